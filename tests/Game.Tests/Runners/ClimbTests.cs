/*
 * Sends a runner up ledges and ladders by key presses and checks which movement takes over, where
 * the feet end and what is left after a climb is cut short. Each test builds its props in the yard
 * first, then starts a player or a bot, then holds keys until the mode or the feet show the stage
 * it wants. Forward is along Z, and the height of the feet tells whether a climb succeeded.
 */
using Content.Characters;
using Content.Sounds;
using Game.Parkour.Movements;
using Game.Parkour.Props;
using Game.Root;

namespace Game.Tests.Runners;

public sealed class ClimbTests : RunnerFixture
{
    /// <summary>
    /// The player is tried at three frame rates, the bot at one.
    /// </summary>
    public static TheoryData<bool, int> Climbers =>
        new()
        {
            { false, 30 },
            { false, 60 },
            { false, 144 },
            { true, 60 },
        };

    /// <summary>
    /// Without a jump 2.1 is still reached and 3.2 is not; with one, 5 is reached and 6.2 is not. A
    /// null type means that no ledge movement may start and the feet end on the floor.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false, typeof(JumpInParkourMovement))]
    [InlineData(2.1f, false, typeof(PullUpParkourMovement))]
    [InlineData(5f, true, typeof(PullUpParkourMovement))]
    [InlineData(3.2f, false, null)]
    [InlineData(6.2f, true, null)]
    public void A_ledge_is_vaulted_pulled_up_or_too_high(float height, bool jumps, Type? climb)
    {
        Yard.Ledge(height, length: 24f);
        Start();
        foreach (var frameRate in new[] { 30, 60, 144 })
        {
            Host.FrameRate = frameRate;
            // The same yard serves all three rates, so the runner is sent back to the start before
            // each round.
            Hold(Key.R, 0.4f);
            Type? seen = null;
            HoldUntil(Key.W, () => Feet.Z > 1f);
            if (jumps)
                Host.Tap(Key.Space);
            Host.Press(Key.W);
            // Keeps the first ledge movement seen and ends once the runner is back on the ground.
            // For a ledge that is too high the wait just runs out, which is why its result is not
            // checked.
            Host.TryRunUntil(() => (seen ??= (Mode as LedgeMovement)?.GetType()) != null && Mode is GroundMovement, 2f);
            Host.Release(Key.W);
            Host.Run(1f);

            Assert.Equal(climb, seen);
            Assert.Equal(climb is null ? 0f : height, Feet.Y, 0.05f);
        }
    }

    [Theory, MemberData(nameof(Climbers))]
    public void Both_hands_lie_on_the_ledge_in_a_pull_up(bool isBot, int frameRate)
    {
        Yard.Ledge(2f);
        StartAs(isBot, frameRate);
        HoldUntil(Key.W, () => Mode is LedgeMovement);
        Host.Run(0.17f);

        foreach (var bone in new[] { Bones.RightHand, Bones.LeftHand })
        {
            var wrist = Runner.GetSkin().SkinAnimator.Skeleton[bone].DrawPosition;
            // Only height and depth are compared, so the hands may lie anywhere along the edge.
            Assert.True(Vector2.Distance(new(wrist.Y, wrist.Z), new(2.1f, 4f)) < 0.25f, $"{wrist}");
        }
    }

    [Theory, MemberData(nameof(Climbers))]
    public void A_ladder_is_climbed_down_to_the_floor_and_up_over_the_top(bool isBot, int frameRate)
    {
        Yard.Ladder(8f);
        // A wider ladder in two overlapping halves, which fill two places of the probe where the wall on top fills one.
        var half = Yard.Box(new(0.5f, 4f, 3.9f), new(2f, 0.2f, 8f), tag: Tags.LadderTag, isTrigger: true);
        // Turning the box by 90 degrees stands its 8-long side upright, from Y 0 to 8, and leaves
        // it 0.2 deep.
        half.Transform.EulerAngles = new(-90f, 0f, 0f);
        StartAs(isBot, frameRate);
        HoldUntil(Key.W, () => Feet.Y > 3f);
        Host.Run(0.2f);
        // With no key held the climber hangs still and does not slide down.
        Assert.Equal(Vector3.Zero, Velocity);
        HoldUntil(Key.S, () => Mode is GroundMovement);
        // Ground movement may take over a little above the floor, so up to 0.7 is accepted.
        Assert.InRange(Feet.Y, -0.01f, 0.7f);

        HoldUntil(Key.W, () => Feet.Z > 9f);
        Assert.Equal(8f, Feet.Y, 0.05f);
        var steps = Runner.audioHandler.PlayerAudioSource;
        Assert.Equal((Footsteps.Plain, true), (steps.Clip, steps.IsPlaying));

        // The ladder must not linger in the probe, to be found again at the next wall.
        Yard.Box(new(0f, 12f, 13f), new(8f, 8f, 1f));
        Host.Press(Key.W);
        Assert.False(Host.TryRunUntil(() => Mode is not GroundMovement, 1.5f));
    }

