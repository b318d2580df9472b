namespace Engine;

/// <summary>Rotations in degrees, applied roll, pitch, yaw: positive yaw turns +z to +x, positive pitch looks down.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The rotation with the given pitch, yaw and roll.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.ToRadians,
                pitch * Scalar.ToRadians,
                roll * Scalar.ToRadians
            );

        /// <summary>The rotation with pitch x, yaw y and roll z.</summary>
        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn about an axis.</summary>
        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.Up);

        /// <summary>The rotation that faces a direction with its top as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var alignment = Vector3.Dot(from, to);
            if (alignment > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1f + alignment));

            var side = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward);
            return Around(side, 180f);
        }

        /// <summary>Turns a vector.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0f)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }

        /// <summary>The rotation at <paramref name="t"/> (held between 0 and 1) on the short way to another.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Clamp01(t)));

        /// <summary>The size of the shortest turn to another rotation, in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        /// <summary>A turn of at most <paramref name="maxDegrees"/> towards a target.</summary>
        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? rotation.SlerpTo(target, maxDegrees / angle)
                : target;
    }

    private static float Wrap(float radians) =>
        Scalar.Repeat(radians * Scalar.ToDegrees, 360f) is < 359.9999f and var angle ? angle : 0f;
}
