namespace Fernhollow.Game.World;

/// <summary>A water surface that drifts, and the current that a swimmer feels in it.</summary>
public sealed class River : Component
{
    public float speed = 1;

    /// <summary>The current along x and z, in units a second.</summary>
    public Vector2 swimMovement;

    private MeshView? _renderer;
    private float offset;

    protected override void Created() => _renderer = Get<MeshView>();

    protected override void Update()
    {
        offset += speed * Time.Delta;
        _renderer?.Material.TextureOffset = new(0, offset);
    }
}
