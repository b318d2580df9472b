/*
 * Checks the run clock's carrying and writing of time against an in-memory record, and the path of
 * the tutorial's moving finger. Both are plain calculations, so no game is launched.
 */
using Game.Modes.Course;
using Game.Vexhold.UI.FirstInputTutorial;
using R3;

namespace Game.Tests.Vexhold;

public sealed class RunClockTests
{
    [Theory]
    [InlineData(12, 59.98f, 0.05f, 13, 0, true)]
    [InlineData(12, 10.2f, 0.5f, 12, 10, false)]
    [InlineData(12, 10.6f, 0.5f, 12, 11, true)]
    // An hour and more still counts on: a run of 65 minutes is not one of 5.
    [InlineData(60, 59.99f, 0.02f, 61, 0, true)]
    [InlineData(64, 59.99f, 0.02f, 65, 0, true)]
    public void The_clock_carries_whole_seconds_into_minutes_and_writes_each_new_second(
        int minutes,
        float seconds,
        float frame,
        int expectedMinutes,
        int expectedSeconds,
        bool writes
    )
    {
        var record = new Record(minutes, 0);
        var clock = new RunClock(record);
        // The record starts at 0 seconds, so this first step brings the clock to the row's time
        // and writes its whole seconds. The second step is the one under test: 10.2 + 0.5 is still
        // second 10 and writes nothing, while 10.6 + 0.5 reaches 11 and does.
        clock.Advance(seconds);

        Assert.Equal(writes, clock.Advance(frame));
        Assert.Equal((expectedMinutes, expectedSeconds), (clock.Minutes, clock.WholeSeconds));
        Assert.Equal(
            writes ? (expectedMinutes, expectedSeconds) : (minutes, (int)seconds),
            (record.SpendedMinutes.Value, record.SpendedSeconds.Value)
        );
    }

    [Fact]
    public void The_moving_finger_traces_a_closed_figure_eight_from_edge_to_edge()
    {
        Vector3[] corners = [new(-40f, 0f, 0f), new(0f, 30f, 0f), new(0f, -30f, 0f), new(0f, 0f, 0f), new(40f, 0f, 0f)];

        var path = FirstInputTutorialView.FigureEight(corners, 50);

        // Fifty steps need 51 points, as the last repeats the first to close the loop; point 25 is
        // half way, at the left edge.
        Assert.Equal(51, path.Length);
        Assert.Equal(new Vector3(40f, 0f, 0f), path[0]);
        Assert.True(Vector3.Distance(path[0], path[^1]) < 1e-3f);
        Assert.True(Vector3.Distance(corners[0], path[25]) < 1e-3f);
        // Samples may miss the very top, so a little under 30 passes, but the path may not rise
        // above the corner.
        Assert.InRange(path.Max(point => point.Y), 29.5f, 30f);
    }

    private sealed class Record(int minutes, int seconds) : IRunTimeRecord
    {
        public ReactiveProperty<int> SpendedMinutes { get; } = new(minutes);
        public ReactiveProperty<int> SpendedSeconds { get; } = new(seconds);
    }
}
