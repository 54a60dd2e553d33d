using Fernhollow.Content.Scenes.Hive;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Bench;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways through Amber Hollow: one to each bear, and the one to the end of the story.</summary>
public static class HiveRoutes
{
    /// <summary>Soles below this height are off the queen's platforms.</summary>
    private const float InHoney = -0.3f;

    /// <summary>How far from the middle of one of her platforms to jump.</summary>
    private const float TakeOff = 2;

    public static Action<GameRun>[] All => [DripTrail, PollenMeadow, GlowGarden, PalaceCrown, Nursery, Chandlery, HoneyWorks, CoinCage];

    public static BeeQueenBoss Queen => Scene.All<BeeQueenBoss>(hiddenToo: true)[0];
    public static HoleTrigger Hole => Scene.All<HoleTrigger>(hiddenToo: true)[0];

    private static HiveMap Map => Scene.First<HiveMap>()!;

    public static void DripTrail(GameRun game) => game.Pilot
        .Through([.. Map.ToSquare, .. Map.SquareToGarden])
        .GoTo(Map.TrailStart)
        .Ride(Map.TrailShuttle, Map.TrailMiddle[0])
        .GoTo(Map.TrailMiddle)
        .Ride(Map.TrailFerry, Map.TrailEnd[0])
        .GoTo(Map.TrailEnd)
        .Free(0);

    public static void PollenMeadow(GameRun game) =>
        game.Pilot.GoTo(Map.ToMeadow).Bounce(Map.MeadowPad, Map.MeadowTops[0]).Collect(Map.Keys[1]).GoTo(Map.MeadowTops[1]).Free(1);

    public static void GlowGarden(GameRun game) =>
        game.Pilot.Through([.. Map.ToSquare, .. Map.SquareToGarden]).GoTo(Map.Flowers).Free(2);

    [Route(SceneNames.Hive)]
    public static void PalaceCrown(GameRun game) => game.Pilot.Ready()
        .Through([.. Map.ToSquare, .. Map.SquareToCourt])
        .GoTo(Map.OrganSteps)
        .Climb(Map.OrganVines)
        .GoTo(Map.OrganTops)
        .Bounce(Map.OrganPad, Map.HighCombs[0])
        .GoTo(Map.HighCombs)
        .Free(3);

    public static void Nursery(GameRun game) => game.Pilot
        .Through([.. Map.ToSquare, .. Map.SquareToWorks, .. Map.WorksToNursery])
        .WalkTo(Map.HiddenBridge[0])
        .Wait(2.5f)
        .GoTo(Map.HiddenBridge)
        .WalkInto(Map.Lever, until: () => CinematicManager.IsPlaying)
        .Ready()
        .GoTo([.. Map.HiddenBridge.Reverse()])
        .Through(Map.WorksToNursery[^1], Map.Pantry.Before)
        .Collect(Map.Keys[4])
        .Through(Map.Pantry.Before, Map.WorksToNursery[^1])
        .Free(4);

    public static void Chandlery(GameRun game) => game.Pilot
        .GoTo(Map.CandleSteps[..^1])
        .JumpTo(Map.CandleSteps[^1])
        .JumpTo(Map.CandleLedge, twice: true)
        .Collect(Map.Keys[5])
        .Free(5);

    public static void HoneyWorks(GameRun game) => game.Pilot
        .Through([.. Map.ToSquare, .. Map.SquareToWorks])
        .GoTo(Map.JarSteps)
        .JumpTo(Map.Spinners[0])
        .JumpTo(Map.Spinners[1])
        .Collect(Map.Keys[6])
        .JumpTo(Map.GreatJar)
        .Free(6);

    public static void CoinCage(GameRun game)
    {
        Map.CoinWalk.ForEach(place => game.Pilot.WalkTo(place));
        game.Pilot.Free(Content.Props.Cages.CoinBear);
    }

    /// <summary>From the level's start through both fights and the ending, and home by its button.</summary>
    public static void FinishTheStory(GameRun game)
    {
        WinBothFights(game);
        GoHome(game);
    }

    /// <summary>From the level's start until the last panel is up.</summary>
    [Route(SceneNames.Hive)]
    public static void WinBothFights(GameRun game)
    {
        MeetTheQueen(game);
        OutlastTheQueen(game);
        WatchUntilPemmisTurn(game);
        ToppleTheBear(game);
        WatchTheEnding(game);
    }

