namespace Fernhollow.Game.Hub;

/// <summary>One of the four levels.</summary>
/// <param name="Scene">The name of its scene.</param>
/// <param name="Number">1 to 4, as in the bears' records.</param>
/// <param name="Title">The key of the level panel's title.</param>
/// <param name="ListEntry">The name of its button in the level list.</param>
public sealed record LevelInfo(string Scene, int Number, string Title, string? ListEntry)
{
    /// <summary>The levels in the order of the level list.</summary>
    public static readonly LevelInfo[] All =
    [
        new(SceneNames.Level1, 1, "Level 1", "lv1"),
        new(SceneNames.Level2, 2, "Level 2", "lv2"),
        new(SceneNames.Level3, 3, "Level 3", "lv3"),
        new(SceneNames.Hive, 4, "Cave", "hive"),
    ];

    /// <summary>The fourth level's other name, which the list does not offer.</summary>
    private static readonly LevelInfo Fourth = new("level_4", 4, "Level 4", ListEntry: null);

    public int FreedBears => GameData.Instance.BearsIn(Number);

    /// <summary>A scene's place in the level list, or -1.</summary>
    public static int IndexOf(string? scene) => Array.FindIndex(All, level => level.Scene == scene);

    public static LevelInfo? Of(string scene) => All.Append(Fourth).FirstOrDefault(level => level.Scene == scene);
}
