using Fernhollow.Game.Ads;

namespace Fernhollow.Game.Player;

/// <summary>The finder: an arrow above the hero, and a line over the ground to the next coin or key.</summary>
public sealed class NavigationObject : Singleton<NavigationObject>
{
    private const float ArrowHeight = 1.5f;
    private const float LineHeight = 0.1f;

    private readonly NavPath path = new();

    public Mode mode;
    public SceneObject? target;

    /// <summary>Its children are what there is to find. For coins it is looked up.</summary>
    public SceneObject? listItem;

    private SceneObject? player;
    private Vector3 lastPoint;
    private float timeCount;
    private LineView lineRenderer = null!;

    public enum Mode
    {
        Coin,
        Key,
    }

    /// <summary>Offers an ad, whose reward shows the finder in place of the button that asked for it.</summary>
    public void ActivateDetect(SceneObject btn) => AdRewards.Offer(
        "CoinDetect", () => (Owner.Active, btn.Active) = (true, false), whenNone: () => NoReward.Instance.ShowPopup());

    protected override void Created() => player = Scene.Find(Paths.Player);

    protected override void Started()
    {
        lineRenderer = Owner.GetBelow<LineView>()!;
        listItem = mode == Mode.Coin ? Scene.Find(Paths.Coins) : listItem;
    }

    protected override void Update()
    {
        if (listItem is not { Children.Count: > 0 } || !player.IsAlive())
        {
            Owner.Active = false;
            return;
        }

        Position = player.Position.Raised(ArrowHeight);
        target = target.IsAlive() ? target : listItem.Children[0];
        lastPoint = target.Position;

        var line = lineRenderer.Points;
        line.Clear();
        if (NavMap.FindPath(player.Position, lastPoint, path))
        {
            Draw(line, player.Position);
            Rotation = Turn.None.Blend(Turn.Yaw((line[Math.Min(2, line.Count - 1)] - Position).Heading), timeCount);
            timeCount += Time.Delta;
        }
    }

    /// <summary>From the hero by the path's corners to the target itself, even where that is more than a walk away.</summary>
    private void Draw(List<Vector3> line, Vector3 hero)
    {
        line.Add(hero.WithY(LineHeight));
        foreach (var corner in path.Corners[1..^1])
        {
            if (corner.WithY(LineHeight) != line[^1])
            {
                line.Add(corner.WithY(LineHeight));
            }
        }

        line.Add(lastPoint);
    }
}
