/*
 * Runs the autopilot with a fixed seed through scenes judged only by finishing without errors,
 * with no count of coins or checkpoints.
 */
namespace Game.Tests.Playthrough;

public sealed class HubAndMiniGameRunTests
{
    [Theory]
    [InlineData("hub")]
    [InlineData("glass-bridge")]
    [InlineData("falling-floor")]
    public void The_autopilot_plays_the_scene_to_its_end(string scene)
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", scene, "--seed", "2");

        Assert.Equal(0, code);
        Assert.True(report.GetProperty("finished").GetBoolean());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
    }
}
