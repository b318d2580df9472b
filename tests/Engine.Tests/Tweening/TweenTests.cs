/*
 * Plays tweens on one box in a headless host and checks where it stands after a given time and how
 * often callbacks ran. Tests build a tween or a TweenSequence, let host.Run pass the seconds, and
 * compare the result with values worked out by hand. Callbacks add to the shared calls counter.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in order, so the host exists before the box is spawned.
    /// </summary>
    private readonly Transform box = new SceneObject("Box").Spawn().Transform;
    private int calls;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_move_eases_out_lands_exactly_and_calls_back_once()
    {
        var tween = box.TweenPosition(new(8, 0, 0), 1f).Then(() => calls++);

        host.Run(0.5f);
        // With the default ease, half the time covers three quarters of the way: 8 * (1 - 0.5 *
        // 0.5) = 6.
        AssertNear(new(6, 0, 0), box.Position);
        host.Run(0.5f);
        // The tween has already ended, so this must not call back a second time.
        tween.Complete();

        Assert.Equal((new Vector3(8, 0, 0), 1, false), (box.Position, calls, tween.IsActive));
    }

    [Fact]
    public void Killing_and_losing_the_owner_give_no_callback_but_completing_does()
    {
        var other = new SceneObject("Other").Spawn();
        // The three callbacks add 10, 100 and 1, so the total shows which of them ran.
        other.Transform.TweenScale(2f, 1f).Then(() => calls += 10);
        var killed = box.TweenScale(3f, 1f).Eased(Ease.Linear).Then(() => calls += 100);
        var completed = box.TweenPosition(Vector3.One, 1f).Then(() => calls++);
        host.Run(0.5f);

        other.Destroy();
        killed.Kill();
        completed.Complete();
        host.Run(1f);

        Assert.Equal((1, Vector3.One), (calls, box.Position));
        // Killed halfway from 1 to 3, the scale stays at 2.
        AssertNear(new(2), box.LocalScale);
    }

    /// <summary>
    /// An endless loop of zero length would have no last pass to reach, so it too must end in its
    /// first frame with a single callback.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(Tween.Endless)]
    public void No_duration_completes_in_the_first_frame(int passes)
    {
        box.TweenPosition(Vector3.One, 0f).Looping(LoopMode.Restart, passes).Then(() => calls++);
        host.Step();
        Assert.Equal((1, Vector3.One), (calls, box.Position));
    }

    [Theory]
    [InlineData(TweenTiming.Frame, 0f)]
    [InlineData(TweenTiming.PhysicsStep, 0f)]
    [InlineData(TweenTiming.RealTime, 1f)]
    public void Only_real_time_goes_on_when_time_is_stopped(TweenTiming timing, float expected)
    {
        Time.Scale = 0f;
        box.TweenPosition(Vector3.Right, 1f).Timed(timing);
        host.Run(1f);
        Assert.Equal(expected, box.Position.X);
    }

    [Fact]
    public void A_spinner_turns_past_a_full_turn_and_goes_on_from_a_pause()
    {
        box.LocalEulerAngles = new(0, 30, 0);
        var spin = box.TweenSpin(new(0, 360, 0), 2f).Eased(Ease.Linear).Looping(LoopMode.Restart);
        host.Run(2.5f);
        spin.Pause();
        host.Run(0.7f);
        spin.Play();
        host.Run(0.5f);
        // The spin makes 180 degrees a second and runs for 2.5 + 0.5 seconds, the pause not
        // counting: 30 + 540 = 570, which is 210 after a full turn.
        Assert.Equal(210f, box.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_platform_loops_its_legs_in_physics_steps_without_drift()
    {
        new TweenSequence(box)
            .Append(box.TweenPosition(new(10, 0, 0), 1f).Eased(Ease.Linear))
            .Append(box.TweenPosition(new(10, 0, 10), 1f).Eased(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(box.TweenPosition(Vector3.Zero, 1f).Eased(Ease.Linear))
            .Looping(LoopMode.Restart)
            .Timed(TweenTiming.PhysicsStep);

        // One round takes 3 seconds, so 61.5 is twenty rounds and 1.5 seconds, halfway along the
        // second leg. The callback comes 2 seconds into a round, so the twenty-first is still to
        // come.
        host.Run(61.5f);

        AssertNear(new(10, 0, 5), box.Position);
        Assert.Equal(20, calls);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_joined_legs_and_rests()
    {
        new TweenSequence(box)
            .Append(box.TweenPosition(new(4, 0, 0), 1f).Eased(Ease.Linear))
            .Join(box.TweenScale(3f, 0.5f))
            .AppendInterval(1f)
            .Append(box.TweenPosition(new(4, 4, 0), 1f).Eased(Ease.Linear))
            .Looping(LoopMode.Yoyo, 2)
            .Then(() => calls++);

        foreach (
            var (seconds, expected) in new (float, Vector3)[]
            {
                (1.5f, new(4, 0, 0)),
                (2f, new(4, 2, 0)),
                (2f, new(2, 0, 0)),
            }
        )
        {
            host.Run(seconds);
            AssertNear(expected, box.Position);
            AssertNear(new(3), box.LocalScale);
        }
        // Reaches 6 seconds, the end of the second pass, so both position and scale are back at
        // their start.
        host.Run(0.5f);
        Assert.Equal((1, Vector3.Zero, Vector3.One), (calls, box.Position, box.LocalScale));
    }

    [Fact]
    public void A_shake_keeps_to_its_axes_and_ends_where_it_began()
    {
        var rest = box.Position = new(1, 2, 3);
        var reach = Vector3.Zero;
        // Records the farthest offset on each axis over the run, since the end position alone
        // would not show that the box moved.
        host.FrameEnded += () => reach = Vector3.Max(reach, Vector3.Abs(box.Position - rest));

        box.TweenShake(new Shake(new(0.5f, 0f, 0.5f)), 1f);
        host.Run(1.1f);

        AssertNear(rest, box.Position);
        Assert.Equal(0f, reach.Y);
        Assert.InRange(MathF.Max(reach.X, reach.Z), 0.1f, 0.5f);
    }

    [Fact]
    public void A_path_is_followed_at_an_even_speed_however_its_points_are_spaced()
    {
        box.TweenPath([Vector3.Zero, new(2, 0, 0), new(10, 0, 0)], 1f).Eased(Ease.Linear);
        host.Run(0.5f);
        // Half of the length of 10 is 5. Dividing time evenly between the points would put the box
        // at the middle point, x = 2.
        Assert.Equal(5f, box.Position.X, 0.05f);
        host.Run(0.5f);
        AssertNear(new(10, 0, 0), box.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        new TweenSequence(box)
            .Append(box.TweenPath([Vector3.One, Vector3.Up], 0.2f))
            .Join(box.TweenSpin(new(360), 0.1f))
            .AppendCallback(() => calls++)
            .Looping(LoopMode.Yoyo);
        // Plays the sequence both ways several times first, so that anything made on first use
        // falls outside the measurement.
        host.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}");
}
