using Fernhollow.Content.Characters.Enemies;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class HiveShots
{
    [Shot("bee-queen")]
    private static void Queen(Studio studio)
    {
        Clip[] moods = [BeeQueenClips.Haughty, BeeQueenClips.Angry, BeeQueenClips.Charge, BeeQueenClips.Weary, BeeQueenClips.Startled, BeeQueenClips.Gracious];
        studio.Sheet("moods", [.. moods.Select(Posed)], yaw: 200, seconds: 0.3f);

        static Action<SceneObject> Posed(Clip mood) => parent => BeeQueenModel.Build(parent).Add(new ClipPlayer(mood) { PlaysWhenShown = true });
    }
}
