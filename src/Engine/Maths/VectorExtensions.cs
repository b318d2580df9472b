namespace Engine;

/// <summary>Directions and helpers for the left-handed world: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The direction +x.</summary>
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The direction -x.</summary>
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The direction +y.</summary>
        public static Vector3 Up => Vector3.UnitY;

        /// <summary>The direction -y.</summary>
        public static Vector3 Down => -Vector3.UnitY;

        /// <summary>The direction +z.</summary>
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction -z.</summary>
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;

        /// <summary>Whether the vector is too short to have a direction.</summary>
        public bool IsNearlyZero => vector.LengthSquared() < ShortestLength * ShortestLength;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The vector cut down to at most the given length.</summary>
        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The point at <paramref name="t"/> (held between 0 and 1) on the way to another.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);

        /// <summary>A step of at most <paramref name="maxStep"/> towards a target.</summary>
        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>The angle to another direction in degrees, 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;

        /// <summary>Whether the vector is too short to have a direction.</summary>
        public bool IsNearlyZero => vector.LengthSquared() < ShortestLength * ShortestLength;

        /// <summary>The vector cut down to at most the given length.</summary>
        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The point at <paramref name="t"/> (held between 0 and 1) on the way to another.</summary>
        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);
    }
}
