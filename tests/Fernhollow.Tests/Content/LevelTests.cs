namespace Fernhollow.Tests.Content;

public sealed class LevelTests
{
    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Hive)]
    public void Every_level_holds_170_to_230_coins(string scene)
    {
        using var game = GameRun.InScene(scene);
        Assert.InRange(Scene.At(Paths.Coins).Children.Count, 170, 230);
    }
}
