namespace Fernhollow.Playtest;

/// <summary>How a <see cref="GameRun"/> begins.</summary>
public sealed record GameRunOptions
{
    /// <summary>The scene to begin in; the boot scene when there is none.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Scenes that replace the game's scenes of the same name, or follow them.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Files that the data folder holds at the start, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Runs before the first scene of the first launch: the place to store preferences and to set up the phone.</summary>
    public Action? Arrange { get; init; }

    public long Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public DateTimeOffset StartTime { get; init; } = new(2025, 3, 3, 10, 0, 0, TimeSpan.Zero);
    public bool Debug { get; init; }
}
