using Fernhollow.Game.Bosses;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Playtest.Autopilot;

/// <summary>How the hero gets from one place of a <see cref="HomeMap"/> to the next.</summary>
public enum Move
{
    Walk,
    Hop,
    Drop,
    Leap,
    Swim,
    Wade,
    Climb,

    /// <summary>Off an edge with nothing below, which puts the hero back at the start.</summary>
    Plunge,
}

/// <summary>
/// The ways over a scene's still ground and water, baked once: places a stride apart where the hero can stand or swim,
/// and the moves between them, from walking to leaping and climbing vines. It knows what each place costs to get home
/// from, the start being home.
/// </summary>
public sealed class HomeMap
{
    public const float Spacing = 1;

    private const float Walkable = 0.6f;
    private const float Stepping = 0.7f;
    private const float Hopping = 1.4f;
    private const float SingleJump = 5.5f;
    private const float DoubleJump = 10;
    private const float DoubleJumpRise = 4;
    private const float LongestDrop = 60;

    /// <summary>How far above a landing the way down must be open, short of the landing's own ground.</summary>
    private const float DropMargin = 0.5f;

    /// <summary>How high a bank may stand over the water for the hero to jump out onto it.</summary>
    private const float HighestBank = 1.2f;

    /// <summary>Ground just at the water line is still in the water, for a hero who stands there.</summary>
    private const float LowestBank = 0.3f;

    /// <summary>The seconds that a unit of each move takes, about.</summary>
    private const float SwimCost = 1.9f, LeapCost = 3, ClimbCost = 4, PlungeCost = 40;

    private const float HomeReach = 3;

    /// <summary>How far above a landing a roof over it starts to count: above the hero's head.</summary>
    private const float RoofClearance = 2;

    /// <summary>A landing on the very edge is a landing half missed.</summary>
    private const float RimLanding = 3;
    private const float OutOfTheWorld = -100;
    private const float Sky = 200;
    private const float LandAbove = 15;
    private const float PortalReach = 5;

    private readonly List<Vector3> points = [];
    private readonly List<bool> afloat = [];
    private readonly List<List<Edge>> links = [];
    private readonly List<List<Edge>> arrivals = [];
    private readonly Dictionary<(int X, int Z), List<int>> columns = [];
    private readonly Collider[] nearby = new Collider[8];
    private readonly HashSet<int> homes = [];
    private float[] cost = [];
    private bool reckonedWithPenalties;

    public HomeMap(Vector3 start)
    {
        Start = start;
        var area = Area();
        for (float x = area.Min.X; x <= area.Max.X; x += Spacing)
        {
            for (float z = area.Min.Z; z <= area.Max.Z; z += Spacing)
            {
                FindFloors(x, z, area);
            }
        }

        AddWaters();
        foreach (var column in columns.Values)
        {
            column.Sort((a, b) => points[b].Y.CompareTo(points[a].Y));
        }

        for (int place = 0; place < points.Count; place++)
        {
            (afloat[place] ? (Action<int>)LinkSwimmer : LinkWalker)(place);
        }

        LinkVines();
        LinkLeaps();
        for (int place = 0; place < points.Count; place++)
        {
            homes.UnionWith(IsHome(points[place]) ? [place] : []);
        }

        Reckon(new Dictionary<(int, int), float>());
        Reachable = Spread();
    }

    /// <summary>Where the hero's soles are at the start.</summary>
    public Vector3 Start { get; }

    public int Count => points.Count;

    /// <summary>The places that can be got to from the start.</summary>
    public IReadOnlyList<int> Reachable { get; }

    public Vector3 this[int place] => points[place];

    public bool IsAfloat(int place) => afloat[place];

    public bool IsHome(Vector3 feet) =>
        (feet - Start).Flat.Length() < HomeReach && MathF.Abs(feet.Y - Start.Y) < Stepping + 0.3f;

    /// <summary>What it costs to get home from a place; infinity when there is no way.</summary>
    public float CostHome(int place) => cost[place];

