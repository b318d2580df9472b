using System.Diagnostics;
using System.Runtime;

namespace Playtest;

/// <summary>
/// Plays on until the runtime has stopped compiling, so that what is measured next is the game and not the runtime's
/// warm-up. A course keeps meeting code that it has not run before (a new obstacle, a bot's respawn), so the compiling
/// never quite stops: it counts as stopped when it has fallen to a trickle over a stretch long on both clocks, of play
/// so that what every frame calls has been called, and of the wall so that the runtime's tiering up, which works in
/// wall time on a thread of its own, has had its turn.
/// </summary>
internal static class WarmUp
{
    /// <summary>Game seconds, counted from when the scene becomes playable, that make the cold figure.</summary>
    public const float ColdSeconds = 20f;

    /// <summary>Game seconds of play, the cold stretch included, before stillness is even looked for.</summary>
    private const float FloorSeconds = 30f;

    /// <summary>
    /// Game seconds after which a runtime that still compiles is given up on, and that is reported. The minute measured
    /// after it should still be play: the checkpoint levels' autopilot finishes in about two minutes.
    /// </summary>
    private const float CeilingSeconds = 120f;

    /// <summary>Game seconds over which the compiling is watched.</summary>
    private const float StillSeconds = 5f;

    /// <summary>
    /// Wall seconds over which the compiling is watched. The build lets the runtime tier a method up as soon as it is hot,
    /// with no delay, but the compiling is done on the runtime's own thread, which on a busy machine may wait for a
    /// processor: a stretch of wall time too short could fall while methods wait for that thread, and look still.
    /// </summary>
    private const double StillWallSeconds = 0.3;

    /// <summary>Methods compiled a game second that still count as a runtime at rest: rare code met for the first time.</summary>
    private const double TrickleRate = 1;

    /// <summary>How long the warm-up took, and whether the compiling stopped within the ceiling.</summary>
    public readonly record struct Outcome(float GameSeconds, bool Settled);

    private readonly record struct Reading(float Played, long Wall, long Compiled);

    /// <summary>Methods compiled so far by any thread of the process.</summary>
    public static long CompiledMethods => JitInfo.GetCompiledMethodCount(currentThread: false);

    /// <summary>Plays at the given rate until the runtime has settled, or the ceiling is reached.</summary>
    public static Outcome Settle(FrameMeter meter, float frameRate)
    {
        var readings = new Queue<Reading>();
        var (frames, played) = (0, ColdSeconds);
        while (played < CeilingSeconds)
        {
            meter.Play();
            played = ColdSeconds + ++frames / frameRate;
            var now = new Reading(played, Stopwatch.GetTimestamp(), CompiledMethods);
            readings.Enqueue(now);
            // Keep one reading that lies beyond both stretches; the oldest is then where the window starts.
            while (readings.Count > 1 && IsBeyondStretch(readings.ElementAt(1), now))
                readings.Dequeue();
            var start = readings.Peek();
            if (played >= FloorSeconds && IsBeyondStretch(start, now) && IsTrickle(start, now))
                return new(played, true);
        }
        return new(played, false);
    }

    private static bool IsBeyondStretch(Reading then, Reading now) =>
        now.Played - then.Played >= StillSeconds
        && Stopwatch.GetElapsedTime(then.Wall, now.Wall).TotalSeconds >= StillWallSeconds;

    private static bool IsTrickle(Reading then, Reading now) =>
        now.Compiled - then.Compiled <= TrickleRate * (now.Played - then.Played);
}
