/*
 * Copies the save files at each step reported while a purchase is made, then replays a kill at
 * each of those moments by putting the copy back and launching again. The holdings found must
 * equal those from before or after the purchase. ReadyFor brings a game to the point where Buy
 * needs a single action. Files.Reached is static and is cleared before the replays, since saves
 * made by them would otherwise add to the list being walked.
 */
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using Fernhollow.Playtest.Routes;
using Fernhollow.Tests.Game.Economy;
using static Fernhollow.Tests.Game.Cosmetics.Dressing;

namespace Fernhollow.Tests.Safety;

/// <summary>Whenever the game is killed during a purchase, the next launch finds it not begun or done, and done once.</summary>
public sealed class CutPurchaseTests
{
    private const int EpicSlot = 4;
    private const int HatDay = 2;
    private const string Prize = "Pirate Hat";

    public enum Purchase
    {
        WheelItem,
        CalendarHat,
        ShopTrail,
        GoldBox,
        BoxForATicket,
    }

    [Theory]
    [InlineData(Purchase.WheelItem)]
    [InlineData(Purchase.CalendarHat)]
    [InlineData(Purchase.ShopTrail)]
    [InlineData(Purchase.GoldBox)]
    [InlineData(Purchase.BoxForATicket)]
    public void A_kill_at_any_step_of_any_save_leaves_the_purchase_undone_or_done(Purchase purchase)
    {
        using var game = ReadyFor(purchase);
        var before = Holdings.Now;
        List<Dictionary<string, byte[]>> moments = [];
        Files.Reached = (_, _) => moments.Add(Saves(game));
        Buy(game, purchase);
        Files.Reached = null;
        var after = Holdings.Now;
        // Without a real change, the checks below would pass for a purchase that did nothing.
        Assert.NotEqual(before, after);

        HashSet<Holdings> outcomes = [];
        foreach (var (saves, moment) in moments.Select((saves, moment) => (saves, moment)))
        {
            // What the folder holds at that moment is what a kill would leave.
            game.Restart(killed: true, whileClosed: () =>
            {
                // Everything goes first, so that no file created after this moment survives beside
                // the restored ones.
                Saves(game).Keys.ToList().ForEach(File.Delete);
                saves.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            });
            // Gives the launch time to make good a purchase that was cut off, before the holdings
            // are read.
            game.Play(0.5f);
            var found = Holdings.Now;
            Assert.True(found == before || found == after, $"At moment {moment} of {moments.Count}: {found}");

            // What the launch made good stays made good, and is not made good again.
            game.Restart(killed: true);
            // The second kill drops whatever was only in memory, so an equal result shows that the
            // repair had reached the disk.
            Assert.Equal(found, Holdings.Now);
            outcomes.Add(found);
        }

        // False sorts before true, which puts the untouched holdings first. Both outcomes must
        // turn up, so the recorded moments have to span the point where the purchase takes hold.
        Assert.Equal([before, after], outcomes.OrderBy(found => found != before));
    }

    private static GameRun ReadyFor(Purchase purchase)
    {
        switch (purchase)
        {
            case Purchase.WheelItem:
                var wheel = Shopper.With(coins: 250);
                OfferOnly(Prize);
                wheel.RigWheel(EpicSlot);
                wheel.OpenWheel();
                return wheel;
            case Purchase.CalendarHat:
                var calendar = GameRun.InScene(SceneNames.Hub, new()
                {
                    Arrange = () =>
                    {
                        GameData.Instance.Tutorial = TutorialStage.Done;
                        // Sets the stored day two days before the run's default start, so that
                        // index 2 is the day to claim: a start on day 100 stores 98.
                        Preferences.SetInt("TimeDaily", new GameRunOptions().StartTime.DayOfYear - HatDay);
                        Preferences.SetInt(PrefKeys.HasPlayed, 1);
                    },
                });
                calendar.Play(1.2f);
                return calendar;
            case Purchase.ShopTrail:
                var shop = Shopper.With(coins: 8000);
                shop.OpenShop();
                return shop;
            // Serves both kinds of box, which differ in what they are paid with: 250 coins or 2
            // tickets.
            default:
                var wardrobe = purchase == Purchase.GoldBox ? InWardrobe(coins: 250) : InWardrobe(tickets: 2);
                OfferOnly(Prize);
                var boxes = Scene.First<CustomizeManager>()!;
                // The prize's rarity gets rate 1 and the others 0, in the order of DrawOrder. As
                // only one item is on offer, the draw cannot vary.
                boxes.goldLootboxRate = boxes.normalLootboxRate =
                    [.. CustomizeManager.DrawOrder.Select(rarity => rarity == Item(Prize).rarity ? 1f : 0)];
                return wardrobe;
        }
    }

    private static void Buy(GameRun game, Purchase purchase)
    {
        switch (purchase)
        {
            case Purchase.WheelItem:
                game.SpinWheel();
                break;
            case Purchase.CalendarHat:
                game.ClaimDay(HatDay);
                break;
            case Purchase.ShopTrail:
                game.Buy(ShopManager.RainbowTrail);
                break;
            default:
                game.TapBox(golden: purchase == Purchase.GoldBox);
                break;
        }
    }

    /// <summary>Makes one item the only prize, on disk as well, so that every launch draws the same.</summary>
    private static void OfferOnly(string name)
    {
        Items.ForEach(item => item.showInShop = item.name == name);
        SaveDataJson.Instance.SaveToJsonFileCosmetic();
    }

    /// <summary>
    /// The trailing star also takes files with more after .json in their names, such as a save may
    /// leave when it is cut short.
    /// </summary>
    private static Dictionary<string, byte[]> Saves(GameRun game) =>
        Directory.GetFiles(game.Folder, "*.json*").ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>
    /// Being a record, it is compared by value, which the checks and the set of outcomes rely on.
    /// The lists are joined into strings because collections would be compared by reference.
    /// Claimed reads 0010000 when only day 2 holds a 1.
    /// </summary>
    private sealed record Holdings(int Coins, int Tickets, string Owned, string Offered, string Claimed)
    {
        public static Holdings Now => new(
            GameData.Instance.Coin,
            GameData.Instance.Ticket,
            string.Join(", ", Items.Where(item => item.isUnlock).Select(item => item.name)),
            string.Join(", ", Items.Where(item => item.showInShop).Select(item => item.name)),
            string.Concat(Enumerable.Range(0, 7).Select(day => Preferences.GetInt($"DayClaim_{day}"))));
    }
}
