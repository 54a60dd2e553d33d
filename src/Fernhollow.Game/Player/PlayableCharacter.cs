using Fernhollow.Game.World;

namespace Fernhollow.Game.Player;

/// <summary>What the hero and Pemmi share under the player's thumbs: ground queries, impulses, the swing and being hurt.</summary>
public abstract class PlayableCharacter : Component
{
    /// <summary>The vertical speed of a landing, which presses the character onto slopes and platforms.</summary>
    protected const float LandingSpeed = -10;

    private const float WindUp = 0.2f;
    private const float HitWindow = 0.3f;
    private const float SpentImpulseSquared = 0.1f;
    private const float Stagger = 0.3f;
    private const int Blinks = 5;
    private const float HalfBlink = 0.15f;

    public LayerSet groundCheckLayers = Layers.Ground;
    public float groundCheckRadius = 0.399f;
    public float groundCheckDistance = 0.532f;
    public SceneObject attackTrigger = null!;
    public Material playerMaterial = null!;
    public Template damageSound = null!;

    public RigidBody body = null!;
    public StateMachine anim = null!;
    public Vector3 dir;
    public float yVelocity;

    /// <summary>A velocity on top of the movement, which wears off by itself.</summary>
    public Vector3 dashDirection;

    public bool isGrounded;
    public bool lastGrounded;
    public bool isAttacking;
    public bool canAttack = true;
    public int health = 3;
    public bool isInvulnerable;
    public SceneObject? lastEnemy;

    public SceneObject Model => Owner.Children[0];

    protected static bool IsSteered => !Joystick.input.IsNearZero;

    /// <summary>Units a second at full stick, which is also the strength of a knock-back and the rate at which impulses fade.</summary>
    protected abstract float Pace { get; }

    public void StopVelocity()
    {
        yVelocity = 0;
        dashDirection = Vector3.Zero;
        Require<RigidBody>().Velocity = Vector3.Zero;
    }

    protected void FindParts() => (body, anim) = (Require<RigidBody>(), Model.Require<StateMachine>());

    /// <summary>The velocity that the stick asks for, as seen from the camera.</summary>
    protected Vector3 StickVelocity(float vertical) =>
        Turn.Yaw(Camera.Main.Rotation.Angles.Y) * (Joystick.input * Pace).AtHeight(vertical);

    /// <summary>Updates <see cref="isGrounded"/>. A character that rises or finds no ground lets go of its parent.</summary>
    protected bool FindGround(out Hit ground)
    {
        ground = default;
        lastGrounded = isGrounded;
        isGrounded = yVelocity <= 0 && CastFeet(Position, groundCheckDistance, out ground);
        if (!isGrounded)
        {
            Owner.SetParent(null);
        }

        return isGrounded;
    }

    protected bool CastFeet(Vector3 from, float distance, out Hit ground) =>
        PhysicsWorld.CastSphere(from, groundCheckRadius, Vector3.Down, distance, out ground, groundCheckLayers);

    /// <summary>Bends a velocity along the plain ground underfoot.</summary>
    protected Vector3 AlongSlope(Vector3 velocity)
    {
        bool sloped = PhysicsWorld.CastRay(Position, Vector3.Down, groundCheckDistance, out var ground, groundCheckLayers)
            && ground.Owner.Layer == Layers.Default
            && !(ground.Normal - Vector3.Up).IsNearZero;
        return sloped ? velocity.OnPlane(ground.Normal) : velocity;
    }

    protected void AddImpulse()
    {
        if (dashDirection == Vector3.Zero)
        {
            return;
        }

        dir += dashDirection;
        dashDirection = dashDirection.Towards(Vector3.Zero, Pace * Time.Delta);
        if ((isGrounded && !isAttacking) || dashDirection.LengthSquared() < SpentImpulseSquared)
        {
            dashDirection = Vector3.Zero;
        }
    }

    protected IEnumerator AttackCooldown()
    {
        (isAttacking, canAttack) = (true, false);
        anim.SetBool(AnimParams.Attack, true);
        yield return Wait.For(WindUp);
        attackTrigger.Active = true;
        yield return Wait.For(HitWindow);
        anim.SetBool(AnimParams.Attack, false);
        attackTrigger.Active = false;
        isAttacking = false;
        SwingEnded();
    }

    protected virtual void SwingEnded() { }

    /// <summary>Knocks the character away from <see cref="lastEnemy"/> and keeps it out of harm's way while it blinks.</summary>
    protected IEnumerator DamageCoolDown()
    {
        // Counting as a swing keeps the knock-back alive on the ground and holds back a real swing.
        (isAttacking, isInvulnerable) = (true, true);
        LetFightersCollide(false);
        PlaySound(damageSound, 90, 110);
        var towardsHitter = Turn.Yaw((lastEnemy!.Position - Position).Heading);
        dashDirection = towardsHitter * new Vector3(0, 0, -Pace);
        Face(towardsHitter);
        anim.SetBool(AnimParams.Hurt, true);
        Tint(Colour.Red);
        yield return Wait.For(Stagger);

        Tint(Colour.White);
        anim.SetBool(AnimParams.Hurt, false);
        isAttacking = false;
        yield return Blinking(Blinks);
    }

    /// <summary>
    /// The cooldown's shelter alone, for as long, as the character comes back to life: no knock-back, red or cry, so that it
    /// is not hurt again at once by whatever stands beside it.
    /// </summary>
    protected IEnumerator ComeBackSheltered()
    {
        // The blinking from the last hit may not be over, and would end the shelter early.
        StopRoutines(nameof(DamageCoolDown));
        (isAttacking, isInvulnerable) = (false, true);
        LetFightersCollide(false);
        anim.SetBool(AnimParams.Hurt, false);
        Tint(Colour.White);
        yield return Blinking(Blinks + (int)MathF.Round(Stagger / (2 * HalfBlink)));
    }

    /// <summary>Blinks, still sheltered, and then lets the character be hurt again.</summary>
    private IEnumerator Blinking(int blinks)
    {
        for (int blink = 0; blink < blinks; blink++)
        {
            yield return Wait.For(HalfBlink);
            Model.LocalScale = Vector3.Zero;
            yield return Wait.For(HalfBlink);
            Model.LocalScale = Vector3.One;
        }

        isInvulnerable = false;
        LetFightersCollide(true);
    }

    protected virtual void Tint(Colour colour) => playerMaterial.Colour = colour;

    protected void Face(Quaternion rotation) => body.MoveRotation(rotation);

    protected static void LetFightersCollide(bool collide) => PhysicsWorld.IgnoreLayers(Layers.Fighters, Layers.Fighters, !collide);

    /// <summary>Plays a one-shot at a random pitch between two percentages.</summary>
    protected void PlaySound(Template sound, byte minPitch, byte maxPitch, Vector3 offset = default) =>
        sound.Spawn(Position + offset).Require<AutoDestroy>().SoundFX(minPitch, maxPitch);
}
