/*
 * Runs the tool's lint command and demands no problems, and at least one scene, lest an empty
 * check pass.
 */
namespace Game.Tests.Playthrough;

public sealed class ContentLintTests
{
    [Fact]
    public void Every_asset_and_scene_keeps_the_content_rules()
    {
        var (code, report) = PlaytestTool.Run("lint");

        Assert.Equal(0, report.GetProperty("problems").GetInt32());
        Assert.True(report.GetProperty("scenes").GetInt32() > 0);
        Assert.Equal(0, code);
    }
}
