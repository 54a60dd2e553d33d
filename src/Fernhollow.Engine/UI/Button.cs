namespace Fernhollow.Engine.UI;

/// <summary>Acts when a finger comes down and lifts on its object.</summary>
public sealed class Button(Action? clicked = null) : Component, IPointerDown, IPointerUp, IPointerClick
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>A button that is not still takes touches, and does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IPointerDown.PointerDown(Pointer pointer) => IsPressed = Interactable;

    void IPointerUp.PointerUp(Pointer pointer) => IsPressed = false;

    void IPointerClick.PointerClick(Pointer pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void SwitchedOff() => IsPressed = false;
}
