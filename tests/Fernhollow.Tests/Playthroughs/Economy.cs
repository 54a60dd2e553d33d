/*
 * Takes a player through days of rewards, purchases and outfits by way of the game's own screens,
 * keeping separate tallies in coins, tickets and owned. Each helper performs one step and passes
 * its price or prize to Book, which updates the tallies and calls Audit to compare them with the
 * game. ComeBack moves the clock while the game is closed, starts it again and audits too. The
 * steps depend on their order, since each one spends or claims what earlier ones left behind.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;
using static Fernhollow.Game.Cosmetics.CosmeticDataSO;

namespace Fernhollow.Tests.Playthroughs;

/// <summary>A player's first eight days, from the real boot with an empty purse, checked against a ledger of the test's own.</summary>
public sealed class Economy : IDisposable
{
    /// <summary>
    /// Counted from 1, so its mesh is entry 1 of the hero's list.
    /// </summary>
    private const int StudioHat = 2;

    private readonly GameRun game = new(new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
    private readonly SortedSet<string> owned = [];
    private int coins;
    /// <summary>
    /// The game is expected to start with one ticket although the purse is empty.
    /// </summary>
    private int tickets = 1;

    private static IEnumerable<CosmeticData> Unlocked => Shared.AllCosmetic.Where(item => item.isUnlock);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_week_of_earning_spending_and_dressing_up_adds_up_at_every_step()
    {
        Arrive();
        // Items that are unlocked from the start must be in the tally before the first step is
        // booked, or the audit would find them missing.
        owned.UnionWith(Unlocked.Select(item => item.name));
        ClaimDay(0, 150);
        // The two bears freed here are the two Rescuer steps checked later. The trip itself must
        // not change the purse, as nothing is booked for it.
        game.FreeBears(1, [CoveRoutes.All[1], CoveRoutes.All[5]]);
        Arrive();
        ClaimMission(TypeTask.DAILY, MissionType.Rescuer, paysCoins: 150);

        PassMidnightInTheHub();
        ComeBack(after: TimeSpan.FromHours(10));
        ClaimDay(1, 200);
        ComeBack();
        var hat = ClaimDay(2, 100, CosmeticType.Hat)!;
        ClaimMission(TypeTask.WEEKLY, MissionType.EnduringWarrior, paysTickets: 3);
        BuyAMagnet();

        ComeBack();
        ClaimMission(TypeTask.WEEKLY, MissionType.BigSpender, paysTickets: 2);
        ClaimDay(3, 250);
        // Three days away pass over days 4 and 5, so the calendar goes by the date and not by the
        // number of claims.
        ComeBack(after: TimeSpan.FromDays(3));
        var clothes = ClaimDay(6, 500, CosmeticType.Cloth)!;
        // By now the ledger stands at 1050: 150, 150, 200 and 100, less 300 for the magnet, then
        // 250 and 500. That covers the spin and both boxes, 550 together, whatever the wheel
        // gives.
        Spin();
        game.EnterWardrobe();
        OpenBox(golden: false, price: 50);
        OpenBox(golden: true, price: 250);

        game.TryOn(clothes.name);
        game.LeaveWardrobe();
        game.VisitStudio(StudioHat);
        AssertWorn(game.Hero.cosmeticMeshes[StudioHat - 1], clothes.mesh);
        game.EnterWardrobe();
        game.TryOn(hat.name);
        game.LeaveWardrobe();

        // The week is over, and the calendar with it.
        ComeBack(killed: true);
        // The weekly counts were cleared, and this new day has already given EnduringWarrior its
        // first step. The magnet, a purchase, must outlast the week that wipes the claim.
        Assert.Equal([1, 0], new[] { MissionType.EnduringWarrior, MissionType.BigSpender }.Select(game.MissionSteps));
        Assert.Equal((0, 1), (Preferences.GetInt("claim_BigSpender"), Preferences.GetInt(PrefKeys.Magnet)));
        ClaimDay(0, 150);
        // The outfit is checked in a level, after the process was killed, so it has to come from
        // what was saved.
        game.LaunchFromHub(1);
        AssertWorn(hat.mesh, clothes.mesh);
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    private void Arrive()
    {
        // CloseAds stands first and so runs at each check. The hub counts as reached only when
        // that call returns false.
        game.PlayUntil(() => !game.CloseAds() && Scene.Name == SceneNames.Hub, atMost: 60);
        game.CloseGreetings();
    }

    /// <summary>Quits, and starts again a day later unless told otherwise.</summary>
    private void ComeBack(TimeSpan? after = null, bool killed = false)
    {
        // The clock moves while the game is closed, so it is the next launch that has to notice
        // the new day.
        game.Restart(killed, whileClosed: () => game.Clock.Advance(after ?? TimeSpan.FromDays(1)));
        Arrive();
        Audit();
    }

    private void PassMidnightInTheHub()
    {
        Assert.Equal(2, game.MissionSteps(MissionType.Rescuer));
        // The clock is moved exactly to the reset with the hub still open, so the change of day
        // must be noticed without a restart.
        game.Clock.Advance(CheckNewDay.Instance.TimeUntilReset);
        game.PlayUntil(() => game.MissionSteps(MissionType.Rescuer) == 0, atMost: 61);
        // The daily mission loses its count and its claim, while the weekly one stands at 1.
        Assert.Equal((0, 1), (Preferences.GetInt("claim_Rescuer"), game.MissionSteps(MissionType.EnduringWarrior)));
    }

    private CosmeticData? ClaimDay(int day, int pays, CosmeticType? gift = null)
    {
        game.OpenCalendar();
        game.ClaimDay(day);
        game.TapAndWait(CalendarScreen.Close);
        // The gift is found as the one unlocked item of its type that the tally lacks, so this
        // must run before Book adds it.
        var item = gift is null ? null : Assert.Single(Unlocked, item => item.type == gift && !owned.Contains(item.name));
        Book(pays, item);
        return item;
    }

    private void ClaimMission(TypeTask list, MissionType kind, int paysCoins = 0, int paysTickets = 0)
    {
        game.OpenMissions();
        game.ClaimMission(list, kind);
        game.TapAndWait(MissionsScreen.Accept);
        game.TapAndWait(MissionsScreen.Close);
        // Tickets are added before Book is called, since its audit already compares them.
        tickets += paysTickets;
        Book(paysCoins);
    }

    private void BuyAMagnet()
    {
        game.OpenShop();
        game.Buy(ShopManager.Magnet);
        game.TapAndWait(ShopScreen.Close);
        Book(-300);
    }

    private void Spin()
    {
        game.OpenWheel();
        var slot = game.SpinWheel();
        string text = game.TextAt(WheelScreen.PrizeText);
        // The prize is known only by its text. One title may be part of another, so the longest
        // match wins, and a prize that names no item gives null.
        var item = Shared.AllCosmetic.Where(item => text.Contains(item.Title)).MaxBy(item => item.Title.Length);
        game.TapAndWait(WheelScreen.PrizeClose);
        game.TapAndWait(WheelScreen.Close);
        game.CloseGreetings();
        // A spin costs 250 and the slot may pay coins back, so the change can be negative. The
        // refund counts only if the item was owned already.
        Book(slot.amount - 250, item, refund: item?.rarity == Rarity.Legendary ? 200 : 100);
    }

    private void OpenBox(bool golden, int price)
    {
        var item = game.OpenBox(golden);
        Book(-price, item, refund: item.rarity switch { Rarity.Common => 20, Rarity.Rare => 50, _ => 100 });
    }

    /// <summary>Enters a step in the ledger: its coins, and an item or, for one that is owned already, its refund.</summary>
    private void Book(int change, CosmeticData? item = null, int refund = 0)
    {
        // Add returns false for an item that is owned already, and otherwise records it. A common
        // duplicate from the box at 50 thus changes the purse by -50 + 20 = -30.
        coins += change + (item is null || owned.Add(item.name) ? 0 : refund);
        Audit();
    }

    private void Audit()
    {
        // The second of play gives the coin display time to reach the new balance.
        game.Play(1);
        Assert.Equal((coins, tickets, $"{coins}"), (GameData.Instance.Coin, GameData.Instance.Ticket, game.TextAt(Paths.CoinsText)));
        Assert.Equal(owned, new SortedSet<string>(Unlocked.Select(item => item.name)));
    }

    /// <summary>Goes by their bounds, since the meshes of one run need not be those of the next.</summary>
    private void AssertWorn(Mesh hat, Mesh clothes)
    {
        Assert.Equal([hat.Bounds, clothes.Bounds], new[] { HeroParts.Hat, HeroParts.Clothes }.Select(BoundsOn));

        // A part that is missing or hidden yields empty bounds, which then fail against those of
        // the expected mesh.
        Bounds BoundsOn(string part) => game.Hero.Owner.At(part) is { IsShown: true } worn ? worn.Require<MeshView>().Mesh.Bounds : default;
    }
}
