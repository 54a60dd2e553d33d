using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Props;

/// <summary>Lets off an effect where its object is whenever a collider with a tag touches it as, or in, a trigger.</summary>
internal sealed class EffectOnTouch(string tag, Template effect) : Component
{
    public Vector3 Offset { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == tag)
        {
            effect.Spawn(Position + Offset);
        }
    }
}

/// <summary>Lets off an effect where its body first strikes something.</summary>
internal sealed class EffectOnImpact(Template effect) : Component
{
    protected override void Collided(Contact contact)
    {
        effect.Spawn(contact.Point);
        Remove();
    }
}

/// <summary>Plays a sound each time something else sets its object moving.</summary>
internal sealed class SoundOnMove(Sfx sound) : Component
{
    private Vector3 lastPlace;
    private bool wasMoving;

    protected override void Started() => lastPlace = Position;

    protected override void AfterUpdate()
    {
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

/// <summary>Keeps the camera gliding through the shots that a scene opens with, which by themselves are stills.</summary>
internal sealed class OpeningGlide : Component
{
    private static readonly Vector3 Glide = new(0.7f, 0, 1.3f);

    /// <summary>A shot that waits for a tap may stay for ever, so the glide dies away.</summary>
    private const float Seconds = 7;

    private Quaternion shot;
    private float glided;

    protected override void AfterUpdate()
    {
        if (!CinematicManager.instance.isRunning)
        {
            Remove();
            return;
        }

        var camera = Camera.Main;
        (glided, shot) = (camera.Rotation == shot ? glided + Time.Delta : 0, camera.Rotation);
        camera.Position += shot * Glide * (Scalar.Smooth(Seconds, 0, glided) * Time.Delta);
    }
}
