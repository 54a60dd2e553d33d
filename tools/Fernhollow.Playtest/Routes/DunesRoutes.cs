/*
 * Plays Sunspire Dunes from its start to each of its bears, with the game's pilot. A bear's number
 * is its index in All, in the map's cages and, where it has one, in the keys, so these orders must
 * agree. Most routes are plain chains of places. Rally and Guardian also hand over to Drive and
 * BeatTheGuardian, loops that decide afresh at each step until the hero is out of the car or the
 * boss has no health left.
 */
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Game.Bosses;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Bench;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways to the eight bears of Sunspire Dunes.</summary>
public static class DunesRoutes
{
    /// <summary>Seconds on a button, in which its bridge comes into sight.</summary>
    private const float Glance = 1.5f;

    /// <summary>By bear.</summary>
    public static IReadOnlyList<Action<GameRun>> All =>
        [Canyon, Colossus, GhostBridges, Guardian, MirageCourt, Oasis, Rally, Coins];

    private static SunspireDunes Dunes => SunspireDunes.Map;

    [Route(SceneNames.Level3)]
    public static void Canyon(GameRun game) => game.Pilot.Ready().UpTheCanyon().Free(0);

    public static void Colossus(GameRun game) =>
        game.Pilot.Ready().Through(Dunes.ColossusPad with { X = 0 }, Dunes.ColossusPad + Vector3.Right * 4)
            .Bounce(Dunes.ColossusPad, Dunes.ColossusCrown).Collect(Dunes.Keys[1]).JumpTo(Dunes.Cages[1].Front).Free(1);

    /// <summary>
    /// The slices end where the buttons are: the first wait is on GhostWay[3] and the second on
    /// GhostWay[8], each long enough for the next bridge to show.
    /// </summary>
    public static void GhostBridges(GameRun game) =>
        game.Pilot.Ready().Through(Dunes.GhostWay[..2]).GoTo(Dunes.GhostWay[2..4]).Wait(Glance)
            .Through(Dunes.GhostWay[4..9]).Wait(Glance).Through(Dunes.GhostWay[9..]).Free(2);

    [Route(SceneNames.Level3)]
    public static void Guardian(GameRun game)
    {
        var (pilot, spikes) = (game.Pilot, Dunes.Spikes);
        // Runs straight ahead and jumps whenever the hero stands beyond 3.8 units before the
        // spikes, until 2 units past them. With spikes at Z = 50, jumps start after 46.2 and the
        // run ends after 52.
        pilot.Ready().ToThePlaza().WalkTo(Dunes.SpiralDoors[0].Behind).Until(() => pilot.Feet.Z > spikes.Z + 2, () =>
        {
            pilot.Steer(Vector3.Forward);
            if (pilot.IsStanding && pilot.Feet.Z > spikes.Z - 3.8f)
            {
                pilot.Jump();
            }
        }).Teleport(Dunes.TombStairs);
        BeatTheGuardian(game);
        pilot.Through(Dunes.TombBridge[0] + Vector3.Back * 2, Dunes.TombBridge[1]).Free(3);
    }

    public static void MirageCourt(GameRun game) =>
        game.Pilot.Ready().ToThePlaza().Through(Dunes.MirageWay[..3]).Wait(Glance)
            .GoTo(Dunes.MirageWay[3..9]).Wait(Glance).GoTo(Dunes.MirageWay[9..]).Collect(Dunes.Keys[4]).Free(4);

    public static void Oasis(GameRun game)
    {
        var key = Dunes.Keys[5].Position;
        game.Pilot.Ready().WalkTo(Dunes.SouthBank + Vector3.Forward * 12, within: 2).SwimTo(key).Collect(Dunes.Keys[5])
            .LeaveWater(Dunes.Cages[5].Front).Free(5);
    }

