using Content.Templates;

namespace Content.Courses;

/// <summary>The flight of a runner who leaves the floor at full speed.</summary>
public readonly record struct Leap(float UpwardSpeed)
{
    public static float RunSpeed { get; } = RunnerTemplates.Attributes().DefaultSpeed;

    public static Leap Jump { get; } = new(RunnerTemplates.Attributes().JumpForce);

    public static Leap Bounce { get; } = new(26f);

    public float Height => UpwardSpeed * UpwardSpeed / (2f * GamePhysics.Gravity);

    public float HeightAfter(float seconds) => (UpwardSpeed - GamePhysics.Gravity * seconds / 2f) * seconds;

    /// <summary>Seconds until it comes down on a floor so much higher; 0 for one that is too high.</summary>
    public float AirTime(float rise) =>
        rise > Height
            ? 0f
            : (UpwardSpeed + MathF.Sqrt(2f * GamePhysics.Gravity * (Height - rise))) / GamePhysics.Gravity;

    public float Reach(float rise) => RunSpeed * AirTime(rise);
}
