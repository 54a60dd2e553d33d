/*
 * Moves and turns the camera once a frame from Update, which hands a living hero to Follow and
 * lets the mode pick the movement. Free mode orbits by yaw, pitch and distance unless first person
 * has taken over, while Focus and TopDown glide with a shared damping velocity. What depends on
 * the new place comes after the move: hiding the hero's meshes, then shake, then the water filter.
 * PlaceBehind sets the orbit's state from outside and skips the smoothing.
 */
using Fernhollow.Game.Hub;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.Cameras;

/// <summary>Drives the main camera in whichever mode the scene has asked for. It never changes its own mode.</summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    private const float AimLag = 0.05f;
    private const float CalmShake = 0.01f;
    private const float ShakeDecay = 2;
    private const float CrowdingMargin = 0.1f;
    private const float DodgeMargin = 0.5f;
    private const float TopDownHeight = 15;
    private const float TopDownYaw = 180;

    /// <summary>The middle of the hero's body above its origin, which the slight things in the way leave in sight.</summary>
    private const float BodyMiddle = 0.35f;

    public CameraMode mode;
    public SceneObject? player;
    public SceneObject? focusTarget;
    public LayerSet wallCheckLayers = Layers.Walls;
    public float maxDistance = 7;
    public float minDistance = 4;
    public float height = 2;
    public float smoothSpeed = 10;
    public float rotationSmoothSpeed = 40;
    public Vector3 focusOffset = new(0, 2, -6);
    public float accel = 50;
    public float shake;
    public float distance = 10;
    public float pitchMin = 10;
    public float pitchMax = 70;
    public float yaw;
    public float pitch;

    private Vector3 velocity;
    private Vector3 _smoothedAim;
    private Vector3 _aimVel;

    public enum CameraMode
    {
        /// <summary>Orbits the hero.</summary>
        Free,

        Fixed,

        /// <summary>Stays behind the hero with <see cref="focusTarget"/> in frame.</summary>
        Focus,

        /// <summary>Something else moves the camera.</summary>
        Wait,

        FixedFocusPlayer,
        TopDown,
    }

    public void ShakeScreen(float intensity) => shake = intensity;

    /// <summary>
    /// Puts the orbit at once behind the hero, looking along a heading, and down at a pitch if one is given: after a teleport
    /// or a revive the player sees the way on rather than the camera swinging round from where it was.
    /// </summary>
    public void PlaceBehind(float heading, float? downwards = null)
    {
        yaw = heading;
        pitch = Math.Clamp(downwards ?? pitch, pitchMin, pitchMax);
        if (!player.IsAlive())
        {
            return;
        }

        (_smoothedAim, _aimVel) = (player.Position, default);
        distance = Math.Clamp(distance, minDistance, maxDistance);
        Position = SettleWallCheck(player.Position, player.Position + Turn.Euler(pitch, yaw, 0) * Vector3.Back * distance);
        Owner.LookAt(_smoothedAim);
    }

    protected override void Started()
    {
        Get<StateMachine>()?.Enabled = CinematicIntro.IsPreviewing;
        _smoothedAim = player?.Position ?? default;
    }

    protected override void Update()
    {
        // Returning here also leaves shake undamped, so a shake begun in this mode plays out once
        // another mode takes over.
        if (mode == CameraMode.Wait)
        {
            ShowHero(true);
            KeepInSight(null);
            return;
        }

        if (player.IsAlive())
        {
            Follow(player);
        }

        KeepInSight(player.IsAlive() && !firstPerson ? player : null);

        // Runs after Follow because IsInside measures from the camera's new position. Only the
        // third-person orbit may hide the hero; the other cases show it, which also restores
        // meshes hidden before a mode change.
        ShowHero(mode != CameraMode.Free || firstPerson || !player.IsAlive() || !IsInside(player));

        if (shake > CalmShake)
        {
            Position += Dice.Shared.InSphere() * shake * Time.Delta;
            // At 0.02 s a frame this keeps 96% of the shake; the clamp stops a frame longer than
            // half a second from turning it negative.
            shake *= 1 - Scalar.Clamp01(ShakeDecay * Time.Delta);
        }

        GameManager.instance?.ShowWaterFilter(PlayerController.waterBounds.Contains(Position));
    }

    private void Follow(SceneObject hero)
    {
        switch (mode)
        {
            case CameraMode.Free:
                UpdateFirstPerson(hero);
                if (!firstPerson)
                {
                    Orbit(hero);
                }

                break;
            case CameraMode.Fixed:
                if (!firstPerson)
                {
                    // Keeps the wall distance current for the return to the orbit.
                    WallCheck(hero.Position, (hero.Position + (Position - hero.Position).Flat.Unit * maxDistance).Raised(height));
                }

                UpdateFirstPerson(hero);
                break;
            // With no living target no case matches, and the camera stays where it is.
            case CameraMode.Focus when focusTarget.IsAlive():
                // The offset is turned to face the target on the level: with the target straight
                // along +Z from the hero, the default puts the camera 6 behind the hero and 2
                // above.
                var behind = hero.Position + Turn.Look((focusTarget.Position - hero.Position).Flat) * focusOffset;
                GlideTo(WallCheck(hero.Position, behind));
                Owner.LookAt(focusTarget.Position);
                break;
            case CameraMode.FixedFocusPlayer:
                if (!firstPerson)
                {
                    Owner.LookAt(hero.Position);
                }

                UpdateFirstPerson(hero);
                break;
            case CameraMode.TopDown:
                GlideTo(hero.Position.Raised(TopDownHeight) - hero.Forward);
                var downwards = Turn.Euler(Turn.LookAngles(hero.Position - Position).X, TopDownYaw, 0);
                Rotation = Rotation.Blend(downwards, rotationSmoothSpeed * Time.Delta);
                break;
        }
    }

    private void Orbit(SceneObject hero)
    {
        yaw += TouchButton.cameraDrag_x * accel * Time.Delta;
        pitch = Math.Clamp(pitch - TouchButton.cameraDrag_y * accel * Time.Delta, pitchMin, pitchMax);
        distance = Math.Clamp(distance, minDistance, maxDistance);
        _smoothedAim = _smoothedAim.Damped(hero.Position, ref _aimVel, AimLag, Time.Delta);

        var desired = _smoothedAim + Turn.Euler(pitch, yaw, 0) * Vector3.Back * distance;
        // The smoothed aim trails the hero, so a hero running at the camera can come too close to
        // the wanted point. With minDistance 4, a point less than 4.1 away is replaced by one 4.5
        // away, swung halfway round towards the hero's front.
        if (Vector3.Distance(desired, hero.Position) < minDistance + CrowdingMargin)
        {
            var away = (desired - hero.Position).Unit;
            desired = hero.Position + Turn.None.Blend(Turn.Between(away, hero.Forward), 0.5f) * away * (minDistance + DodgeMargin);
        }

        // The exponential makes the glide independent of frame rate: at speed 10, one frame of 0.1
        // s or two of 0.05 s cover about 63% of the way to a still point.
        Position = Vector3.Lerp(Position, WallCheck(hero.Position, desired), 1 - MathF.Exp(-smoothSpeed * Time.Delta));
        Owner.LookAt(_smoothedAim);
    }

    private void KeepInSight(SceneObject? hero) => Get<Camera>()?.Subject = hero?.Position.Raised(BodyMiddle);

    /// <summary>
    /// smoothSpeed is a divisor here, so it must not be zero; 10 gives a smoothing time of 0.1 s.
    /// </summary>
    private void GlideTo(Vector3 point) => Position = Position.Damped(point, ref velocity, 1 / smoothSpeed, Time.Delta);
}
