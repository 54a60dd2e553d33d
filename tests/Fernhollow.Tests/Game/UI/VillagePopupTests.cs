/*
 * Checks the village's popups from the player's side: Tavik's shop, the air bar under a page, the
 * mailbox and the toast. Tests start the hub, reach a popup by standing at its spot and swinging,
 * by a helper or by a direct call, and then look at what is shown or can be tapped. Played time
 * matters, since several checks fall during or just after a popup's opening or closing.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Playtest.Routes;
using Fernhollow.Game.UI;

namespace Fernhollow.Tests.Game.UI;

public sealed class VillagePopupTests
{
    [Theory]
    [InlineData(TavikShopPopup.ShieldItem, "shield", 1)]
    [InlineData(TavikShopPopup.MagnetItem, "canUseMagnet", 1)]
    [InlineData(TavikShopPopup.PurseItem, "coin", 100)]
    public void Tavik_has_his_say_and_then_trades_each_item_for_a_ticket(string item, string record, int amount)
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        game.StandAt(Miniatures.Stall);
        game.Attack();
        Assert.InRange(game.PlayUntil(() => game.IsShown(Paths.TavikShop)), 5.3f, 5.5f);
        game.Play(1);

        string button = $"{Paths.TavikShop}/{TavikShopPopup.Items}/{item}";
        game.Tap(button);
        // The second tap must buy nothing: the purse, for one, has to end at 100 coins and not
        // 200, and the tickets at 0.
        game.Tap(button);
        Assert.Equal("0", game.TextAt($"{Paths.TavikShop}/{TavikShopPopup.TicketCount}"));
        game.PressKey(Key.Escape);
        Assert.True(game.CanTap(Paths.PauseButton));

        // The killed restart proves that the trade was already saved when the game went down.
        game.Restart(killed: true);
        Assert.Equal((amount, 0), (Preferences.GetInt(record), GameData.Instance.Ticket));
    }

    [Fact]
    public void The_air_bar_does_not_peek_out_from_under_a_page_and_is_back_when_it_closes()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.CloseGreetings();
        var air = Scene.At(Paths.Oxygen);
        air.Active = true;
        // Plays a frame before reading, so that the bar has had a chance to react to the page.
        float Seen()
        {
            game.Frames(1);
            return air.Require<Veil>().Alpha;
        }

        Assert.Equal(1, Seen());
        game.OpenWheel();
        Assert.Equal(0, Seen());
        game.Tap(WheelScreen.Close);
        game.Play(0.5f);
        Assert.Equal(1, Seen());
    }

    [Fact]
    public void A_swing_opens_the_mailbox_and_closing_hides_it_at_once()
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        game.StandAt(Miniatures.Mailbox);
        Assert.False(game.IsShown(Paths.MailBox));
        game.Attack();
        game.Play(1);
        // No time is played between this tap and the check, so a popup that lingered to fold away
        // would fail.
        game.Tap($"{Paths.MailBox}/{Paths.PopupClose}");
        Assert.False(game.IsShown(Paths.MailBox));
    }

    [Fact]
    public void A_toast_that_comes_while_the_last_one_folds_away_stays()
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        var toast = MessageManager.Instance;
        toast.ShowMessage("First");
        game.Play(0.5f);
        toast.HideMessage();
        // The new message arrives before any frame of the fold is played. The second that follows
        // gives a leftover fold time to close the toast wrongly. A key with no text is shown split
        // at its capitals.
        toast.ShowMessage("NoSuchKey");
        game.Play(1);
        Assert.Equal((true, "No Such Key"), (game.CanTap(Paths.Toast + "/Bg/Panel/OK"), toast.messageText!.Text));
    }
}
