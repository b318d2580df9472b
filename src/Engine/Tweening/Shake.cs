namespace Engine.Tweening;

/// <summary>How something shakes.</summary>
/// <param name="Strength">The farthest that it swings along each axis.</param>
/// <param name="SwingsPerSecond">How often it changes direction.</param>
/// <param name="Randomness">How far in degrees a swing may stray from straight back.</param>
/// <param name="Snaps">Whether it moves in whole units only.</param>
/// <param name="FadesOut">Whether the swings shrink towards the end.</param>
public sealed record Shake(
    Vector3 Strength,
    int SwingsPerSecond = 10,
    float Randomness = 90f,
    bool Snaps = false,
    bool FadesOut = true
)
{
    /// <summary>The offsets at which the swings turn, beginning and ending at rest.</summary>
    internal Vector3[] TurningPoints(float seconds, RandomSource random)
    {
        var swings = Math.Max((int)(SwingsPerSecond * seconds), 2);
        var offsets = new Vector3[swings + 1];
        var direction = random.Direction();
        for (var i = 1; i < swings; i++)
        {
            offsets[i] = direction * Strength * (FadesOut ? 1f - (i - 1f) / swings : 1f);
            direction = Quaternion.Around(random.Direction(), random.Range(-Randomness, Randomness)) * -direction;
        }
        return offsets;
    }

    internal Vector3 OffsetAt(Vector3[] turningPoints, float progress)
    {
        var place = Scalar.Clamp01(progress) * (turningPoints.Length - 1);
        var swing = Math.Min((int)place, turningPoints.Length - 2);
        var offset = turningPoints[swing].LerpTo(turningPoints[swing + 1], Scalar.SmoothStep(place - swing));
        return Snaps ? Vector3.Round(offset) : offset;
    }
}
