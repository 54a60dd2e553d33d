using Fernhollow.Content.Sound;
using FernhollowTeam.UI;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>What the calendar and the missions board have in common.</summary>
internal static class RewardParts
{
    /// <summary>A button whose picture is left to the rules. Its first child is its caption.</summary>
    public static Button AddPaintedButton(this SceneObject parent, string name, Place place, string key, Art art, float size = 25)
    {
        var button = parent.AddPicture(name, place, art).Owner;
        button.AddOutlinedText("Text", Place.Fill(12, 5, 12, 5 + Looks.Lip), key, size).Wraps = false;
        var pressable = button.With(new ClickSound()).Add(new Button());
        button.Add<FadedWhenOff>();
        return pressable;
    }

    /// <summary>Makes a button pulse and answer to Enter for as long as it can be pressed.</summary>
    public static Button Beckoning(this Button button)
    {
        button.Owner.With(new UIButtonPulse { scaleUp = 1.06f }, new KeyButton(Key.Enter), new Beckon());
        return button;
    }

    /// <summary>A hidden layer above its screen, whose first child is a page with a fanfare and confetti. Returns that page.</summary>
    public static SceneObject AddPrizePage(this SceneObject screen, string name, float height)
    {
        var layer = screen.AddBox(name).Hidden().With(new Backdrop(Looks.Dim)).Opening(sound: Sfx.Prize);
        var page = layer.AddPage(Paths.PopupPage, 540, height, "ui_coins_won", Tone.Gold);

        // Behind the page's words, so that it never hides a letter.
        page.AddConfetti().SiblingIndex = 0;
        return page;
    }

    /// <summary>Coins that are won while a screen is open fly from its middle to the HUD's counter.</summary>
    public static void AddEarnings(this SceneObject screen) =>
        screen.AddCoinFlight(Scene.At(Paths.CoinsUI + "/Icon")).Owner.With(new Canvas(ScreenOrder.AddCoins), new Earnings());

    private sealed class Beckon : Component
    {
        protected override void SwitchedOn() => Update();

        protected override void Update() =>
            Require<UIButtonPulse>().Enabled = Require<KeyButton>().Enabled = Require<Button>().Interactable;
    }

    private sealed class Earnings : Component
    {
        protected override void SwitchedOn() => GameData.Instance.OnCoinChanged += Fly;

        protected override void SwitchedOff() => GameData.Instance.OnCoinChanged -= Fly;

        private void Fly(int balance) => Require<UICurrencyAttractor>().PlayFromScreenPosition(App.ScreenSize / 2);
    }
}
