namespace Fernhollow.Game.Core;

/// <summary>The values of <see cref="GameData.Tutorial"/>.</summary>
public static class TutorialStage
{
    public const int IntroUnseen = 0;
    public const int InGlade = 1;
    public const int Done = 2;
}
