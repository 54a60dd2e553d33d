/*
 * Each method hands Tween.To the target, a getter, a setter, an end value and a duration in
 * seconds, so they differ only in the property they drive.
 */
namespace Fernhollow.Engine.Tweening;

/// <summary>The everyday tweens of objects and materials.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, to, seconds);

        // On an object with a Box this is the shift from its place in canvas units, since
        // Box.Offset reads and writes the same local position.
        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

        // Each write takes the rest of the position afresh from the object, so sideways movement
        // made meanwhile by other code is kept.
        public Tween TweenHeight(float to, float seconds) =>
            Tween.To(target, () => target.Position.Y, y => target.Position = target.Position.WithY(y), to, seconds);

        public Tween TweenLocalHeight(float to, float seconds) =>
            Tween.To(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), to, seconds);

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(target, () => target.Rotation, value => target.Rotation = value, to, seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, to, seconds);

        // Drives the local scale, so the end value is relative to the parent.
        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

        // Spreads one number over the three axes: 2 ends at (2, 2, 2), even from an uneven scale.
        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);
    }

    extension(Material target)
    {
        public Tween TweenColour(Colour to, float seconds) =>
            Tween.To(target, () => target.Colour, value => target.Colour = value, to, seconds);

        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(target, () => target.Alpha, value => target.Alpha = value, to, seconds);
    }
}
