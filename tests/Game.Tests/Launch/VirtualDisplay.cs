using System.Diagnostics;

namespace Game.Tests.Launch;

/// <summary>An X server of the test's own, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
        }
    )!;

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Runs an xdotool command to its end.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        Assert.True(tool.WaitForExit(GameProcess.Patience) && tool.ExitCode == 0, $"xdotool {command}");
    }

    public void Dispose()
    {
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
