/*
 * Tests waiting routines against the clock of a headless host: game time, real time, frames,
 * pauses, owners and worker threads. Note awaits a wait and then adds its name to the shared list,
 * so the list shows which routines resumed and in what order.
 */
using R3;

namespace Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> resumed = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_holds_fifty_steps_and_one_delay_at_any_frame_rate(int frameRate)
    {
        host.FrameRate = frameRate;

        host.Await(Note("second", Wait.Seconds(1f, Lifetime.App)));

        // One second at 30 frames a second gives 30 frames but still 50 steps, since a step is
        // 0.02 seconds long.
        Assert.Equal((frameRate, 50L), (Time.FrameCount, Time.StepCount));
    }

    [Fact]
    public void A_stall_runs_five_steps_and_no_more_later()
    {
        host.World.Frame(3f);
        // Three seconds would hold 150 steps, but only five run. The frame of no length shows that
        // the rest are dropped and not carried over.
        host.World.Frame(0f);

        Assert.Equal(5, Time.StepCount);
    }

    [Theory]
    [InlineData(false, "frame real")]
    [InlineData(true, "real")]
    public void Stopped_time_holds_delays_and_a_pause_holds_frames_too(bool pauses, string expected)
    {
        var pause = pauses ? host.World.Pause() : null;
        // The two cases stop game time by different means: a scale of 0 lets NextFrame resume,
        // while a pause holds it as well.
        Time.Scale = pauses ? 1f : 0f;
        Note("game", Wait.Seconds(0.1f, Lifetime.App)).Forget();
        Note("real", Wait.RealSeconds(0.1f, Lifetime.App)).Forget();
        Note("frame", Wait.NextFrame(Lifetime.App)).Forget();

        host.Run(1f);
        Assert.Equal(expected, string.Join(' ', resumed));
        Assert.Equal(0, Time.StepCount);

        pause?.Dispose();
        Time.Scale = 1f;
        host.Run(0.1f);
        Assert.Equal(3, resumed.Count);
    }

    [Fact]
    public void Routines_resume_in_start_order_unless_their_owner_has_ended()
    {
        var owner = new SceneObject("owner").Spawn();
        Note("a", Wait.Seconds(0.1f, Lifetime.App)).Forget();
        Note("orphan", Wait.Seconds(0.1f, owner)).Forget();
        // Shorter than the wait of "a" yet expected after it: waits that fall due in the same
        // frame resume in start order, not by their length.
        Note("b", Wait.Seconds(0.095f, Lifetime.App)).Forget();

        owner.Destroy();
        host.Run(1f);

        Assert.Equal(["a", "b"], resumed);
    }

    [Fact]
    public void A_workers_result_and_its_fault_come_back_on_the_main_thread_in_the_next_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var routine = Work();
        Worker.Run<int>(() => throw new InvalidOperationException("oops")).Forget();

        Assert.Equal(mainThread, host.Await(routine));
        Assert.Contains("oops", Assert.Single(host.Log.Errors));
        Assert.Equal(1, Time.FrameCount);

        static async Task<int> Work()
        {
            // The id returned below is read after this await, so it tells which thread the routine
            // resumed on.
            await Worker.Run(() => 0);
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_press_throttle_runs_on_real_frames_while_game_time_stands()
    {
        var presses = new Subject<string>();
        presses.ThrottleFirst(TimeSpan.FromSeconds(0.3)).Subscribe(resumed.Add);
        Time.Scale = 0f;

        // Presses come at 0, 0.2 and 0.4 seconds. The first shuts the throttle for 0.3 seconds, so
        // "b" is dropped and "c" passes, although game time never moves.
        foreach (var press in (string[])["a", "b", "c"])
        {
            presses.OnNext(press);
            host.Run(0.2f);
        }

        Assert.Equal(["a", "c"], resumed);
    }

    private async Task Note(string name, Wait wait)
    {
        await wait;
        resumed.Add(name);
    }
}
