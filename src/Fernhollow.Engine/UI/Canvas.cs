namespace Fernhollow.Engine.UI;

/// <summary>
/// A layer of panels over the whole screen, drawn in tree order. It is at least 1280 by 720 units, and grows along whichever
/// side the screen has to spare. One inside another keeps its box and only changes layer.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    private static readonly List<Canvas> Live = [];

    public static Vector2 DesignSize => new(1280, 720);

    public static float PixelsPerUnit => MathF.Min(App.ScreenSize.X / DesignSize.X, App.ScreenSize.Y / DesignSize.Y);

    /// <summary>A higher order covers a lower one; of two equals the later one shown is on top.</summary>
    public int SortOrder { get; } = sortOrder;

    /// <summary>Visits everything shown on every canvas, from the bottom to the top.</summary>
    internal static void VisitAll<TVisitor>(ref TVisitor visitor)
        where TVisitor : struct, IPaneVisitor
    {
        for (int next = 1; next < Live.Count; next++)
        {
            for (int i = next; i > 0 && Live[i - 1].SortOrder > Live[i].SortOrder; i--)
            {
                (Live[i - 1], Live[i]) = (Live[i], Live[i - 1]);
            }
        }

        foreach (var canvas in Live)
        {
            Visit(canvas.Owner, Pane.Of(canvas.Owner), ref visitor);
        }
    }

    protected internal override void SwitchedOn() => Live.Add(this);

    protected internal override void SwitchedOff() => Live.Remove(this);

    private static void Visit<TVisitor>(SceneObject element, in Pane pane, ref TVisitor visitor)
        where TVisitor : struct, IPaneVisitor
    {
        if (pane.Alpha <= 0 || !visitor.Visit(element, pane) || element.Children.Count == 0 || element.Get<ModelView>() is not null)
        {
            return;
        }

        var inside = pane.Arranging(element);
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is { IsShown: true } child && child.Get<Canvas>() is null)
            {
                Visit(child, inside.Holding(child), ref visitor);
            }
        }
    }
}

internal interface IPaneVisitor
{
    /// <summary>Returns whether to go on to the object's children.</summary>
    bool Visit(SceneObject element, in Pane pane);
}
