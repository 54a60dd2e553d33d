/*
 * Runs the hero through three engine callbacks. Update publishes the motion flag and the animation
 * values, PhysicsStep checks the ground, runs the step of the current state and then moves, and
 * AfterUpdate leans the model and rides platforms. ChangePlayerState sets the state together with
 * its gravity, speed and jump force, so that the steps work with matching numbers. Started
 * prepares all of this once, and the callbacks return early until it has finished.
 */
using Fernhollow.Game.Hub;

namespace Fernhollow.Game.Player;

/// <summary>The hero. This file holds its states and the order of its work; each way of moving has a file of its own.</summary>
public sealed partial class PlayerController : PlayableCharacter
{
    /// <summary>How far the hero's origin lies above its soles. The ground, slope and ledge queries are tuned to it.</summary>
    public const float Radius = 0.42f;

    public const float Height = 1.54f;

    private const float WorldFloor = -100;
    private const float LeanDegrees = -10;
    private const float StandingStick = 0.1f;

    /// <summary>Steered, in the air, in the water or on a wall.</summary>
    public static bool isMoving;

    public PlayerState playerState;
    public byte speed;
    public byte jumpForce;
    public byte gravity;
    public Template jumpSound = null!;
    public Template attackSound = null!;
    public Template footstepSound = null!;
    public Mesh[] cosmeticMeshes = [];
    public Material[] cosmeticMaterials = [];

    /// <summary>
    /// While true, PhysicsStep does nothing, but Update and AfterUpdate still run.
    /// </summary>
    public bool InCar;
    public Vector3 startPos;
    public SceneObject Sun = null!;
    public bool Incave;

    private SceneObject FX_cloud = null!;

    /// <summary>False in a level preview, where the hero never starts.</summary>
    private bool isInPlay;

    public enum PlayerState
    {
        Normal,
        Swimming,
        Underwater,
        Climbing,
    }

    protected override float Pace => speed;

    private bool IsSuspended => !isInPlay || CinematicIntro.IsPreviewing;

    /// <summary>
    /// Gravity is 0 at the surface and on a wall, and 5 underwater against 25 on foot. A value
    /// outside the enum keeps the current three numbers, though playerState still takes it.
    /// </summary>
    public void ChangePlayerState(PlayerState newState)
    {
        playerState = newState;
        (gravity, speed, jumpForce) = newState switch
        {
            PlayerState.Normal => ((byte)25, (byte)9, (byte)10),
            PlayerState.Swimming => ((byte)0, (byte)5, (byte)10),
            PlayerState.Underwater => ((byte)5, (byte)5, (byte)4),
            PlayerState.Climbing => ((byte)0, (byte)4, (byte)10),
            _ => (gravity, speed, jumpForce),
        };
    }

    /// <summary>Throws the hero. A throw straight up also replaces its vertical speed.</summary>
    public void SetDash(Vector3 dir)
    {
        dashDirection = dir;
        // A zero vector matches too, so it sets yVelocity to 0. A throw of (3, 5, 0) leaves
        // yVelocity as it was.
        if (dir is { X: 0, Z: 0 })
        {
            yVelocity = dir.Y;
        }
    }

    /// <summary>Shows the hat that was chosen in the studio.</summary>
    public void DisplayCosmetic()
    {
        int chosen = (byte)Preferences.GetInt(PrefKeys.Cosmetic);
        var hat = Owner.At(HeroParts.Hat);
        // The choice counts from 1, and 0 means no hat. With three meshes, choices 1 to 3 show
        // entries 0 to 2 and 4 hides the hat. Each mesh needs a material at the same index.
        hat.Active = chosen > 0 && chosen <= cosmeticMeshes.Length;
        if (hat.Active)
        {
            var view = hat.Require<MeshView>();
            (view.Mesh, view.Material) = (cosmeticMeshes[chosen - 1], cosmeticMaterials[chosen - 1]);
        }
    }

    protected override void Started()
    {
        if (CinematicIntro.IsPreviewing)
        {
            return;
        }

        StartRoutine(ScreenFade.FromBlack(Scene.At(Paths.Transition)));
        FindParts();
        attackTrigger.Active = false;
        Sun = Scene.At(Paths.Sun);
        FX_cloud = Owner.At(HeroParts.RunClouds);
        Scene.At(Paths.DetectCoin).Active = Scene.Name != SceneNames.Hub && Preferences.GetInt(PrefKeys.Magnet) != 0;
        StartOnDryLand();
        ChangePlayerState(PlayerState.Normal);
        Tint(Colour.White);
        LetFightersCollide(true);
        // Taken after StartOnDryLand, so that any move made there is part of the point to which a
        // fall out of the world returns.
        startPos = lastSafeGround = Position;
        isMoving = false;
        StartHealthy();
        isInPlay = true;
    }

    protected override void Update()
    {
        if (IsSuspended)
        {
            return;
        }

        isMoving = IsSteered || playerState != PlayerState.Normal || !isGrounded;
        body.Interpolates = isMoving;
        float stick = Joystick.input.Length();
        anim.SetFloat(AnimParams.Speed, stick);
        // On foot, the cloud shows for a stick off centre with no jump running, or for an attack
        // with the stick below 0.1. A full stick during a jump meets neither case, even while
        // attacking.
        FX_cloud.Active = playerState == PlayerState.Normal
            && ((stick > 0 && anim.GetInt(AnimParams.Jump) <= 0) || (stick < StandingStick && anim.GetBool(AnimParams.Attack)));
    }

    protected override void PhysicsStep()
    {
        if (IsSuspended || InCar || LaunchPlateform.animateActive)
        {
            return;
        }

        Owner.LocalScale = Vector3.One;
        GroundCheck();
        RememberSafeGround();
        switch (playerState)
        {
            case PlayerState.Normal:
                StepOnFoot();
                break;
            case PlayerState.Swimming:
                StepAtSurface();
                break;
            case PlayerState.Underwater:
                StepUnderwater();
                break;
            case PlayerState.Climbing:
                StepOnWall();
                break;
        }

        BounceOffEnemy();
        Move();
        // At -100.5 the hero goes back to startPos; at exactly -100 it does not.
        if (Position.Y < WorldFloor)
        {
            Position = startPos;
        }

        CheckFallDamage();
        // Cleared last, so that a press holds for the whole step and is not acted on again in the
        // next. A press made between two steps waits, because TouchButton only adds to these
        // flags.
        TouchButton.jump = TouchButton.attack = false;
    }

    protected override void AfterUpdate()
    {
        if (IsSuspended)
        {
            return;
        }

        // The pattern joins the two states before the && applies, so the double jump test holds
        // for both of them.
        if (playerState is PlayerState.Normal or PlayerState.Climbing && anim.State != AnimParams.DoubleJumpState)
        {
            // A stick fully to the right (X = 1) rolls the model by -10 degrees, and half way by
            // -5.
            Model.LocalRotation = Turn.Roll(LeanDegrees * Joystick.input.X);
        }

        RidePlatform();
    }
}
