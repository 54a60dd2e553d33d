/*
 * Assembles the playable Pemmi: a physics sphere, the gecko model, a shadow and a hidden attack
 * volume, all tied together by the PemmiController it returns. The attack is a child that starts
 * inactive, and its arc and sound are set to play when shown, so activating that one object starts
 * the whole blow.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>Builds Pemmi as the player steers it in the hive's finale.</summary>
public static class PlayablePemmi
{
    public const string Name = HoleTrigger.PemmiName;

    /// <summary>
    /// The body is a sphere round the object's origin, so Build raises the object by this much and
    /// lowers the model by as much to put its feet at the given point.
    /// </summary>
    private const float Radius = 0.42f;

    public static PemmiController Build(Vector3 feet)
    {
        var pemmi = new SceneObject(Name) { Layer = Layers.Fighters, Position = feet.Raised(Radius) };
        pemmi.With(new RigidBody { LocksRotation = true, Continuous = true }, new SphereShape(Radius) { Friction = 0 });

        // The controller turns its object away from where it is going, so the model and the blow face backwards.
        var material = new Material();
        // The controller below gets this same material, so what it changes there shows on the
        // model. A new one is made per build, so no other Pemmi shares it.
        var model = GeckoModel.Build(pemmi, Vector3.Down * Radius, scale: 1.6f, material: material);
        model.LocalRotation = Turn.Yaw(180);
        model.Add(new StateMachine(GeckoClips.Chart));
        pemmi.AddChild("Shadow").Add(new BlobShadow(0.7f));

        var blow = pemmi.AddChild(HitVolumes.Blow, new(0, 0.1f, -0.5f)).With(new SphereShape(1.3f) { IsTrigger = true });
        (blow.Tag, blow.Layer, blow.Active) = (Tags.PlayerAttack, Layers.Unseen, false);
        blow.AddChild("arc", new(0, 0, 0.4f)).With(HeroObject.SwingArc(), new ClipPlayer(Cached.Value(Whirl)) { PlaysWhenShown = true });
        blow.Add(Sounds.Source(Sfx.Swing, playsWhenShown: true));

        return pemmi.Add(new PemmiController
        {
            attackTrigger = blow,
            playerMaterial = material,
            damageSound = Sounds.OneShot(Sfx.Hurt),
            spikeFX = new("Broken Spike",
                spike => spike.With(new ParticleEffect(Effects.Chips(0xF2B233)), Sounds.Source(Sfx.Crumble, true))),
        });
    }

    /// <summary>
    /// Turns from -45 to -450 degrees, 405 in all, or a full turn and an eighth, within 0.3
    /// seconds.
    /// </summary>
    private static Clip Whirl() => new Clip("whirl", 0.3f).Rotate("", (0, 0, -45, 0), (0.3f, 0, -450, 0));
}
