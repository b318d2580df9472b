namespace Engine;

/// <summary>The clocks of the running world. Game time follows the time scale and stops in a pause; real time does neither.</summary>
public static class Time
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float Step = 0.02f;

    private const int MostStepsInAFrame = 5;

    // Frames whose lengths add up to a whole step must not miss it by a rounding error.
    private const double Slack = 1e-6;

    private static float frameDelta;
    private static double frameSeconds;

    /// <summary>How fast game time runs: 1 as usual, 0 to stop steps, delays and tweens.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game seconds that this frame covers, or the step's length inside a physics step.</summary>
    public static float Delta => IsInStep ? Step : frameDelta;

    /// <summary>The real seconds that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since launch; inside a physics step, at that step.</summary>
    public static double Seconds => IsInStep ? StepCount * (double)Step : frameSeconds;

    /// <summary>Real seconds since launch, counted in frames.</summary>
    public static double RealSeconds { get; private set; }

    /// <summary>The number of frames begun since launch.</summary>
    public static long FrameCount { get; private set; }

    /// <summary>The number of physics steps begun since launch.</summary>
    public static long StepCount { get; private set; }

    /// <summary>Whether a physics step is running.</summary>
    public static bool IsInStep { get; private set; }

    /// <summary>How far the frame is on the way from the last step to the next, from 0 to 1.</summary>
    public static float StepFraction { get; private set; }

    internal static void Reset()
    {
        (Scale, frameDelta, RealDelta, StepFraction) = (1f, 0f, 0f, 0f);
        (frameSeconds, RealSeconds, FrameCount, StepCount, IsInStep) = (0, 0, 0, 0, false);
    }

    internal static void BeginFrame(float realSeconds, bool paused)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealSeconds += realSeconds;
        // After a stall the game slows down rather than catch up in one leap.
        frameDelta = paused ? 0f : MathF.Min(realSeconds * Scale, MostStepsInAFrame * Step);
        frameSeconds += frameDelta;
    }

    /// <summary>Enters the next physics step that the frame has time for, or leaves the last one and returns false.</summary>
    internal static bool NextStep()
    {
        var ahead = frameSeconds - StepCount * (double)Step;
        IsInStep = ahead + Slack >= Step;
        if (IsInStep)
            StepCount++;
        else
            StepFraction = Scalar.Clamp01((float)(ahead / Step));
        return IsInStep;
    }
}
