namespace FernhollowTeam.UI.Effects;

/// <summary>An effect that resizes an object about the scale that it was built with.</summary>
public abstract class ScaleEffect : UIEffect
{
    public SceneObject? target;

    protected Vector3 BaseScale { get; private set; } = Vector3.One;

    protected override void Created() => BaseScale = (target ??= Owner).LocalScale;

    protected override void Restore() => target?.LocalScale = BaseScale;
}
