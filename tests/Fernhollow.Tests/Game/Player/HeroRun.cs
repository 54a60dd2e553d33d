using Fernhollow.Game.Player;

namespace Fernhollow.Tests.Game.Player;

/// <summary>Short ways to work the hero's controls and to watch what it does.</summary>
internal static class HeroRun
{
    extension(GameRun game)
    {
        public Vector3 Soles => game.Hero.Position.Raised(-PlayerController.Radius);

        /// <summary>Presses jump, and plays until the hero has taken the press.</summary>
        public void Jump() => game.Use(TouchButton.ButtonType.Jump);

        public void Swing() => game.Use(TouchButton.ButtonType.Attack);

        /// <summary>Holds the stick for a while, and keeps holding it.</summary>
        public void Push(float x, float y, float seconds)
        {
            game.HoldStick(new(x, y));
            game.Play(seconds);
        }

        /// <summary>Plays on and returns the lowest and highest that the soles were.</summary>
        public (float Low, float High) Heights(float seconds)
        {
            var (low, high) = (game.Soles.Y, game.Soles.Y);
            for (int frame = 0; frame < seconds / GameRun.FrameTime; frame++)
            {
                game.Frames(1);
                (low, high) = (MathF.Min(low, game.Soles.Y), MathF.Max(high, game.Soles.Y));
            }

            return (low, high);
        }

        /// <summary>How far the hero gets in some seconds.</summary>
        public Vector3 Travel(float seconds)
        {
            var start = game.Soles;
            game.Play(seconds);
            return game.Soles - start;
        }

        public void PutSolesAt(Vector3 point)
        {
            game.Hero.Position = point.Raised(PlayerController.Radius);
            game.Frames(3);
        }

        private void Use(TouchButton.ButtonType button)
        {
            game.Press(button);
            game.PlayUntil(() => TouchButton.jump || TouchButton.attack, atMost: 0.2f);
            game.PlayUntil(() => !TouchButton.jump && !TouchButton.attack, atMost: 0.2f);
        }
    }

    /// <summary>A trigger box about a point.</summary>
    public static SceneObject Volume(string name, Vector3 centre, Vector3 size, string tag = "") =>
        new SceneObject(name) { Position = centre, Tag = tag }.With(new BoxShape(size) { IsTrigger = true });
}
