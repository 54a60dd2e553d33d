namespace Fernhollow.Engine.UI;

/// <summary>A window onto a larger box, which a finger drags and flings. The content starts at the top left.</summary>
public sealed class ScrollArea : Cutout, IPointerDown, IPointerUp, IPointerDrag
{
    /// <summary>The share of its speed that a fling loses each second, as a rate.</summary>
    private const float Friction = 4;

    /// <summary>How quickly the remembered speed follows the finger's.</summary>
    private const float Grip = 20;

    /// <summary>The canvas units that one notch of the mouse wheel scrolls.</summary>
    private const float Notch = 110;

    private Vector2 velocity;
    private Vector2 draggedBy;
    private bool held;

    public Box? Content { get; set; }

    /// <summary>A scroll bar's thumb, anchored to the share of its parent's height that is in view.</summary>
    public Box? Thumb { get; set; }

    /// <summary>How far the view has moved right and down over the content, in canvas units.</summary>
    public Vector2 Scrolled
    {
        get => Content is null ? default : Content.Offset * new Vector2(-1, 1);
        set => Content?.Offset = Vector2.Clamp(value, Vector2.Zero, Range) * new Vector2(-1, 1);
    }

    /// <summary>The furthest that it can scroll.</summary>
    public Vector2 Range => Content is null ? default : Vector2.Max(Content.Size - Pane.Of(Owner).Size, Vector2.Zero);

    /// <summary>Scrolls as near as it can to having an object of the content in the middle.</summary>
    public void Reveal(SceneObject element)
    {
        velocity = default;
        Scrolled += Pane.Of(Owner).ToLocal(Pane.Of(element).Centre) * new Vector2(1, -1);
    }

    /// <summary>Flings the content by turns of the mouse wheel: up and down, or sideways when that is its only way.</summary>
    internal void Roll(float notches) => velocity -= (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * (notches * Notch * Friction);

    void IPointerDown.PointerDown(Pointer pointer) => (held, velocity) = (true, default);

    void IPointerUp.PointerUp(Pointer pointer) => held = false;

    void IPointerDrag.PointerDrag(Pointer pointer) => draggedBy += pointer.Delta * new Vector2(-1, 1) / Canvas.PixelsPerUnit;

    protected internal override void AfterUpdate()
    {
        float seconds = Time.RealDelta;
        Scrolled += held || draggedBy != default ? draggedBy : velocity * seconds;
        velocity = held && seconds > 0
            ? Vector2.Lerp(velocity, draggedBy / seconds, Scalar.Clamp01(Grip * seconds))
            : velocity * MathF.Exp(-Friction * seconds);
        draggedBy = default;
        ShowThumb();
    }

    protected internal override void SwitchedOff() => (held, velocity) = (false, default);

    private void ShowThumb()
    {
        if (Thumb is not null && Content is not null)
        {
            float range = Range.Y, whole = Content.Size.Y;
            Thumb.Owner.Active = range > 1;
            Thumb.Place = Place.Share(0, (range - Scrolled.Y) / whole, 1, 1 - Scrolled.Y / whole);
        }
    }
}
