/*
 * Turns an object's layout into a screen matrix, size, clip and alpha. Of climbs the parents until
 * no canvas lies above, takes the whole screen there, and on the way back runs Arranging on each
 * parent before Holding on its child. That order matters because Holding may read a box's Slot.
 * Nothing is cached here, so each call repeats the climb.
 */
namespace Fernhollow.Engine.UI;

/// <summary>An object's box worked out for the screen, with all that it inherits. Local points count from its middle.</summary>
public readonly record struct Pane(Matrix3x2 ToScreen, Vector2 Size, Rect Clip, float Alpha)
{
    public Vector2 Centre => ToScreen.Translation;
    public Rect Local => Rect.Around(Vector2.Zero, Size);
    public Rect Bounds => Local.Transformed(ToScreen);

    internal static Pane Screen
    {
        get
        {
            // At 2 pixels a unit, a 1920 by 1080 screen is 960 by 540 units, and local (0, 0)
            // lands on pixel (960, 540).
            var toScreen = Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(App.ScreenSize / 2);
            return new(toScreen, App.ScreenSize / Canvas.PixelsPerUnit, new(Vector2.Zero, App.ScreenSize), 1);
        }
    }

    /// <summary>The pane of an object as things stand now; the whole screen for one that is on no canvas.</summary>
    public static Pane Of(SceneObject? element)
    {
        if (element?.GetAbove<Canvas>() is null)
        {
            return Screen;
        }

        return Of(element.Parent).Arranging(element.Parent).Holding(element);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>
    /// An object scaled to nothing has no inverse, and ToLocal would then answer with the middle,
    /// which lies inside Local. The determinant test keeps such an object from being hit.
    /// </summary>
    public bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && ToScreen.GetDeterminant() != 0 && Local.Contains(ToLocal(screenPoint));

    /// <summary>Lets the object of this pane lay out its children, and returns the pane that holds them.</summary>
    internal Pane Arranging(SceneObject? element)
    {
        element?.Get<Arrangement>()?.Arrange(Size);
        return element?.Get<Cutout>() is { Enabled: true } ? this with { Clip = Clip.Within(Bounds) } : this;
    }

    internal Pane Holding(SceneObject child)
    {
        var (rect, pivot, clip, alpha) = (Local, new Vector2(0.5f), Clip, Alpha);
        for (int i = 0; i < child.Components.Count; i++)
        {
            switch (child.Components[i])
            {
                case Box box:
                    bool arranged = child.Parent?.Get<Arrangement>() is not null;
                    (rect, pivot) = (arranged && box.Slot is { } slot ? slot : box.Place.In(Size), box.Pivot);
                    break;
                case Veil veil:
                    alpha *= veil.Alpha;
                    break;
                case Canvas:
                    clip = new(Vector2.Zero, App.ScreenSize);
                    break;
            }
        }

        if (child.Get<Arrangement>() is { FitsContent: true } arrangement)
        {
            rect = arrangement.Fit(rect);
        }

        // Scale and rotation must turn about the pivot, so it is moved to the origin first and put
        // back by shift. With pivot (0, 0.5) and size 200 by 100, toPivot is (-100, 0), and the
        // left edge stays put while the box grows.
        var toPivot = (pivot - new Vector2(0.5f)) * rect.Size;
        var right = child.LocalRotation * Vector3.Right * child.LocalScale.X;
        var up = child.LocalRotation * Vector3.Up * child.LocalScale.Y;
        var shift = rect.Centre + toPivot + child.LocalPosition.AsVector2();
        var toParent = Matrix3x2.CreateTranslation(-toPivot) * new Matrix3x2(right.X, right.Y, up.X, up.Y, shift.X, shift.Y);
        return new(toParent * ToScreen, rect.Size, clip, alpha);
    }
}