    [Fact]
    public void A_climber_faces_the_ladder_and_drops_when_it_lets_go_even_with_its_nose_in_the_rungs()
    {
        Yard.Ladder(8f);
        Start(new(-3.2f, 0f, 0f));
        // D is held along with W, so the runner arrives at a slant and must be turned to face the
        // rungs.
        Host.Press(Key.D);
        HoldUntil(Key.W, () => Mode is LadderParkourMovement);
        Host.Release(Key.D);
        Assert.Equal(0f, Runner.Transform.Forward.AngleTo(Vector3.Forward), 0.5f);

        HoldUntil(Key.W, () => Feet.Y > 4f);
        Runner.Transform.Position = Runner.Transform.Position with { Z = 3.39f };
        Host.Run(0.1f);
        Hold(Key.Space, 1f);
        Assert.Equal(0f, Feet.Y, 0.01f);
    }

    [Fact]
    public void A_pull_up_onto_a_moving_platform_ends_riding_it_until_the_runner_steps_off()
    {
        var platform = Yard.Ledge(2f, length: 6f);
        var start = platform.Transform.Position;
        platform.Add(new MovingPlatform { duration = 10f, PositionPoints = [start, start + Vector3.Right * 20f] });
        // Made a child of the platform so that it travels along; left in place, it would lose the
        // runner as the platform moves off.
        Trigger(Tags.MovingPlatformTag, start + Vector3.Up * 3f, new(8f, 4f, 6f))
            .Transform.SetParent(platform.Transform);
        Start();
        HoldUntil(Key.W, () => Mode is LedgeMovement);
        Host.Run(1.5f);
        // Measured after the climb has settled. The runner must keep this offset while the
        // platform moves on.
        var aboard = Feet - platform.Transform.Position;
        Host.Run(2f);

        Assert.Equal(2f, Feet.Y, 0.05f);
        Assert.Equal(0f, Vector3.Distance(aboard, Feet - platform.Transform.Position), 0.01f);
        Hold(Key.S, 1f);
        Assert.Null(Runner.Transform.Parent);
    }

    /// <summary>
    /// The times cut the climb just after the grab and at two later moments.
    /// </summary>
    [Theory]
    [InlineData(false, 0.02f)]
    [InlineData(false, 0.4f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.4f)]
    public void A_climb_cut_short_by_a_respawn_leaves_nothing_behind(bool isBot, float seconds)
    {
        Yard.Ledge(2f);
        StartAs(isBot);
        HoldUntil(Key.W, () => Mode is LedgeMovement);
        Host.Run(seconds);
        Host.Tap(Key.R);
        Host.Step();
        // The crouch has to be accepted straight after the respawn, which a climb still in charge
        // would prevent.
        Hold(Key.LeftControl, 0.5f);
        Assert.IsAssignableFrom<CrouchMovement>(Mode);

        Host.Tap(Key.Space);
        HoldUntil(Key.W, () => Mode is LedgeMovement);
        var grabbedAt = Feet;
        Host.Run(0.05f);
        // A climb starts with a short hold. Movement left over from the first climb would already
        // have shifted the feet.
        Assert.Equal(grabbedAt, Feet);
        Host.Run(1f);
        Assert.Equal(2f, Feet.Y, 0.05f);
    }

    [Fact]
    public void A_ledge_that_vanishes_drops_its_climber()
    {
        var ledge = Yard.Ledge(2f);
        Start();
        HoldUntil(Key.W, () => Feet.Y > 0.5f);
        // The feet are past 0.5 on a ledge of 2, so the support goes in the middle of the pull-up.
        ledge.Destroy();
        Host.Run(1f);

        Assert.IsType<ParkourMovement>(Mode);
        Assert.Equal(0f, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finish_touched_in_a_climb_leaves_the_winner_on_the_ledge(bool isBot)
    {
        Yard.Ledge(2f);
        // The volume spans Y 4 to 6. A runner 3 tall reaches it when its feet pass 1, halfway up
        // the ledge.
        Trigger(Tags.FinishTag, new(0f, 5f, 4f), new(8f, 2f, 4f));
        StartAs(isBot);
        var finishes = 0;
        Runner.OnFinish += () => finishes++;
        // The win is shown from within the finish event, while the climb is still going on, and
        // must not stop the runner short of the top.
        if (!isBot)
            Runner.OnFinish += Runner.ShowWin;
        Hold(Key.W, 3f);

        Assert.Equal(1, finishes);
        Assert.Equal(2f, Feet.Y, 0.05f);
    }
}
