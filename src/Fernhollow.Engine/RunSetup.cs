using System.Reflection;

namespace Fernhollow.Engine;

/// <summary>All that a run is given. The same setup and the same input give the same run.</summary>
public sealed record RunSetup
{
    public required string DataFolder { get; init; }

    /// <summary>The scenes, in build order.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The name of the scene to begin in, when it is not the first.</summary>
    public string? FirstScene { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public long Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public bool Debug { get; init; }

    /// <summary>The measurements of the font that labels are set in.</summary>
    public ILettering? Lettering { get; init; }

    /// <summary>The assemblies, besides the engine, whose statics belong to the run.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Runs when storage and clocks are ready and no scene exists yet.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Hears the whole log, from its first line.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
