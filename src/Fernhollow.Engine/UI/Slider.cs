namespace Fernhollow.Engine.UI;

/// <summary>A number chosen by touching along its object's box.</summary>
public sealed class Slider : Component, IPointerDown, IPointerDrag
{
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>When false it only shows its value, as a progress bar.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Hears of every new value, whether a finger or code set it.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Anchored at the value.</summary>
    public Box? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>Sets the value without telling <see cref="Changed"/>.</summary>
    public void SetQuietly(float to) => value = WholeNumbers ? MathF.Round(to) : to;

    void IPointerDown.PointerDown(Pointer pointer) => MoveTo(pointer);

    void IPointerDrag.PointerDrag(Pointer pointer) => MoveTo(pointer);

    protected internal override void BeforeRender()
    {
        float share = Scalar.Progress(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.Place = Handle.Place with { AnchorMin = new(share, 0.5f), AnchorMax = new(share, 0.5f) };
    }

    private void MoveTo(Pointer pointer)
    {
        if (Interactable)
        {
            var pane = Pane.Of(Owner);
            Value = Scalar.Blend(Min, Max, pane.ToLocal(pointer.Position).X / pane.Size.X + 0.5f);
        }
    }
}
