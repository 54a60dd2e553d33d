namespace Fernhollow.Game.Core;

/// <summary>The game's languages. A language's id is its place in these lists.</summary>
public static class Languages
{
    public const string English = "english";

    public static readonly string[] Names = [English, "brasil", "germany", "turkish", "indonesian", "vietnamese"];

    public static readonly string[] Files =
    [
        "languages/english", "languages/brasil", "languages/german", "languages/turkish", "languages/indonesian",
        "languages/vietnamese",
    ];

    /// <summary>The id of a name, or -1.</summary>
    public static int IdOf(string name) => Array.IndexOf(Names, name);
}
