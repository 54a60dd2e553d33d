/*
 * Starts the hub for the shop and wheel tests, past the tutorial and its greetings; the caller
 * must dispose the returned game.
 */
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Economy;

internal static class Shopper
{
    /// <summary>Stands in the village with this balance and nothing open.</summary>
    public static GameRun With(int coins, string language = Languages.English)
    {
        var game = GameRun.InScene(SceneNames.Hub, new()
        {
            Arrange = () => (GameData.Instance.Tutorial, GameData.Instance.Lang) = (TutorialStage.Done, language),
        });
        game.CloseGreetings();
        // Set last, so nothing before it can alter the balance.
        GameData.Instance.Coin = coins;
        return game;
    }
}
