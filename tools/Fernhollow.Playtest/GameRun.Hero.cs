using Fernhollow.Content.Scenes;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Autopilot;

namespace Fernhollow.Playtest;

// Runs that have a hero in them.
public sealed partial class GameRun
{
    private Pilot? pilot;

    public PlayerController Hero => Scene.First<PlayerController>() ?? throw new PlaytestException($"\"{Scene.Name}\" has no hero.");

    public Pilot Pilot => pilot ??= new(this);

    /// <summary>Begins in the <see cref="Yard"/> after the tutorial, with the hero standing at the origin and facing +z.</summary>
    /// <param name="furnish">Adds to the yard. The hero, the camera and the screens are there by then.</param>
    public static GameRun InYard(Action<Level>? furnish = null, GameRunOptions? options = null, bool withView = false)
    {
        options ??= new();
        var yard = new SceneDefinition(Yard.Name, () =>
        {
            GameplayScene.Build(start: default);
            Yard.Build(furnish, withView);
        });
        var game = InScene(Yard.Name, options with
        {
            Scenes = [.. options.Scenes, yard],
            Arrange = (() => GameData.Instance.Tutorial = TutorialStage.Done) + options.Arrange,
        });

        // The hero lands in its first physics step and stands from the second.
        game.Frames(3);
        return game;
    }

    /// <summary>Swings once and waits for the swing to end.</summary>
    public void Attack()
    {
        Press(TouchButton.ButtonType.Attack);
        Play(0.6f);
    }
}
