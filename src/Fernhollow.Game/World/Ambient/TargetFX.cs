namespace Fernhollow.Game.World.Ambient;

/// <summary>A marker on the ground that reddens and closes in, then goes back to the pool.</summary>
public sealed class TargetFX : Component
{
    private const float Duration = 2;
    private const float FirstSize = 10;
    private const float LastSize = 7;

    private Material targetMaterial = null!;

    protected override void Created() => targetMaterial = Require<MeshView>().Material;

    // Each time the pool hands it out, or a reused marker would lie there red for ever.
    protected override void SwitchedOn()
    {
        targetMaterial.Colour = Colour.White;
        (Owner.LocalScale, Owner.LocalRotation) = (new(FirstSize), Turn.Pitch(90));
        targetMaterial.TweenColour(Colour.Red, Duration);
        Owner.TweenLocalRotation(Turn.Euler(90, 180, 0), Duration);
        Owner.TweenScale(new Vector3(LastSize), Duration).OnComplete(() => ObjectPool.Return(Owner));
    }

    protected override void SwitchedOff()
    {
        Tween.Kill(Owner);
        Tween.Kill(targetMaterial);
    }
}
