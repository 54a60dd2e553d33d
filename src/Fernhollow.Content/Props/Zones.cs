using Fernhollow.Content.Sound;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.World.Puzzles;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>Places with a rule of their own.</summary>
public static class Zones
{
    extension(Level level)
    {
        /// <summary>
        /// An unseen box in which the camera stands at a fixed eye. The stick follows the camera, so look the way the hero
        /// goes.
        /// </summary>
        public SceneObject CameraZone(
            Vector3 foot, Vector3 size, Vector3 eye, Vector3 target, float yaw = 0,
            CameraController.CameraMode mode = CameraController.CameraMode.Fixed) =>
            level.Volume("Camera Zone", foot, size, yaw)
                .With(new MiniGameTriggerCamera { pos = eye, rot = Turn.LookAngles(target - eye), mode = mode });

        /// <summary>The winner's circle at the end of a mini-game course. Put the prize on it.</summary>
        public SceneObject MiniGameGoal(Vector3 at, float radius = 2.2f)
        {
            level.Scenery(at, mesh =>
            {
                mesh.Drum(new(0, -0.2f, 0), radius, 0.28f, Signals.Cream, sides: 24);
                mesh.FlatStar(new(0, 0.08f, 0), radius * 0.7f, Paint.Glowing(Signals.Gold, 0.4f), points: 8);
                mesh.Around(12, i =>
                    mesh.Dome(new(0, 0.05f, radius - 0.2f), new(0.2f), i % 2 == 0 ? Signals.Switch : Signals.Magic, sides: 7));
            });
            level.KeepClear(at, radius + 1);
            return level.Place("Mini-game Goal", at).OnLayer(Layers.Unseen).With(
                BallTrigger(radius),
                new EffectOnTouch(Tags.Player, Effects.Celebration(Sfx.Solved)) { Offset = Vector3.Up },
                new MinigameLevel3());
        }
    }
}
