/*
 * Writes small logs by hand and checks what GameLog reads from them: the time of each stage since
 * the start, and the text of the errors.
 */
using Playtest;

namespace Game.Tests.Launch;

/// <summary>What the startup measure reads in the log of a start of the real game.</summary>
public sealed class StartupLogTests : IDisposable
{
    private readonly string log = Path.Combine(Directory.CreateTempSubdirectory("vexhold").FullName, "game.log");

    /// <summary>
    /// The field holds the file's path, so its parent is the temporary folder to remove.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(log)!, recursive: true);

    [Fact]
    public void A_start_across_midnight_times_its_stages_from_the_start()
    {
        File.WriteAllLines(
            log,
            [
                "23:59:59.900 [Info] GSM state changed to Game.Root.GameState.States.BootState",
                "00:00:01.300 [Info] GSM state changed to Game.Root.GameState.States.GameplayState",
            ]
        );
        // The log's times carry no date and are local, while the start is passed in UTC. From
        // 23:59:59.800 to .900 is 100 ms; the second stage is 200 ms to midnight plus 1300 ms, so
        // 1500.
        var begun = new DateTime(2026, 12, 31, 23, 59, 59, 800, DateTimeKind.Local).ToUniversalTime();

        Assert.Equal([("boot_state", 100), ("gameplay_state", 1500)], GameLog.BootStates(log, begun));
    }

    [Fact]
    public void Only_error_lines_are_quoted_without_their_time_or_stack()
    {
        File.WriteAllLines(
            log,
            [
                "10:00:00.000 [Info] Starting in \"Parkour\".",
                "10:00:00.100 [Warning] A bot has nowhere to go.",
                "10:00:00.200 [Error] System.InvalidOperationException: A fault.",
                "   at Game.Somewhere()",
                "10:00:00.300 [Error] Could not save prefs.json.",
            ]
        );

        // The indented stack line belongs to the first error and is dropped.
        Assert.Equal(["System.InvalidOperationException: A fault.", "Could not save prefs.json."], GameLog.Errors(log));
        // A log that does not exist gives no errors instead of an exception.
        Assert.Empty(GameLog.Errors(log + ".missing"));
    }
}
