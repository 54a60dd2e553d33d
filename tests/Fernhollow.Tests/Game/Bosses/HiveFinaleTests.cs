/*
 * Follows the Hive from the end of the queen's fight, through the set piece, to the second fight,
 * in which the player steers Pemmi against the bear. The tests start from
 * BeeQueenTests.InTheFight, and AsPemmi shortens the way for those concerned only with the second
 * fight. PlatformBreak takes the floor away as time passes, and whether platforms remain decides
 * where a fallen Pemmi returns. HiveRoutes supplies the steps shared with the playthroughs.
 */
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class HiveFinaleTests
{
    [Fact]
    public void The_risen_honey_leads_through_the_set_piece_to_Pemmi()
    {
        using var game = BeeQueenTests.InTheFight();
        var (honey, hero) = (Honey.Instance, game.Hero);
        // With the queen held back, only the rising honey is at work, and the hero keeps his 3
        // health.
        honey.queen.canAttack = false;
        game.PlayUntil(() => !honey.player.Active, atMost: 100);
        Assert.Equal((16, 3, false), (honey.Position.Y, hero.health, honey.queen.activated));

        game.Pilot.WaitUntil(() => !CinematicManager.IsPlaying);
        Assert.False(game.IsShown(Paths.PlayerUI));
        Assert.Equal(13.5f, game.PlayUntil(() => honey.boss2.Active), 0.1f);

        HiveRoutes.WatchUntilPemmisTurn(game);
        var camera = CameraController.Instance;
        Assert.Equal((CameraController.CameraMode.Focus, honey.pemmi, Camera.Main), (camera.mode, camera.focusTarget, Camera.OnScreen));
        Assert.Equal((true, false), (game.IsShown(Paths.Inputs), game.IsShown(Paths.Health)));
    }

    [Fact]
    public void Doing_nothing_wins_nothing_and_the_bear_can_still_be_toppled_when_every_platform_has_broken()
    {
        using var game = AsPemmi(out var pemmi, out var bear);
        var floor = PlatformBreak.Instance;
        // Platforms break from the end of the array towards its start. The last entry is skipped
        // here, and ToList makes the waits happen now; a lazy query would run them after the wait
        // for completeBreak below.
        var gaps = floor.breakPlatform.SkipLast(1).Reverse()
            .Select(platform => MathF.Round(game.PlayUntil(() => !platform.Active))).ToList();
        gaps.Add(MathF.Round(game.PlayUntil(() => floor.completeBreak)));
        // Six gaps of 1 second and fourteen of 2 take the floor away in about 34 seconds.
        Assert.Equal([.. Enumerable.Repeat(1f, 6), .. Enumerable.Repeat(2f, 14)], gaps);

        game.Play(30);
        Assert.True(bear.IsLive);
        game.PlayUntil(() => game.IsShown(Paths.Transition));
        game.PlayUntil(() => !game.IsShown(Paths.Transition));
        // With no platform left, Pemmi returns at the bottom, at height -25, and not at 0 as in
        // the next test.
        Assert.Equal(0, Vector3.Distance(new(500, -25, 0), pemmi.Position), 0.1f);

        HiveRoutes.ToppleTheBear(game);
        Assert.True(HiveRoutes.Hole.endCine.Active);
    }

    /// <summary>
    /// Dropped to the depth of the pit while platforms remain, Pemmi is back at the top 2 seconds
    /// after the transition appears.
    /// </summary>
    [Fact]
    public void Pemmi_comes_back_on_top_while_there_are_platforms()
    {
        using var game = AsPemmi(out var pemmi, out _);
        pemmi.Position = new(520, -25, 0);
        game.PlayUntil(() => game.IsShown(Paths.Transition));
        Assert.Equal(2, game.PlayUntil(() => pemmi.Position.Y > -1), 0.1f);
        Assert.Equal(0, Vector3.Distance(new(500, 0, 0), pemmi.Position), 0.1f);
    }

    [Fact]
    public void The_win_runs_once_and_is_not_disturbed_by_Pemmi_falling_in_just_before()
    {
        using var game = AsPemmi(out var pemmi, out var bear);
        var hole = HiveRoutes.Hole;
        game.CountMissionSteps();
        pemmi.Position = new(520, -25, 0);
        game.PlayUntil(() => game.IsShown(Paths.Transition));
        // The bear goes in while the transition for Pemmi's fall is already showing, so the win
        // and the return overlap.
        bear.Position = new(480, -25, 0);
        game.PlayUntil(() => hole.endCine.Active, atMost: 1);

        // Switching the bear on again down there offers a second win. The mission must still count
        // 1, and Pemmi must stay at the bottom because the pending return may not move her after
        // the win.
        bear.Owner.Active = true;
        game.Play(5);
        Assert.Equal((1, new Vector3(500, -25, 0)), (game.MissionSteps(MissionType.BossBattle), pemmi.Position));
        Assert.Equal((false, false), (game.IsShown(Paths.PlayerUI), game.IsShown(Paths.Transition)));
        Assert.Equal(5, game.PlayUntil(() => CinematicManager.IsPlaying), 0.1f);

        HiveRoutes.WatchTheEnding(game);
        foreach (string language in Languages.Names)
        {
            // The ending's texts are checked in each language; two frames let them change before
            // faults are collected.
            Scene.First<LanguageManager>()!.SetLanguage(language);
            game.Frames(2);
            Assert.Empty(game.TextFaults());
        }
    }

    [Fact]
    public void The_pause_menu_works_without_the_hero()
    {
        using var game = AsPemmi(out _, out _);
        game.PressKey(Key.V);
        game.Tap(Paths.PauseButton);
        game.Play(0.5f);
        Assert.True(game.IsShown(Paths.PauseMain));
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        // Toppling the bear shows that closing the menu gave control back.
        HiveRoutes.ToppleTheBear(game);
    }

    private static GameRun AsPemmi(out SceneObject pemmi, out EvilBear bear)
    {
        var game = BeeQueenTests.InTheFight();
        Honey.Instance.queen.canAttack = false;
        pemmi = Honey.Instance.pemmi;
        // Completing the tween puts the honey at its full height at once, sparing each test the
        // long rise.
        Tween.Kill(Honey.Instance.Owner, complete: true);
        HiveRoutes.WatchUntilPemmisTurn(game);
        // The bear is looked up only once Pemmi's turn has come. The caller owns the returned
        // game.
        bear = Scene.First<EvilBear>()!;
        return game;
    }
}
