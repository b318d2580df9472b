namespace Engine.Tweening;

/// <summary>Tweens of an object's place; the object owns them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        /// <summary>Moves to a position in the world.</summary>
        public Tween TweenPosition(Vector3 target, float seconds) =>
            Tween.Value(transform, () => transform.Position, value => transform.Position = value, target, seconds);

        /// <summary>Moves to a position in the parent's space.</summary>
        public Tween TweenLocalPosition(Vector3 target, float seconds) =>
            Tween.Value(
                transform,
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                target,
                seconds
            );

        /// <summary>Turns the short way to a rotation in the world.</summary>
        public Tween TweenRotation(Quaternion target, float seconds) =>
            Tween.Value(transform, () => transform.Rotation, value => transform.Rotation = value, target, seconds);

        /// <summary>Turns the short way to a rotation in the parent's space.</summary>
        public Tween TweenLocalRotation(Quaternion target, float seconds) =>
            Tween.Value(
                transform,
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                target,
                seconds
            );

        /// <summary>Adds degrees to the local pitch, yaw and roll, a full turn or more if need be.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            new ValueTween<Vector3>(
                transform,
                seconds,
                () => transform.LocalEulerAngles,
                (start, t) => transform.LocalEulerAngles = start + degrees * t
            );

        /// <summary>Grows or shrinks to a local scale.</summary>
        public Tween TweenScale(Vector3 target, float seconds) =>
            Tween.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, target, seconds);

        /// <summary>Grows or shrinks to the same local scale on every axis.</summary>
        public Tween TweenScale(float target, float seconds) => transform.TweenScale(new Vector3(target), seconds);

        /// <summary>Moves at an even speed along a smooth curve through points of the world.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds) =>
            Tween.Path(transform, () => transform.Position, value => transform.Position = value, points, seconds);

        /// <summary>Shakes about the local position, and ends on it.</summary>
        public Tween TweenShake(Shake shake, float seconds)
        {
            var turningPoints = shake.TurningPoints(seconds, World.Current.Tweens.ShakeRandom);
            return new ValueTween<Vector3>(
                transform,
                seconds,
                () => transform.LocalPosition,
                (rest, t) => transform.LocalPosition = rest + shake.OffsetAt(turningPoints, t)
            ).Eased(Ease.Linear);
        }
    }
}
