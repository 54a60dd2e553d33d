namespace Fernhollow.Engine.Graphics;

/// <summary>A view along its object's forward, onto the screen or into a <see cref="RenderPicture"/>.</summary>
public sealed class Camera : Component
{
    private static Camera? main;

    /// <summary>The scene's main camera, also while another one has the screen.</summary>
    public static Camera Main => main.IsAlive() ? main : throw new InvalidOperationException($"Scene \"{Scene.Name}\" has no main camera.");

    public static bool HasMain => main.IsAlive();

    /// <summary>The live camera that has the screen: of those with no target, the one with the highest priority.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Drawables.Cameras.Items)
            {
                if (camera is { IsLive: true, Target: null } && (best is null || camera.Priority >= best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public bool IsMain
    {
        get => main == this;
        init => main = value ? this : main;
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 900;
    public int Priority { get; set; }

    /// <summary>The point that the view is kept on, if any. What is marked to give way clears the line of sight to it.</summary>
    public Vector3? Subject { get; set; }
    public RenderPicture? Target { get; set; }

    protected internal override void SwitchedOn() => Drawables.Cameras.Add(this);
}
