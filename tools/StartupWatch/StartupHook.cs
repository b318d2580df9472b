using Playtest.Startup;

/// <summary>
/// Loaded by the runtime into the real game's process, for the startup measure; the runtime fixes its name and place.
/// It writes down when each stage of the start was first seen, and ends with the first moment that the runner at the
/// keys answers a key.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(StartupWatch.ReportVariable) is not { Length: > 0 } report)
            return;

        // The runtime's events are listened to only when asked for, as listening has a cost of its own.
        var compiles = Environment.GetEnvironmentVariable(StartupWatch.CompilesVariable) is { Length: > 0 } names
            ? new CompileWatch(names)
            : null;
        var watch = new StartupWatch(report, compiles);
        watch.Mark(StartupWatch.Runtime);
        new Thread(watch.Run) { IsBackground = true, Name = "Startup watch" }.Start();
    }
}
