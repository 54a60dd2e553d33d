using Fernhollow.Game.Cameras;

namespace Fernhollow.Playtest.Autopilot;

// Going about a scene as a visitor does, from one place that catches the eye to the next.
public sealed partial class Pilot
{
    /// <summary>Most places are this near, the others anywhere.</summary>
    private const float NearbyReach = 30;

    private const float NearbyShare = 0.75f;
    private const float HopChance = 0.004f;

    /// <summary>A fight or a game that keeps the camera from following this long is left, for ordinary play.</summary>
    private const float LongestAside = 30;

    /// <summary>
    /// For some seconds of play, heads for one random place on walkable ground after another, walking, jumping, swimming
    /// and climbing on the way, and gives up on a place that it cannot reach. It plays in a newcomer's manner unless it
    /// has one already, so it turns the camera with Q and E only when the way on is out of sight. It stops early where
    /// the hero dies or leaves the scene, or where a fight or a game has held the camera for long.
    /// </summary>
    /// <returns>The seconds that it played.</returns>
    public float Wander(float seconds, long seed)
    {
        string scene = Scene.Name;
        var (dice, ground) = (new Dice(seed), GroundBounds());
        var waters = Scene.All<Collider>().FindAll(collider => collider is { IsTrigger: true, Owner.Tag: Tags.Swim })
            .ConvertAll(water => water.Bounds);
        var (turnedCamera, revived, manner) = (TurnsCamera, Revives, Manner);
        int frames = 0, held = 0, limit = (int)(seconds / GameRun.FrameTime);
        (TurnsCamera, Revives, Manner) = (true, false, Manner ?? new Newcomer((int)seed));
        game.FramePlayed += Count;
        try
        {
            while (!IsOver() && !Hero.IsDead)
            {
                var place = WalkablePlace(dice, ground, waters);
                try
                {
                    Step($"wander to {Show(place)}", () => Travel(place, Near, stop: () => IsOver() || Hopped(dice)));
                }
                catch (PlaytestException failure) when (!failure.ByTheGame)
                {
                    // A person gives up on a place that will not come nearer and picks another.
                }
            }
        }
        finally
        {
            game.FramePlayed -= Count;
            (TurnsCamera, Revives, Manner) = (turnedCamera, revived, manner);
        }

        return frames * GameRun.FrameTime;

        bool IsOver() => frames >= limit || Scene.Name != scene || held * GameRun.FrameTime >= LongestAside;

        void Count()
        {
            frames++;
            held = CameraController.Instance.mode == CameraController.CameraMode.Free ? 0 : held + 1;
        }
    }

    /// <summary>A hop now and then on the way, as people do; it never ends the trip.</summary>
    private bool Hopped(Dice dice)
    {
        if (IsStanding && dice.Chance(HopChance))
        {
            Jump();
        }

        return false;
    }

    /// <summary>Where the walkable ground of the scene lies.</summary>
    private static Bounds GroundBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var collider in Scene.All<Collider>())
        {
            if (!collider.IsTrigger && Layers.Ground.Contains(collider.Owner.Layer))
            {
                bounds = bounds.Including(collider.Bounds);
            }
        }

        return bounds;
    }

    /// <summary>
    /// A place on dry, walkable ground: mostly one nearby that the ground leads to, as a visitor tends to keep to where
    /// they are, and now and then one anywhere.
    /// </summary>
    private Vector3 WalkablePlace(Dice dice, Bounds ground, List<Bounds> waters)
    {
        // The largest water is the sea, and what lies below its floor is the bed of the sea beyond it.
        float seaBed = waters.Count == 0 ? float.MinValue : waters.MaxBy(water => water.Size.X * water.Size.Z).Min.Y;
        for (int tries = 0; ; tries++)
        {
            bool nearby = dice.Chance(NearbyShare) && tries < 200;
            var at = nearby ? Feet + (dice.InCircle() * NearbyReach).AtHeight(0)
                : new Vector3(dice.Between(ground.Min.X, ground.Max.X), 0, dice.Between(ground.Min.Z, ground.Max.Z));
            var above = at.WithY(nearby ? Feet.Y + HighestHop : ground.Max.Y + 1);
            if (PhysicsWorld.CastRay(above, Vector3.Down, above.Y - ground.Min.Y + 1, out var hit, Layers.Ground)
                && hit.Normal.Y > Walkable
                && !waters.Exists(water => water.Contains(hit.Point.WithY(MathF.Max(hit.Point.Y, water.Min.Y))))
                && hit.Point.Y > seaBed
                && (!nearby || Hero.IsInWater || CanWalkTo(hit.Point)))
            {
                return hit.Point;
            }

            Require(tries < 1000, "the scene has no walkable ground");
        }
    }
}
