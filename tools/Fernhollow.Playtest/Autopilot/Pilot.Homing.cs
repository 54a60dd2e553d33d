using Fernhollow.Game.Player;
using static System.FormattableString;

namespace Fernhollow.Playtest.Autopilot;

// Finding the way back to the start from wherever the hero has ended up.
public sealed partial class Pilot
{
    /// <summary>What a move that failed costs from then on, in seconds, so that the next plan goes round it.</summary>
    private const float FailedMove = 30;

    /// <summary>How far one leg of the way runs before the pilot looks again.</summary>
    private const float LongestLeg = 24;

    private const int LongestLegMoves = 40;

    /// <summary>How far past the edge of the ground across a gap a leap aims.</summary>
    private const float Overshot = 1.5f;

    /// <summary>A leap or a climb that failed will fail as well from a little aside.</summary>
    private const float AlikeMoves = 2;

    /// <summary>How long a panel takes to fold away once it is closed.</summary>
    private const int PanelFrames = 20;

    /// <summary>
    /// Makes its way over the map to the start, by the stick and the buttons, and replans round each move that fails.
    /// </summary>
    /// <returns>Null once it is home within the time; otherwise why not.</returns>
    public string? FindWayHome(HomeMap map, float seconds)
    {
        double end = Time.Elapsed + seconds;
        var penalties = new Dictionary<(int, int), float>();
        string last = "it never set off";
        int? reached = null;
        int waited = 0;
        long looked = -1;
        bool revives = Revives;
        Revives = true;
        try
        {
            string scene = Scene.Name;
            while (!map.IsHome(Feet))
            {
                // A look that came to nothing to play, such as a step onto the map from where it already stands, still
                // lets a frame go by, so that the time runs out rather than the pilot looking again for ever.
                if (Time.Frame == looked)
                {
                    game.Frames(1);
                }

                looked = Time.Frame;
                if (Scene.Name != scene)
                {
                    return $"it left for \"{Scene.Name}\"";
                }

                if (Time.Elapsed > end)
                {
                    return Invariant($"still at {Show(Feet)} after {seconds} s; last, {last}");
                }

                if (ComeToRest() && map.IsHome(Feet))
                {
                    break;
                }

                if (!HasControls && !Hero.InCar && !Hero.IsDead)
                {
                    // A panel that the way opened, such as a launch flower's, is closed as a person closes it.
                    last = Invariant($"a panel came up at {Show(Feet)}");
                    game.PressKey(Key.Escape);
                    game.Frames(PanelFrames);
                    continue;
                }

                if ((reached is { } arrival && map.IsAt(arrival, Feet, Hero.IsInWater) ? arrival : Locate(map)) is not { } place)
                {
                    last = Invariant($"{Show(Feet)} is on no place of the map");
                    Step("step onto the map", () => StepOntoMap(map));
                    continue;
                }

                var way = map.WayHome(place, penalties);
                if (way.Count == 0 && map.CostHome(place) == 0)
                {
                    Attempt(() => WalkTo(map.Start), ref last);
                    continue;
                }

                if (way.Count == 0)
                {
                    // Something may yet carry the hero off, such as a current or a teleport.
                    if (waited++ == 0)
                    {
                        Attempt(() => Wait(Patience), ref last);
                        continue;
                    }

                    return Invariant($"there is no way home from {Show(Feet)}");
                }

                waited = 0;

                var (legs, taken) = Leg(map, place, way);
                long frame = Time.Frame;
                try
                {
                    // A teleport centres the stick under a thumb that is still down, as a person would lift it.
                    reached = null;
                    LetGo();
                    Follow(map, legs, way[taken - 1]);
                    if (Time.Frame == frame)
                    {
                        game.Frames(1);
                    }

                    if (way[taken - 1].To < 0 || map.IsHome(Feet) || map.IsAt(way[taken - 1].To, Feet, Hero.IsInWater))
                    {
                        reached = way[taken - 1].To;
                        continue;
                    }

                    throw Failure("it ended up elsewhere");
                }
                catch (PlaytestException failure)
                {
                    last = failure.Message;
                    var failed = way[0].Move is Move.Walk or Move.Swim
                        ? Enumerable.Range(0, taken).Select(i => (i == 0 ? place : way[i - 1].To, way[i].To))
                        : map.Alike(place, way[0].To, within: AlikeMoves);
                    foreach (var move in failed.ToList())
                    {
                        penalties[move] = penalties.GetValueOrDefault(move) + FailedMove;
                    }
                }
            }

            return null;
        }
        finally
        {
            Revives = revives;
            LetGo();
        }
    }

