/*
 * Plays the yeti fight on the rink: cycles of snowball and wave attacks behind a shield, each
 * followed by a stun in which one hit counts. Enter brings the hero in and waits for the start
 * shots to end, and Strike swings from close by and gives a hit time to register. The skill test
 * calls YetiBoss.CreateListNoAdjacentRepeat, which draws the order of attacks.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;
using Fernhollow.Tests.Playthroughs;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class YetiBossTests : IDisposable
{
    /// <summary>
    /// This has to stay above rink, which reads the level that it loads.
    /// </summary>
    private readonly GameRun game = LevelChecks.Start(SceneNames.Level2);
    private readonly FrostwhistlePeak.RinkArea rink = FrostwhistlePeak.Current.Rink;

    private YetiBoss Yeti => rink.Boss;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Its_shield_drops_after_ever_longer_cycles_and_takes_one_hit_each_time_and_the_third_wins_once()
    {
        game.CountMissionSteps();
        game.Hero.isInvulnerable = true;
        Enter(by: FrostwhistlePeak.Current.Pass.Doorstep);
        Assert.Equal(CameraController.CameraMode.FixedFocusPlayer, CameraController.Instance.mode);
        Assert.Equal(new(50, 1.5f, -49.5f), Camera.Main.Position);
        Assert.Equal(0, Vector3.Distance(new(50, -2, -60), game.Hero.Position), 0.2f);
        Assert.Equal(3, game.PlayUntil(() => Yeti.onAttack), 0.1f);
        Assert.Equal(Music.Boss, GameManager.instance.targetMusic);

        // Cycles grow from 6 to 9 to 12 skills as health falls, and the wall stands only during
        // the first.
        foreach (var (hp, length) in new[] { (3, 6), (2, 9), (1, 12) })
        {
            double began = Time.Elapsed;
            Assert.Equal((length, hp == 3), (Yeti.currentSkill.Count, Yeti.Owner.At(YetiBoss.Wall).Active));
            game.Play(2);
            // This strike comes while the shield is up and must change nothing.
            Strike();
            Assert.Equal((hp, -6), (Yeti.hp, Yeti.protection.Position.Y));

            game.PlayUntil(() => Yeti.stun, atMost: 80);
            // A snowball takes 5 seconds and the other skills 6.5, so 6 skills last 30 to 39
            // seconds and 12 at most 78, within the limit of 80 above. The clock was read before
            // the first strike, so that time is included.
            Assert.Equal(Yeti.currentSkill.Sum(skill => skill == YetiBoss.Snowball ? 5 : 6.5), Time.Elapsed - began, 0.7);
            game.Play(8);
            Assert.Equal((true, -8), (Yeti.stun, Yeti.protection.Position.Y));
            Assert.False(Yeti.returnToHub.Active);
            Strike();
            Assert.Equal(hp - 1, Yeti.hp);
        }

        game.Play(1.5f);
        game.Pilot.Ready();
        // A swing after the third hit must not count a second win.
        Strike();
        Assert.Equal((0, 1), (Yeti.hp, game.MissionSteps(MissionType.BossBattle)));
        Assert.Equal(1, game.MissionSteps(MissionType.CompleteMap2));
        Assert.True(Yeti.returnToHub.Active);
    }

    [Theory]
    [InlineData(YetiBoss.Snowball, 0, 8)]
    [InlineData(YetiBoss.OneWave, 11.4f, -8.9f)]
    [InlineData(YetiBoss.OneWave, -11.4f, 8.9f)]
    [InlineData(YetiBoss.TwoWaves, 11.4f, 8.9f)]
    [InlineData(YetiBoss.TwoWaves, -11.4f, -8.9f)]
    public void Each_attack_hurts_a_hero_who_stands_still_even_in_a_corner_but_only_after_its_wind_up(int skill, float x, float z)
    {
        (Yeti.skills, Yeti.currentSkillCount) = ([skill], 1);
        Enter(by: rink.Stand.Raised(10));
        game.Hero.Position = rink.Middle + new Vector3(x, 0.5f, z);
        game.PlayUntil(() => Yeti.onAttack);
        // The lower bound proves that the wind-up does no harm; the upper one, that standing still
        // does not pay even in a corner.
        Assert.InRange(game.PlayUntil(() => game.Hero.health < 3, atMost: 7), YetiBoss.WindUpSeconds, 6);
    }

    [Fact]
    public void It_can_be_beaten_without_a_hit_and_then_the_rink_can_be_left()
    {
        game.CountMissionSteps();
        Enter(by: FrostwhistlePeak.Current.Pass.Doorstep);
        // The hero has to be able to walk off and teleport home once returnToHub is on, and the
        // camera must be free again afterwards.
        game.Pilot.BeatTheYeti(Yeti).WaitUntil(() => Yeti.returnToHub.Active).Ready().GoTo(rink.FarStand)
            .Teleport(rink.Home.Position);
        Assert.Equal((3, 1), (game.Hero.health, game.MissionSteps(MissionType.NoDamager)));
        Assert.Equal(CameraController.CameraMode.Free, CameraController.Instance.mode);
    }

    [Fact]
    public void Skills_are_drawn_with_no_repeats_and_a_source_that_cannot_give_that_is_refused()
    {
        var picks = YetiBoss.CreateListNoAdjacentRepeat([1, 2, 3], 200);
        Assert.Equal((200, 3), (picks.Count, picks.Distinct().Count()));
        // Zipping the list with itself shifted by one pairs each pick with its successor.
        Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
        Assert.Empty(YetiBoss.CreateListNoAdjacentRepeat([1], -1));
        // Two equal values offer no real choice, so a list of 2 is refused, while a negative count
        // simply gives an empty list. A null source is refused even for a count of 0, with the
        // message for an empty one.
        Assert.Throws<ArgumentException>(() => YetiBoss.CreateListNoAdjacentRepeat([7, 7], 2));
        Assert.Equal(
            "Source list is empty.", Assert.Throws<ArgumentException>(() =>
                YetiBoss.CreateListNoAdjacentRepeat<int>(null, 0)).Message);
    }

    private void Enter(Vector3 by)
    {
        game.Hero.Position = by.Raised(1);
        game.PlayUntil(() => game.Hero.inBossFight);
        game.Play(0.5f);
        // inBossFight is set before the start shots are over, so the half second lets them get
        // going and this waits for their end.
        game.Pilot.WaitUntil(() => !Yeti.isInCinmeratic);
    }

    /// <summary>Swings from close by, and plays on until a hit would have brought the next cycle.</summary>
    private void Strike()
    {
        int hp = Yeti.hp;
        game.Hero.StopVelocity();
        (game.Hero.Position, game.Hero.Rotation) = (Yeti.Position + Vector3.Forward * (Mufflewump.Radius + 0.8f), Turn.Yaw(180));
        game.Frames(3);
        game.Press(TouchButton.ButtonType.Attack);
        // A hit ends the wait early; against the shield all 50 frames pass, so an unchanged hp
        // really means that the swing failed.
        for (int frame = 0; frame < 50 && Yeti.hp == hp; frame++)
        {
            game.Frames(1);
        }

        game.Frames(3);
    }
}
