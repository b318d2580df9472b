using Game.Parkour.Movements;
using Playtest;

namespace Game.Tests.Playthrough;

/// <summary>The playtest tool's own commands on its test course, which holds every piece of the course kit, and on the main mode.</summary>
public sealed class TestCourseTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_autopilot_crosses_the_test_course_with_keys_and_mouse_at_any_frame_rate(int fps)
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", "test-course", "--fps", $"{fps}");

        Assert.Equal(0, code);
        Assert.True(report.GetProperty("finished").GetBoolean());
        Assert.Equal(5, report.GetProperty("checkpoints").GetInt32());
        Assert.Equal(report.GetProperty("coins_total").GetInt32(), report.GetProperty("coins").GetInt32());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void The_test_course_takes_the_runner_through_every_way_of_moving_that_keys_reach()
    {
        using var game = TestGame.Launch(TestCourse.Name);
        var pilot = Pilot.Board(game.Host, out var refusal) ?? throw new InvalidOperationException(refusal);
        var modes = new HashSet<Type>();
        game.Host.FrameEnded += () => modes.Add(pilot.Runner.currentMovement!.GetType());

        for (var frame = 0; !pilot.IsDone && frame < 300 * 60; frame++)
            pilot.Step();

        Assert.True(pilot.Runner.Finished);
        Type[] reachable =
        [
            typeof(ParkourMovement),
            typeof(SitParkourMovement),
            typeof(LadderParkourMovement),
            typeof(PullUpParkourMovement),
            typeof(JumpInParkourMovement),
        ];
        Assert.Superset(new HashSet<Type>(reachable), modes);
    }

    [Fact]
    public void Bots_clear_every_segment_of_the_test_course()
    {
        var (code, report) = PlaytestTool.Run("bots", "--scene", "test-course");

        Assert.Equal(report.GetProperty("segments").GetInt32(), report.GetProperty("segments_cleared").GetInt32());
        // Higher than the least that the tool asks of any course.
        Assert.True(report.GetProperty("mean_clear_rate").GetDouble() >= 0.9);
        Assert.Equal(0, code);
    }
}
