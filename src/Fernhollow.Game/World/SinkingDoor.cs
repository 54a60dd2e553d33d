namespace Fernhollow.Game.World;

/// <summary>
/// A door that sinks away for a hero with enough coins. They are counted, not spent. Child 0 is the leaf and child 2 the
/// label.
/// </summary>
public abstract class SinkingDoor : Component
{
    private const float SinkSpeed = 2;
    private const float SinkTime = 3;

    public byte doorCondition = 80;
    public WorldText doorDisplay = null!;

    private SceneObject door = null!;
    private bool doorIsOpening;

    /// <summary>Whether any door of this kind has opened since the game was launched.</summary>
    protected abstract bool KindHasOpened { get; set; }

    protected override void Created()
    {
        doorDisplay = Owner.Children[2].Require<WorldText>();
        door = Owner.Children[0];
        if (KindHasOpened)
        {
            StartRoutine(OpenDoor());
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero && !doorIsOpening && GameManager.coinCount >= doorCondition)
        {
            StartRoutine(OpenDoor());
            Contacts.LogObjectHit("door");
        }
    }

    protected override void Update()
    {
        if (doorIsOpening)
        {
            door.Position += Vector3.Down * (SinkSpeed * Time.Delta);
        }
    }

    private IEnumerator OpenDoor()
    {
        doorIsOpening = KindHasOpened = true;
        doorDisplay.Owner.Destroy();
        yield return Wait.For(SinkTime);
        doorIsOpening = false;
        door.Destroy();
        Remove();
    }
}
