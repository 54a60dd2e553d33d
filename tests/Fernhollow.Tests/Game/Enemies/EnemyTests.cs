/*
 * Sets one enemy before the hero, mostly in a bare test yard, and plays frames until it has
 * chased, struck, fallen or given up. InYardWith builds the yard and hands back the enemy with its
 * own type, while Place turns the names used in the theories into enemies. Tests move the hero by
 * setting the position or steering, and watch what happens between checks through FramePlayed
 * handlers. Timing matters throughout: PlayUntil returns the seconds that passed, and many checks
 * are limits on that time.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using static Fernhollow.Game.Enemies.EnemyManager;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Tests.Game.Enemies;

public sealed class EnemyTests
{
    /// <summary>Every kind that goes after a hero on land.</summary>
    public static TheoryData<string> Walkers =>
        ["turtle", "rabbit", "fennec", "penguin", "sand bear", "bee", "snow monster", "reindeer", "hopper"];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void An_enemy_comes_for_a_hero_who_stands_still_and_takes_one_heart(string kind)
    {
        using var game = InYardWith(yard => Place(yard, kind, new(3, 0, 4.5f)), out _);
        // The first heart may not go within 0.8 s. The check for exactly 2 hearts half a second
        // later catches both a second hit and an enemy that never struck.
        Assert.True(game.PlayUntil(() => game.Hero.health < 3, atMost: 5) > 0.8f, "There was no time to react.");
        game.Play(0.5f);
        Assert.Equal(2, game.Hero.health);
    }

    /// <summary>
    /// A hero who keeps walking into it, or swims at it, is hurt once and then has the cooldown's 1.8 s to get away: the
    /// chase must not stack hits inside that time. And every hit comes at the end of a wind-up that the model shows first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    [InlineData("crocodile")]
    public void Pressed_against_it_the_hero_loses_at_most_one_heart_a_cooldown_each_one_shown_coming(string kind)
    {
        const float Cooldown = 1.8f, Warning = 0.4f;
        bool swims = kind == "crocodile";
        using var game = InYardWith(yard => Place(yard, kind, swims ? new(32, 0, 0) : new(0, 0, 3)), out var enemy);
        if (swims)
        {
            // The crocodile hunts in the water, so the hero is moved there, five units away from
            // it.
            game.Hero.Position = new(27, -1, 0);
        }

        var model = enemy.Owner.Children[0].Require<StateMachine>();
        var (hits, warnings) = (new List<float>(), new List<float>());
        var (clock, health, shownSince) = (0f, game.Hero.health, 0f);
        game.FramePlayed += () =>
        {
            clock += GameRun.FrameTime;
            // Holds the time of the last frame in which the model was not striking. If that was at
            // 2.0 s and a heart goes at 2.45 s, the blow was shown for 0.45 s, which passes the
            // 0.4 s required.
            if (model.State != CritterClips.Strike)
            {
                shownSince = clock;
            }

            if (game.Hero.health < health)
            {
                // One entry for each heart lost, so a blow that takes two hearts counts as two
                // hits at the same moment.
                hits.AddRange(Enumerable.Repeat(clock, health - game.Hero.health));
                warnings.Add(clock - shownSince);
                // Refilled so that the hero lasts the whole eight seconds and later hits can be
                // counted.
                game.Hero.health = 3;
            }

            health = game.Hero.health;
            // Aimed anew each frame, so the hero keeps pressing against the enemy wherever it
            // goes.
            game.Pilot.Steer((enemy.Owner.Position - game.Hero.Position).Flat.Unit);
        };
        game.Play(8);
        // With fewer than two hits the spacing checked below would prove nothing.
        Assert.True(hits.Count >= 2, $"It hurt {hits.Count} times in 8 s.");
        // Counts the hits in a window of 1.8 s that opens at each hit in turn and takes the
        // fullest. Hits at 1.0 and 2.5 s give 2 and fail, while 1.0 and 2.9 s give 1.
        int worst = hits.Max(at => hits.Count(other => other >= at && other < at + Cooldown));
        Assert.True(worst <= 1, $"{worst} hearts within {Cooldown} s, at {string.Join(", ", hits.Select(at => $"{at:F2}"))} s.");
        Assert.All(warnings, shown => Assert.True(shown >= Warning, $"Hurt {shown:F2} s into its wind-up."));
    }

    [Theory]
    [InlineData("turtle", 1, 1)]
    [InlineData("fennec", 1, 1)]
    [InlineData("sand bear", 1, 1)]
    [InlineData("bee", 1, 1)]
    [InlineData("snow monster", 1, 1)]
    [InlineData("reindeer", 2, 0)]
    public void Timely_swings_kill_it_unhurt_and_count_once(string kind, int swings, int missionSteps)
    {
        using var game = InYardWith(yard => Place(yard, kind, new(0, 0, 5.5f)), out var enemy);
        // A single task that needs five kills, so one kill shows as one step and does not complete
        // it. The step is kept in the preferences under the name of the mission type.
        MissionReceiver.Instance.data = new() { dailyTask = [new() { missionType = MissionType.MonsterHunter, completeNum = 5 }] };
        // The first swing waits until the enemy is within 2.4 units, measured without height.
        game.PlayUntil(() => Vector3.Distance(enemy.Position.Flat, game.Hero.Position.Flat) < 2.4f);
        // Runs only for an enemy that takes more than one swing. The reindeer must still be
        // enabled after its first.
        for (int swing = 1; swing < swings; swing++)
        {
            game.Attack();
            Assert.True(enemy.Enabled);
        }

        game.Attack();
        Assert.False(enemy.Enabled);
        var fell = enemy.Position.Flat;
        game.Play(0.2f);
        // A dead enemy must stay where it fell, not be carried on by the speed of its chase.
        Assert.True(Vector3.Distance(fell, enemy.Position.Flat) < 0.01f, "It went on after its death.");
        game.Play(1);
        Assert.False(enemy.IsAlive());
        Assert.Equal(3, game.Hero.health);
        Assert.Equal(missionSteps, Preferences.GetInt(nameof(MissionType.MonsterHunter)));
    }

    [Theory]
    [InlineData("penguin", true)]
    [InlineData("rabbit", true)]
    [InlineData("bee", true)]
    [InlineData("reindeer", true)]
    [InlineData("sand bear", false)]
    public void Left_alone_by_a_cliff_it_stays_near_home(string kind, bool roams)
    {
        var home = new Vector3(19.5f, 0, 0);
        using var game = InYardWith(yard => Place(yard, kind, home), out var enemy);
        float walked = 0;
        var last = enemy.Position;
        // The right side is evaluated before either variable changes, so each step is measured
        // from the place of the frame before. The sphere cast starts one unit above the enemy and
        // looks for ground under it, which shows that it has not walked over the cliff; the bee
        // flies and is let off.
        game.FramePlayed += () =>
        {
            (walked, last) = (walked + Vector3.Distance(last, enemy.Position), enemy.Position);
            Assert.InRange(Vector3.Distance(home, last.Flat), 0, 6);
            Assert.True(kind == "bee" || PhysicsWorld.CastSphere(last.Raised(1), 0.1f, Vector3.Down, 1, out _, Layers.Ground),
                $"Afloat at {last}.");
        };
        game.Play(30);
        // In 30 s a roamer must cover more than 10 units, and the sand bear must not move at all.
        Assert.True(roams ? walked > 10 : walked == 0, $"It went {walked} units.");
    }

    [Fact]
    public void A_roamer_finds_its_way_round_a_wall_and_gives_up_when_outrun()
    {
        using var game = InYardWith(
            yard =>
            {
                yard.Block(new(0, 0, 3), new(6, 2, 1));
                return yard.Penguin(new(0, 0, 6));
            },
            out var penguin);
        // The box is 0.4 larger than the wall in x and z, so the penguin must go round it with
        // some room and not push through.
        game.FramePlayed += () => Assert.False(Bounds.Around(new(0, 0, 3), new(6.4f, 2, 1.4f)).Contains(penguin.Position));
        game.PlayUntil(() => penguin.Position.Z < 2, atMost: 4);

        game.HoldStick(-Vector2.UnitY);
        game.PlayUntil(() => penguin.currentState == EnemyState.Returning, atMost: 3);
        // The chase must end at the penguin's own Chasing distance, not merely at some point
        // within the three seconds.
        Assert.Equal(penguin.Chasing, Vector3.Distance(penguin.Position, game.Hero.Position), 0.2f);
        game.Frames(1);
        Assert.Equal(EnemyState.Idle, penguin.currentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    public void A_stomp_kills_a_hopper_and_bounces_the_hero(float offCentre)
    {
        using var game = InYardWith(yard => yard.Hopper(new(0, 0, 15)), out var hopper);
        // Set to 0 so that the hopper does not go after the hero and stays beneath the fall.
        hopper.range = 0;
        game.Hero.Position = new(offCentre, 6, 15);
        game.PlayUntil(() => hopper.dead, atMost: 2);
        // The hero has just come down from 6, so being above 3 this soon after the kill takes a
        // bounce.
        game.PlayUntil(() => game.Hero.Position.Y > 3, atMost: 0.5f);
        game.Play(1.2f);
        Assert.False(hopper.IsAlive());
        Assert.Equal(3, game.Hero.health);
    }

    [Fact]
    public void A_hopper_lured_off_the_edge_drowns_and_a_crocodile_bites_the_swimmer()
    {
        CrocodileMonster crocodile = null!;
        using var game = InYardWith(
            yard =>
            {
                // Kept through the closure, because InYardWith hands back only the enemy that the
                // lambda returns.
                crocodile = yard.Crocodile(new(34, 0, 0));
                return yard.Hopper(new(20, 0, 0), yaw: 90);
            },
            out var hopper);
        // In the water, between the hopper on its edge at x = 20 and the crocodile at x = 34, so
        // the same hero lures both.
        game.Hero.Position = new(26, -1, 0);
        game.PlayUntil(() => hopper.dead, atMost: 3);
        Assert.InRange(hopper.Position.Y, -3, -1);
        game.PlayUntil(() => game.Hero.health < 3, atMost: 6);
        Assert.Equal(CrocodileMonster.HuntingHeight, crocodile.Position.Y, 0.1f);
        Assert.True(Vector3.Distance(crocodile.Position, game.Hero.Position) < 2);
    }

    [Fact]
    public void A_snow_monster_leaps_once_an_attack_and_ignores_a_hero_who_is_off_plain_ground()
    {
        using var game = InYardWith(
            yard =>
            {
                yard.SolidBox(new(-9, 0, 0), new(3, 2, 3), layer: Layers.Props);
                return yard.SnowMonster(new(0, 0, 6));
            },
            out var monster);
        game.PlayUntil(() => monster.currentState == EnemyState.Attacking);
        // The box is two high about y = 0, so its top is at 1 and the hero's centre belongs one
        // radius above that. The hero is moved there only once the attack has begun.
        game.Hero.Position = new(-9, 1 + PlayerController.Radius, 0);
        var (from, highest) = (monster.Position, 0f);
        game.FramePlayed += () => highest = MathF.Max(highest, monster.Position.Y);
        Assert.Equal(1, game.PlayUntil(() => monster.currentState == EnemyState.Idle), 0.08f);
        game.Play(2);
        // Both limits match a single leap. A second leap, or a walk towards the hero on the box,
        // during the two extra seconds would make the distance too large.
        Assert.Equal(0.3f * monster.speed, Vector3.Distance(from, monster.Position), 0.25f);
        Assert.Equal(0.3f * monster.jump, highest, 0.25f);
    }

    [Fact]
    public void A_reindeer_has_its_hint_spoken_only_the_first_time_it_loses_the_hero()
    {
        using var game = InYardWith(yard => yard.Reindeer(new(0, 0, 7), hint: "hint"), out var deer);
        foreach (bool first in (bool[])[true, false])
        {
            game.Hero.Position = deer.Position + new Vector3(0, PlayerController.Radius, -7);
            game.PlayUntil(() => deer.currentState == ReindeerController.DeerState.Chase, atMost: 1);
            // Far enough for the reindeer to lose the hero, which must return it to Idle within
            // two frames.
            game.Hero.Position = new(-18, PlayerController.Radius, -18);
            game.Frames(2);
            Assert.Equal(ReindeerController.DeerState.Idle, deer.currentState);
            Assert.Equal(first, CinematicManager.IsPlaying);
            // Lets the first hint finish, so that its cinematic cannot be taken for one started in
            // the second round.
            game.PlayUntil(() => !CinematicManager.IsPlaying);
        }
    }

    [Fact]
    public void A_blow_from_Pemmi_throws_the_evil_bear_back_and_dazes_it_for_a_second()
    {
        using var game = InYardWith(yard => yard.EvilBear(new(10, 0, 8), PlayablePemmi.Build(new(10, 0, 0)).Owner), out var bear);
        // Switched off so that Pemmi alone is left to answer the attack button.
        game.Hero.Owner.Active = false;
        game.PlayUntil(() => bear.Position.Z < 2);
        game.Press(ButtonType.Attack);
        game.PlayUntil(() => bear.isKnockback, atMost: 0.5f);
        float struckAt = bear.Position.Z;
        game.Play(0.9f);
        // After 0.9 s the bear must still be behind the point of the blow, neither sunk nor
        // lifted, with Pemmi hardly moved. Within one more second it must have come forward past
        // that point again.
        Assert.InRange(bear.Position.Z - struckAt, 0.5f, 2.5f);
        Assert.InRange(bear.Position.Y, 0.35f, 0.55f);
        Assert.InRange(bear.target!.Position.Z, -0.4f, 0.1f);
        game.PlayUntil(() => bear.Position.Z < struckAt, atMost: 1);
    }

    [Fact]
    public void The_coves_crabs_carry_nothing_that_hurts_and_duck_at_a_swing()
    {
        using var game = GameRun.InScene(
            SceneNames.Level1, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.Pilot.Ready();
        var crabs = Scene.All<Shy>();
        Assert.NotEmpty(crabs);
        Assert.All(crabs, crab => Assert.DoesNotContain(
            crab.Owner.AllBelow<Collider>(), shape => shape.Owner.Name == HitVolumes.Attack || shape.Owner.Tag == Tags.Damage));

        var shy = crabs[0];
        // Behind the crab and within a swing's reach. One second there shows that nearness alone
        // does not make it duck.
        game.Hero.Position = shy.Position - shy.Owner.Forward * 1.5f + Vector3.Up;
        game.Play(1);
        Assert.False(shy.IsDucking);
        game.Press(ButtonType.Attack);
        game.Play(0.3f);
        Assert.True(shy.IsDucking);
        game.Play(1.5f);
        Assert.Equal((false, 3), (shy.IsDucking, game.Hero.health));
    }

    /// <summary>
    /// A lambda cannot assign an out parameter, so the enemy passes through a local. T keeps the
    /// enemy's own type, which lets tests read its state without a cast.
    /// </summary>
    private static GameRun InYardWith<T>(Func<Level, T> place, out T enemy)
    {
        T placed = default!;
        var game = GameRun.InYard(yard => placed = place(yard));
        enemy = placed;
        return game;
    }

    /// <summary>
    /// Any name not listed gives a hopper, which is how "hopper" itself gets its enemy.
    /// </summary>
    private static Component Place(Level yard, string kind, Vector3 at) => kind switch
    {
        "turtle" => yard.Turtle(at),
        "rabbit" => yard.Rabbit(at),
        "fennec" => yard.Fennec(at),
        "penguin" => yard.Penguin(at),
        "sand bear" => yard.SandBear(at),
        "bee" => yard.Bee(at),
        "snow monster" => yard.SnowMonster(at),
        "reindeer" => yard.Reindeer(at),
        "crocodile" => yard.Crocodile(at),
        _ => yard.Hopper(at),
    };
}
