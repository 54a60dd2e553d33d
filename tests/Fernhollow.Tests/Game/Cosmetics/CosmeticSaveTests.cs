/*
 * Checks what the catalogue and worn files hold after a quit, and how files that are short or
 * damaged load. Start seeds a run's folder with file texts before the game launches, and the tests
 * then compare the loaded data with the items the hero really shows. Catalogue entries are matched
 * to items by position, so the names inside them do not decide which item they change.
 */
using System.Text.Json.Nodes;
using Fernhollow.Game.Cosmetics;
using static Fernhollow.Tests.Game.Cosmetics.Dressing;

namespace Fernhollow.Tests.Game.Cosmetics;

public sealed class CosmeticSaveTests
{
    /// <summary>
    /// The names are wrong on purpose: the first entry locks Acorn Cap although it says Tutu, and
    /// the second unlocks Party Hat although it says Renamed.
    /// </summary>
    private const string SecondItemOnly = """
        {"allCosmetic":[{"name":"Tutu","isUnlock":false,"showInShop":true,"isEquipped":false},
                        {"name":"Renamed","isUnlock":true,"showInShop":false,"isEquipped":true}]}
        """;

    [Fact]
    public void A_first_launch_keeps_the_authored_states_and_quitting_writes_both_files()
    {
        using var game = GameRun.InYard();
        PlayerCosmeticDataSO.Shared.ReturnPlayerDataPart(CosmeticType.Skin)!.CosmeticName = "Cocoa Fur";
        // An orderly restart, without killed, is the quit that has to write both files.
        game.Restart();
        var items = JsonNode.Parse(File.ReadAllText(Files.PathOf(CatalogueFile)))!["allCosmetic"]!.AsArray();
        Assert.Equal(Items.Select(item => item.name), items.Select(item => $"{item!["name"]}"));
        Assert.Equal("""{"name":"Acorn Cap","isUnlock":true,"showInShop":true,"isEquipped":false}""", items[0]!.ToJsonString());
        Assert.Equal(
            """{"playerDataPart":[{"name":""},{"name":"Cocoa Fur"},{"name":""},{"name":""}]}""",
            JsonNode.Parse(File.ReadAllText(Files.PathOf(WornFile)))!.ToJsonString());
    }

    [Fact]
    public void Short_files_load_what_they_have_by_position_and_an_unknown_name_is_not_worn()
    {
        using var game = Start((CatalogueFile, SecondItemOnly),
            (WornFile, """{"playerDataPart":[{"name":"Lost Hat"},{"name":"Tutu"}]}"""));
        // Sailor Shirt and Cocoa Fur lie beyond the two entries, so they keep their authored
        // unlocked state.
        Assert.Equal(["Party Hat", "Sailor Shirt", "Cocoa Fur"], Items.Where(item => item.isUnlock).Select(item => item.name));
        Assert.Equal((false, true), (Item("Party Hat").showInShop, Item("Party Hat").isEquipped));
        // The unknown name stays stored in its slot, and the two slots that the file lacks are
        // empty.
        Assert.Equal(["Lost Hat", "Tutu", "", ""], PlayerCosmeticDataSO.Shared.parts.Select(part => part.CosmeticName));
        Assert.Equal(["Tutu"], game.Outfit());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"allCosmetic":[{"name":"Acorn Cap","isUnl""")]
    [InlineData("""{"allCosmetic":[null],"playerDataPart":[null]}""")]
    [InlineData("""{"allCosmetic":[{"isUnlock":"yes"}],"playerDataPart":7}""")]
    [InlineData("""{"allCosmetic":[{"name":"Acorn Cap","showInShop":true,"isEquipped":false}],"playerDataPart":[{}]}""")]
    [InlineData("""{"allCosmetic":[{"name":"Acorn Cap","isUnlock":true,"isEquipped":false}],"playerDataPart":[{"name":""},{}]}""")]
    [InlineData("""{"allCosmetic":[{"name":"Acorn Cap","isUnlock":true,"showInShop":true}],"playerDataPart":[{"Name":"Tutu"}]}""")]
    [InlineData("""{"allCosmetic":[{"isUnlock":true,"showInShop":true,"isEquipped":false}],"playerDataPart":[{"name":null},{}]}""")]
    public void A_damaged_file_is_set_aside_and_its_previous_version_loaded(string damaged)
    {
        // Both files get the same text, so each row must be faulty for both readers: one row lacks
        // isUnlock for the catalogue, for example, and a part's name for the worn file.
        using var game = Start(
            (CatalogueFile, damaged), (CatalogueFile + ".previous", SecondItemOnly),
            (WornFile, damaged), (WornFile + ".previous", """{"playerDataPart":[{"name":"Party Hat"}]}"""));
        Assert.True(Item("Party Hat").isUnlock);
        Assert.Equal(["Party Hat"], game.Outfit());
        // The rejected text must be kept unchanged under the .damaged name.
        Assert.All([CatalogueFile, WornFile], file => Assert.Equal(damaged, File.ReadAllText(Files.PathOf(file + ".damaged"))));
    }

    private static GameRun Start(params (string Name, string Text)[] files)
    {
        var game = GameRun.InYard(options: new() { Files = files.ToDictionary() });
        game.Frames(2);
        return game;
    }
}
