using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Runners;

namespace Playtest.Startup;

/// <summary>
/// Watches the game start from a thread of its own, and writes each stage's wall-clock time to a file, one line each.
/// It only reads, and what it reads may be changing under it: a reading that fails is simply made again a moment later.
/// </summary>
public sealed class StartupWatch(string report, CompileWatch? compiles = null)
{
    /// <summary>The environment variable that names a file for the methods compiled on the main thread, and so turns on the count of them.</summary>
    public const string CompilesVariable = "VEXHOLD_STARTUP_COMPILES";

    /// <summary>The environment variable that names the file of readings, and so turns the watch on.</summary>
    public const string ReportVariable = "VEXHOLD_STARTUP_REPORT";

    public const string Runtime = "runtime";
    public const string World = "world";
    public const string Runner = "runner";
    public const string CanMove = "can_move";
    public const string Control = "control";

    /// <summary>The line of the main thread's time on a processor and queued for one, up to control, in nanoseconds.</summary>
    public const string MainThread = "main_thread";

    /// <summary>Speed along the ground that counts as the runner moving, in units a second.</summary>
    private const float Moving = 0.1f;

    private static readonly TimeSpan poll = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    /// <summary>Where the kernel keeps the main thread's time on a processor and its time queued for one.</summary>
    private static readonly string schedule = $"/proc/self/task/{Environment.ProcessId}/schedstat";

    /// <summary>Writes down the stage with the time now and the frames that the game has run.</summary>
    public void Mark(string stage) =>
        File.AppendAllText(
            report,
            $"{stage} {DateTime.UtcNow.Ticks} {Time.FrameCount}{(compiles is null ? "" : " " + compiles.Figures())}{Environment.NewLine}"
        );

    /// <summary>Watches until the runner answers, or gives up quietly on a game that never gets that far.</summary>
    public void Run()
    {
        if (Until(() => Engine.World.Current) is not { } world)
            return;
        Mark(World);
        // Looking through every object is work that competes with the start: it is done once a frame.
        var looked = -1L;
        Player? LookOnceAFrame()
        {
            if (Time.FrameCount == looked)
                return null;
            looked = Time.FrameCount;
            return world.Objects.All<Player>().FirstOrDefault(IsAtTheKeys);
        }
        if (Until(LookOnceAFrame) is not { } runner)
            return;
        Mark(Runner);
        if (Until(() => runner.CanMove ? runner : null) is null)
            return;
        Mark(CanMove);
        if (Until(() => runner.CanMove && Along(runner.PlayerRigidBody.Velocity) > Moving ? runner : null) is null)
            return;
        // First, so that a reader who waits for control finds this line too.
        MarkMainThread();
        Mark(Control);
    }

    /// <summary>Writes down how long the main thread has run, and waited for a processor, so that a busy machine shows.</summary>
    private void MarkMainThread()
    {
        if (!File.Exists(schedule) || File.ReadAllText(schedule).Split(' ') is not [var run, var queued, ..])
            return;
        File.AppendAllText(report, $"{MainThread} {run} {queued}{Environment.NewLine}");
    }

    private static bool IsAtTheKeys(Player runner) => runner is not BotPlayer and not MiniGameBotPlayer;

    private static float Along(Vector3 velocity) => new Vector2(velocity.X, velocity.Z).Length();

    private static T? Until<T>(Func<T?> reading)
        where T : class
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(poll))
        {
            try
            {
                if (reading() is { } value)
                    return value;
            }
            catch (Exception fault)
                when (fault
                        is InvalidOperationException
                            or NullReferenceException
                            or ArgumentException
                            or IndexOutOfRangeException
                )
            {
                // The world is between states, or not there yet.
            }
        }
        return null;
    }
}
