using Fernhollow.Game.Enemies;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Playtest.Autopilot;

// Hitting, collecting, freeing and carrying.
public sealed partial class Pilot
{
    private const float StrikingGap = 1.2f;

    /// <summary>A foe still there after this many swings is out of reach, as one in the water below a bank, and is left be.</summary>
    private const int MostSwingsAtOneFoe = 3;

    private readonly Dictionary<EnemyManager, int> swingsAt = [];

    /// <summary>How nearly the hero faces what it swings at (a cosine), and how fast it steps round to face it.</summary>
    private const float FacingTarget = 0.8f, TurningSpeed = 1.5f;

    /// <summary>How high above its soles the hero touches a pickup: standing, and at the top of one jump.</summary>
    private const float StandingReach = 1.7f, JumpingReach = 3.5f;

    /// <summary>Swings where it stands.</summary>
    public Pilot Attack() => Step("attack", () =>
    {
        // A swing with the stick pushed would lunge; a person lets go and waits to see the hero stand before pressing.
        Loop(() => Character is { canAttack: true, isAttacking: false } && (Manner is null || Joystick.input.IsNearZero), Brake, atMost: 5);
        Loop(() => Character.isAttacking || !HasControls, () =>
        {
            Thumb(default);
            Swing();
        }, atMost: 1);
        Loop(() => !Character.isAttacking || !HasControls, () => Thumb(default), atMost: 3);
    });

    /// <summary>Walks up to something and swings at it once.</summary>
    public Pilot Attack(SceneObject target) => Step($"attack \"{target.Name}\"", () =>
    {
        Approach(target, StrikingGap);
        Attack();
    });

    /// <summary>Goes after an enemy and swings until it is dead.</summary>
    public Pilot Defeat(Component enemy) => Step($"defeat \"{enemy.Owner.Name}\"", () =>
    {
        var foe = Ahead(enemy);
        Loop(() => !enemy.IsLive, () =>
        {
            SteerTo(foe() - WayTo(foe()) * StrikingGap);
            if (DistanceTo(foe()) < 3.5f && Character is { canAttack: true, isAttacking: false })
            {
                Swing();
            }
        }, atMost: 30);
    });

    /// <summary>Jumps on an enemy's head until it is dead.</summary>
    public Pilot Stomp(Component enemy) => Step($"stomp \"{enemy.Owner.Name}\"", () =>
    {
        var foe = Ahead(enemy);
        Loop(() => !enemy.IsLive && IsStanding, () =>
        {
            SteerTo(foe());
            if (enemy.IsLive && IsStanding && DistanceTo(foe()) < EasyJump && !Hero.isAttacking)
            {
                Jump();
            }
        }, atMost: 30);
    });

    /// <summary>
    /// Fetches pickups in the order given, by walking, jumping or diving straight to each. Those that are gone are skipped.
    /// </summary>
    public Pilot Collect(params IEnumerable<SceneObject> pickups)
    {
        foreach (var pickup in pickups.ToList())
        {
            if (pickup.IsAlive() && pickup.GetBelow<Collectible>() is { } item)
            {
                Step($"collect \"{pickup.Name}\" at {Show(item.Position)}", () => Fetch(item));
            }
        }

        return this;
    }

    /// <summary>Fetches the coins within some distance of a place and on about its level, the nearest first.</summary>
    public Pilot CollectCoins(Vector3 around, float within)
    {
        var coins = Scene.All<Collectible>().FindAll(coin => coin.Owner.Tag == Tags.Coin
            && (coin.Position - around).Flat.Length() <= within && MathF.Abs(coin.Position.Y - around.Y) < JumpingReach);
        while (coins.Where(coin => !IsTaken(coin)).MinBy(coin => Vector3.Distance(coin.Position, Feet)) is { } nearest)
        {
            Collect(nearest.Owner);
        }

        return this;
    }

    /// <summary>Breaks a cage open, and then closes the panel that follows unless told to leave it.</summary>
    public Pilot FreeBear(BearCage cage, bool closePanel = true) => Step($"free bear {cage.bearID}", () =>
    {
        // A key or the last coins may still be flying to the hero.
        for (int attempt = 0; attempt < Attempts && !cage.IsOpen; attempt++)
        {
            Attack(cage.Owner);
        }

        Require(cage.IsOpen, $"the cage stays shut ({(Hero.gotKey ? $"key {Hero.IDKey}" : "no key")}, {GameManager.coinCount} coins)");
        Loop(() => game.IsShown(Paths.EndGame), Brake, atMost: 5);
        if (closePanel)
        {
            Dismiss(Scene.At(Paths.EndGame).At(BearCage.ResultButtons).Children[2]);
        }
    });

