using System.Runtime.InteropServices;

namespace Fernhollow.Engine.UI;

/// <summary>One thing to draw. Its colour and outline already allow for veils and shadows.</summary>
public readonly record struct DrawItem(Visual Visual, Pane Pane, Colour Colour, Colour Outline);

/// <summary>Everything on the canvases, flat and from the bottom to the top.</summary>
public sealed class PanelList
{
    /// <summary>Shadows and outlines reach this many pixels outside a box at most.</summary>
    private const float Overhang = 48;

    private static readonly List<Picture> Rings = [];

    private readonly List<DrawItem> items = [];

    /// <summary>Lists what is shown now. The result holds until the next call.</summary>
    public ReadOnlySpan<DrawItem> Gather()
    {
        items.Clear();
        var gatherer = new Gatherer(items);
        Canvas.VisitAll(ref gatherer);
        return CollectionsMarshal.AsSpan(items);
    }

    private readonly struct Gatherer(List<DrawItem> items) : IPaneVisitor
    {
        public bool Visit(SceneObject element, in Pane pane)
        {
            for (int i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is Visual { IsLive: true, Alpha: > 0 } visual
                    && !pane.Bounds.Grown(Overhang).Within(pane.Clip).IsEmpty)
                {
                    Add(visual, visual.Covering(pane));
                }
            }

            if (element == KeyFocus.Current)
            {
                AddRings(element.Get<Picture>()?.Art is PanelArt art ? art.Radius : 0, pane);
            }

            return true;
        }

        /// <summary>The ring round the control that keys have chosen, just outside its box.</summary>
        private void AddRings(float radius, in Pane pane)
        {
            var rings = KeyFocus.Rings;
            while (Rings.Count < rings.Length)
            {
                Rings.Add(new Picture());
            }

            for (int i = 0; i < rings.Length; i++)
            {
                var (gap, art) = rings[i];
                Rings[i].Art = art with { Radius = radius + gap };
                var grown = pane with { Size = pane.Size + new Vector2(2 * gap) };
                items.Add(new(Rings[i], grown, Colour.White.WithAlpha(pane.Alpha), Colour.Clear));
            }
        }

        private void Add(Visual visual, in Pane pane)
        {
            var fade = Colour.White.WithAlpha(pane.Alpha * visual.Alpha);
            var outline = (visual as Label)?.Outline ?? Colour.Clear;
            if (visual is Picture or Label && visual.Get<DropShadow>() is { IsLive: true } shadow)
            {
                var shifted = pane with { ToScreen = Matrix3x2.CreateTranslation(shadow.Distance) * pane.ToScreen };
                items.Add(new(visual, shifted, shadow.Colour * fade, outline.A > 0 ? shadow.Colour * fade : outline));
            }

            items.Add(new(visual, pane, visual.Colour.WithAlpha(fade.A), outline * fade));
        }
    }
}
