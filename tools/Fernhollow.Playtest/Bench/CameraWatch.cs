using Fernhollow.Desktop.Rendering;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Bench;

/// <summary>How the orbit camera showed the hero over a stretch of play.</summary>
/// <param name="Frames">The frames in which the orbit camera had the screen and the hero was on foot.</param>
/// <param name="Hidden">The share of those in which too little of the hero could be seen.</param>
/// <param name="Near">The share in which the camera was nearer than <see cref="CameraWatch.NearDistance"/>.</param>
/// <param name="LongestHidden">The longest run of hidden frames, in seconds.</param>
/// <param name="Spots">Where the hero stood in the hidden frames, the commonest first, with their counts.</param>
/// <param name="Hiders">What stood in the way in the hidden frames, the commonest first, with their counts.</param>
/// <param name="Crowders">What the wall check met behind the hero in the near frames, the commonest first.</param>
/// <param name="LeftOut">Why the other frames of play were not the orbit camera's, the commonest first.</param>
/// <param name="Spells">The longest hidden spells, the longest first.</param>
internal sealed record CameraFigures(
    int Frames, double Hidden, double Near, double LongestHidden, IReadOnlyList<(Vector3 At, int Frames)> Spots,
    IReadOnlyList<(string What, int Frames)> Hiders, IReadOnlyList<(string What, int Frames)> Crowders,
    IReadOnlyList<(string What, int Frames)> LeftOut, IReadOnlyList<HiddenSpell> Spells);

/// <summary>A run of frames in which the hero was hidden, as it began.</summary>
/// <param name="Frames">How long it lasted.</param>
/// <param name="Hero">Where the hero stood when it began.</param>
/// <param name="Eye">Where the camera was.</param>
/// <param name="State">What the hero was doing.</param>
/// <param name="Hiders">What stood in the way at some time in the spell.</param>
internal sealed record HiddenSpell(int Frames, Vector3 Hero, Vector3 Eye, string State, IReadOnlyCollection<string> Hiders);

/// <summary>
/// Watches, in every frame of the orbit camera, how much of the hero the camera sees: a few points on its body, each seen
/// when the line to it meets nothing that is drawn, or only what gives way where it is cut away.
/// </summary>
internal sealed class CameraWatch(string scene)
{
    public const float NearDistance = 2.5f;

    /// <summary>The screen's shape, whose sides also hide what lies beyond them.</summary>
    private const float Aspect = (float)Bench.Width / Bench.Height;

    private const float SpotSize = 4;

    /// <summary>Points on the hero's body, about its origin and in its own frame: feet, belly, chest, head, and the sides.</summary>
    private static readonly Vector3[] BodyPoints =
    [
        new(0, -0.25f, 0), new(0, 0.1f, 0), new(0, 0.45f, 0), new(0, 0.85f, 0),
        new(0.3f, 0.3f, 0), new(-0.3f, 0.3f, 0), new(0, 0.3f, 0.3f), new(0, 0.3f, -0.3f),
    ];

    private readonly List<MeshView> candidates = [];
    private readonly HashSet<MeshView> heroViews = [];
    private readonly Dictionary<(int, int, int), int> spots = [];
    private readonly Dictionary<string, int> hiders = [];
    private readonly HashSet<string> hidersNow = [];
    private readonly HashSet<string> spellHidersNow = [];
    private readonly Collider[] nearSolids = new Collider[4];
    private readonly Dictionary<string, int> crowders = [];
    private readonly Dictionary<string, int> leftOut = [];
    private readonly List<HiddenSpell> spells = [];
    private HiddenSpell? spellNow;
    private string? crowderNow;
    private int frames, hidden, near, spell, longest;

    public CameraFigures Figures => new(
        frames,
        (double)hidden / Math.Max(frames, 1),
        (double)near / Math.Max(frames, 1),
        longest * GameRun.FrameTime,
        [.. spots.OrderByDescending(spot => spot.Value).Take(5)
            .Select(spot => (new Vector3(spot.Key.Item1, spot.Key.Item2, spot.Key.Item3) * SpotSize, spot.Value))],
        Commonest(hiders),
        Commonest(crowders),
        Commonest(leftOut),
        [.. spells.Append(spellNow).OfType<HiddenSpell>().OrderByDescending(spell => spell.Frames).Take(SpellsKept)]);