    /// <summary>Walks up to an item and takes it in both paws.</summary>
    public Pilot PickUp(SceneObject item) => Step($"pick up \"{item.Name}\"", () =>
    {
        for (int attempt = 0; attempt < Attempts && Hero.item_grab != item; attempt++)
        {
            // The last of the way is walked so as not to shove it off.
            Approach(item, gap: 2);
            Loop(() => GapTo(item) < PlayerController.Radius + 0.3f, () => Aim(WayTo(item.Position) * 2), atMost: 6);
            Attack();
        }

        Require(Hero.item_grab == item, "the hero does not get hold of it");
    });

    /// <summary>Carries what it holds until that is over a place, and lets go.</summary>
    public Pilot PutDown(Vector3 place) => Step($"put down at {Show(place)}", () =>
    {
        var item = Hero.item_grab ?? throw Failure("the hero carries nothing");
        var spot = place - WayTo(place) * DistanceTo(item.Position);
        Walk(() => spot, 0.3f, stop: () => !item.IsShown);
        Loop(() => Joystick.input.IsNearZero, () => Thumb(default), atMost: 2);
        Attack();
    });

    /// <summary>Taps a button of a panel, as soon as and as often as it takes for the button to go.</summary>
    public Pilot Dismiss(SceneObject button) => Step($"tap \"{button.Path}\"", () => Loop(() => !button.IsShown, () =>
    {
        LetGo();
        if (Time.Frame % 10 == 0 && Pointers.Reaches(button))
        {
            game.Tap(button);
        }
    }, atMost: 10));

    private static bool IsTaken(Collectible item) => !item.IsLive || item.IsTaken;

    private void Approach(SceneObject target, float gap)
    {
        Vector3 Before() => (target.Position - WayTo(target.Position) * 0.5f).WithY(GroundAt(target.Position, below: 3)?.Point.Y ?? Feet.Y);

        bool IsClose() => IsStanding && GapTo(target) < gap + OwnVelocity.Length() * 0.12f;

        Walk(() => Before().WithY(MathF.Min(Before().Y, Feet.Y)), Near, stop: IsClose);

        // A swing goes the way the hero faces, so it first turns to what it means to hit.
        Loop(() => Vector3.Dot(Character.Owner.Forward.Flat.Unit, WayTo(target.Position)) > FacingTarget,
            () => Aim(WayTo(target.Position) * TurningSpeed), atMost: 2);
        Loop(() => Joystick.input.Length() < 0.3f, Brake, atMost: 2);
    }

    private void Fetch(Collectible item)
    {
        var point = item.Position;
        bool Taken() => IsTaken(item);

        if (Hero.IsInWater && point.Y < Hero.waterLevel - 0.5f)
        {
            Dive(() => point.Raised(-0.3f), Taken);
            return;
        }

        // Over water or a chasm there is nowhere to stand: it is fetched in a swim or, from the land, not at all.
        var below = GroundAt(point.Raised(-Unevenness), below: JumpingReach + AirJumpRise - Unevenness)?.Point;
        bool afloat = Hero.IsInWater && !(below?.Y > Hero.waterLevel);
        Require(Taken() || afloat || below is not null, "there is no ground under it (jump through it instead)");
        var place = afloat ? point.WithY(Hero.waterLevel - PlayerController.Radius) : below ?? point;
        float height = point.Y - place.Y;
        if (!Taken())
        {
            Travel(place, height < StandingReach ? 0.15f : Near, Taken);
        }

        Loop(Taken, () =>
        {
            SteerTo(place);
            bool needsSecond = height > JumpingReach && Hero is { doubleJumped: false, yVelocity: < 1 };
            if (!Hero.isAttacking && (IsStanding || Hero.IsInWater || needsSecond))
            {
                Jump();
            }
        }, atMost: 4);
        Loop(() => IsStanding || !IsOnFoot, () => SteerTo(place), atMost: 5);
    }

    private void StandGuard()
    {
        Brake();
        FightOff();
    }

    private void FightOff()
    {
        if (FightsBack && IsStanding && Character is { canAttack: true, isAttacking: false } && !Hero.isGrabbing
            && FoeNear(Feet + OwnVelocity * 0.15f, within: 2.3f) is { } foe
            && swingsAt.GetValueOrDefault(foe) < MostSwingsAtOneFoe)
        {
            swingsAt[foe] = swingsAt.GetValueOrDefault(foe) + 1;
            Swing();
        }
    }
}
