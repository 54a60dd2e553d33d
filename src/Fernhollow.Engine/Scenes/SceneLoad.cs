namespace Fernhollow.Engine.Scenes;

/// <summary>A scene on its way. Progress counts frames, not the worker's speed, so that runs repeat exactly.</summary>
public sealed class SceneLoad : IAwaited
{
    /// <summary>The progress at which a load waits to be allowed to open.</summary>
    public const float Ready = 0.9f;

    private const int BackgroundFrames = 6;

    private readonly Task? preparation;
    private int framesLeft;

    internal SceneLoad(SceneDefinition definition, bool inBackground)
    {
        Name = definition.Name;
        framesLeft = inBackground ? BackgroundFrames : 0;
        preparation = inBackground && definition.Prepare is { } prepare ? Task.Run(prepare) : null;
    }

    public string Name { get; }

    /// <summary>Set to false to hold the scene back at <see cref="Ready"/>.</summary>
    public bool MayOpen { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : Ready * (1 - (float)framesLeft / BackgroundFrames);

    internal bool Advance()
    {
        framesLeft = Math.Max(0, framesLeft - 1);
        return framesLeft == 0 && MayOpen;
    }

    internal void Finish()
    {
        Log.Guard(preparation, static task => task?.Wait());
        IsDone = true;
    }
}