    [Route(SceneNames.Level3)]
    public static void Rally(GameRun game)
    {
        GetIn(game);
        Drive(game, Dunes.Course);
        // Drive returns with the hero in the water, so the way on starts by leaving it, at the
        // spot 1 unit below the key.
        game.Pilot.LeaveWater(Dunes.Keys[6].Position.Raised(-1)).Free(6);
    }

    public static void Coins(GameRun game)
    {
        var pilot = game.Pilot.Ready().CollectCoins(default, 22).WalkTo(Dunes.SouthBank with { Z = 12 }).ToThePlaza()
            .CollectCoins(Dunes.Plaza, 18).WalkTo(Dunes.TerracePad + new Vector3(3, 0, -3))
                .Bounce(Dunes.TerracePad, Dunes.TerraceWalk[0])
            .GoTo(Dunes.TerraceWalk).WalkTo(Dunes.Plaza + Vector3.Right * 18)
                .CollectCoins(Dunes.Plaza + Vector3.Right * 27, 9.5f);
        var (door, cage) = (Dunes.TreasuryDoor, Dunes.Cages[7]);
        // The mirage way is walked out and back, without its last point. The hero then lines up
        // with the treasury door on the plaza, and goes in once its leaf is gone.
        pilot.GoTo(Dunes.MirageWay[..3]).GoTo(Dunes.MirageWay[3..^1]).GoTo([.. Dunes.MirageWay[..^1].Reverse()])
            .WalkTo(Dunes.Plaza with { X = door.Before.X }).WalkTo(door.Before).WaitUntil(() => door.Object.Find("Leaf") is null)
            .WalkTo(door.Behind).CollectCoins(cage.Foot, 8.5f).WalkTo(cage.Front).Free(7);
    }

    /// <summary>
    /// An attack on the car is what gets the hero in. InCar is read after Attack has returned, so
    /// it shows the outcome.
    /// </summary>
    public static void GetIn(GameRun game) => game.Pilot.Ready().Attack(Dunes.Car.Owner).Expect(game.Hero.InCar);

    /// <summary>Drives through some points at full throttle, by the pad, until water gets the hero out.</summary>
    public static void Drive(GameRun game, Vector3[] line)
    {
        const float LookAhead = 11, Slack = 3, Anticipation = 0.18f;
        var (car, next) = (Dunes.Car.Owner, 0);
        var held = new HashSet<ButtonType>();
        game.Pilot.Until(() => !game.Hero.InCar, () =>
        {
            // Moves on by one point at most in a step, once the car is within 11 units, and stays
            // on the last point.
            next += next < line.Length - 1 && (line[next] - car.Position).Flat.Length() < LookAhead ? 1 : 0;
            // Uses the heading that the car will have in 0.18 seconds, so that it straightens up
            // before it overshoots. Turning at 1 radian a second adds about 10 degrees.
            float heading = car.Forward.Heading + car.Require<RigidBody>().AngularVelocity.Y * Scalar.ToDegrees * Anticipation;
            float turn = Scalar.AngleBetween(heading, (line[next] - car.Position).Heading);
            Press(ButtonType.Accel, true);
            Press(ButtonType.Left, turn < -Slack);
            Press(ButtonType.Right, turn > Slack);
        }, atMost: 40);
        // Buttons still down would stay held after the drive. The list is a copy, because Press
        // takes buttons out of the set.
        held.ToList().ForEach(button => Press(button, false));

        void Press(ButtonType button, bool down)
        {
            // The set remembers what is down, so Hold and Release are called only when a button
            // changes.
            if (down && held.Add(button))
            {
                game.Hold(button);
            }
            else if (!down && held.Remove(button))
            {
                game.Release(button);
            }
        }
    }

