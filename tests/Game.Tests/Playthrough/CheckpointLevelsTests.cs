/*
 * Runs the autopilot through the checkpoint levels with a fixed seed and checks the report of the
 * playtest tool.
 */
namespace Game.Tests.Playthrough;

public sealed class CheckpointLevelsTests
{
    [Theory]
    [InlineData("parkour", 20)]
    [InlineData("escape", 16)]
    public void The_autopilot_plays_a_level_through_its_reward_to_the_end_pop_up(string scene, int checkPoints)
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", scene, "--seed", "2");

        Assert.Equal(0, code);
        Assert.True(report.GetProperty("finished").GetBoolean());
        Assert.Equal(checkPoints, report.GetProperty("checkpoints").GetInt32());
        // Both numbers are fixed at 60, so a level that lost some of its coins fails even if the
        // autopilot collects all the rest.
        Assert.Equal((60, 60), (report.GetProperty("coins_total").GetInt32(), report.GetProperty("coins").GetInt32()));
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        Assert.Equal("[]", report.GetProperty("not_kept").GetRawText());
    }
}
