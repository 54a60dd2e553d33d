/*
 * Checks the player's saved balances: that changes reach the preferences at once, whom they
 * notify, and where they stop. Data is the shared GameData.Instance, so each test opens a bare
 * scene before touching it.
 */
using Fernhollow.Game.Missions;

namespace Fernhollow.Tests.Game.Core;

public sealed class GameDataTests
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void Every_change_survives_a_crash_except_the_maximum_health()
    {
        using var game = GameRun.InBareScene();
        // Pins the starting values, so that the later ones can only come from this test; 3 is also
        // what the maximum health falls back to.
        Assert.Equal((0, 1, 0, "english", 3), (Data.Coin, Data.Ticket, Data.Tutorial, Data.Lang, Data.MaxHealth));

        (Data.Bearlevel1, Data.Bearlevel2, Data.Bearlevel3, Data.Bearlevel4, Data.Bear) = (1, 2, 3, 4, 10);
        (Data.Coin, Data.Ticket, Data.BestCoin, Data.Tutorial, Data.Lang, Data.MaxHealth) = (70, 0, 40, 2, "turkish", 5);
        game.Restart(killed: true);

        // Read by raw key, past GameData, with -1 standing for a key that was never written.
        string[] keys = ["Bear_lv1", "Bear_lv2", "Bear_lv3", "Bear_lv4", "bear", "coin", "Ticket", "bestCoins", "tutorial"];
        Assert.Equal([1, 2, 3, 4, 10, 70, 0, 40, 2], keys.Select(key => Preferences.GetInt(key, -1)));
        Assert.Equal(("turkish", 3), (Data.Lang, Data.MaxHealth));
    }

    [Fact]
    public void Coins_are_always_announced_and_tickets_only_when_they_change()
    {
        using var game = GameRun.InBareScene();
        List<string> heard = [];
        // The handler reads the stored balance while being told the new one, so "0 to 120" proves
        // that the event is raised before the value is stored.
        Data.OnCoinChanged += coins => heard.Add($"coins {Data.Coin} to {coins}");
        Data.OnTicketChanged += tickets => heard.Add($"tickets {Data.Ticket} to {tickets}");

        Data.Coin = 0;
        Data.AddCoin(120);
        // The ticket count starts at 1, so this sets the same value and must stay silent, unlike
        // the coins above.
        Data.Ticket = 1;
        Data.AddTicket(-1);

        Assert.Equal(["coins 0 to 0", "coins 0 to 120", "tickets 1 to 0"], heard);
    }

    [Fact]
    public void Only_spending_is_reported_and_a_huge_balance_does_not_wrap()
    {
        var spender = new TaskInfo { missionType = MissionType.BigSpender, completeNum = 250 };
        using var game = GameRun.InBareScene(() =>
            new SceneObject("Missions").Add(new MissionReceiver { data = new() { dailyTask = [spender] } }));

        Data.AddCoin(120);
        Assert.Equal(0, spender.GetProgress());
        Data.AddCoin(-50);
        Assert.Equal((70, 50), (Data.Coin, spender.GetProgress()));
        // 70 plus int.MaxValue does not fit an int; the balance must stop at the maximum instead
        // of turning negative.
        Data.AddCoin(int.MaxValue);
        Assert.Equal(int.MaxValue, Data.Coin);
    }
}
