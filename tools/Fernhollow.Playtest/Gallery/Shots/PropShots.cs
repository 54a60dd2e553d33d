/*
 * Puts one family of level props at a time into a yard and saves pictures of it, one method per
 * Shot name. InYard does the shared work: it starts a game whose level the callback furnishes and
 * returns the run, which a method can then play forward so that things move before a picture. Each
 * Save takes the scene as the steps before it left it, so the order of moves, waits and saves is
 * what tells the story. The bears alone go on a sheet of separate stands, built by Posing.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Game.World;

namespace Fernhollow.Playtest.Gallery.Shots;

/// <summary>The things that levels are furnished with, in the yard.</summary>
internal static class PropShots
{
    /// <summary>
    /// Indexes run from 0 to Count - 1, so a bear added to CagedBears joins the sheet with no
    /// change here.
    /// </summary>
    [Shot("props-bears")]
    private static void Bears(Studio studio) => studio.Sheet("", [.. Enumerable.Range(0, CagedBears.Count).Select(Posing)], seconds: 0.2f);

    [Shot("props-pickups")]
    private static void Pickups(Studio studio)
    {
        InYard(studio, yard =>
        {
            yard.CoinArc(new(-5, 1.5f, 8), new(5, 1.5f, 8), count: 9);
            yard.Heart(new(-2, 0, 2));
            yard.Coin(new(2, 0, 2));
            for (int bear = 0; bear < CagedBears.Count; bear++)
            {
                // Keys stand 1.4 apart from x = -4.9, a row centred for eight bears: bear 0 at
                // -4.9, bear 7 at 1.4 * 7 - 4.9 = 4.9. Another count needs an offset of 0.7 *
                // (count - 1).
                yard.Key(bear, new(1.4f * bear - 4.9f, 0, 5));
            }
        }).Play(0.3f);
        studio.Save("", eye: new(0, 2.6f, -2.5f), target: new(0, 1.8f, 5));
    }

    [Shot("props-cages")]
    private static void Cages(Studio studio)
    {
        var game = InYard(studio, yard =>
        {
            yard.Cage(bear: 0, new(0, 0, 2.1f));
            yard.Cage(bear: 1, new(-4.5f, 0, 3));
            yard.CoinCage(new(4.5f, 0, 3));
            yard.Cage(bear: 4, new(8, 0, 8));
            yard.Cage(bear: 6, new(-8, 0, 8));
            yard.Cage(bear: 3, new(-6, 0, 42));
        }, arrange: () => Preferences.SetInt(PrefKeys.BearFreed(4, 1), 1));
        game.Play(2);
        studio.Save("shut", eye: new(1.5f, 2.6f, -5), target: new(0, 1.5f, 3));
        // Key 0 belongs to the cage of bear 0, the nearest one, straight ahead at z = 2.1. It has
        // to be shown before the attack that bursts the cage.
        game.Hero.ShowKey(0);
        game.Attack();
        studio.Save("burst");
        game.Play(0.7f);
        studio.Save("freed");
    }

    [Shot("props-platforms")]
    private static void Platforms(Studio studio)
    {
        InYard(studio, yard =>
        {
            yard.Shuttle(new(-9, 2.5f, 7), new(-9, 2.5f, 17));
            yard.RotatingPlatform(new(-2, 2, 9));
            yard.TurningPlate(new(4, 2.5f, 15));
            yard.Lift(new(10, 0, 8), height: 5);
            yard.JumpPad(new(3, 0, 2), height: 8);
            yard.LedgeBlock(new(-7, 0, 2), new(3, 2.4f, 3));
        }).Play(3);
        studio.Save("", eye: new(0, 6, -6), target: new(0, 1.5f, 8));
    }

    [Shot("props-hazards")]
    private static void Hazards(Studio studio)
    {
        InYard(studio, yard =>
        {
            yard.Thorns(new(-4, 0, 4), new(5, 2.5f));
            yard.Spikes(new(4, 0, 4), new(5, 2.5f));
            yard.FallingRock(new(0, 0, 9), height: 6);
        });
        studio.Save("", eye: new(0, 3.5f, -4), target: new(0, 2, 6));
    }

    [Shot("props-doors")]
    private static void Doors(Studio studio)
    {
        var game = InYard(studio, yard =>
        {
            yard.CoinDoor(new(-8, 0, 9));
            yard.SpiralDoor(new(0, 0, 9));
            // The gate is an argument, so it is built first and then handed to its lever.
            yard.Lever(new(4, 0, 2), yard.Gate(new(8, 0, 9)));
            yard.Lever(new(-3, 0, 1), [new(-7, 1.6f, 2.5f)], new(2));
        });
        studio.Save("shut", eye: new(0, 3.5f, -5), target: new(0, 2.4f, 8));
        // Two levers stand in the yard and First returns one of them, so adding or reordering
        // levers above can change what this opens.
        Scene.First<Lever>()!.Trigger();
        // The hero is set down 4.5 short of the spiral door at z = 9, and only 0.2 seconds pass,
        // so the doors are caught on the move.
        game.Hero.Position = new(0, 0.5f, 4.5f);
        game.Play(0.2f);
        studio.Save("opening", eye: new(2, 3, -1), target: new(2, 2.4f, 8));
    }

    [Shot("props-gateways")]
    private static void Gateways(Studio studio)
    {
        var game = InYard(studio, yard =>
        {
            yard.Teleport(new(-5, 0, 5), to: new(-2, 0, 11));
            yard.ExitPortal(new(2, 0, 8));
            yard.Torch(new(-1.5f, 0, 2));
            yard.MiniGameGoal(new(6, 0, 3));
            yard.TempleBridge(button: new(2, 0, 1.5f), [new(9, 0.3f, 7), new(9, 2, 13), new(3, 3, 17)]);
        });
        game.Play(1.2f);
        studio.Save("", eye: new(0, 4.5f, -5), target: new(0, 1.5f, 6));
        // Sets the hero right in the exit portal, which starts the leaving that the next two
        // pictures follow.
        game.Hero.Position = new(2, 0.5f, 8);
        game.Play(2);
        studio.Save("leaving");
        // The 2 seconds already played count too: 2 + ThrowAfter - 1.7 ends 0.3 seconds past
        // ThrowAfter.
        game.Play(ReturnHub.ThrowAfter - 1.7f);
        studio.Save("gone");
    }

    [Shot("props-torch")]
    private static void Torchlight(Studio studio)
    {
        InYard(studio, yard =>
        {
            yard.Torch(new(0, 0, 2));
            yard.CaveMouth(new(0, 0, 4), Compass.North);
            yard.CoinLine(new(-3, 0, 9), new(-3, 0, 17), count: 5);
            // The walk ends at z = 7, past the cave mouth at z = 4 and short of the coins and
            // spikes, which begin further in.
            yard.Spikes(new(4, 0, 11), new(3));
        }).Pilot.WalkTo(new(0, 0, 7)).Wait(1);
        studio.Save();
    }

    [Shot("props-puzzles")]
    private static void Puzzles(Studio studio)
    {
        InYard(studio, yard => yard.StoneGame(new(0, 0, 7))).Play(2);
        studio.Save("stone");

        // Filled in by the furnishing callback, which must have run before Solution is read below.
        SlidingPuzzle puzzle = null!;
        var game = InYard(studio, yard => puzzle = yard.SlidingPuzzle(new(-3, 0, 6.5f)));
        game.Play(1.5f);
        studio.Save("sliding");
        // The cells are visited in the order of Solution, with 0.7 seconds on each for the puzzle
        // to notice the hero before the next move.
        foreach (var cell in puzzle.Solution)
        {
            game.Hero.Position = cell.Raised(0.45f);
            game.Play(0.7f);
        }

        game.Hero.Position = puzzle.Entrance.Raised(0.45f);
        game.Play(2);
        studio.Save("solved");
    }

    [Shot("props-toys")]
    private static void Toys(Studio studio)
    {
        InYard(studio, yard =>
        {
            yard.Crate(new(-5, 0, 4), yaw: 20);
            yard.Ball(new(-3, 0, 4));
            yard.Dummy(new(-1.3f, 0, 4));
            yard.TutorialDummy(new(1.3f, 0, 4));
            yard.Sign(new(5, 0, 4), "Sign");
            yard.Rope(new(-3, 0, 8));
            yard.Clock(new(2.5f, 4, 8));
            yard.Birds(new(-4.5f, 0, 1.5f), radius: 1);
            yard.Fish(new(0, 3.4f, 4), count: 3, radius: 1);
        }).Play(1);
        studio.Save("", eye: new(0, 3, -3.5f), target: new(0, 1.8f, 5));
    }

    /// <summary>
    /// Leaves the run unplayed, so a caller that needs movement must call Play itself. What arrange
    /// does belongs to the start of the game, not to the furnishing of the level.
    /// </summary>
    private static GameRun InYard(Studio studio, Action<Level> furnish, Action? arrange = null) =>
        studio.Start(options => GameRun.InYard(furnish, options, withView: true), arrange);

    private static Action<SceneObject> Posing(int bear) =>
        parent => CagedBears.Model(parent, bear).Add(new ClipPlayer(BearClips.Idle) { PlaysWhenShown = true });
}