    private static void Attempt(Action move, ref string last)
    {
        try
        {
            move();
        }
        catch (PlaytestException failure)
        {
            last = failure.Message;
        }
    }

    /// <summary>Waits for the hero to land, surface or let go of a wall. Returns whether it is at rest.</summary>
    private bool ComeToRest()
    {
        try
        {
            Step("come to rest", () => Loop(() => HasSettled || (Hero.IsInWater && !IsDiving) || (IsClimbing && Hero.canJumpClimb), () =>
            {
                Brake();
                if (IsDiving || Hero.IsHanging)
                {
                    Jump();
                }
            }, atMost: 10));
            if (IsClimbing)
            {
                // Off the wall, backwards.
                Step("let go of the wall", () => Loop(() => !IsClimbing, Jump, atMost: 2));
                return false;
            }

            return true;
        }
        catch (PlaytestException)
        {
            return false;
        }
    }

    private int? Locate(HomeMap map) => map.Locate(Feet, Hero.IsInWater, Hero.waterLevel);

    private void StepOntoMap(HomeMap map)
    {
        if (map.NearestTo(Feet, within: 6, Hero.IsInWater) is { } place)
        {
            try
            {
                Travel(map[place], Passing);
            }
            catch (PlaytestException)
            {
                // Looked at again next time round.
            }
        }
        else
        {
            double end = Time.Elapsed + 1;
            Loop(() => Time.Elapsed > end, () => Steer((map.Start - Feet).Flat.Unit), atMost: 2);
        }
    }

    /// <summary>The first stretch of a way that can be done in one go, and how many of its moves that is.</summary>
    private (List<Vector3> Places, int Moves) Leg(HomeMap map, int from, List<(Move Move, int To)> way)
    {
        var move = way[0].Move;
        if (move is not (Move.Walk or Move.Swim))
        {
            return ([way[0].To < 0 ? map[from] + map.PlungeWay(from) * 3 : map[way[0].To]], 1);
        }

        // As far as it goes straight in the same manner, then that again.
        var places = new List<Vector3>();
        var (corner, count) = (Feet, 0);
        while (count < Math.Min(way.Count, LongestLegMoves) && way[count].Move == move)
        {
            int furthest = count;
            for (int next = count; next < Math.Min(way.Count, LongestLegMoves) && way[next].Move == move; next++)
            {
                var point = map[way[next].To];
                if ((point - corner).Flat.Length() > LongestLeg)
                {
                    break;
                }

                bool straight = move == Move.Walk ? CanWalkTo(point, corner) && map.IsMappedGround(corner, point) : map.IsOpenWater(corner, point);
                furthest = straight ? next : furthest;
            }

            corner = map[way[furthest].To];
            places.Add(corner);
            count = furthest + 1;
            if ((corner - Feet).Flat.Length() > LongestLeg)
            {
                break;
            }
        }

        return (places, count);
    }

    private void Follow(HomeMap map, List<Vector3> places, (Move Move, int To) lastMove)
    {
        var target = places[^1];
        switch (lastMove.Move)
        {
            case Move.Walk:
                Through([.. places]);
                break;
            case Move.Swim:
                foreach (var place in places)
                {
                    SwimTo(place);
                }

                break;
            case Move.Drop when map.IsAfloat(lastMove.To):
                Step($"wade into {Show(target)}", () => Walk(() => target, within: 0, brakes: false, stop: () => Hero.IsInWater));
                break;
            case Move.Drop:
                Step($"drop to {Show(target)}", () => Walk(() => target, Passing, brakes: false, stop: () => Feet.Y < target.Y + 1));
                break;
            case Move.Hop:
                Step($"hop to {Show(target)}", () => Leap(() => target, twice: false));
                break;
            case Move.Leap:
                // Aimed a little beyond the edge, the landing has room to spare.
                var beyond = target + WayTo(target) * Overshot;
                var landing = GroundAt(beyond) is { } ground && MathF.Abs(ground.Point.Y - target.Y) < Unevenness ? ground.Point : target;
                Step($"leap to {Show(landing)}", () => Leap(() => landing, twice: false));
                break;
            case Move.Wade:
                LeaveWater(target);
                break;
            case Move.Climb:
                var (foot, top) = map.VinesTo(lastMove.To);
                Climb(foot, top);
                break;
            case Move.Plunge:
                var away = WayTo(target);
                Step("plunge", () => Loop(() => map.IsHome(Feet), () => Steer(away), atMost: 15));
                break;
        }
    }
}