    /// <summary>From the level's start until her fight has begun.</summary>
    public static void MeetTheQueen(GameRun game)
    {
        var queen = Queen;
        game.Pilot.Ready()
            .Through([.. Map.ToSquare, .. Map.SquareToCourt])
            .WalkInto(Map.QueensDoor, until: () => game.Hero.inBossFight)
            .WaitUntil(() => queen.activated);
    }

    /// <summary>Leaves each platform that she picks for the nearest that is left, and double-jumps over each dash.</summary>
    public static void OutlastTheQueen(GameRun game)
    {
        var (pilot, hero, queen) = (game.Pilot, game.Hero, Queen);
        bool IsDoomed() => !queen.breakPlatforms.Contains(hero.lastPlatform!);
        bool IsDashing() => queen is { canAttack: false, attackCount: 0 };

        // Nothing warns of her flight to the start of a dash, so a run of bad luck can cost the last heart.
        bool revived = pilot.Revives;
        pilot.Revives = true;
        while (queen.activated)
        {
            pilot.WaitUntil(() => !queen.activated || (pilot.IsStanding && pilot.Feet.Y > InHoney && (IsDoomed() || IsDashing())));
            if (IsDoomed())
            {
                Hop(queen.breakPlatforms.MinBy(Cost)!.Position, twice: false);
            }
            else if (queen.activated)
            {
                pilot.Wait(0.15f);
                Hop(hero.lastPlatform!.Position, twice: true);
                pilot.WaitUntil(() => !IsDashing());
            }
        }

        pilot.WaitUntil(() => !hero.Owner.Active).Revives = revived;

        // Near, towards the middle, and not under her swoop.
        float Cost(SceneObject platform) =>
            Vector3.Distance(platform.Position, pilot.Feet) + Vector3.Distance(platform.Position, queen.center.Position) / 2
            + (platform.Position.XZ.DistanceToSegment(queen.Position.XZ, pilot.Feet.XZ) < 4 ? 8 : 0);

        // Unlike the pilot's own jump, this one may be knocked off its course and end in the honey.
        void Hop(Vector3 place, bool twice)
        {
            pilot.Until(() => !pilot.IsStanding || pilot.Feet.Y < InHoney, () =>
            {
                pilot.SteerTo(place);
                if (twice || Vector3.Distance(pilot.Feet, hero.lastPlatform!.Position) > TakeOff)
                {
                    pilot.Jump();
                }
            });
            pilot.Until(() => pilot.IsStanding || !hero.Owner.Active, () =>
            {
                pilot.SteerTo(place);
                if (hero.yVelocity < 0 && (twice || (pilot.Feet.Y < 1 && Vector3.Distance(pilot.Feet, place) > TakeOff + 1)))
                {
                    pilot.Jump();
                }
            });
        }
    }

    public static void WatchUntilPemmisTurn(GameRun game)
    {
        var hall = Queen.center;
        game.Pilot.Until(() => !hall.Active, static () => { });
    }

    /// <summary>
    /// Keeps on the bear's inner side and swings, which drives it outwards. Follows it down if it lands on the island.
    /// </summary>
    public static void ToppleTheBear(GameRun game)
    {
        var (pilot, bear) = (game.Pilot, Scene.All<EvilBear>(hiddenToo: true)[0]);
        pilot.Until(() => !bear.IsLive, () =>
        {
            var toBear = (bear.Position - pilot.Feet).Flat;
            pilot.SteerTo(bear.Position - (bear.isKnockback ? (bear.Position - HoleTrigger.UpperSpot).Flat : toBear).Unit * 1.4f);
            if (toBear.Length() < 2.6f && !pilot.Character.isAttacking)
            {
                pilot.Swing();
            }
        }, atMost: 120);
    }

    public static void WatchTheEnding(GameRun game)
    {
        var panel = Hole.endCanvas;
        game.Pilot.Until(() => panel.Active, static () => { });
    }

    public static void GoHome(GameRun game)
    {
        game.Pilot.Dismiss(Hole.returnHub.Owner);
        game.PlayUntilScene(SceneNames.Hub);
    }

    private static void Free(this Pilot pilot, int bear) =>
        pilot.WalkTo(Map.Cages[bear].Front).FreeBear(Map.Cages[bear].Rules, closePanel: false);
}
