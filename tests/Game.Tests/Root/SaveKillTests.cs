using Game.Tests.Playthrough;

namespace Game.Tests.Root;

public sealed class SaveKillTests
{
    [Fact]
    public void A_game_killed_at_random_moments_while_it_saves_always_relaunches_on_its_last_confirmed_save()
    {
        var (code, report) = PlaytestTool.Run("save-kill", "--kills", "100", "--lanes", "4", "--seed", "3");

        Assert.Equal(0, report.GetProperty("problems").GetInt32());
        Assert.Equal(100, report.GetProperty("kills").GetInt32());
        // Each kill is checked by the launch after it, which also shows that the saving had begun.
        Assert.Equal(104, report.GetProperty("launches").GetInt32());
        Assert.True(report.GetProperty("flushes_confirmed").GetInt32() >= 100);
        Assert.Equal(0, code);
    }
}
