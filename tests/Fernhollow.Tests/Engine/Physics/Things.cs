namespace Fernhollow.Tests.Engine.Physics;

/// <summary>Bare objects for the tests of physics and navigation.</summary>
internal static class Things
{
    public const float Radius = 0.42f;

    public static SceneObject At(string name, Vector3 position, params ReadOnlySpan<Component> components) =>
        new SceneObject(name) { Position = position }.With(components);

    /// <summary>A box one unit thick, given by the middle of its top.</summary>
    public static SceneObject Slab(Vector3 top, float width = 20, float depth = 20) =>
        At("slab", top, new BoxShape(new(width, 1, depth)) { Centre = new(0, -0.5f, 0) });

    /// <summary>A character whose feet are <see cref="Radius"/> below its position.</summary>
    public static RigidBody Character(Vector3 position) =>
        At("character", position, new CapsuleShape(Radius, 1.54f) { Centre = new(0, 0.35f, 0) })
            .Add(new RigidBody { LocksRotation = true, Continuous = true, UsesGravity = false, Interpolates = false });

    /// <summary>A flat sheet of unit squares, two triangles each, around the origin.</summary>
    public static Mesh Sheet(int size)
    {
        (int X, int Z)[] square = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        Vertex[] vertices =
        [
            .. from cell in Enumerable.Range(0, size * size)
               from corner in square
               select new Vertex { Position = new(cell % size + corner.X - size / 2, 0, cell / size + corner.Z - size / 2) },
        ];
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>A round hull with a flat top at its position, narrowing downwards.</summary>
    public static SceneObject Island(Vector3 top, float radius) =>
        At(
            "island", top,
            new MeshShape(Enumerable.Range(0, 64)
                .Select(i => Turn.Yaw(i / 2 * 11.25f) * new Vector3(0, i % 2 * -6, radius / (1 + i % 2)))));

    public static void EachStep(Action action) => At("driver", default, new Driver(action));

    private sealed class Driver(Action action) : Component
    {
        protected internal override void PhysicsStep() => action();
    }
}
