/*
 * Steers an animal with a navigation agent through three states of its own. Each frame HandleState
 * runs the current state and, outside a chase, lets DetectPlayer start one. HandleChase gives up
 * when the player is gone or too far away and returns to Idle. Blows come in through HitByPlayer
 * and use up HP; the last one collapses the animal, and Dispawn removes it after
 * deathAnimationTime.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Enemies;

/// <summary>Grazes near its home, charges a player who comes close, and may take several blows.</summary>
public sealed class ReindeerController : Component, IEnemy, IWatchful
{
    private const float HintSeconds = 2;

    /// <summary>
    /// Reused by each look round to avoid allocating; it holds at most 32 colliders.
    /// </summary>
    private readonly Collider[] nearby = new Collider[32];

    public float detectionRange = 8;
    /// <summary>
    /// The gap above detectionRange steadies the chase: with 8 and 12, a player at 10 is still
    /// pursued but would not be noticed afresh.
    /// </summary>
    public float loseSightRange = 12;
    public LayerSet playerLayer;
    public float walkSpeed = 2;
    public float runSpeed = 5;
    public float roamRadius = 5;
    public float roamDelay = 3;
    public DeerState currentState;
    public bool dead;
    public Template? deathSound;
    public Template? deathFX;
    public float deathAnimationTime;
    public int HP;

    /// <summary>Has Pemmi say <see cref="text"/> the first time that the player gets away.</summary>
    public bool hasHelper;

    public bool isShowHelper;
    public string text = "";
    public bool canRoaming = true;

    public float Sight => MathF.Max(detectionRange, loseSightRange);

    public bool IsDown => dead;

    private StateMachine animator = null!;
    private NavAgent agent = null!;
    /// <summary>
    /// The first is set only for the length of a chase; the second is found at the start and serves
    /// the collapse.
    /// </summary>
    private SceneObject? player, target;
    private Vector3 spawnPoint, roamTarget;
    private float roamTimer;

    public enum DeerState
    {
        Idle,
        Roaming,
        Chase,
    }

    public void HitByPlayer()
    {
        if (dead)
        {
            return;
        }

        // With an HP of 3, two blows knock it and the third kills. An HP of 0 or 1 dies at the
        // first.
        dead = --HP <= 0;
        this.ModelMachine.SetTrigger(dead ? EnemyParams.Dead : EnemyParams.Knock);
        if (dead)
        {
            // Takes target, since player is null when the blow falls outside a chase.
            this.Collapse(deathSound, target);
            CallAfter(deathAnimationTime, Dispawn);
        }
    }

    /// <summary>
    /// Only Idle needs preparing: its wait starts from zero and the agent halts.
    /// </summary>
    public void ChangeState(DeerState state)
    {
        currentState = state;
        if (state == DeerState.Idle)
        {
            (roamTimer, agent.IsStopped) = (0, true);
        }
    }

    /// <summary>
    /// Falls back to the spawn point when no walkable ground lies near the chosen point.
    /// </summary>
    public void FindNewRoamTarget() => roamTarget = Habits.GroundAround(spawnPoint, roamRadius);

    public void HandleState()
    {
        switch (currentState)
        {
            case DeerState.Chase:
                HandleChase();
                // Skips DetectPlayer, so that loseSightRange alone decides how long the chase
                // lasts.
                return;
            case DeerState.Roaming:
                HandleRoaming();
                break;
            case DeerState.Idle:
                HandleIdle();
                break;
        }

        // Comes after the state's own step, so a player in range overrides the state that step has
        // just chosen.
        DetectPlayer();
    }

    protected override void Started()
    {
        (animator, agent, spawnPoint, target) = (this.ModelMachine, Require<NavAgent>(), Position, Scene.At(Paths.Player));
        // Needs spawnPoint, as ChangeState needs the agent, so both calls follow the assignments
        // above.
        FindNewRoamTarget();
        ChangeState(DeerState.Idle);
    }

    protected override void Update() => HandleState();

    protected override void TriggerEntered(Collider other)
    {
        // Touching water costs one HP, just like a blow.
        if (other.Owner.Tag is Tags.PlayerAttack or Tags.Swim)
        {
            HitByPlayer();
        }
    }

    private void HandleIdle()
    {
        roamTimer += Time.Delta;
        agent.IsStopped = true;
        ShowCalm(walking: false);
        if (roamTimer >= roamDelay)
        {
            (roamTimer, currentState) = (0, DeerState.Roaming);
        }
    }

    private void HandleRoaming()
    {
        // It stays in Roaming but stands where Idle halted it, and still looks out for the player.
        if (!canRoaming)
        {
            return;
        }

        HeadFor(roamTarget, walkSpeed);
        ShowCalm(walking: true);
        Owner.LookAt(roamTarget);
        if (agent.HasArrived)
        {
            // Drawn now, so that the next stroll does not lead to the point just reached.
            FindNewRoamTarget();
            ChangeState(DeerState.Idle);
        }
    }

    // Enemies share the player's layer, so the tag has to tell them apart.
    private void DetectPlayer()
    {
        // Only the slots filled by this call are read; those behind them may hold colliders from
        // an earlier one.
        foreach (var collider in nearby.AsSpan(0, PhysicsWorld.OverlapSphere(Position, detectionRange, nearby, playerLayer)))
        {
            if (collider.IsHero)
            {
                (player, currentState) = (collider.Owner, DeerState.Chase);
            }
        }
    }

    private void HandleChase()
    {
        if (player.IsAlive() && Vector3.Distance(Position, player.Position) <= loseSightRange)
        {
            animator.SetBool(EnemyParams.Angry, true);
            HeadFor(player.Position, runSpeed);
            return;
        }

        // A hero who no longer exists did not get away, so the hint waits for a chase that was
        // truly lost.
        if (player.IsAlive() && hasHelper && !isShowHelper)
        {
            var model = Owner.Children[0];
            CinematicManager.instance.StartCinematic(
                new(
                    text, model.Position, model.Rotation.Angles,
                    CameraController.CameraMode.Free, HintSeconds, "Pemmi", usingLine: false));
            isShowHelper = true;
        }

        player = null;
        ChangeState(DeerState.Idle);
    }

    /// <summary>
    /// Clears IsStopped each time, because Idle leaves the agent halted.
    /// </summary>
    private void HeadFor(Vector3 destination, float speed) =>
        (agent.IsStopped, agent.Speed, agent.Destination) = (false, speed, destination);

    private void ShowCalm(bool walking)
    {
        animator.SetBool(EnemyParams.Angry, false);
        animator.SetBool(EnemyParams.Walk, walking);
    }

    private void Dispawn()
    {
        deathFX?.Spawn(Position);
        Owner.Destroy();
    }
}
