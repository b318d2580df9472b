/*
 * Runs the autopilot and the bots of the playtest tool over its test course, each in a separate
 * process whose output ends in a JSON report.
 */
using System.Diagnostics;
using System.Text.Json;
using Game.Tests.Launch;

namespace Game.Tests.Playthrough;

/// <summary>The playtest tool's own commands on its test course, which holds every piece of the course kit.</summary>
public sealed class TestCourseTests
{
    /// <summary>
    /// A low, a usual and a high frame rate must give the same result, so movement that depends on
    /// the length of a frame shows up here.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_autopilot_crosses_the_test_course_with_keys_and_mouse_at_any_frame_rate(int fps)
    {
        var (code, report) = Playtest("run", "--scene", "test-course", "--fps", $"{fps}");

        Assert.Equal(0, code);
        Assert.True(report.GetProperty("finished").GetBoolean());
        Assert.Equal(5, report.GetProperty("checkpoints").GetInt32());
        Assert.Equal(report.GetProperty("coins_total").GetInt32(), report.GetProperty("coins").GetInt32());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void Bots_clear_every_segment_of_the_test_course()
    {
        var (code, report) = Playtest("bots", "--scene", "test-course");

        // Each segment has to be cleared, while the mean rate leaves room for some bots to fail.
        Assert.Equal(report.GetProperty("segments").GetInt32(), report.GetProperty("segments_cleared").GetInt32());
        Assert.True(report.GetProperty("mean_clear_rate").GetDouble() >= 0.8);
        Assert.Equal(0, code);
    }

    /// <summary>
    /// Returns the exit code and the last line of output as JSON; earlier lines are ignored.
    /// </summary>
    internal static (int Code, JsonElement Report) Playtest(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both streams are read while the tool runs. If they were left until after the wait, a
        // full pipe could block the tool and look like a hang.
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        Assert.True(tool.WaitForExit(GameProcess.Patience), "The playtest hangs.");
        var last = output.Result.Trim().Split('\n')[^1];
        // A tool that dies before its report leaves some other last line, so the message carries
        // its whole output.
        Assert.True(last.StartsWith('{'), $"No report: {output.Result}{errors.Result}");
        return (tool.ExitCode, JsonDocument.Parse(last).RootElement);
    }
}