    /// <summary>
    /// From the tomb's door: wakes it, and swats blocks at it while jumping its waves and keeping out of its reach.
    /// </summary>
    public static void BeatTheGuardian(GameRun game)
    {
        var (pilot, boss) = (game.Pilot, Dunes.Guardian);
        pilot.WalkInto(SunspireDunes.Arena + Vector3.Forward * 8, until: () => game.Hero.inBossFight);
        pilot.Until(() => boss.hp == 0, () =>
        {
            var fromBoss = (pilot.Feet - boss.Position).Flat;
            // Waves come before all else. The gap is the hero's distance from the wave less the
            // ring's own figure: 10 less 7 gives 3, which is under 3.6 and calls for a jump. At -1
            // or below the wave is ignored and the other cases get their turn.
            if (boss.shockwaveGO is { Active: true } wave
                && (pilot.Feet - wave.Position).Flat.Length() - wave.Require<ShockwaveRingDamage>().aX is > -1 and var gap)
            {
                pilot.Brake();
                if (gap < 3.6f && pilot.IsStanding)
                {
                    pilot.Jump();
                }
            }
            else if (fromBoss.Length() < boss.meleeRange + 1.5f)
            {
                // Outwards and sideways in equal parts, so the hero circles away from the boss.
                pilot.Steer((fromBoss.Unit + Turn.Yaw(90) * fromBoss.Unit).Unit);
            }
            else if (boss.shockwaveGO is null)
            {
                // It is given the time for one wave, so that the way past that is tried too.
                pilot.Brake();
            }
            else
            {
                SwatABlock(game, boss);
            }
        }, atMost: 200);
        pilot.Ready();
    }

    private static void SwatABlock(GameRun game, GuardianBoss boss)
    {
        var pilot = game.Pilot;
        // Blocks within the boss's reach are left out, since fetching one would put the hero there
        // too.
        var block =
            Dunes.Blocks.Where(block => block.IsWhole && Vector3.Distance(block.Position, boss.Position) > boss.meleeRange)
            .MinBy(block => Vector3.Distance(block.Position, pilot.Feet));
        if (block is null)
        {
            pilot.Brake();
            return;
        }

        // The hero has to be on the far side of the block, seen from the boss, for the swing to
        // point at the boss.
        Vector3 behind = (block.Position - boss.Position).Flat.Unit, fromBlock = (pilot.Feet - block.Position).Flat;
        float off = Scalar.AngleBetween(fromBlock.Heading, behind.Heading);
        if (MathF.Abs(off) > 20)
        {
            // Goes round the block 3 units out, aiming at most 50 degrees ahead, so the path
            // doesn't run through it. When 120 degrees off, the aim is 50 degrees further round,
            // and it is renewed at each step.
            pilot.SteerTo(block.Position + Compass.Direction(fromBlock.Heading + Math.Clamp(off, -50, 50)) * 3);
            return;
        }

        pilot.SteerTo(block.Position + behind);
        if (fromBlock.Length() < 2.4f && game.Hero is { canAttack: true, isAttacking: false })
        {
            pilot.Swing();
        }
    }

    private static Pilot ToThePlaza(this Pilot pilot) =>
        pilot.Through(Dunes.SouthBank, Dunes.Islet, Dunes.NorthBank, Dunes.Plaza);

    private static Pilot UpTheCanyon(this Pilot pilot)
    {
        var trail = Dunes.Trail;
        return pilot.Through(trail.Steps[..4]).GoTo(trail.Steps[4..]).Ride(trail.Ferry, trail.Crossing[0]).Through(trail.Crossing)
            .Climb(trail.Vines).JumpTo(trail.Discs[0]).JumpTo(trail.Discs[1]).JumpTo(trail.Shelf + Vector3.Right * 4)
            .Bounce(trail.Pad, trail.Hoodoos[0]).GoTo(trail.Hoodoos);
    }

    /// <summary>
    /// Returns nothing, so it can only end a chain; the panel is left open.
    /// </summary>
    private static void Free(this Pilot pilot, int bear) => pilot.FreeBear(Dunes.Cages[bear].Rules, closePanel: false);
}
