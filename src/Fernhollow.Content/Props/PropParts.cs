namespace Fernhollow.Content.Props;

/// <summary>The small steps that most props are assembled from.</summary>
internal static class PropParts
{
    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Part(string name, Mesh mesh, Vector3 at = default) => parent.AddChild(name, at).With(new MeshView(mesh));

        /// <summary>A part that the camera looks past, and that gives way where it comes between the camera and the cub.</summary>
        public SceneObject SlightPart(string name, Mesh mesh, Vector3 at = default) =>
            parent.AddChild(name, at).With(new MeshView(mesh) { GivesWay = true });

        public SceneObject OnLayer(int layer)
        {
            parent.Layer = layer;
            return parent;
        }

        public SceneObject Tagged(string tag)
        {
            parent.Tag = tag;
            return parent;
        }

        /// <summary>A child with text that is read from the prop's front, its local −z.</summary>
        public SceneObject Caption(string text, Vector3 at, float size)
        {
            var caption = parent.AddChild("Label", at).With(new WorldText(text) { Size = size });
            caption.LocalRotation = Turn.Yaw(180);
            return caption;
        }
    }

    extension(Level level)
    {
        /// <summary>A new root object that is nothing but a box-shaped trigger, standing on a point.</summary>
        public SceneObject Volume(string name, Vector3 foot, Vector3 size, float yaw = 0) =>
            level.Place(name, foot, yaw).OnLayer(Layers.Unseen).With(BoxTrigger(size));
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat round mark on the ground, or on top of something.</summary>
        public MeshBuilder Spot(Vector3 at, float radius, Paint paint, int sides = 0) =>
            mesh.Lathe(at, [new(radius, 0), new(0, 0)], paint, sides: sides);

        /// <summary>A low star that lies on its back.</summary>
        public MeshBuilder FlatStar(Vector3 at, float radius, Paint paint, int points = 5) =>
            mesh.Slab(at, MeshBuilder.Star(radius, radius * 0.5f, points), 0.04f, paint, Turn.Pitch(90), bulge: 0.03f);

        /// <summary>An upright, double-pointed crystal about its middle.</summary>
        public MeshBuilder Gem(Vector3 at, float radius, Colour colour) =>
            mesh.Lathe(at, [new(0, -1.5f * radius), new(radius, 0), new(radius, 0), new(0, 1.5f * radius)],
                Paint.Glowing(colour, 0.7f), sides: 5);
    }

    /// <summary>A box trigger that stands on its object's origin.</summary>
    public static BoxShape BoxTrigger(Vector3 size) => new(size) { Centre = new(0, size.Y / 2, 0), IsTrigger = true };

    public static SphereShape BallTrigger(float radius, float height = 0) => new(radius) { Centre = new(0, height, 0), IsTrigger = true };

    /// <summary>A solid box that stands on its object's origin.</summary>
    public static BoxShape StandingBox(Vector3 size) => new(size) { Centre = new(0, size.Y / 2, 0) };
}
