/*
 * Compares its object's place with the last one recorded and sounds only when rest turns to
 * motion, so one unbroken slide sounds once.
 */
using Fernhollow.Content.Sound;

namespace Fernhollow.Content.Props;

/// <summary>Plays a sound each time something else sets its object moving.</summary>
internal sealed class SoundOnMove(Sfx sound) : Component
{
    private Vector3 lastPlace;
    private bool wasMoving;

    protected override void Started() => lastPlace = Position;

    protected override void AfterUpdate()
    {
        // With time stopped, a paused move would look finished and sound again on resuming.
        if (Time.Delta == 0)
        {
            return;
        }

        bool moving = Position != lastPlace;
        if (moving && !wasMoving)
        {
            Sounds.Play(sound, Position);
        }

        (lastPlace, wasMoving) = (Position, moving);
    }
}
