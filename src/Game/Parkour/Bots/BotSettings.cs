/*
 * Holds the tuning numbers that BotAssembler gives to a bot's input, which passes the same
 * instance on to its states. The values stay settable, and the look-around states read them when
 * they need them, so a change in play shows at the next read.
 */
namespace Game.Parkour.Bots;

/// <summary>How all bots behave. Delays are seconds, distances and offsets units, the jump offset degrees.</summary>
public sealed record BotSettings
{
    // Running the route.
    public float ExtraPathFindDelay { get; set; } = 2f;
    public float PositionCheckDelay { get; set; } = 0.4f;
    public float StuckPosionDistance { get; set; } = 1f;
    public float MinRespawnDelay { get; set; } = 1f;
    /// <summary>
    /// Starts equal to the minimum, which leaves a draw between the two no spread.
    /// </summary>
    public float MaxRespawnDelay { get; set; } = 1f;
    public int MaxJumpRotOffset { get; set; } = 15;
    /// <summary>
    /// BotInputBase draws the wait before each idle jump between this and the maximum, so by
    /// default from 10 to 15 seconds.
    /// </summary>
    public float MinRndJumpDelay { get; set; } = 10f;
    public float MaxRndJumpDelay { get; set; } = 15f;
    public float RotationLerp { get; set; } = 2f;

    // Stopping on the way to look around.
    public float MinLookAroundEnterDelay { get; set; } = 1f;
    public float MaxLookAroundEnterDelay { get; set; } = 2f;
    public int LookAroundEnterPercent { get; set; } = 40;
    public int LookAroundDistanceToWP { get; set; } = 10;
    public float MinLookAroundExitDelay { get; set; } = 1f;
    public float MaxLookAroundExitDelay { get; set; } = 2f;
    public int LookAroundExitPercent { get; set; } = 40;
    public float MinLAChangeDirectionDelay { get; set; } = 0.2f;
    public float MaxLAChangeDirectionDelay { get; set; } = 2f;
    public float MaxLALookAroundOffset { get; set; } = 2f;
    public float StandLookingAroundPercent { get; set; } = 2f;

    // Waiting for the next waypoint to open.
    public float MinWaitChangeDirectionDelay { get; set; } = 0.2f;
    public float MaxWaitChangeDirectionDelay { get; set; } = 2f;
    public float MaxWaitLookAroundOffset { get; set; } = 2f;
    public float StandWaitingPercent { get; set; } = 2f;

    // Waiting out a waypoint's delay.
    public float MinDelayedChangeDirectionDelay { get; set; } = 0.2f;
    public float MaxDelayedChangeDirectionDelay { get; set; } = 2f;
    public float MaxDelayedLookAroundOffset { get; set; } = 2f;
    public float StandDalayingPercent { get; set; } = 2f;

    // Looking around after a respawn.
    public int CPLookExitPercent { get; set; } = 40;
    public float MinCPLookExitDelay { get; set; } = 1f;
    public float MaxCPLookExitDelay { get; set; } = 2f;
    /// <summary>
    /// The first point after a respawn does not wait for this: CPLookAroundInputState starts its
    /// timer a second past the drawn delay.
    /// </summary>
    public float MinCPLookChangeDirectionDelay { get; set; } = 0.2f;
    public float MaxCPLookChangeDirectionDelay { get; set; } = 2f;
    public float MaxCPLookAroundOffset { get; set; } = 2f;
    public float StandCPLookPercent { get; set; } = 2f;
}

/// <summary>
/// Replacing the instance here does not reach bots that already hold the old one; changing its
/// values does.
/// </summary>
public sealed class BotSettingsSO
{
    public BotSettings BotSettings { get; set; } = new();
}
