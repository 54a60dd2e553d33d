/*
 * Builds the panels for the ends of a run, and other classes bring them to life. PlayerController
 * and BearCage supply names for the parts they look up, so names and child order are a contract
 * with them. The reward panel instead carries its own ReturnToHubUI, which is returned to the
 * caller. Touch buttons are added without an action and wait to be bound, while plain buttons get
 * theirs here.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Economy;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>The three ways a run can end: out of health, at a cage, and on the way home.</summary>
internal static class RunPanels
{
    /// <summary>The hero binds the buttons.</summary>
    public static void AddGameOver(SceneObject canvas)
    {
        var panel = canvas.AddPopup(Paths.Names.GameOver, 720, 540, "ui_game_over", Tone.Red).Opening(sound: Sfx.GameOver);
        panel.AddIcon("Heart", Place.Top(0, 60, 116, 116), Icon.EmptyHeart);
        panel.AddText("Note", Place.TopStrip(178, 64, margin: 36), "ui_game_over_note", size: 24);

        var buttons = panel.AddColumn(PlayerController.GameOverButtons, Place.Fill(0, 250, 0, 34), spacing: 12).With(new EvenText());
        var size = Place.Sized(570, 76);
        // Enter takes the revival for an ad, the first choice, and Escape goes with the last, the
        // way to the hub.
        buttons.AddTouchButton(PlayerController.ReviveName, size, "ui_revive_ad", Tone.Purple, Icon.Video).OnEnter();
        var revive = buttons.AddTouchButton(PlayerController.ReviveCoinName, size, "ui_revive", Tone.Gold, Icon.Heart);
        var forCoins = revive.Owner;

        // The hero leaves it without a press when the coins can't pay for it.
        forCoins.Require<ButtonFace>().LooksUsable = () => revive.onClick is not null;
        // The price chip takes 120 plus a margin of 12 on the right, so 140 clears it, and the
        // same inset on the left keeps the text centred. The lip is added at the bottom so that
        // the text sits on the button's face.
        forCoins.At("Text").Require<Box>().Place = Place.Fill(140, 4, 140, 4 + Looks.Lip);
        forCoins.AddChip("Price", Place.Right(12, 3, 120, 44), Icon.Coin).Text = GameData.reviveCost.ToString();
        buttons.AddTouchButton(PlayerController.HubButtonName, size, "ui_village", Tone.Teal, Icon.Home).OnEscape();
    }

    /// <summary>The cage finds its three lines as children 1 to 3, and its two buttons as the first and the third.</summary>
    public static void AddEndGame(SceneObject canvas, GameManager run)
    {
        var panel = canvas.AddPopup(Paths.Names.EndGame, 1000, 560).Opening(sound: Sfx.Prize);
        // LateEntrance requires the Veil, so the two go together. The panel opens at once but
        // stays clear until the cage's burst is over.
        panel.With(new Veil(), new LateEntrance(Props.Cages.BurstSeconds));
        // Has to be added before the lines: it takes child 0, which puts them at 1 to 3. The icons
        // further down come last for the same reason.
        panel.AddTitle(key: null, Tone.Green, name: BearCage.ResultTitle);
        (string Name, Icon Icon)[] lines = [("Time", Icon.Clock), ("Gold Time", Icon.Medal), ("Coins", Icon.Coin)];
        foreach (var (row, (name, icon)) in lines.Index())
        {
            // The lines start at 224, 292 and 360, so the last ends at 418, above the buttons at
            // 450.
            var line = panel.AddWell(name, Place.Top(14, 224 + row * 68, 760, 58));
            // The label goes on the line itself and not on a child, so whoever fetches the child
            // by index has the text at hand.
            line.Add(new Label { Size = 27, Colour = Looks.Ink, Wraps = false });
            line.AddIcon("Icon", Place.Left(-28, 0, 62, 62), icon);
        }

        // The order matters, since the cage binds the first and the third by position. The middle
        // one is bound here and must stay between them.
        var buttons = panel.AddRow(BearCage.ResultButtons, Place.BottomStrip(34, 76), spacing: 14).With(new EvenText());
        var size = Place.Sized(302, 76);
        buttons.AddTouchButton("Hub", size, "ui_village", Tone.Teal, Icon.Home);
        buttons.AddButton("Restart", size, "ui_restart", Tone.Orange, Icon.Restart, run.RestartLevel);
        buttons.AddTouchButton("Close", size, "ui_play_on", Tone.Green, Icon.Play).OnKeys(Key.Enter, Key.Escape);

        panel.AddShiningIcon("Bear", Place.Top(0, 88, 100, 100), Icon.Bear);
        // Mirrors each pair: the left stars sit at -140 and -220 with rolls of 14 and 28, the
        // right ones at 140 and 220 with -14 and -28.
        foreach (int side in (int[])[-1, 1])
        {
            panel.AddIcon("Star", Place.Top(side * 140, 100, 72, 72), Icon.Star).Owner.LocalRotation = Turn.Roll(side * -14);
            panel.AddIcon("Star", Place.Top(side * 220, 128, 46, 46), Icon.Star).Owner.LocalRotation = Turn.Roll(side * -28);
        }
    }

    /// <summary>
    /// Needs the pause menu to be built already, and adds a Veil to it, so it is meant to run once
    /// for each menu.
    /// </summary>
    public static ReturnToHubUI AddReward(SceneObject canvas, SceneObject pauseMenu)
    {
        var panel = canvas.AddPopup(Paths.Names.LevelReward, 720, 440, "ui_reward", Tone.Gold).Opening();
        // Closing just switches the panel off. Replaces then notices and brings the pause menu
        // back into view.
        panel.With(new Replaces(pauseMenu.Add(new Veil()))).AddCloseButton(() => panel.Active = false);
        var reward = panel.Add(new ReturnToHubUI());

        var plain = panel.AddCard("Plain", Place.TopLeft(36, 70, 312, 332));
        plain.AddIcon("Icon", Place.Top(0, 38, 104, 104), Icon.Coin);
        reward.coinTxt = AddAmount(plain);
        plain.AddButton("Button", Place.BottomStrip(22, 74, 18), "ui_collect", Tone.Green, Icon.Home,
            () => reward.RewardClick(false)).OnEnter();

        var doubled = panel.AddCard("Double", Place.TopRight(36, 70, 312, 332), Tone.Purple);
        doubled.AddShiningIcon("Icon", Place.Top(0, 34, 112, 112), Icon.Coins);
        reward.x2CoinTxt = AddAmount(doubled);
        // Passes true for the doubled reward, where the plain card passes false.
        doubled.AddButton("Button", Place.BottomStrip(22, 74, 18), "ui_double", Tone.Purple, Icon.Video, () => reward.RewardClick(true));
        return reward;

        // Shared by both cards so that their amounts line up. The labels stay blank until
        // ReturnToHubUI gets to fill them.
        static Label AddAmount(SceneObject card) => card.AddText("Amount", Place.TopStrip(158, 68), size: 54);
    }

    /// <summary>Keeps another panel out of sight, though still open, for as long as its own is shown.</summary>
    private sealed class Replaces(Veil other) : Component
    {
        /// <summary>
        /// Sets the alpha and leaves Active alone, so the menu's own components are not switched
        /// off. Closing sets it to 1, whatever it was before.
        /// </summary>
        protected override void SwitchedOn() => other.Alpha = 0;

        protected override void SwitchedOff() => other.Alpha = 1;
    }
}
