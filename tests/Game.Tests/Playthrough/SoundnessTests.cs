/*
 * Runs the playtest tool's long checks, random play and repeated scene changes, and reads the
 * faults from its JSON report. The report is checked before the exit code, so a failing test shows
 * what went wrong.
 */
namespace Game.Tests.Playthrough;

public sealed class SoundnessTests
{
    /// <summary>
    /// Replaces the tool's usual patience, as these commands run much longer.
    /// </summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    [Fact]
    public void A_monkey_in_every_scene_meets_no_error_no_number_gone_wild_and_no_dead_end()
    {
        var (code, report) = PlaytestTool.RunLong(Patience, null, "monkey", "--minutes", "3", "--seeds", "1");

        Assert.Equal("{}", report.GetProperty("failures").GetRawText());
        Assert.Equal(11, report.GetProperty("runs").GetInt32());
        // Eleven runs of 3 minutes at 60 frames a second make 118,800 frames, so a run that
        // stopped early would show here.
        Assert.Equal(11 * 3 * 60 * 60, report.GetProperty("frames").GetInt64());
        // Each run ends in a relaunch that must bring the player's progress back.
        Assert.True(report.GetProperty("relaunches").GetInt32() >= 11, "A run never relaunched.");
        Assert.True(report.GetProperty("scene_loads").GetInt32() > 0, "The monkey never left a scene.");
        Assert.Equal(0, code);
    }

    [Fact]
    public void Two_hundred_scene_changes_leave_nothing_of_a_scene_behind_and_memory_flat()
    {
        var (code, report) = PlaytestTool.RunLong(Patience, null, "churn", "--changes", "200");

        Assert.Equal("[]", report.GetProperty("leaks").GetRawText());
        Assert.Equal("[]", report.GetProperty("growth").GetRawText());
        Assert.Equal("not measured", report.GetProperty("gpu_objects").GetString());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        Assert.Equal(0, code);
    }
}
