/*
 * Feeds a game random input that repeats for the same seed and the same course of play. Play
 * alternates single acts with short runs of frames, and lets go of everything at the end.
 * FindWayBack can then be called to check that the game was not left stuck.
 */
namespace Fernhollow.Tests.Safety;

/// <summary>Seeded random touches and keys. Most touches are aimed at some control, so that panels are really worked.</summary>
internal sealed class Fumbler(GameRun game, long seed)
{
    private const float FrameTime = 1 / 30f;

    private readonly Dice dice = new(seed);

    private static bool IsInPlay => Time.Scale > 0 && Time.Holds == 0 && Time.Halts == 0;

    public void Play(float seconds)
    {
        // Counts game time at 30 frames a second. The last batch is played whole, so the total may
        // run slightly over.
        for (float left = seconds; left > 0;)
        {
            Act();
            int frames = dice.Whole(1, 16);
            game.Frames(frames, FrameTime);
            left -= frames * FrameTime;
            // Random input may well choose to quit; the rest of the time is then played in a
            // restarted game.
            if (App.QuitRequested)
            {
                game.Restart();
            }
        }

        InputQueue.ReleaseAll();
        game.Frames(3);
    }

    /// <summary>Fails unless Escape, Enter and patience lead back to a running game with its HUD uncovered.</summary>
    public void FindWayBack()
    {
        for (int tries = 0; !(IsInPlay && game.CanTap(Paths.PauseButton)); tries++)
        {
            if (tries == 200)
            {
                string shown = string.Join(", ", Scene.All<IPointerDown>().OfType<Component>().Select(control => control.Owner.Path));
                Assert.Fail($"Stuck in \"{Scene.Name}\" at time scale {Time.Scale}, with these controls: {shown}");
            }

            // Three Escapes, then one Enter, but only Enter in the intro. The 200 tries of 20
            // frames come to about 133 seconds of game time.
            game.PressKey(tries % 4 < 3 && Scene.Name != SceneNames.Intro ? Key.Escape : Key.Enter);
            game.Frames(20, FrameTime);
        }
    }

    private void Act()
    {
        // The order of these draws is part of what a seed means: moving one changes every seeded
        // run.
        var key = dice.Pick(Enum.GetValues<Key>());
        int finger = dice.Whole(0, 3);
        var anywhere = new Vector2(dice.Value(), dice.Value()) * App.ScreenSize;
        switch (dice.Whole(0, 10))
        {
            // Finger 0 may still be down from an earlier act, so it is lifted before the tap. With
            // no control in reach, these draws fall to the next case and touch anywhere.
            case < 4 when Controls() is { Count: > 0 } controls:
                InputQueue.Release(0);
                InputQueue.Press(0, dice.Pick(controls).Require<Box>().ScreenPosition);
                InputQueue.Release(0);
                break;
            case < 5:
                InputQueue.Press(finger, anywhere);
                break;
            case 5:
                InputQueue.Move(finger, anywhere);
                break;
            case 6:
                InputQueue.ReleaseAll();
                break;
            // The key stays down over later acts until something lets it up, which tries out held
            // keys.
            case 7:
                InputQueue.KeyDown(key);
                break;
            default:
                InputQueue.KeyDown(key);
                InputQueue.KeyUp(key);
                break;
        }
    }

    private static List<SceneObject> Controls() =>
        [.. Scene.All<IPointerDown>().OfType<Component>().Select(control => control.Owner).Where(Pointers.Reaches)];
}
