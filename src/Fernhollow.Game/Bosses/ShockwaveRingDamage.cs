/*
 * Models a flat ellipse whose semi-axes can grow each frame, and damages a hero whose collider
 * meets its rim. Created stores the starting values as the authored set, and ResetState copies
 * that set back whenever the object is switched on, so the growth of one use does not leak into
 * the next. Update then grows and ages the ring, and either returns it to the pool or sweeps: a
 * filled capsule query gathers candidates, and IsOnRim rejects those in the hollow middle.
 */
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>A pooled, elliptic ring that grows along the ground and hurts the hero where its rim passes.</summary>
public sealed class ShockwaveRingDamage : Component
{
    private const int MostHits = 64;
    private const float ThinnestBand = 0.01f;
    private const float ThinnestRim = 0.0001f;

    /// <summary>The semi-axis along its own x.</summary>
    public float aX = 5;

    /// <summary>The semi-axis along its own z.</summary>
    public float bZ = 5;

    public float thickness = 0.8f;
    public float heightY = 0.3f;
    public bool expandOverTime = true;
    public float expandSpeed = 6;

    /// <summary>Seconds until it returns to the pool; never, if this is not above 0.</summary>
    public float lifeTime = 1.5f;

    public LayerSet targetMask;
    public float perTargetCooldown = 0.25f;
    public float verticalHitTolerance = 0.15f;

    private readonly Collider[] _hits = new Collider[MostHits];
    private readonly Dictionary<SceneObject, double> _lastHitTime = [];
    private readonly HashSet<SceneObject> _processedThisFrame = [];
    private float _age;
    private float _ringY;
    private float _authAX, _authBZ, _authThickness, _authHeightY, _authExpandSpeed, _authLifeTime;
    private bool _authExpand;

    /// <summary>Gives it a new shape, now and for each reuse.</summary>
    public void Initialize(float ax, float bz, float rimThickness, float sweepY, bool expand, float expandSpd, float lifetime)
    {
        (_authAX, _authBZ, _authThickness, _authHeightY) = (ax, bz, rimThickness, sweepY);
        (_authExpand, _authExpandSpeed, _authLifeTime) = (expand, expandSpd, lifetime);
        ResetState();
    }

    public void ResetState()
    {
        (aX, bZ, thickness, heightY) = (_authAX, _authBZ, _authThickness, _authHeightY);
        (expandOverTime, expandSpeed, lifeTime) = (_authExpand, _authExpandSpeed, _authLifeTime);
        // Sampled once per reset, so the ring must already stand at its height; a later rise or
        // drop does not move the sweep.
        _ringY = Position.Y;
        Forget();
    }

    public void Finish() => ObjectPool.Return(Owner);

    protected override void Created() => Initialize(aX, bZ, thickness, heightY, expandOverTime, expandSpeed, lifeTime);

    protected override void SwitchedOn() => ResetState();

    protected override void SwitchedOff() => Forget();

    protected override void Update()
    {
        if (expandOverTime)
        {
            aX += expandSpeed * Time.Delta;
            bZ += expandSpeed * Time.Delta;
        }

        // With the default values the axes grow from 5 to about 14 in 1.5 seconds. The frame that
        // ends the life deals no damage.
        _age += Time.Delta;
        if (lifeTime > 0 && _age >= lifeTime)
        {
            Finish();
            return;
        }

        Sweep();
    }

    private void Forget()
    {
        _lastHitTime.Clear();
        _processedThisFrame.Clear();
        _age = 0;
    }

    private void Sweep()
    {
        _processedThisFrame.Clear();
        var (middle, half) = (Position.WithY(_ringY), MathF.Max(heightY, ThinnestBand) / 2);
        int found = PhysicsWorld.OverlapCapsule(
            middle.Raised(-half), middle.Raised(half), thickness + MathF.Max(aX, bZ), _hits, targetMask, triggers: true);
        foreach (var collider in _hits.AsSpan(0, found))
        {
            if (!collider.IsAlive())
            {
                continue;
            }

            var target = collider.Body?.Owner ?? collider.Owner.Root;
            if (!IsSpared(target) && IsOnRim(collider) && collider.IsHero && collider.Get<PlayerController>() is { } hero)
            {
                hero.TakeDamage(collider.Owner);
                _lastHitTime[target] = Time.Elapsed;
                _processedThisFrame.Add(target);
            }
        }
    }

    /// <summary>
    /// The set keeps a second collider of the same target from hurting it again in one sweep, even
    /// with a cooldown of 0; the times space out hits across frames.
    /// </summary>
    private bool IsSpared(SceneObject target) =>
        _processedThisFrame.Contains(target)
        || (_lastHitTime.TryGetValue(target, out double hurtAt) && Time.Elapsed - hurtAt < perTargetCooldown);

    private bool IsOnRim(Collider collider)
    {
        // Dividing the local offset by the semi-axes turns the ellipse into a unit circle, so
        // reach is 1 on the rim. With both axes 5 and thickness 0.8, the tolerance is 0.8 / 5 / 2
        // = 0.08, which accepts 4.6 to 5.4 local units from the middle.
        var nearest = collider.ClosestPoint(collider.Bounds.Centre.WithY(_ringY));
        float reach = (Owner.ToLocal(nearest.WithY(_ringY)).XZ / new Vector2(aX, bZ)).Length();
        float tolerance = MathF.Max(thickness / MathF.Min(aX, bZ), ThinnestRim) / 2;
        return MathF.Abs(nearest.Y - _ringY) <= verticalHitTolerance && MathF.Abs(reach - 1) <= tolerance;
    }
}
