namespace Fernhollow.Game.Bosses;

/// <summary>One rock of the turtle's rain. It tumbles down for a fixed time and bursts. Child 0 is its model.</summary>
public sealed class FallingRock : Component
{
    public const float FallSeconds = 1.35f;

    private const float FallSpeed = 14;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 dir;

    public byte rotateSpeed = 200;
    public Template particles = null!;

    protected override void Started()
    {
        CallAfter(FallSeconds, DestroyRock);
        dir = new(Rate(), Rate(), Rate());

        int Rate() => Dice.Shared.Whole(-rotateSpeed, rotateSpeed);
    }

    protected override void Update()
    {
        Position += Vector3.Down * (FallSpeed * Time.Delta);
        var model = Owner.Children[0];
        model.LocalRotation = Quaternion.Normalize(model.LocalRotation * Turn.Euler(dir * Time.Delta));
    }

    private void DestroyRock()
    {
        particles.Spawn(Position, Turn.Pitch(-90));
        Owner.Destroy();
    }
}
