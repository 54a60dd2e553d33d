namespace Fernhollow.Game.Core;

/// <summary>The fades of the black panel over the game, a second each way. Run them as routines, or yield them from one.</summary>
public static class ScreenFade
{
    /// <summary>Hides the HUD, fades to black and back, and shows the HUD again.</summary>
    /// <param name="panel">The panel, with its <see cref="Veil"/>.</param>
    /// <param name="atBlack">Runs while nothing can be seen.</param>
    public static IEnumerator ThroughBlack(SceneObject panel, Action? atBlack = null)
    {
        var hud = Scene.Find(Paths.PlayerUI);
        var veil = panel.Require<Veil>();
        hud?.Active = false;
        veil.Alpha = 0;
        panel.Active = true;

        yield return Darken(alpha => veil.Alpha = alpha);
        atBlack?.Invoke();
        yield return FromBlack(panel);

        // Whatever hid the HUD meanwhile, a death or a story shot, shows it again itself.
        hud?.Active = Scene.Find(Paths.GameOver) is not { Active: true } && !Story.CinematicManager.IsPlaying;
    }

    /// <summary>Begins black, clears, and hides the panel.</summary>
    public static IEnumerator FromBlack(SceneObject panel)
    {
        var veil = panel.Require<Veil>();
        veil.Alpha = 1;
        panel.Active = true;
        yield return Clear(alpha => veil.Alpha = alpha);
        panel.Active = false;
    }

    /// <summary>Raises an alpha to 1, frame by frame.</summary>
    public static IEnumerator Darken(Action<float> show, float from = 0)
    {
        for (float alpha = from; alpha <= 1;)
        {
            yield return Wait.EndOfFrame();
            alpha += Time.Delta;
            show(Scalar.Clamp01(alpha));
        }
    }

    /// <summary>Lowers an alpha from 1 to 0, frame by frame.</summary>
    public static IEnumerator Clear(Action<float> show) => Darken(progress => show(1 - progress));
}
