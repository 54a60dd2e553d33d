using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// The frame of a boss fight: the hero enters the arena, the start shots play, and the fight begins when they end.
/// Child 0 is the model, with its state machine. A boss that is beaten reports it through <see cref="BossVictory"/>.
/// </summary>
public abstract class Boss : Component
{
    public const string EnableTrigger = "Enable Trigger";

    private const float FlashTime = 1;

    /// <summary>The fight proper is running. Each boss sets it when it is ready.</summary>
    public bool activated;

    /// <summary>The start shots are playing.</summary>
    public bool isInCinmeratic;

    public Cinematic[] startCinematics = [];

    protected SceneObject player = null!;
    protected StateMachine anim = null!;

    private bool entered;

    protected PlayerController Hero => player.Require<PlayerController>();

    /// <summary>The horizontal direction to the hero.</summary>
    protected Vector3 TowardsHero => (player.Position - Position).Flat.Unit;

    /// <summary>The name of the child that is hidden once the hero has come in.</summary>
    protected virtual string Entrance => EnableTrigger;

    /// <summary>The material that flushes red at a hit: that of the model's first child, which its other parts may share.</summary>
    protected Material Skin => Owner.Children[0].Children[0].Require<MeshView>().Material;

    /// <summary>Places the hero and readies the arena, just before the start shots.</summary>
    protected abstract void EnterArena();

    /// <summary>Sets the camera and starts the fight, once the start shots are over.</summary>
    protected abstract void BeginFight();

    /// <summary>Any trigger contact but the hero's arrival.</summary>
    protected virtual void Touched(Collider other) { }

    protected override void Started()
    {
        player = Scene.At(Paths.Player);
        anim = Owner.Children[0].Require<StateMachine>();
    }

    protected sealed override void TriggerEntered(Collider other)
    {
        if (entered || activated || !other.IsHero)
        {
            Touched(other);
            return;
        }

        entered = isInCinmeratic = Hero.inBossFight = true;
        Owner.At(Entrance).Active = false;
        EnterArena();
        CinematicManager.instance.StartCinematicQueue(startCinematics, null);
    }

    protected override void Update()
    {
        if (isInCinmeratic && !CinematicManager.instance.isRunning)
        {
            Preferences.SetInt(PrefKeys.HurtByBoss, 0);
            isInCinmeratic = false;
            BeginFight();
        }
    }

    /// <summary>Throws the hero up and away from the boss, equally hard.</summary>
    protected void ThrowHeroBack(float strength) => Hero.SetDash(TowardsHero.WithY(1) * strength);

    protected IEnumerator DamageIndicator()
    {
        Skin.Colour = Colour.Red;
        yield return Wait.For(FlashTime);
        Skin.Colour = Colour.White;
    }
}