    private const int SpellsKept = 8;

    private static List<(string, int)> Commonest(Dictionary<string, int> counts) =>
        [.. counts.OrderByDescending(count => count.Value).Take(8).Select(count => (count.Key, count.Value))];

    public void Follow(GameRun game) => game.FramePlayed += Record;

    private void Record()
    {
        if (Scene.Name != scene || !CameraController.Exists() || !Camera.HasMain)
        {
            return;
        }

        var follower = CameraController.Instance;
        var camera = Camera.Main;
        var hero = follower.player?.Get<PlayerController>();
        string? why = follower.mode != CameraController.CameraMode.Free ? $"the camera is {follower.mode}"
            : follower.firstPerson ? "first person"
            : hero is null ? "no hero"
            : hero.IsDead ? "the hero is dead"
            : hero.InCar ? "the hero drives"
            : Camera.OnScreen != camera ? "another camera has the screen"
            : Scene.Find(Paths.Inputs) is not { IsShown: true } ? "the controls are hidden"
            : null;
        if (why is not null || hero is null)
        {
            leftOut[why ?? ""] = leftOut.GetValueOrDefault(why ?? "") + 1;
            EndSpell();
            return;
        }

        frames++;
        crowderNow = null;
        var middle = camera.Subject ?? hero.Position;
        if (Vector3.Distance(camera.Position, middle) < NearDistance)
        {
            near++;
            var eyes = hero.Position.Raised(0.8f);
            var back = Turn.Euler(follower.pitch, follower.yaw, 0) * Vector3.Back;
            string crowder = PhysicsWorld.CastSphere(eyes, 0.2f, back, follower.maxDistance, out var wall, follower.wallCheckLayers)
                ? $"{wall.Collider.Owner.Path} ({wall.Collider.GetType().Name}) about {Show(wall.Collider.Bounds.Centre)}, {hero.playerState}"
                : "(nothing now)";
            crowders[crowder] = crowders.GetValueOrDefault(crowder) + 1;
            crowderNow = crowder;
        }

        hidersNow.Clear();
        spellHidersNow.Clear();
        if (Sees(camera, hero) * 4 < BodyPoints.Length)
        {
            hidden++;
            foreach (string hider in hidersNow)
            {
                hiders[hider] = hiders.GetValueOrDefault(hider) + 1;
            }

            longest = Math.Max(longest, ++spell);
            spellNow ??= new(0, hero.Position, camera.Position, $"{hero.playerState}", new HashSet<string>());
            spellNow = spellNow with { Frames = spell };
            ((HashSet<string>)spellNow.Hiders).UnionWith(spellHidersNow);
            if (crowderNow is not null)
            {
                ((HashSet<string>)spellNow.Hiders).Add($"pressed in by {crowderNow}");
            }
            var spot = Vector3.Round(hero.Position / SpotSize);
            var key = ((int)spot.X, (int)spot.Y, (int)spot.Z);
            spots[key] = spots.GetValueOrDefault(key) + 1;
        }
        else
        {
            EndSpell();
        }
    }

    private void EndSpell()
    {
        if (spellNow is not null)
        {
            spells.Add(spellNow);
            spells.Sort((a, b) => b.Frames.CompareTo(a.Frames));
            if (spells.Count > SpellsKept)
            {
                spells.RemoveAt(SpellsKept);
            }
        }

        (spell, spellNow) = (0, null);
    }

    /// <summary>
    /// Where scenery hid the hero, and whether the camera was let past it there: a solid that the wall check does not meet,
    /// under scenery that does not give way.
    /// </summary>
    private string Place(MeshView view, Vector3 point)
    {
        int count = PhysicsWorld.OverlapSphere(point, 0.3f, nearSolids, LayerSet.Of(Layers.Props));
        string unmet = count > 0 && !view.GivesWay ? $", in {nearSolids[0].Owner.Path} looked past about {Show(nearSolids[0].Bounds.Centre)}" : "";
        return $"{view.Owner.Path} at {Show(point)}{unmet}";
    }

