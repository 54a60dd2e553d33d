/*
 * Checks how language tables are parsed, chosen and looked up, for LanguageManager and for the
 * older LocalizationManager and LocalizationConfig. The two follow different rules for repeated
 * keys and extra parts, so a change to one must not be carried over to the other.
 */
namespace Fernhollow.Tests.Game.Core;

public sealed class LanguageTests
{
    [Fact]
    public void Only_lines_of_two_parts_count_and_the_first_of_a_key_wins()
    {
        // Of these lines b has three parts, c one and the blank line none, so they are dropped.
        // Lines end at \n alone, which leaves the \r in the last value.
        var table = LanguageManager.Parse("a;1\na;2\nb;x;y\nc\n\nk;v\r\n");
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["k"] = "v\r" }, table);
    }

    [Theory]
    [InlineData("\"germany\"", 2, "Optionen")]
    [InlineData("\"german\"", 0, "Options")]
    [InlineData("7", 0, "Options")]
    public void The_saved_language_is_loaded_and_an_unknown_one_reads_as_English(string savedJson, int id, string options)
    {
        using var game = GameRun.InBareScene(TwoTables, new() { Files = { [Preferences.FileName] = $"{{ \"lang\": {savedJson} }}" } });

        // The scene is built with two managers, and Assert.Single requires that just one remains.
        Assert.Equal((id, options), (Assert.Single(Scene.All<LanguageManager>()).languageId, LanguageManager.GetText("ui_options")));
        Assert.Equal(("", "no such key"), (LanguageManager.GetText(""), LanguageManager.GetText("no such key")));

        static void TwoTables()
        {
            new SceneObject("First").Add<LanguageManager>();
            new SceneObject("Second").Add<LanguageManager>();
        }
    }

    [Fact]
    public void The_older_screen_keeps_the_last_text_of_a_key_and_its_table_for_an_unknown_name()
    {
        using var game = GameRun.InBareScene();
        // Here the second line for a wins although it has three parts, and b, which is missing,
        // reads as its own key.
        Assets.Provide("languages/german", () => "a;1\na;2;extra");

        LocalizationManager.Instance.SelectLanguage("Germany");
        // The unknown name leaves the number 4 and the table of the language chosen before it, and
        // the saved choice stays too.
        LocalizationConfig.LoadLocalizationData("Klingon");

        Assert.Equal((4, "2", "b"),
            (LocalizationConfig.IDLanguage, LocalizationConfig.LocalizedText("a"), LocalizationConfig.LocalizedText("b")));
        Assert.Equal("Germany", Preferences.GetString("lang"));
    }
}
