/*
 * Tests what hurts, heals, kills and revives the hero, with the hero played in a small yard. Hits
 * are dealt either directly through TakeDamage or by real enemies and hazards, and the results are
 * read from the hero, the display and the saved data. Death leads to the game over screen, from
 * which coins or a watched ad bring the hero back and another button returns to the hub. The
 * revive tests also check where the hero is set down and that it is sheltered there for a while.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.Player;

public sealed class HealthTests
{
    /// <summary>
    /// Each use makes a new object, 5 to the east of the hero's start, so a hit from it pushes the
    /// hero west.
    /// </summary>
    private static SceneObject Hitter => new("Hitter") { Position = new(5, 0, 0), Tag = Tags.Enemy };

    [Fact]
    public void A_hit_knocks_the_hero_back_and_spares_it_hazards_for_a_while()
    {
        using var game = GameRun.InYard();
        var hero = game.Hero;
        hero.inBossFight = true;
        hero.TakeDamage(Hitter);
        // The thorns are laid after the hit and cover 30 by 30, so the hero stays among them for
        // the whole cooldown. A health of 2 at its end shows that they took nothing.
        HeroRun.Volume("Thorns", default, new(30, 2, 30), Tags.Damage);
        Assert.Equal(Colour.Red, hero.Owner.At(HeroParts.Head).Require<MeshView>().Material.Colour);
        Assert.Equal((0, 1), (Preferences.GetInt(PrefKeys.NoDamage), Preferences.GetInt(PrefKeys.HurtByBoss)));

        Assert.Equal(1.8f, game.PlayUntil(() => !hero.isInvulnerable), 0.1f);
        // Pushed away from the hitter at x = 5, the hero ends to the west but still faces it, at a
        // heading of 90.
        Assert.Equal(-2.4f, hero.Position.X, 0.3f);
        Assert.Equal(90, hero.Owner.Forward.Heading, 0.1f);
        Assert.Equal(("2", Vector3.One, Colour.White), (game.TextAt(Paths.Health), hero.Model.LocalScale, hero.playerMaterial.Colour));
    }

    [Fact]
    public void Shields_take_hits_but_are_spent_on_nothing_else()
    {
        using var game = GameRun.InYard(options: new() { Arrange = () => Preferences.SetInt(PrefKeys.Shield, 2) });
        // The pairs are the state before each of four hits: two use up the shields and the third
        // costs the first heart. UpdateHealth is called every time to show that a refresh spends
        // no shield.
        foreach (var expected in ((string, int)[])[("2", 3), ("1", 3), ("0", 3), ("0", 2)])
        {
            game.Hero.UpdateHealth();
            Assert.Equal(expected, (game.TextAt(Paths.Shield), game.Hero.health));
            game.Hero.TakeDamage(Hitter);
        }
    }

    [Fact]
    public void A_heart_waits_until_it_is_needed()
    {
        SceneObject heart = null!;
        using var game = GameRun.InYard(yard => heart = yard.Heart(new(0, 0, 4)));
        // The way leads straight over the heart, which must be left lying because the health is
        // full.
        game.Pilot.WalkTo(new(0, 0, 8));
        Assert.False(heart.Require<Collectible>().IsTaken);

        game.Hero.TakeDamage(Hitter);
        game.Pilot.Wait(0.5f).Collect(heart);
        Assert.Equal(3, game.Hero.health);
    }

    /// <summary>
    /// The five coins picked up are banked first. Savings of 145 then make exactly 150, which is
    /// not enough, while 146 makes 151, pays for the revive and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(145, false)]
    [InlineData(146, true)]
    public void Game_over_banks_the_coins_once_and_revives_for_150_if_there_are_more(int savings, bool revives)
    {
        using var game = GameRun.InYard(yard => yard.CoinLine(new(0, 0, 3), new(0, 0, 9), 5),
            new() { Arrange = () => GameData.Instance.Coin = savings });
        game.Pilot.WalkTo(new(0, 0, 11)).Wait(1.5f);
        // Five hits are more than the three hearts. Those that come after the death must neither
        // bank the coins nor send the event a second time.
        for (int hit = 0; hit < 5; hit++)
        {
            game.Hero.TakeDamage(Hitter);
        }

        game.Play(2);
        Assert.True(game.IsShown(Paths.GameOver) && !game.IsShown(Paths.PlayerUI));
        Assert.Equal("dead", game.Hero.anim.State);
        Assert.Equal(savings + 5, GameData.Instance.Coin);
        Assert.Single(game.AnalyticsEvents("player_game_over"));
        var face = (PanelArt)Scene.At(PlayerController.ReviveCoinButton).Require<Picture>().Art!;
        // The button loses its raised lip when it cannot be paid for.
        Assert.Equal(revives ? Looks.Lip : 0, face.Lip);

        // The ring of the keys stops on it only while it can be paid.
        var ringed = new HashSet<string?>();
        for (int step = 0; step < 4; step++)
        {
            game.PressKey(Key.Tab);
            ringed.Add(KeyFocus.Current?.Path);
        }

        Assert.Equal(revives, ringed.Contains(PlayerController.ReviveCoinButton));

        game.Tap(PlayerController.ReviveCoinButton);
        Assert.Equal((revives, revives ? 3 : 0), (game.IsShown(Paths.PlayerUI), game.Hero.health));

        // A second game over must not bank the same five coins again: the revived player keeps 151
        // - 150 = 1 and the other still has 150.
        game.Hero.Die();
        game.Play(1);
        game.Tap(PlayerController.HubButton);
        Assert.Equal((SceneNames.Hub, 5, revives ? 1 : 150), (Scene.Name, GameData.Instance.BestCoin, GameData.Instance.Coin));
    }

    [Fact]
    public void An_ad_revives_or_upgrades_only_when_it_is_watched()
    {
        using var game = GameRun.InYard().WithAds();
        // Each watched ad raises the maximum by one but leaves the health at 3. At 6 the button
        // disappears.
        for (int maximum = 4; maximum <= 6; maximum++)
        {
            game.Tap(Paths.UpgradeHealth);
            game.WatchAd();
            game.Play(2);
            Assert.Equal((maximum, 3), (GameData.Instance.MaxHealth, game.Hero.health));
        }

        Assert.False(game.IsShown(Paths.UpgradeHealth));
        game.Hero.Die();
        game.Play(1);
        game.CloseAds();
        game.Play(2);
        game.Tap(PlayerController.ReviveButton);
        // An ad that is skipped must leave the hero dead; the full watch that follows revives it
        // with all six hearts.
        game.SkipAd();
        Assert.True(game.Hero.IsDead);

        game.Pilot.Revive();
        Assert.Equal("6", game.TextAt(Paths.Health));
    }

    /// <summary>
    /// Brought back beside what killed it (a penguin on the lawn, a crocodile in the sea below the bank, or a bed of thorns),
    /// the hero is set down on dry ground out of its reach and out of an enemy's sight, facing away with the camera behind, and
    /// sheltered for the cooldown's time without the knock-back or the red; standing still, it keeps its hearts.
    /// </summary>
    [Theory]
    [InlineData("penguin", false)]
    [InlineData("penguin", true)]
    [InlineData("crocodile", false)]
    [InlineData("crocodile", true)]
    [InlineData("thorns", false)]
    public void A_revive_sets_the_hero_down_clear_of_what_killed_it(string killer, bool byAd)
    {
        SceneObject danger = null!;
        using var game = GameRun.InYard(
            yard => danger = killer switch
            {
                "penguin" => yard.Penguin(new(0, 0, 2.5f)).Owner,
                "crocodile" => yard.Crocodile(new(28, 0, 0)).Owner,
                _ => yard.Thorns(new(0, 0, 4), new(6, 2)),
            },
            new() { Arrange = () => GameData.Instance.Coin = 500 });
        if (byAd)
        {
            game.WithAds();
        }

        var hero = game.Hero;
        // With a single heart left, the first hit from the danger kills.
        hero.health = 1;
        // The crocodile is in the water, so the hero is walked to the bank and then placed in the
        // sea, 2 away from it. For the thorns it is driven forward into the bed, and the penguin
        // is close enough to need no help.
        if (killer == "crocodile")
        {
            game.Pilot.WalkTo(new(19, 0, 0));
            hero.Position = new(26, -1, 0);
        }
        else if (killer == "thorns")
        {
            game.HoldStick(new(0, 1));
        }

        game.PlayUntil(() => hero.IsDead, atMost: 8);
        game.ReleaseStick();
        game.Play(2.5f);
        if (byAd)
        {
            game.Pilot.Revive();
        }
        else
        {
            game.Tap(PlayerController.ReviveCoinButton);
        }

        var away = (hero.Position - danger.Position).Flat;
        Assert.True(away.Length() > 3, $"It came back {away.Length():F1} from the {killer}.");
        Assert.True(Vector3.Dot(hero.Owner.Forward, away.Unit) > 0.9f, "It faces the danger.");
        Assert.True(Vector3.Dot(Camera.Main.Owner.Forward.Flat.Unit, hero.Owner.Forward) > 0.9f, "The camera is not behind it.");

        var (blinked, reddened, pushed) = (false, false, false);
        // Blinking, reddening and being pushed last a few frames at most and would be missed by a
        // check at the end, so they are recorded on every frame.
        game.FramePlayed += () =>
        {
            blinked |= hero.Model.LocalScale == Vector3.Zero;
            reddened |= hero.playerMaterial.Colour == Colour.Red;
            pushed |= hero.dashDirection != Vector3.Zero;
        };
        Assert.Equal(1.8f, game.PlayUntil(() => !hero.isInvulnerable, atMost: 3), 0.1f);
        // Play goes on to three seconds in all, past the 1.8 of shelter, so a danger still within
        // reach would have time to cost a heart.
        game.Play(3 - 1.8f);
        Assert.Equal((3, PlayerController.PlayerState.Normal, true), (hero.health, hero.playerState, hero.isGrounded));
        Assert.Equal(PlayerController.Radius, hero.Position.Y, 0.1f);
        Assert.Equal((true, false, false), (blinked, reddened, pushed));
    }

    /// <summary>
    /// A hero that drowned is revived on the dry ground it last stood on, not where it went down, which may be under a
    /// ledge where a person cannot see it, and it has its air back.
    /// </summary>
    [Fact]
    public void A_hero_that_drowned_is_revived_on_dry_ground()
    {
        using var game = GameRun.InYard(options: new() { Arrange = () => GameData.Instance.Coin = 500 });
        var hero = game.Hero;
        // The hero leaves the bank at z = -19, swims out to -28 and dives by a swing, so the last
        // dry ground lies well away from where it drowns.
        game.Pilot.WalkTo(new(0, 0, -19));
        game.Pilot.SwimTo(new(0, 3, -28));
        game.Swing();
        game.PlayUntil(() => hero.playerState == PlayerController.PlayerState.Underwater, atMost: 2);
        (hero.health, hero.oxygen) = (1, 0.5f);
        // One heart and half a unit of air make the drowning quick enough for the eight seconds
        // allowed.
        game.PlayUntil(() => hero.IsDead, atMost: 8);
        game.Play(2.5f);
        game.Tap(PlayerController.ReviveCoinButton);
        game.Play(1);

        Assert.Equal((PlayerController.PlayerState.Normal, true), (hero.playerState, hero.isGrounded));
        // A z above -22 puts it back on the bank's side, and the height rules out a place below
        // the water's edge.
        Assert.True(hero.Position.Z > -22 && hero.Position.Y > -0.1f, $"It came back at {hero.Position}.");
        // The air is checked with some tolerance because a second has been played since the
        // revive.
        Assert.Equal(20, hero.oxygen, 0.5f);
    }
}
