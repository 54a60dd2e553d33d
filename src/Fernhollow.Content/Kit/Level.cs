namespace Fernhollow.Content.Kit;

/// <summary>
/// A place under construction. Each call makes mesh, collider and dressing together; <see cref="Finish"/> merges all that
/// stands still into a few large meshes. Yaws are in degrees, and a position is a thing's foot unless it says otherwise.
/// </summary>
public sealed partial class Level
{
    private const float ChunkSize = 32;
    private const float CoarseDistance = 34;
    private const float TrimDistance = 30;

    private readonly Dictionary<(int X, int Y, int Z), Chunk> chunks = [];
    private readonly SceneObject scenery = new("Scenery");

    /// <param name="palette">Its colours and plants, and its sky's.</param>
    /// <param name="number">1 to 4 for the levels whose bears are counted, else 0.</param>
    /// <param name="seed">Decides where the dressing falls.</param>
    public Level(Palette palette, int number = 0, int seed = 1)
    {
        (Palette, Number, Dice) = (palette, number, new Dice(seed));
        (Atmosphere.Current.Zenith, Atmosphere.Current.Horizon) = (palette.Zenith, palette.Horizon);
    }

    /// <summary>May be changed between areas: each thing takes the palette that is set when it is made.</summary>
    public Palette Palette { get; set; }

    public int Number { get; }
    public Dice Dice { get; }

    /// <summary>The height that cliffs reach down to, and of the sea's bed.</summary>
    public float Floor { get; set; } = -9;

    /// <summary>Cliffs are left plain below this height, which saves many triangles where a sea hides them.</summary>
    public float PlainBelow { get; set; } = float.MinValue;

    /// <summary>Makes something in another palette, and then goes back to the one that was set.</summary>
    public T In<T>(Palette palette, Func<T> make)
    {
        (var usual, Palette) = (Palette, palette);
        var made = make();
        Palette = usual;
        return made;
    }

    /// <inheritdoc cref="In{T}"/>
    public void In(Palette palette, Action make) => In(palette, () =>
    {
        make();
        return true;
    });

    /// <summary>A new root object, for something that moves or has rules.</summary>
    public SceneObject Place(string name, Vector3 at, float yaw = 0) => new(name) { Position = at, Rotation = Turn.Yaw(yaw) };

