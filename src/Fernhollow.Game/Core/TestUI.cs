using Fernhollow.Game.Player;

namespace Fernhollow.Game.Core;

/// <summary>The debug panel's buttons.</summary>
public sealed class TestUI : Component
{
    private static PlayerController controller => Scene.At(Paths.Player).Require<PlayerController>();

    public void HeathOnClick()
    {
        var data = GameData.Instance;
        if (data.MaxHealth < GameData.HealthLimit)
        {
            data.MaxHealth++;
            controller.health++;
        }

        // This also shows or hides the upgrade button.
        controller.UpdateHealth();
    }

    public void LevelOnClick(string level) => SceneLoader.Load(level);
}
