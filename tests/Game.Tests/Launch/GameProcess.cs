using System.Diagnostics;

namespace Game.Tests.Launch;

/// <summary>The real executable, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a hang should outlast this, however busy the machine is.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(
        string[] arguments,
        VirtualDisplay? display = null,
        string? startupHook = null,
        params (string Name, string Value)[] environment
    )
    {
        // A script's background jobs ignore Ctrl+C and hand that down; a player's terminal does not.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Vexhold.dll")];
        var start = new ProcessStartInfo("env", [.. command, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["DOTNET_STARTUP_HOOKS"] = startupHook;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    public void WaitUntil(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || condition(), Patience), "The game hangs.");
        if (process.HasExited)
            Assert.Fail($"The game has ended: {errors.Result}");
    }

    /// <summary>Lets the game run for a while; fails if it ends meanwhile.</summary>
    public void Play(TimeSpan span)
    {
        if (process.WaitForExit(span))
            Assert.Fail($"The game has ended: {errors.Result}");
    }

    /// <summary>Waits for the exit code and what was printed as errors.</summary>
    public (int Code, string[] Lines) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game has not ended.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
