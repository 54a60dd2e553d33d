/*
 * Harms the data folder in four ways and then plays on: saves cut off at each step, ruined files,
 * wild preference values and a disk that refuses writes. Each test begins with LivedIn, which
 * leaves a played game with 1234 coins; finding that sum later shows that progress survived. Visit
 * does the playing, from the loading screen through the hub, the first level and the studio. Files
 * are changed in whileClosed, while no game has them in use.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using Fernhollow.Game.Missions;

namespace Fernhollow.Tests.Safety;

/// <summary>Whatever the data folder holds, and whatever the disk does, the game can be played.</summary>
public sealed class DamagedDataTests
{
    /// <summary>Every file that the game reads back. The first test makes sure that none is missing here.</summary>
    private static readonly string[] Saves =
        ["ad_consent.txt", "analytics_queue.dat", "cosmeticData.json", "device.json", "notifications.json",
            "playercosmeticData.json", Preferences.FileName];

    [Fact]
    public void A_save_cut_short_at_any_step_leaves_every_file_readable()
    {
        using var game = LivedIn();
        HashSet<string> written = [];
        // One full round for each step, so a step added to the enum is covered without a change
        // here.
        foreach (string step in Enum.GetNames<SaveStep>())
        {
            // What the folder holds at that moment is what a power cut would leave.
            Dictionary<string, byte[]> leftBehind = [];
            // Starts the game without its other files but keeps the preferences. The hook is set
            // in arrange so that it is there for the saves of this run.
            game.Restart(whileClosed: () => Array.ForEach(Saves.Except([Preferences.FileName]).ToArray(), Files.Delete), arrange: () =>
                Files.Reached = (name, reached) =>
                {
                    written.Add(name);
                    // At other steps the loop has nothing to walk. At the chosen one it copies the
                    // file and those beside it whose names begin the same way. A later save of the
                    // same file overwrites the earlier copy.
                    foreach (string path in reached.ToString() == step ? Directory.GetFiles(game.Folder, name + "*") : [])
                    {
                        leftBehind[path] = File.ReadAllBytes(path);
                    }
                });
            Visit(game);
            game.Restart(whileClosed: () =>
            {
                // Only the copied files come back, so the next launch sees nothing that was
                // written after the cut.
                Array.ForEach(Saves, Files.Delete);
                leftBehind.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            });
            ReachHub(game);
            Assert.Equal(1234, GameData.Instance.Coin);
        }

        // Compared element by element, so Saves must stay in ordinal order. A file that the game
        // begins to save but that is not listed there fails here.
        Assert.Equal(Saves, written.Order(StringComparer.Ordinal));
        // An interrupted save must be recovered without any file being set aside as damaged.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("[[1], 2]")]
    [InlineData("null")]
    public void Damaged_files_are_named_in_the_log_and_kept(string damage)
    {
        using var game = LivedIn();
        Dictionary<string, byte[]> ruins = [];
        game.Restart(whileClosed: () =>
        {
            foreach (string name in Saves.Append(Settings.FileName))
            {
                byte[] whole = File.ReadAllBytes(Files.PathOf(name));
                // Keeps the exact bytes for the comparison below. Half of 9 bytes is 4, and the
                // random case draws 300 bytes from five values with a fixed seed, so each run
                // meets the same ruin.
                File.WriteAllBytes(Files.PathOf(name), ruins[name] = damage switch
                {
                    "empty" => [],
                    "cut short" => whole[..(whole.Length / 2)],
                    "random bytes" => new Random(1).GetItems<byte>([0, 7, 200, 255, (byte)'{'], 300),
                    _ => Encoding.UTF8.GetBytes(damage),
                });
            }
        });
        Visit(game);

        Assert.Equal(1234, GameData.Instance.Coin);
        Assert.All(ruins, ruin =>
        {
            Assert.True(game.Logged(ruin.Key), "It is not in the log.");
            // The name may have been taken by a new file, so the old bytes are looked for in every
            // file whose name starts with it.
            Assert.Contains(Directory.GetFiles(game.Folder, ruin.Key + "*"), path => File.ReadAllBytes(path).SequenceEqual(ruin.Value));
        });
    }

    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("\"{\\\"items\\\": [null, 3]}\"")]
    [InlineData("[true]")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("-1")]
    [InlineData("0.5")]
    [InlineData("1e300")]
    public void Every_preference_may_hold_a_wild_value(string json)
    {
        using var game = LivedIn();
        game.Restart(whileClosed: () =>
        {
            var stored = JsonNode.Parse(File.ReadAllText(Files.PathOf(Preferences.FileName)))!.AsObject();
            // The list is made first because the loop adds keys to the object it was read from. A
            // key that occurs twice is simply set twice.
            foreach (string key in stored.Select(entry => entry.Key).Concat(PossibleKeys()).ToList())
            {
                // Parsed anew for each key, because a JsonNode can have only one parent.
                stored[key] = JsonNode.Parse(json);
            }

            File.WriteAllText(Files.PathOf(Preferences.FileName), stored.ToJsonString());
        });
        Visit(game);
        // There is no assertion to make: an exception that escapes from play fails the test.
        new Fumbler(game, seed: 1).Play(seconds: 20);
    }

    [Fact]
    public void A_full_disk_does_not_stop_play_and_what_was_earned_is_saved_once_there_is_room()
    {
        using var game = LivedIn();
        // Throws at each reported step of a save, as a full disk would.
        game.Restart(arrange: () => Files.Reached = (_, _) => throw new IOException("No space left on device"));
        Visit(game);
        GameData.Instance.AddCoin(6);
        Assert.True(game.Logged("No space left on device"));

        // Must come before the restart, so that the game can write again as it closes. The sum
        // expected afterwards is 1234 + 6.
        Files.Reached = null;
        game.Restart();
        Assert.Equal(1240, GameData.Instance.Coin);
    }

    /// <summary>A game that has been played enough to have written all its files, twice over.</summary>
    private static GameRun LivedIn()
    {
        var game = new GameRun(new()
        {
            Files = { [Settings.FileName] = """{ "consentRequired": true, "network": "local" }""" },
            Arrange = () => (GameData.Instance.Tutorial, GameData.Instance.Coin) = (TutorialStage.Done, 1234),
        });
        Visit(game);
        return game;
    }

    private static void Visit(GameRun game)
    {
        ReachHub(game);
        foreach (string scene in (string[])[SceneNames.Level1, SceneNames.Studio, SceneNames.Hub])
        {
            // Set again before each load, as damaged data may have put the tutorial at another
            // stage.
            GameData.Instance.Tutorial = TutorialStage.Done;
            SceneLoader.Load(scene);
            game.Play(0.5f);
        }
    }

    /// <summary>Enter answers the consent form and closes the opening ad.</summary>
    private static void ReachHub(GameRun game)
    {
        // Enter goes down on frames 0, 20, 40 and so on and is let up on the frames between, which
        // gives separate presses instead of one long one.
        for (int frame = 0; Scene.Name == SceneNames.Boot; frame++)
        {
            Assert.True(frame < 1800, "The game never left the loading screen.");
            (frame % 20 == 0 ? InputQueue.KeyDown : (Action<Key>)InputQueue.KeyUp)(Key.Enter);
            game.Frames(1);
        }

        // The loading screen may end on a frame where Enter was just pressed, and it must not stay
        // down for what follows.
        InputQueue.KeyUp(Key.Enter);
        Assert.Equal(SceneNames.Hub, Scene.Name);
    }

    /// <summary>Every text constant of the game, alone and with a number after it, and the missions' records.</summary>
    private static IEnumerable<string> PossibleKeys() =>
        typeof(GameData).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>()
            .SelectMany(text => (string[])[text, text + 0, text + 1])
            .Concat(Enum.GetNames<MissionType>().SelectMany(kind => (string[])[kind, "claim_" + kind]))
            .Concat([PrefKeys.BestTime(0), PrefKeys.BearFreed(0, 1)]);
}
