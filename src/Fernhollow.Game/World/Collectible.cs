using Fernhollow.Game.Player;

namespace Fernhollow.Game.World;

/// <summary>
/// A coin, a key or a heart, told apart by its tag. It turns on the spot until it is collected, then flies to the hero.
/// </summary>
public sealed class Collectible : Component
{
    private const float TurnSpeed = 50;
    private const float FlightPull = 6;
    private const float ShrinkRate = 2;
    private const float SmallestSize = 0.1f;
    private const float HeartAbsence = 5;
    private const float HeartGrowth = 5;

    public Template? collectFX;

    /// <summary>For a key, the bear whose cage it opens.</summary>
    public int keyID;

    private float euler;

    /// <summary>In flight or, for a heart, not yet grown back.</summary>
    public bool IsTaken { get; private set; }

    public void Collect()
    {
        if (!IsTaken)
        {
            SetTaken(true);
            StartRoutine(CollectAnimation());
        }
    }

    protected override void Update()
    {
        if (QuarterTurn.Advance(Owner, euler + QuarterTurn.Degrees, TurnSpeed))
        {
            euler += QuarterTurn.Degrees;
        }
    }

    // The collider goes too, or a heart that overtook the hero in flight would heal twice.
    private void SetTaken(bool taken)
    {
        IsTaken = taken;
        Require<SphereShape>().Enabled = !taken;
    }

    private IEnumerator CollectAnimation()
    {
        var player = Scene.At(Paths.Player);
        for (float size = 1; size > SmallestSize; size -= ShrinkRate * Time.Delta)
        {
            Position = Vector3.Lerp(Position, player.Position.Raised(1), FlightPull * Time.Delta);
            Owner.LocalScale = new(size);
            yield return Wait.EndOfFrame();
        }

        switch (Owner.Tag)
        {
            case Tags.Coin:
                GameManager.instance.OnCoinCollected();
                Owner.Destroy();
                break;
            case Tags.Key:
                player.Require<PlayerController>().ShowKey(keyID);
                Owner.Destroy();
                break;
            case Tags.Heart:
                StartRoutine(GrowBack());
                break;
        }

        collectFX?.Spawn(Position);
    }

    private IEnumerator GrowBack()
    {
        var material = Require<MeshView>().Material;
        Owner.LocalScale = Vector3.Zero;
        yield return Wait.For(HeartAbsence);
        material.TweenAlpha(1, HeartGrowth).Eased(Ease.Linear);
        Owner.TweenScale(Vector3.One, HeartGrowth).Eased(Ease.Linear).OnComplete(() => SetTaken(false));
    }
}
