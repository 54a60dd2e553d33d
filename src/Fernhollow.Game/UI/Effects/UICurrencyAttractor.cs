/*
 * Spawns icons round a screen point, spreads them and flies them into a target that pops when they
 * land. PlayFromScreenPosition builds one sequence for each icon, and each sequence ends in
 * Arrive, which pops the target if popTargetOnArrive is set and then destroys the icon. Start and
 * end are both in spawnContainer's local space, the space the icons are spawned in.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Scatters icons round a point and flies them into a counter.</summary>
public sealed class UICurrencyAttractor : Component
{
    private const float ScatterSeconds = 0.12f;
    private const float ScatterReach = 1.2f;
    private const float ArrivalScale = 0.7f;

    public Box? spawnContainer;
    public SceneObject? target;

    /// <summary>One icon, with a box in the middle of its parent.</summary>
    public Template? currencyTemplate;

    public int count = 8;
    public float spawnRadius = 60;
    public float flyDuration = 0.6f;
    public Ease flyEase = Ease.InQuad;
    public bool ignoreTimeScale = true;
    public bool popTargetOnArrive = true;
    public float popDuration = 0.12f;
    public float popScale = 1.06f;

    public void PlayFromScreenPosition(Vector2 screenPos)
    {
        if (spawnContainer is null || !target.IsAlive() || currencyTemplate is null)
        {
            return;
        }

        // The target's place is read once, so icons in flight do not follow a target that moves.
        var (from, counter) = (spawnContainer.ToLocal(screenPos), spawnContainer.ToLocal(Pane.Of(target).Centre));
        for (int i = 0; i < count; i++)
        {
            var icon = currencyTemplate.Spawn(parent: spawnContainer.Owner);
            // Kept for the scatter step, which goes on along the same line: an offset of 50 units
            // drifts out to 60 before the flight.
            var offset = Dice.Shared.InCircle() * spawnRadius;
            (icon.Active, icon.LocalPosition, icon.LocalScale) = (true, new(from + offset, 0), Vector3.One);
            new Sequence(icon)
                .Then(icon.TweenLocalPosition(new(from + offset * ScatterReach, 0), ScatterSeconds))
                .Then(icon.TweenLocalPosition(new(counter, 0), flyDuration).Eased(flyEase))
                .With(icon.TweenScale(ArrivalScale, flyDuration).Eased(Ease.InQuad))
                .Unscaled(ignoreTimeScale)
                .OnComplete(() => Arrive(icon));
        }
    }

    public void PopTarget()
    {
        if (target.IsAlive())
        {
            // The icons share their timings and land together, so a pop is often restarted.
            // Killing the old one and going back to scale one keeps pops from building on each
            // other; the target is expected to rest at one.
            Tween.Kill(target);
            target.LocalScale = Vector3.One;
            // Two yoyo loops are one trip up to popScale and one back, 0.24 seconds in all by
            // default.
            target.TweenScale(popScale, popDuration).Eased(Ease.OutBack).Looping(2, yoyo: true).Unscaled(ignoreTimeScale);
        }
    }

    private void Arrive(SceneObject icon)
    {
        if (popTargetOnArrive)
        {
            PopTarget();
        }

        icon.Destroy();
    }
}
