namespace Engine.Animation;

/// <summary>Three bones in a chain, the way its middle joint points when bent, and how its end is turned to grip.</summary>
/// <param name="Upper">The bone at the shoulder.</param>
/// <param name="Lower">The bone at the elbow.</param>
/// <param name="End">The bone at the wrist.</param>
/// <param name="BendsTowards">A direction in the model's space.</param>
/// <param name="Grip">The turn from rest that lays the hand palm down with its fingers forward.</param>
public sealed record Limb(int Upper, int Lower, int End, Vector3 BendsTowards, Quaternion Grip)
{
    /// <summary>Where the middle joint lies when two lengths reach from a root as near to a goal as they can.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendsTowards)
    {
        var along = (goal - root).Normalized;
        var shortest = MathF.Abs(upperLength - lowerLength) + 1e-4f;
        var distance = Math.Clamp(Vector3.Distance(root, goal), shortest, upperLength + lowerLength);
        var ahead = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2f * distance);
        var aside = (bendsTowards - along * Vector3.Dot(bendsTowards, along)).Normalized;
        return root + along * ahead + aside * MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - ahead * ahead));
    }
}
