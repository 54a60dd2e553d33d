/*
 * Lets a Fumbler loose on each scene in spells of 25 seconds, asks for the way back after each
 * one, and expects a log without errors at the end. A second test plays equal and different seeds
 * to show that a run depends on nothing else. Start takes both to the hub with the tutorial done
 * and 14 bears, and Provoke sets up a situation before each spell.
 */
using Fernhollow.Content.Scenes.Hub;

namespace Fernhollow.Tests.Safety;

public sealed class RandomInputTests
{
    private const float SpellSeconds = 25;

    /// <summary>144 spells, which is an hour.</summary>
    [Theory]
    [InlineData(SceneNames.Boot, 4)]
    [InlineData(SceneNames.Intro, 4)]
    [InlineData(SceneNames.Hub, 72)]
    [InlineData(SceneNames.Level1, 15)]
    [InlineData(SceneNames.Level2, 15)]
    [InlineData(SceneNames.Level3, 15)]
    [InlineData(SceneNames.Hive, 15)]
    [InlineData(SceneNames.Studio, 4)]
    public void Random_touches_and_keys_never_break_or_strand_the_game(string scene, int spells)
    {
        using var game = Start(seed: spells);
        // The sum of the character codes is the same in every process, unlike a string's hash
        // code. A scene named "Hub" would give 72 + 117 + 98 = 287.
        var fumbler = new Fumbler(game, seed: scene.Sum(letter => letter));
        for (int spell = 0; spell < spells; spell++)
        {
            // Alternates between 0 and 9000 coins, so that things for sale are met both with and
            // without the means to pay.
            GameData.Instance.Coin = spell % 2 * 9000;
            // The loading screen is reached by a restart. Other scenes are loaded only if the last
            // spell ended elsewhere; otherwise play goes on from where it was.
            if (scene == SceneNames.Boot)
            {
                game.Restart();
            }
            else if (Scene.Name != scene)
            {
                SceneLoader.Load(scene);
                game.Frames(2);
            }

            Provoke(game, spell);
            fumbler.Play(SpellSeconds);
            fumbler.FindWayBack();
        }

        Assert.Empty(game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run_and_a_run_inherits_nothing()
    {
        string first = Outcome(seed: 1);
        // The run with seed 2 lies between the two equal ones, so anything it left behind would
        // show in the third.
        Assert.NotEqual(first, Outcome(seed: 2));
        Assert.Equal(first, Outcome(seed: 1));

        static string Outcome(long seed)
        {
            using var game = Start(seed);
            // The input seed is fixed, so the outcomes can differ only through the game's own
            // seed.
            new Fumbler(game, seed: 5).Play(seconds: 20);
            SceneLoader.Load(SceneNames.Level1);
            game.Frames(2);
            game.Pilot.Ready().Monkey(seconds: 20, seed: 5);
            Preferences.Save();
            // Joins the stored preferences with where each mesh stands. Positions are written in
            // full precision, so that even a tiny drift makes the strings differ.
            return File.ReadAllText(Files.PathOf(Preferences.FileName))
                + string.Join("\n", Scene.All<MeshView>().Select(view => $"{view.Position:R} {view.Rotation}"));
        }
    }

    private static GameRun Start(long seed)
    {
        var game = new GameRun(new()
        {
            Seed = seed,
            Arrange = () =>
            {
                (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, 14);
                Preferences.SetInt(PrefKeys.LanguageChosen, 1);
            },
        });
        game.PlayUntil(() => !game.CloseAds() && Scene.Name == SceneNames.Hub);
        return game;
    }

    /// <summary>Brings up the panels that chance alone would hardly find.</summary>
    private static void Provoke(GameRun game, int spell)
    {
        if (Scene.Name == SceneNames.Hub && spell % 3 != 0)
        {
            // Spells divisible by three are left to chance. Spells 1, 2, 4, 5 and 7 go to places
            // 1, 2, 4, 0 and 2, and all five come up within 15 spells.
            Vector3[] places =
                [Village.WardrobeSpot, Village.LaunchIsle(1), Scene.At("Mailbox").Position, Scene.At("Counter").Position,
                    Village.LaunchIsle(4)];
            game.Hero.Position = places[spell % places.Length].Raised(1);
        }
        else if (Scene.Name is not (SceneNames.Boot or SceneNames.Hub or SceneNames.Intro or SceneNames.Studio))
        {
            game.Pilot.Ready();
            // Odd spells start with 40 coins and even ones with none, while every third begins
            // with the hero's death, so the two mix.
            GameManager.coinCount = (byte)(spell % 2 * 40);
            if (spell % 3 == 0)
            {
                game.Hero.Die();
            }
        }
    }
}