    /// <summary>
    /// Draws something that never moves, about a point. The recipe runs twice, finely and coarsely, and must draw alike.
    /// What gives way is cut away where it comes between the camera and the hero: see <see cref="Slight"/>.
    /// </summary>
    public void Scenery(Vector3 at, Action<MeshBuilder> recipe, float yaw = 0, float scale = 1, bool givesWay = false)
    {
        var chunk = ChunkAt(at);
        var (fine, coarse) = givesWay ? (chunk.SlightFine, chunk.SlightCoarse) : (chunk.Fine, chunk.Coarse);
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[fine, coarse])
        {
            using var placed = mesh.At(at, Turn.Yaw(yaw), new(scale));
            recipe(mesh);
        }
    }

    /// <summary>
    /// Draws something that never moves but is too slight to stand in the camera's way, such as a post or a sign: where it
    /// comes between the camera and the hero, it gives way.
    /// </summary>
    public void Slight(Vector3 at, Action<MeshBuilder> recipe, float yaw = 0, float scale = 1) =>
        Scenery(at, recipe, yaw, scale, givesWay: true);

    /// <summary>Draws a small detail, which casts no shadow, is left out in the distance, and gives way as a slight thing does.</summary>
    public void Trim(Vector3 at, Action<MeshBuilder> recipe, float yaw = 0, float scale = 1)
    {
        var mesh = ChunkAt(at).Trim;
        using var placed = mesh.At(at, Turn.Yaw(yaw), new(scale));
        recipe(mesh);
    }

    /// <summary>Stamps a prop, at a random yaw unless it is given one. Props are slight things, which give way to the view.</summary>
    public void Plant(Prop prop, Vector3 at, float scale = 1, float? yaw = null)
    {
        var chunk = ChunkAt(at);
        var turn = Turn.Yaw(yaw ?? Dice.Between(0, 360));
        if (prop.Coarse is null)
        {
            chunk.Trim.Add(prop.Fine, at, turn, scale);
            return;
        }

        chunk.SlightFine.Add(prop.Fine, at, turn, scale);
        chunk.SlightCoarse.Add(prop.Coarse, at, turn, scale);
        KeepClear(at, 0.6f * prop.Shade * scale);
        if (prop.Shade > 0 && IslandUnder(at) is { } island)
        {
            island.Darken(at, prop.Shade * scale);
        }

        if (prop.Trunk.Radius > 0)
        {
            SolidPost(at, prop.Trunk.Radius * scale, prop.Trunk.Height * scale);
        }
    }

    /// <summary>An unseen box about its centre.</summary>
    public SceneObject SolidBox(Vector3 centre, Vector3 size, Quaternion? rotation = null, int layer = Layers.Default) =>
        Solid(centre, rotation ?? Turn.None, layer, new BoxShape(size));

    /// <summary>An unseen round post that the camera looks past.</summary>
    public SceneObject SolidPost(Vector3 foot, float radius, float height) =>
        Solid(foot.Raised(height / 2 - radius), Turn.None, Layers.Props, new CapsuleShape(radius, height + 2 * radius));

    /// <summary>An unseen upright cylinder with a flat top.</summary>
    public SceneObject SolidDrum(Vector3 foot, float radius, float height, int layer = Layers.Default) =>
        SolidHull(foot, mesh => mesh.Lathe(default, [new(radius, 0), new(radius, height)], Colour.White, sides: 14), layer: layer);

    /// <summary>The unseen convex wrapping of a shape drawn about a point. Keep it to a hundred corners or so.</summary>
    public SceneObject SolidHull(Vector3 at, Action<MeshBuilder> shape, float yaw = 0, int layer = Layers.Default) =>
        Solid(at, Turn.Yaw(yaw), layer, new MeshShape(MeshBuilder.Make(shape)) { Convex = true });

    /// <summary>Strews the dressing, pours the water and merges the scenery. Call it once, last.</summary>
    public void Finish()
    {
        DressIslands();
        waters.ForEach(water => water.Pour([.. islands, .. otherShores]));
        foreach (var chunk in chunks.Values)
        {
            AddChunk("Chunk", chunk.Fine, chunk.Coarse, givesWay: false);
            AddChunk("Slight", chunk.SlightFine, chunk.SlightCoarse, givesWay: true);
            if (!chunk.Trim.IsEmpty)
            {
                scenery.AddChild("Trim").Add(new MeshView(chunk.Trim.ToMesh())
                {
                    IsScenery = true,
                    CastsShadow = false,
                    DrawDistance = TrimDistance,
                    GivesWay = true,
                });
            }
        }
    }

    private void AddChunk(string name, MeshBuilder fine, MeshBuilder coarse, bool givesWay)
    {
        if (!fine.IsEmpty)
        {
            scenery.AddChild(name).Add(new MeshView(fine.ToMesh())
            {
                IsScenery = true,
                CoarseMesh = coarse.ToMesh(),
                CoarseDistance = CoarseDistance,
                DrawDistance = Atmosphere.Current.FogEnd,
                GivesWay = givesWay,
            });
        }
    }

    /// <summary>An unseen collider of any shape.</summary>
    public SceneObject Solid(Vector3 at, Quaternion rotation, int layer, Collider collider) =>
        new SceneObject("Solid", scenery) { Position = at, Rotation = rotation, Layer = layer }.With(collider);

    private Chunk ChunkAt(Vector3 at)
    {
        var cell = Vector3.Round(at / new Vector3(ChunkSize, 3 * ChunkSize, ChunkSize));
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new();
    }

    private sealed class Chunk
    {
        public MeshBuilder Fine { get; } = new();
        public MeshBuilder Coarse { get; } = new() { Detail = 0.5f };
        public MeshBuilder Trim { get; } = new();
        public MeshBuilder SlightFine { get; } = new();
        public MeshBuilder SlightCoarse { get; } = new() { Detail = 0.5f };
    }
}
