namespace Fernhollow.Playtest.Gallery;

public sealed partial class Studio
{
    private const float CellSize = 2.6f;
    private const float ModelSize = 2;
    private const float SheetPitch = 14, SheetFieldOfView = 14;

    /// <summary>Starts on a neutral, sunlit floor at height 0, with a camera 6 units away that looks along +z.</summary>
    public GameRun OnStage(Action build) => InBareScene(() =>
    {
        AddStudioSun();
        var floor = MeshBuilder.Make(mesh => mesh.Drum(Vector3.Down, radius: 400, height: 1, Paint.Flat(0xD5DFD2), sides: 48));
        new SceneObject("Floor").Add(new MeshView(floor) { CastsShadow = false });
        new SceneObject("Stage Camera") { Position = new(0, 2.5f, -6), Rotation = Turn.Pitch(15) }.Add(new Camera { IsMain = true });
        build();
    });

    /// <summary>Saves meshes side by side, each scaled to fill its place and turned to show its front (+z) at an angle.</summary>
    public void Sheet(string name, params IEnumerable<Mesh> meshes) => Sheet(name, [.. meshes.Select(Showing)]);

    /// <summary>Saves models side by side, each scaled to fill its place, in rows from the top left.</summary>
    /// <param name="name">The picture's name.</param>
    /// <param name="models">Each builds one model under the object that it is handed.</param>
    /// <param name="yaw">The turn of each model: 180 faces the camera, 0 shows its back.</param>
    /// <param name="seconds">How long the models play before the picture is taken.</param>
    public void Sheet(string name, IReadOnlyList<Action<SceneObject>> models, float yaw = 205, float seconds = 0)
    {
        if (!Wants(name))
        {
            return;
        }

        List<SceneObject> stands = [];
        InBareScene(() =>
        {
            AddStudioSun();
            Atmosphere.Current = new Atmosphere { Zenith = 0xB9CCDD, Horizon = 0xB9CCDD, FogStart = 1000, FogEnd = 2000 };
            foreach (var build in models)
            {
                stands.Add(new SceneObject("Stand") { Rotation = Turn.Yaw(yaw) });
                build(stands[^1]);
            }
        }).Play(seconds);

        // The grid stands square to the camera, so that no model hides another.
        float aspect = App.ScreenSize.X / App.ScreenSize.Y;
        int RowsFor(int across) => (stands.Count + across - 1) / across;
        float HeightFor(int across) => CellSize * MathF.Max(RowsFor(across), across / aspect);
        int columns = Enumerable.Range(1, stands.Count).MinBy(HeightFor);
        var tilt = Turn.Pitch(SheetPitch);
        foreach (var (index, stand) in stands.Index())
        {
            var cell = new Vector3(index % columns - (columns - 1) / 2f, (RowsFor(columns) - 1) / 2f - index / columns, 0);
            FitInto(stand, tilt * (cell * CellSize));
        }

        float distance = HeightFor(columns) / 2 / MathF.Tan(SheetFieldOfView / 2 * Scalar.ToRadians);
        Save(name, tilt * (Vector3.Back * distance), Vector3.Zero, SheetFieldOfView);
    }

    private static Action<SceneObject> Showing(Mesh mesh) => stand => stand.Add(new MeshView(mesh));

    private static void AddStudioSun() => new SceneObject("Sun") { Rotation = Turn.Euler(52, 35, 0) }.Add(new SunLight());

    private static void FitInto(SceneObject stand, Vector3 middle)
    {
        var bounds = Bounds.Empty;
        foreach (var view in stand.AllBelow<MeshView>())
        {
            bounds = view.Mesh.Vertices.Aggregate(bounds, (all, vertex) => all.Including(view.Owner.ToWorld(vertex.Position)));
        }

        float scale = ModelSize / MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), bounds.Size.Z * 0.6f);
        stand.LocalScale *= scale;
        stand.Position = middle - (bounds.Centre - stand.Position) * scale;
    }
}
