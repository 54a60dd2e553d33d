/*
 * Turns a saved charge into thirty seconds during which nearby coins are collected. Activate
 * spends the charge and sets the clock; Update runs the clock down and calls Scan at intervals;
 * Scan fills a shared buffer with colliders and collects the coins among them.
 */
using Fernhollow.Game.World;

namespace Fernhollow.Game.Player;

/// <summary>Spends a saved charge to collect, for a while, every coin near the hero. Each coin makes its own way from there.</summary>
public sealed class MagnetManager : Component
{
    private const float Seconds = 30;
    private const int SmallestBuffer = 8;

    public SceneObject? attractPoint;
    public float magnetRadius = 20;
    public LayerSet coinLayer;
    public float scanInterval = 0.05f;
    public int maxCoinsPerScan = 64;
    public float timeLeft;

    // Settings for a pull of the magnet's own, which nothing applies.
    public bool onlyInFront = true;
    public float frontDotThreshold = -0.2f;
    public float minPullSpeed = 10;
    public float maxPullSpeed = 26;
    public float arcHeight = 0.8f;
    public float collectDistance = 0.35f;

    private float scanTimer;
    private Collider[] hits = [];

    public bool IsActive => timeLeft > 0;

    public void Activate()
    {
        // Using another charge while one runs only tops the clock up: with 12 seconds left it goes
        // back to 30, not to 42.
        int charges = Preferences.GetInt(PrefKeys.Magnet);
        if (charges <= 0)
        {
            return;
        }

        (scanTimer, timeLeft) = (0, MathF.Max(timeLeft, Seconds));
        Preferences.SetInt(PrefKeys.Magnet, --charges);
        // The count is already lowered here, so spending the last charge hides the display.
        GameManager.instance.CoinDetectUI?.Active = Scene.Name != SceneNames.Hub && charges != 0;
    }

    /// <summary>
    /// The buffer is sized once, so a later change to maxCoinsPerScan has no effect.
    /// </summary>
    protected override void Created() => hits = new Collider[Math.Max(SmallestBuffer, maxCoinsPerScan)];

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }

        timeLeft -= Time.Delta;
        scanTimer -= Time.Delta;
        if (scanTimer <= 0)
        {
            scanTimer = scanInterval;
            Scan();
        }
    }

    private void Scan()
    {
        if (attractPoint is null)
        {
            return;
        }

        // Entries past the returned count are left over from earlier scans and must not be read.
        foreach (var hit in hits.AsSpan(0,
            PhysicsWorld.OverlapSphere(attractPoint.Position, magnetRadius, hits, coinLayer, triggers: true)))
        {
            if (hit.Owner.GetAbove<Collectible>() is { Owner.Tag: Tags.Coin } coin)
            {
                coin.Collect();
            }
        }
    }
}
