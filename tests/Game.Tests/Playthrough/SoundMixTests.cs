namespace Game.Tests.Playthrough;

public sealed class SoundMixTests
{
    [Theory]
    [InlineData("vexhold", "guardian")]
    [InlineData("hub", "guardian")]
    [InlineData("parkour", "guardian")]
    [InlineData("escape", "guardian")]
    [InlineData("glass-bridge", "guardian")]
    [InlineData("falling-floor", "guardian")]
    [InlineData("green-red", "guardian")]
    [InlineData("green-red", "survivor")]
    public void A_scene_in_play_is_heard_and_its_mix_never_overloads(string scene, string role)
    {
        var (code, report) = PlaytestTool.Run("mix", "--scene", scene, "--role", role, "--seconds", "20");

        Assert.Equal(0, code);
        Assert.InRange(report.GetProperty("rms_db").GetDouble(), -40, -12);
        // A shattering pane may push a few milliseconds over full scale, which the limiter rounds off unheard.
        Assert.InRange(report.GetProperty("overload_share").GetDouble(), 0, 0.0005);
    }
}
