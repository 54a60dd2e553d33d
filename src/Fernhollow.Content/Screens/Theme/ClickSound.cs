using Fernhollow.Content.Sound;

namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// A button's click, or its refusal when it is off. It sounds as the finger comes down, or, in a list that scrolls, only once
/// the finger lifts on the button, so that a drag of the list stays quiet.
/// </summary>
public sealed class ClickSound(bool onRelease = false) : Component, IPointerDown, IPointerClick
{
    public void PointerDown(Pointer pointer)
    {
        if (!onRelease)
        {
            Play();
        }
    }

    public void PointerClick(Pointer pointer)
    {
        if (onRelease)
        {
            Play();
        }
    }

    private void Play() => Sounds.Play(Get<Button>() is { Interactable: false } ? Sfx.Denied : Sfx.Click);
}
