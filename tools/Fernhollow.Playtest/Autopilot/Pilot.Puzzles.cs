/*
 * Collects the keys of two puzzles by walking the hero through a solution cell by cell, or by
 * pushing a stone along a course. The stone game hands each point to Dribble, which aims anew each
 * frame from where ball and hero stand. A key that is gone counts as won.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// The puzzles, each from near its entrance until the hero has its key.
public sealed partial class Pilot
{
    private const float DribbleSpeed = 3.5f;

    public Pilot Solve(SlidingPuzzle puzzle) => Step("solve the sliding puzzle", () =>
    {
        WalkTo(puzzle.Entrance);
        foreach (var cell in puzzle.Solution)
        {
            WalkTo(cell);
        }

        // Arriving at the last cell may not have taken the key yet, so it keeps steering there.
        Loop(() => puzzle.Rules.key.IsDestroyed, () => SteerTo(puzzle.Solution[^1]), atMost: 5);
    });

    public Pilot Solve(StoneGame court) => Step("win the stone game", () =>
    {
        for (int attempt = 0; attempt < Attempts && court.Key.IsAlive(); attempt++)
        {
            WalkTo(court.Pad);
            foreach (var point in court.Course)
            {
                // Read afresh for each point, since a stone that vanishes ends its dribble early.
                Dribble(court.Rules.stone ?? throw Failure("no stone has come out"), point, stop: () => !court.Key.IsAlive());
            }
        }

        Require(!court.Key.IsAlive(), "the stone keeps getting lost");
    });

    /// <summary>Nudges something round to a place, and gives up if it vanishes.</summary>
    public Pilot Dribble(SceneObject ball, Vector3 place, Func<bool>? stop = null) => Step($"dribble to {Show(place)}", () =>
    {
        float touching = ball.Require<SphereShape>().Radius + PlayerController.Radius;
        Loop(() => !ball.IsShown || stop?.Invoke() == true || (place - ball.Position).Flat.Length() < 0.7f, () =>
        {
            var (aim, side) = ((place - ball.Position).Flat.Unit, (Feet - ball.Position).Flat.Unit);
            // Zero with the hero right behind the ball, 180 with it between ball and place.
            float offLine = Scalar.AngleBetween(side.Heading, (-aim).Heading);
            if (MathF.Abs(offLine) < 20)
            {
                // Pushes on while closing on the contact spot behind the ball: 0.1 to one side
                // adds 0.4 sideways to the 3.5 ahead.
                Aim(aim * DribbleSpeed + (ball.Position - aim * touching - Feet).Flat * 4);
            }
            else
            {
                // Round it at arm's length until it lies straight ahead.
                SteerTo(ball.Position + Turn.Yaw(Math.Clamp(offLine, -45, 45)) * side * (touching + 0.4f));
            }
        }, atMost: 30);
    });
}
