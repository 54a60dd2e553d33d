using Fernhollow.Game.UI;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Theme;

public static partial class Widgets
{
    private const int ConfettiPieces = 90;
    private const int Sparkles = 9;

    /// <summary>Confetti that bursts from the middle of its parent each time it is shown. It takes no touches.</summary>
    public static SceneObject AddConfetti(this SceneObject parent, string name = "Confetti")
    {
        Tone[] tones = [Tone.Gold, Tone.Pink, Tone.Teal, Tone.Green, Tone.Purple, Tone.Orange, Tone.Blue];
        var confetti = parent.AddBox(name, Place.Sized(0, 0));
        for (int i = 0; i < ConfettiPieces; i++)
        {
            var size = i % 3 == 0 ? Place.Sized(10, 26) : Place.Sized(17, 13);
            confetti.AddPicture("Piece", size, Art.Rounded(3, Colour.White)).Colour = Looks.ColourOf(tones[i % tones.Length]);
        }

        return confetti.With(new PanelParticles
        {
            playsWhenShown = true,
            seconds = 2.8f,
            speed = 1500,
            lift = 520,
            gravity = 620,
            drag = 2.8f,
            flutters = true,
        });
    }

    /// <summary>Makes an element throw sparkles when it is pointed at or clicked. They are its last child.</summary>
    public static SceneObject Sparkling(this SceneObject element, float reach = 130)
    {
        var sparkles = element.AddBox("Sparkles", Place.Sized(0, 0));
        for (int i = 0; i < Sparkles; i++)
        {
            float size = 22 + i % 3 * 9;
            sparkles.AddIcon("Piece", Place.Sized(size, size), Icon.Sparkle).Colour = Looks.ColourOf(Tone.Gold).Lighter(i % 3 * 0.35f);
        }

        var particles = sparkles.Add(new PanelParticles { seconds = 0.7f, speed = reach * 4, drag = 4 });
        return element.With(new UIParticleBurst { particleSystem = particles });
    }

    /// <summary>A layer in which coins, or other icons, fly to a counter. Add it after what they fly over.</summary>
    public static UICurrencyAttractor AddCoinFlight(this SceneObject parent, SceneObject counter, Icon icon = Icon.Coin)
    {
        var layer = parent.AddBox("Coin Flight");
        return layer.Add(new UICurrencyAttractor
        {
            spawnContainer = layer.Require<Box>(),
            target = counter,
            currencyTemplate = new("Coin", coin => coin.With(new Box(Place.Sized(56, 56)), new Picture(icon.Art))),
            count = 12,
            spawnRadius = 90,
        });
    }
}
