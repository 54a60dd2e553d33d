using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters.Enemies;

/// <summary>
/// How a small enemy hurts. When the hero comes within its reach it rears back and growls, then snaps, and only while it
/// snaps is its hurting volume armed. Before it can snap again it gets its breath back, for longer than the hero blinks
/// after a hit, so one enemy never takes two hearts in a row without a warning in between.
/// </summary>
public sealed class Strike : Component
{
    /// <summary>How long it shows what it is about to do.</summary>
    public const float WindUpSeconds = 0.5f;

    public const float SnapSeconds = 0.3f;

    /// <summary>From the end of a snap to the next wind-up at the soonest.</summary>
    public const float BreathSeconds = 1.4f;

    /// <summary>The cycle of one snap, which is longer than the hero's 1.8 s of blinking.</summary>
    public const float Cycle = WindUpSeconds + SnapSeconds + BreathSeconds;

    private const int WarningColour = 0xFF5A2E;

    /// <summary>How far over its head the stars burst, so that they show above the hero who stands in front of it.</summary>
    private const float FlashAbove = 0.3f;

    /// <summary>How much further than the touch of their two bodies the enemy starts its wind-up.</summary>
    private const float Lunge = 0.8f;

    /// <summary>The enemy's own rules, which are switched off when it dies.</summary>
    public Component enemy = null!;

    /// <summary>The volume that hurts, hidden but for the snap.</summary>
    public SceneObject volume = null!;

    /// <summary>The enemy's body radius about its origin.</summary>
    public float radius;

    /// <summary>The height of the enemy's middle above its origin, and how far above and below it it reaches.</summary>
    public float middle, tall;

    /// <summary>The burst of stars over its head as it winds up, the same for every enemy.</summary>
    private static readonly Template Warning = Effects.Burst("Warning", null, Effects.Stars(WarningColour, 0.8f));

    private SceneObject? hero;
    private float timer;
    private Phase phase;

    private enum Phase
    {
        Ready,
        WindingUp,
        Snapping,
        Breathing,
    }

    /// <summary>Whether it is showing that it is about to snap.</summary>
    public bool IsWindingUp => phase == Phase.WindingUp;

    public bool IsArmed => phase == Phase.Snapping;

    protected override void Started()
    {
        hero = Scene.Find(Paths.Player);
        volume.Active = false;
    }

    protected override void Update()
    {
        if (!enemy.Enabled)
        {
            volume.Active = false;
            Enabled = false;
            return;
        }

        timer -= Time.Delta;
        switch (phase)
        {
            case Phase.Ready when HeroIsNear():
                Begin(Phase.WindingUp, WindUpSeconds);
                enemy.Owner.Children[0].Require<StateMachine>().SetTrigger(EnemyParams.Strike);
                Sounds.Play(Sfx.Growl, Position);
                Warning.Spawn(Position.Raised(middle + tall / 2 + FlashAbove));
                break;
            case Phase.WindingUp when timer <= 0:
                Begin(Phase.Snapping, SnapSeconds);
                volume.Active = true;
                break;
            case Phase.Snapping when timer <= 0:
                Begin(Phase.Breathing, BreathSeconds);
                volume.Active = false;
                break;
            case Phase.Breathing when timer <= 0:
                phase = Phase.Ready;
                break;
        }
    }

    private void Begin(Phase next, float seconds) => (phase, timer) = (next, seconds);

    private bool HeroIsNear()
    {
        if (hero is not { IsShown: true })
        {
            return false;
        }

        var centre = Position.Raised(middle);
        var apart = hero.Position - centre;
        return apart.Flat.Length() < radius + PlayerController.Radius + Lunge && MathF.Abs(apart.Y) < tall / 2 + Lunge;
    }
}