    private static string Show(Vector3 point) => FormattableString.Invariant($"({point.X:0}, {point.Y:0}, {point.Z:0})");

    /// <summary>How many of the body's points are in the picture and in sight.</summary>
    private int Sees(Camera camera, PlayerController hero)
    {
        heroViews.Clear();
        heroViews.UnionWith(hero.Owner.AllBelow<MeshView>().Where(view => view.IsLive));
        if (heroViews.Count == 0)
        {
            // Squeezed into the hero, the camera shows none of it.
            hidersNow.Add($"(the hero's meshes hidden), {hero.playerState}");
            spellHidersNow.Add("(the hero's meshes hidden)");
            return 0;
        }

        var eye = camera.Position;
        var points = BodyPoints.Select(point => hero.Owner.ToWorld(point)).ToArray();
        var bundle = points.Aggregate(new Bounds(eye, eye), (box, point) => box.Including(point));
        Gather(bundle, eye);
        int seen = 0;
        foreach (var point in points)
        {
            if (!IsInPicture(camera, point))
            {
                hidersNow.Add("(out of the picture)");
                spellHidersNow.Add("(out of the picture)");
            }
            else if (IsInSight(camera, point))
            {
                seen++;
            }
        }

        return seen;
    }

    private void Gather(Bounds bundle, Vector3 eye)
    {
        candidates.Clear();
        foreach (var view in Drawables.Meshes.Items)
        {
            var bounds = view.Bounds;
            float distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            var material = view.Material;
            bool blends = material.Translucent || material.Alpha < 1 || material.Shading == Shading.Glowing;
            if (view.IsLive && !blends && material.Alpha > 0 && distance <= view.DrawDistance && bounds.Overlaps(bundle)
                && !heroViews.Contains(view))
            {
                candidates.Add(view);
            }
        }
    }

    private static bool IsInPicture(Camera camera, Vector3 point)
    {
        var seen = camera.Rotation.Inverted * (point - camera.Position);
        float spread = MathF.Tan(camera.FieldOfView * Scalar.ToRadians / 2);
        return seen.Z > camera.Near && MathF.Abs(seen.Y) < seen.Z * spread && MathF.Abs(seen.X) < seen.Z * spread * Aspect;
    }

    private bool IsInSight(Camera camera, Vector3 point)
    {
        var eye = camera.Position;
        var subject = camera.Subject;
        var from = eye + (point - eye).Unit * camera.Near;
        var inverse = Vector3.One / (point - from);
        foreach (var view in candidates)
        {
            var bounds = view.Bounds;
            if (!TriangleTree.Crosses(bounds, from, inverse))
            {
                continue;
            }

            float distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            var mesh = distance > view.CoarseDistance ? view.CoarseMesh ?? view.Mesh : view.Mesh;
            if (!Matrix4x4.Invert(view.Owner.Matrix, out var toLocal))
            {
                continue;
            }

            bool water = view.Material.Shading == Shading.Water;
            bool bothSides = view.Material.TwoSided || water;
            Func<float, bool>? cutAway = subject is not { } kept ? null
                : water ? share => SightCut.ThinsWater(eye, kept, Vector3.Lerp(from, point, share))
                : view.GivesWay ? share => SightCut.Clears(eye, kept, Vector3.Lerp(from, point, share))
                : null;
            if (TriangleTree.Of(mesh).Blocks(Vector3.Transform(from, toLocal), Vector3.Transform(point, toLocal), bothSides, cutAway) is { } share)
            {
                hidersNow.Add(view.Owner.Path);
                // The scenery is merged into large meshes, so where it was met says more than its name.
                spellHidersNow.Add(view.IsScenery ? Place(view, Vector3.Lerp(from, point, share)) : view.Owner.Path);
                return false;
            }
        }

        return true;
    }
}