    /// <summary>The place that the hero stands on or swims at, if it is on the map.</summary>
    public int? Locate(Vector3 feet, bool inWater, float waterLevel)
    {
        int? best = null;
        float nearest = 1.6f;
        var (x, z) = Key(feet);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (!columns.TryGetValue((x + dx, z + dz), out var column))
                {
                    continue;
                }

                foreach (int place in column)
                {
                    var point = points[place];
                    float rise = inWater ? MathF.Abs(point.Y - waterLevel) : MathF.Abs(point.Y - feet.Y);
                    float distance = (point - feet).Flat.Length() + rise;
                    if (afloat[place] == inWater && rise < 1 && distance < nearest)
                    {
                        (best, nearest) = (place, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether the hero is at a place, as it would be after a move there.</summary>
    public bool IsAt(int place, Vector3 feet, bool inWater) =>
        place >= 0 && afloat[place] == inWater && (points[place] - feet).Flat.Length() < 1.6f
        && (inWater || MathF.Abs(points[place].Y - feet.Y) < 1);

    /// <summary>The way home from a place as the moves that make it, each with the place that it arrives at.</summary>
    public List<(Move Move, int To)> WayHome(int from, IReadOnlyDictionary<(int, int), float> penalties)
    {
        // Costs reckoned with one way home's failures must not steer the next.
        if (penalties.Count > 0 || reckonedWithPenalties)
        {
            Reckon(penalties);
            reckonedWithPenalties = penalties.Count > 0;
        }

        var way = new List<(Move, int)>();
        for (int place = from; place >= 0 && !homes.Contains(place) && way.Count < 2000 && !float.IsInfinity(cost[place]);)
        {
            var next = links[place].MinBy(link => link.Cost + Penalty(penalties, place, link.To) + (link.To < 0 ? 0 : cost[link.To]));
            way.Add((next.Move, next.To));
            place = next.To;
        }

        return way;
    }

    /// <summary>The way off the edge of a place with nothing below.</summary>
    public Vector3 PlungeWay(int place) => plungeWays[place];

    /// <summary>The foot and top of the vines that come out at a place.</summary>
    public (Vector3 Foot, Vector3 Top) VinesTo(int place) => vines[place];

    /// <summary>Whether the water runs straight from one point to another, with nothing to swim round.</summary>
    public bool IsOpenWater(Vector3 from, Vector3 to) => RunsOverPlaces(from, to, afloat: true);

    /// <summary>
    /// Whether a straight walk from one point to another keeps to places of the map, and so off the ways out that the map
    /// leaves out, such as a launch flower or the wardrobe, which a walk across them would open.
    /// </summary>
    public bool IsMappedGround(Vector3 from, Vector3 to) => RunsOverPlaces(from, to, afloat: false);

    /// <summary>The moves of the same kind as one, from about the same place to about the same place.</summary>
    public IEnumerable<(int From, int To)> Alike(int from, int to, float within)
    {
        yield return (from, to);
        if (to < 0)
        {
            yield break;
        }

        var move = links[from].Find(edge => edge.To == to).Move;
        foreach (var edge in arrivals[to])
        {
            if (edge.Move == move && Vector3.Distance(points[edge.From], points[from]) < within)
            {
                foreach (var other in links[edge.From])
                {
                    if (other.Move == move && other.To >= 0 && Vector3.Distance(points[other.To], points[to]) < within)
                    {
                        yield return (edge.From, other.To);
                    }
                }
            }
        }
    }

    /// <summary>The nearest place of a kind to a point.</summary>
    public int? NearestTo(Vector3 point, float within, bool afloat) => Nearest(point, afloat, within);

    private static float Penalty(IReadOnlyDictionary<(int, int), float> penalties, int from, int to) =>
        penalties.GetValueOrDefault((from, to));

    private static (int X, int Z) Key(Vector3 point) => ((int)MathF.Floor(point.X / Spacing), (int)MathF.Floor(point.Z / Spacing));

    private static Bounds Area()
    {
        var area = Bounds.Empty;
        foreach (var collider in Scene.All<Collider>())
        {
            var bounds = collider.Bounds;
            if (!collider.IsTrigger && collider.Body is null && Layers.Ground.Contains(collider.Owner.Layer) && bounds.Size.X < 2000)
            {
                area = area.Including(bounds);
            }
        }

        return new(Vector3.Max(area.Min, new(-600)), Vector3.Min(area.Max, new(600)));
    }

    private int Add(Vector3 point, bool isAfloat)
    {
        points.Add(point);
        afloat.Add(isAfloat);
        links.Add([]);
        arrivals.Add([]);
        var key = Key(point);
        if (!columns.TryGetValue(key, out var column))
        {
            columns[key] = column = [];
        }

        column.Add(points.Count - 1);
        return points.Count - 1;
    }

    private void FindFloors(float x, float z, Bounds area)
    {
        var from = new Vector3(x + Spacing / 2, area.Max.Y + 1, z + Spacing / 2);
        for (int storey = 0; storey < 12; storey++)
        {
            if (!PhysicsWorld.CastRay(from, Vector3.Down, from.Y - area.Min.Y + 1, out var floor, Layers.Ground))
            {
                return;
            }

            if (floor.Normal.Y >= Walkable && IsStill(floor.Collider) && HasRoom(floor.Point) && !IsUnderWater(floor.Point)
                && !IsWayOut(floor.Point))
            {
                Add(floor.Point, isAfloat: false);
            }

            from = floor.Point.Raised(-0.05f);
        }
    }

    /// <summary>
    /// Ground that stays where it is, and that is not out of bounds. Platforms and what can be carried move, and the glade's raft waits out of sight
    /// until a fall calls it.
    /// </summary>
    private bool IsStill(Collider ground) =>
        ground.Body is null && ground.Owner.Layer is not (Layers.MovingPlatform or Layers.Carryable)
        && ground.Owner.Root.Name != Teleport.TutorialHelper && !IsSeaBed(ground);

    /// <summary>The sea's bed runs on a little beyond the walls round the sea, where no one can go.</summary>
    private bool IsSeaBed(Collider ground) =>
        (waters ??= [.. Waters()]).Exists(water => water.Volume.Name == "Sea" && ground is BoxShape
            && ground.Bounds.Size.X > water.Box.Bounds.Size.X && ground.Bounds.Max.Y < water.Level);

    /// <summary>
    /// Near a portal to the hub, a launch flower, the studio's door or the intro's teleport, which end the scene, near the
    /// wardrobe, which takes the screen, or in the way into a boss's arena, which ends in a fight.
    /// </summary>
    private bool IsWayOut(Vector3 feet)
    {
        portals ??= [.. Scene.All<ReturnHub>().Select(portal => portal.Position),
            .. Scene.All<LaunchPlateform>().Select(flower => flower.Position),
            .. Scene.All<CustomizeManager>().Select(corner => corner.Position), .. Scene.All<StudioTrigger>().Select(door => door.Position),
            .. Scene.All<StoryReplay>().Select(teleport => teleport.Position)];
        entrances ??= [.. from boss in Scene.All<Boss>()
            from name in (string[])[Boss.EnableTrigger, BeeQueenBoss.EntranceName]
            let entrance = boss.Owner.Find(name)
            where entrance is not null
            from volume in entrance.AllBelow<Collider>(hiddenToo: true)
            select volume.Bounds.Grown(PortalReach)];
        return portals.Exists(portal => Vector3.Distance(portal, feet) < PortalReach)
            || entrances.Exists(entrance => entrance.Contains(feet.Raised(1)));
    }

    private List<Vector3>? portals;
    private List<Bounds>? entrances;

    private bool HasRoom(Vector3 feet)
    {
        int count = PhysicsWorld.OverlapCapsule(feet.Raised(0.75f), feet.Raised(1.5f), 0.35f, nearby, Layers.Ground);
        return !nearby.AsSpan(0, count).ToArray().Any(collider => !IsDoor(collider));
    }

    /// <summary>Doors open for a hero who comes near, or who has paid, and then let the hero out again.</summary>
    private static bool IsDoor(Collider collider) =>
        collider.Owner.GetAbove<SpiralDoor>() is not null || collider.Owner.GetAbove<CoinDoor>() is not null
        || collider.Owner.GetAbove<SinkingDoor>() is not null;

    private static IEnumerable<(SceneObject Volume, BoxShape Box, float Level)> Waters() =>
        from river in Scene.All<River>()
        let box = river.Owner.Get<BoxShape>()
        where box is not null && river.Owner.Tag == Tags.Swim
        select (river.Owner, box, box.Bounds.Max.Y);

    private static bool IsInside(SceneObject volume, BoxShape box, Vector3 point)
    {
        var local = volume.ToLocal(point) - box.Centre;
        return MathF.Abs(local.X) < box.Size.X / 2 && MathF.Abs(local.Y) < box.Size.Y / 2 && MathF.Abs(local.Z) < box.Size.Z / 2;
    }

    private bool IsUnderWater(Vector3 floor)
    {
        foreach (var (volume, box, level) in waters ??= [.. Waters()])
        {
            if (floor.Y < level && IsInside(volume, box, floor.Raised(-0.1f)))
            {
                return true;
            }
        }

        return false;
    }

    private List<(SceneObject Volume, BoxShape Box, float Level)>? waters;

    private void AddWaters()
    {
        foreach (var (volume, box, level) in waters ??= [.. Waters()])
        {
            var bounds = box.Bounds;
            for (float x = MathF.Floor(bounds.Min.X / Spacing) * Spacing; x < bounds.Max.X; x += Spacing)
            {
                for (float z = MathF.Floor(bounds.Min.Z / Spacing) * Spacing; z < bounds.Max.Z; z += Spacing)
                {
                    var surface = new Vector3(x + Spacing / 2, level, z + Spacing / 2);
                    // A box of water may reach in under the land, which is no water at all.
                    if (IsInside(volume, box, surface.Raised(-0.2f)) && HasRoom(surface.Raised(-0.7f)) && !IsUnderLand(surface))
                    {
                        Add(surface, isAfloat: true);
                    }
                }
            }
        }
    }

    /// <summary>Under a thin sheet of ground, such as the sand, whose underside a ray from below meets where its top is.</summary>
    private static bool IsUnderLand(Vector3 surface) =>
        PhysicsWorld.CastRay(surface.Raised(-0.5f), Vector3.Up, LandAbove, out var under, Layers.Ground)
        && (under.Distance < 3 || (PhysicsWorld.CastRay(under.Point.Raised(1), Vector3.Down, 2, out var top, Layers.Ground)
            && top.Point.Y - under.Point.Y < 0.5f));

    private IEnumerable<int> Beside(int place)
    {
        var (x, z) = Key(points[place]);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if ((dx != 0 || dz != 0) && columns.TryGetValue((x + dx, z + dz), out var column))
                {
                    foreach (int other in column)
                    {
                        yield return other;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Whether a hero who steps off at a place falls freely onto a landing below it: a slope too steep to stand on in
    /// between, such as a mountain's flank over a cave, would catch it and slide it elsewhere.
    /// </summary>
    private static bool IsOpenBelow(Vector3 over, Vector3 landing)
    {
        float fall = over.Y - landing.Y - DropMargin;
        return fall <= 0 || !PhysicsWorld.CastRay(over, Vector3.Down, fall, out _, Layers.Ground);
    }

    private void LinkWalker(int place)
    {
        var feet = points[place];
        var (x, z) = Key(feet);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (dx == 0 && dz == 0)
                {
                    continue;
                }

                var column = columns.GetValueOrDefault((x + dx, z + dz)) ?? [];
                var way = new Vector3(dx, 0, dz) * Spacing;
                bool level = false;
                foreach (int other in column)
                {
                    float rise = points[other].Y - feet.Y;
                    if (!afloat[other] && MathF.Abs(rise) <= Stepping && IsClear(feet, way, 0.9f))
                    {
                        Connect(place, other, Move.Walk, way.Length());
                        level = true;
                    }
                    else if (!afloat[other] && rise > Stepping && rise <= Hopping && IsClear(feet, way, 0.9f + rise))
                    {
                        Connect(place, other, Move.Hop, way.Length() + 1);
                    }
                }

                // Walking off an edge lands on whatever is below, first.
                int below = column.FindIndex(other => points[other].Y < feet.Y + Stepping);
                if (level || !IsClear(feet, way, 0.9f))
                {
                    continue;
                }

                if (below >= 0 && points[column[below]] is var under && under.Y > feet.Y - LongestDrop
                    && (afloat[column[below]] || under.Y < feet.Y - Stepping) && IsOpenBelow(feet + way, under))
                {
                    Connect(place, column[below], Move.Drop, way.Length() + (feet.Y - under.Y) / 10);
                }
                else if (below < 0 && dx * dz == 0 && IsBottomless(feet + way))
                {
                    Connect(place, -1, Move.Plunge, PlungeCost);
                    plungeWays[place] = way.Unit;
                }
            }
        }
    }

    private void LinkSwimmer(int place)
    {
        var surface = points[place];
        foreach (int other in Beside(place))
        {
            var way = (points[other] - surface).Flat;
            if (afloat[other] && MathF.Abs(points[other].Y - surface.Y) < 0.2f)
            {
                Connect(place, other, Move.Swim, way.Length() * SwimCost);
            }
        }

        // A beach may rise gently for a stride or two before it is above the water.
        var (x, z) = Key(surface);
        for (int dx = -2; dx <= 2; dx++)
        {
            for (int dz = -2; dz <= 2; dz++)
            {
                foreach (int other in columns.GetValueOrDefault((x + dx, z + dz)) ?? [])
                {
                    float rise = points[other].Y - surface.Y;
                    if (!afloat[other] && rise is >= LowestBank and <= HighestBank)
                    {
                        Connect(place, other, Move.Wade, (points[other] - surface).Flat.Length() + 1);
                    }
                }
            }
        }
    }

    private void LinkVines()
    {
        foreach (var hold in Scene.All<Collider>())
        {
            if (hold.Owner.Tag != Tags.Climbable || hold is not BoxShape box)
            {
                continue;
            }

            var wall = hold.Owner;
            float height = box.Centre.Y + box.Size.Y / 2 - 0.1f;
            var (foot, top) = (wall.Position - wall.Forward * 1.2f, wall.Position.Raised(height) + wall.Forward * 1.5f);
            if (Nearest(top, afloat: false) is not { } landing)
            {
                continue;
            }

            vines[landing] = (foot, top);

            foreach (int place in Enumerable.Range(0, points.Count))
            {
                var point = points[place];
                if ((point - foot).Flat.Length() < 2.2f && point.Y > foot.Y - 1.5f && point.Y < foot.Y + 1.5f)
                {
                    Connect(place, landing, Move.Climb, ClimbCost + height / 4);
                }
            }
        }
    }

    private void LinkLeaps()
    {
        var rims = Enumerable.Range(0, points.Count).Where(place => !afloat[place] && IsRim(place)).ToList();
        var isRim = rims.ToHashSet();
        int reach = (int)MathF.Ceiling(DoubleJump / Spacing);
        foreach (int place in rims)
        {
            var feet = points[place];
            var (x, z) = Key(feet);
            for (int dx = -reach; dx <= reach; dx++)
            {
                for (int dz = -reach; dz <= reach; dz++)
                {
                    foreach (int other in columns.GetValueOrDefault((x + dx, z + dz)) ?? [])
                    {
                        if (!afloat[other])
                        {
                            TryLeap(place, other, isRim.Contains(other));
                        }
                    }
                }
            }
        }
    }

    private void TryLeap(int place, int other, bool ontoRim)
    {
        var (feet, landing) = (points[place], points[other]);
        float distance = (landing - feet).Flat.Length(), rise = landing.Y - feet.Y;
        bool single = distance <= SingleJump && rise <= Hopping;
        bool twice = distance <= DoubleJump - MathF.Max(0, rise) / 2 && rise <= DoubleJumpRise;
        if (distance < 1.9f * Spacing || (!single && !twice) || rise < -LongestDrop)
        {
            return;
        }

        // Only over a gap or a drop: where there is ground all the way, walking does.
        var middle = Vector3.Lerp(feet, landing, 0.5f);
        var below = columns.GetValueOrDefault(Key(middle)) ?? [];
        if (below.Exists(under => !afloat[under] && MathF.Abs(points[under].Y - middle.Y) < 1))
        {
            return;
        }

        // A leap comes down onto a landing from above, so nothing may roof it over below the height that the leap starts at.
        float clearance = MathF.Max(0, rise) + 1;
        bool roofed = rise < 0 && PhysicsWorld.CastRay(landing.Raised(RoofClearance), Vector3.Up, -rise, out _, Layers.Ground);
        if (!roofed && IsClear(feet, (landing - feet).Flat, clearance)
            && IsClear(landing.Raised(-rise), (feet - landing).Flat, clearance))
        {
            Connect(place, other, Move.Leap, distance + LeapCost + (single ? 0 : 2) + (ontoRim ? RimLanding : 0));
        }
    }

    private bool IsRim(int place)
    {
        int level = 0;
        foreach (var link in links[place])
        {
            level += link.Move == Move.Walk ? 1 : 0;
        }

        return level < 8;
    }

    private bool RunsOverPlaces(Vector3 from, Vector3 to, bool afloat)
    {
        float length = (to - from).Flat.Length();
        for (float along = 0; along <= length; along += Spacing / 2)
        {
            var point = Vector3.Lerp(from, to, length == 0 ? 0 : along / length);
            if (Nearest(afloat ? point.WithY(to.Y) : point, afloat, within: Spacing) is null)
            {
                return false;
            }
        }

        return true;
    }

    private int? Nearest(Vector3 point, bool afloat, float within = 2.5f)
    {
        int? best = null;
        float nearest = within;
        var (x, z) = Key(point);
        int reach = (int)MathF.Ceiling(within / Spacing);
        for (int dx = -reach; dx <= reach; dx++)
        {
            for (int dz = -reach; dz <= reach; dz++)
            {
                foreach (int place in columns.GetValueOrDefault((x + dx, z + dz)) ?? [])
                {
                    float distance = Vector3.Distance(points[place], point);
                    if (this.afloat[place] == afloat && distance < nearest)
                    {
                        (best, nearest) = (place, distance);
                    }
                }
            }
        }

        return best;
    }

    private static bool IsClear(Vector3 feet, Vector3 way, float raised) =>
        !PhysicsWorld.CastSphere(feet.Raised(raised), 0.3f, way, way.Length(), out var hit, Layers.Ground)
        || hit.Normal.Y >= Walkable || IsDoor(hit.Collider);

    private static bool IsBottomless(Vector3 feet) =>
        !PhysicsWorld.CastRay(feet.Raised(Sky), Vector3.Down, Sky + feet.Y - OutOfTheWorld + 1, out _, LayerSet.All, triggers: true);

    private void Connect(int from, int to, Move move, float seconds)
    {
        var link = new Edge(from, to, move, seconds);
        links[from].Add(link);
        if (to >= 0)
        {
            arrivals[to].Add(link);
        }
        else
        {
            plunges.Add(link);
        }
    }

    private readonly List<Edge> plunges = [];
    private readonly Dictionary<int, Vector3> plungeWays = [];
    private readonly Dictionary<int, (Vector3 Foot, Vector3 Top)> vines = [];

    /// <summary>Works out each place's cost home, from home outwards.</summary>
    private void Reckon(IReadOnlyDictionary<(int, int), float> penalties)
    {
        cost = new float[points.Count];
        Array.Fill(cost, float.PositiveInfinity);
        var open = new PriorityQueue<int, float>();
        foreach (int home in homes)
        {
            cost[home] = 0;
            open.Enqueue(home, 0);
        }

        foreach (var plunge in plunges)
        {
            float through = plunge.Cost + Penalty(penalties, plunge.From, -1);
            if (through < cost[plunge.From])
            {
                cost[plunge.From] = through;
                open.Enqueue(plunge.From, through);
            }
        }

        while (open.TryDequeue(out int place, out float reached))
        {
            if (reached > cost[place])
            {
                continue;
            }

            foreach (var link in arrivals[place])
            {
                float through = reached + link.Cost + Penalty(penalties, link.From, link.To);
                if (through < cost[link.From])
                {
                    cost[link.From] = through;
                    open.Enqueue(link.From, through);
                }
            }
        }
    }

    /// <summary>The places that can be got to from home.</summary>
    private List<int> Spread()
    {
        var seen = new HashSet<int>(homes);
        var queue = new Queue<int>(homes);
        while (queue.TryDequeue(out int place))
        {
            foreach (var link in links[place])
            {
                if (link.To >= 0 && seen.Add(link.To))
                {
                    queue.Enqueue(link.To);
                }
            }
        }

        return [.. seen.Order()];
    }

    private readonly record struct Edge(int From, int To, Move Move, float Cost);
}
