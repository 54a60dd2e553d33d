using Fernhollow.Game.Missions;

namespace Fernhollow.Game.World;

/// <summary>The stone game. One of these on its area brings the stone out; another, on the stone, wins the key or is swallowed.</summary>
public sealed class MiniGameLevel1 : Component
{
    public const string Court = "Puzzle";
    public const string SpawnPoint = "SpawnPoint";
    public const string SpawnPointPath = Court + "/" + SpawnPoint;

    private const float ExtraWeight = 3;

    /// <summary>False while the hero is inside a stone game's area, which then keeps the camera.</summary>
    public static bool setFreeCam = true;

    public Template? stoneTemplate;

    /// <summary>The stone, once it has been brought out.</summary>
    public SceneObject? stone;

    private SceneObject spawnPoint = null!;
    private bool spawnStone = true;
    private bool respawn;
    private RigidBody? body;

    protected override void Created()
    {
        spawnPoint = Scene.At(SpawnPointPath);
        body = Get<RigidBody>();
    }

    protected override void TriggerEntered(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.Player:
                setFreeCam = false;
                BringOutStone();
                break;
            case Tags.Key:
                other.Require<Collectible>().Collect();
                MissionReceiver.Instance.MisssionAction(MissionType.Warrior, 0);
                break;
            case Tags.Holder:
                GoBack();
                break;
        }
    }

    protected override void TriggerExited(Collider other) => setFreeCam |= other.IsHero;

    protected override void PhysicsStep() => body?.AddForce(Vector3.Down * ExtraWeight);

    private void BringOutStone()
    {
        if (spawnStone && !respawn)
        {
            stone = stoneTemplate?.Spawn(spawnPoint.Position);
            spawnStone = false;
        }
        else
        {
            stone?.Active = true;
        }
    }

    private void GoBack()
    {
        body?.Velocity = Vector3.Zero;
        body?.AngularVelocity = Vector3.Zero;
        Position = spawnPoint.Position;
        Owner.Active = false;
        respawn = true;
    }
}
