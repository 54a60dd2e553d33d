/*
 * Answers pointer enter and click, if their switches are on, by playing the PanelParticles found
 * from particleSystem's object down.
 */
using Fernhollow.Game.UI;

namespace FernhollowTeam.UI.Effects;

/// <summary>Sets off particles when the pointer arrives or clicks.</summary>
public sealed class UIParticleBurst : Component, IPointerHover, IPointerClick
{
    public PanelParticles? particleSystem;
    public bool playOnHover = true;
    public bool playOnClick = true;

    /// <summary>
    /// PanelParticles.Play starts afresh, so a click during the hover burst throws the same pieces
    /// out again from the middle.
    /// </summary>
    public void Play() => particleSystem?.Owner.AllBelow<PanelParticles>().ForEach(static particles => particles.Play());

    public void PointerEnter()
    {
        if (playOnHover)
        {
            Play();
        }
    }

    public void PointerExit() { }

    public void PointerClick(Pointer pointer)
    {
        if (playOnClick)
        {
            Play();
        }
    }
}
