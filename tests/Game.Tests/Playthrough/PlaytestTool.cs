using System.Diagnostics;
using System.Text.Json;
using Game.Tests.Launch;

namespace Game.Tests.Playthrough;

/// <summary>The playtest tool in a process of its own, as CI and developers run it.</summary>
internal static class PlaytestTool
{
    /// <summary>Runs a command to its end and reads the line of JSON that it ends with.</summary>
    public static (int Code, JsonElement Report) Run(params string[] arguments) =>
        RunLong(GameProcess.Patience, null, arguments);

    /// <summary>As <see cref="Run"/>, for a command that takes longer, on a display of the test's own if it has a window.</summary>
    public static (int Code, JsonElement Report) RunLong(
        TimeSpan patience,
        VirtualDisplay? display,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        Assert.True(tool.WaitForExit(patience), "The playtest hangs.");
        var last = output.Result.Trim().Split('\n')[^1];
        Assert.True(last.StartsWith('{'), $"No report: {output.Result}{errors.Result}");
        return (tool.ExitCode, JsonDocument.Parse(last).RootElement);
    }
}
