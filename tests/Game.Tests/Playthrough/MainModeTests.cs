/*
 * Runs the autopilot through the main mode with a fixed seed and checks its report.
 */
namespace Game.Tests.Playthrough;

public sealed class MainModeTests
{
    [Fact]
    public void The_autopilot_plays_the_main_mode_from_a_first_launch_to_its_result()
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", "vexhold", "--seed", "3");

        Assert.Equal(0, code);
        Assert.True(report.GetProperty("finished").GetBoolean());
        // Compared with the report's own total, so the number of coins may change but none may be
        // left behind.
        Assert.Equal(report.GetProperty("coins_total").GetInt32(), report.GetProperty("coins").GetInt32());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        Assert.Equal("[]", report.GetProperty("not_kept").GetRawText());
    }
}
