/*
 * Keeps the hero's hit points and the displays that show them. Hits arrive through TakeDamage,
 * which spends a stored shield charge before any health, while Die and LoseHealthToNature bypass
 * the shields. These paths change health and then call UpdateHealth, which clamps it, starts the
 * game over at zero and redraws the bar. StartHealthy must run first, because it finds the
 * indicators that UpdateHealth writes to.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Player;

// Hit points, shields, hearts, the key, and the upgrade that an advert pays for.
public sealed partial class PlayerController
{
    private const string KilledByEnemy = "DeathByEnemy";

    public bool gotKey;
    public int IDKey;
    public bool inBossFight;
    public int shield;
    public SceneObject UIUpgrade = null!;

    private SceneObject healthIndicator = null!;
    private SceneObject shieldIndicator = null!;

    private static int MaxHealth => GameData.Instance.MaxHealth;

    public int GetPlayerHP() => health;

    public void AddShield(int i) => shield = i;

    public void ShowKey(int keyID) => (IDKey, gotKey) = (keyID, true);

    /// <summary>One hit, whether or not the hero is still blinking from the last.</summary>
    public void TakeDamage(SceneObject other)
    {
        if (IsDead || !isInPlay)
        {
            return;
        }

        // Recorded before the shield is consulted, so even a hit that costs no health ends a run
        // without damage.
        Preferences.SetInt(PrefKeys.NoDamage, 0);
        if (inBossFight)
        {
            Preferences.SetInt(PrefKeys.HurtByBoss, 1);
        }

        // With 2 charges and 3 health, two hits leave 0 charges and 3 health, and the third leaves
        // 2 health. A blocked hit returns before DamageCoolDown and lastEnemy are touched.
        if (Preferences.GetInt(PrefKeys.Shield) is > 0 and var charges)
        {
            Preferences.SetInt(PrefKeys.Shield, charges - 1);
            ShowShields();
            return;
        }

        if (--health <= 0)
        {
            // Reported before UpdateHealth, which starts the game over with its own advert and log
            // entry.
            ReportKilledBy(other);
        }

        lastEnemy = other.Root;
        UpdateHealth();
        StartRoutine(DamageCoolDown());
    }

    public void Die()
    {
        if (!IsDead && isInPlay)
        {
            health = 0;
            // UpdateHealth runs GameOver, which sets IsDead, so a second call to Die does nothing
            // until a revive.
            UpdateHealth();
            LogRun("player_death");
        }
    }

    /// <summary>Ends the game if the health is gone, and redraws it.</summary>
    public void UpdateHealth()
    {
        health = Math.Clamp(health, 0, MaxHealth);
        // IsDead keeps a redraw at zero health from starting the game over again.
        if (health == 0 && !IsDead)
        {
            GameOver();
        }

        UIUpgrade.Active = MaxHealth != GameData.HealthLimit;
        // The cast avoids integer division: 2 of 3 fills 0.67 of the bar instead of 0.
        healthIndicator.Children[0].Require<Picture>().Fill = (float)health / MaxHealth;
        healthIndicator.Children[1].Require<Label>().Text = health.ToString();
    }

    /// <summary>A skin brings a material of its own, which flushes with the rest.</summary>
    protected override void Tint(Colour colour)
    {
        base.Tint(colour);
        Owner.At(HeroParts.Body).Require<MeshView>().Material.Colour = colour;
    }

    private void StartHealthy()
    {
        (healthIndicator, shieldIndicator, UIUpgrade) = (Scene.At(Paths.Health), Scene.At(Paths.Shield), Scene.At(Paths.UpgradeHealth));
        health = MaxHealth;
        UIUpgrade.Require<Button>().Clicked = UpgradeHealth;
        UpdateHealth();
        if (Scene.Index == SceneNames.BootIndex)
        {
            (isInvulnerable, shieldIndicator.Active) = (true, false);
        }
        else
        {
            ShowShields();
        }

        // Set at the start of a run and cleared by TakeDamage. Falls and lack of air leave it
        // alone.
        Preferences.SetInt(PrefKeys.NoDamage, 1);
    }

    private void ShowShields() => shieldIndicator.Children[0].Require<Label>().Text = Preferences.GetInt(PrefKeys.Shield).ToString();

    private void Heal(Collectible heart)
    {
        // At full health the heart is not collected and stays for later.
        if (health != MaxHealth && !IsDead)
        {
            health++;
            UpdateHealth();
            heart.Collect();
        }
    }

    /// <summary>A long fall or a lack of air: no shield helps, and nothing knocks the hero back.</summary>
    private void LoseHealthToNature()
    {
        health--;
        UpdateHealth();
        PlaySound(damageSound, 120, 140);
    }

    private void UpgradeHealth()
    {
        // Read before the advert is requested, so the log holds the old maximum even if the reward
        // raises it.
        int before = MaxHealth;
        AdManager.Instance?.ShowReward(RaiseMaxHealth, "upgradeHealth");
        FirebaseManager.Instance?.LogEvent("player_upgradeHealth", new() { ["maxHealth"] = before });
    }

    private void RaiseMaxHealth()
    {
        // The limit is tested when the reward arrives, not when the button is clicked. Only the
        // maximum grows, so 3 of 3 becomes 3 of 4.
        if (MaxHealth < GameData.HealthLimit)
        {
            GameData.Instance.MaxHealth++;
        }

        // The new maximum is kept even if the hero is gone by then, but the indicators are redrawn
        // only for a living object.
        if (!IsDestroyed)
        {
            UpdateHealth();
        }
    }

    private void ReportKilledBy(SceneObject hitter)
    {
        if (hitter.Tag == Tags.Damage)
        {
            // The invariant format keeps a point as the decimal mark in any locale, as in (1.50,
            // 0.00, -3.25).
            string place = FormattableString.Invariant($"({Position.X:F2}, {Position.Y:F2}, {Position.Z:F2})");
            AnalyticsManager.Instance?.LogPlayerPosition(place, Scene.Name, "", "global_map");
        }

        // A hitter tagged Enemy goes to both analytics services, any other only to AppsFlyer.
        ReportFailure(KilledByEnemy, inOwnLog: hitter.Tag == Tags.Enemy);
    }

    private static void ReportFailure(string reason, bool inOwnLog = true)
    {
        if (inOwnLog)
        {
            AnalyticsManager.Instance?.FailLevel(reason, 0);
        }

        AppsFlyerConnector.Instance?.TrackLevelFail(reason, 0, 0, 0);
    }
}
