/*
 * Runs, jumps, drops and crouches a runner over floors of many kinds and pins down the figures of
 * its movement: speeds, jump height, deadly falls and body heights. Each test shapes the yard,
 * starts a player or a bot, holds keys for a time or until a condition, then compares the feet,
 * the velocity or the mode. A change to a movement constant is likely to show up here first, since
 * the expected numbers are written out.
 */
using Content.Sounds;
using Game.Parkour.Floors;
using Game.Parkour.Movements;
using Game.Parkour.Props;
using Game.Root;
using Xunit.Abstractions;

namespace Game.Tests.Runners;

public sealed class GroundTests(ITestOutputHelper output) : RunnerFixture
{
    [Theory, MemberData(nameof(FrameRates))]
    public void A_running_jump_has_the_measures_that_the_courses_are_laid_to(int frameRate)
    {
        Start(new(0f, 0f, -25f), frameRate);
        Host.Press(Key.W);
        Host.Run(0.5f);
        var speed = Velocity.Z;

        Host.Press(Key.Space);
        // Air time is added up from the step counter and not from calls of the condition, so it
        // does not depend on the frame rate.
        var (top, steps, lastStep) = (0f, 0L, Time.StepCount);
        Host.RunUntil(() =>
        {
            top = MathF.Max(top, Feet.Y);
            steps += Feet.Y > 0.01f ? Time.StepCount - lastStep : 0;
            lastStep = Time.StepCount;
            // The runner starts on the floor, so without the demand for height the wait would end
            // before the jump.
            return top > 1f && Feet.Y < 0.01f;
        });
        output.WriteLine($"speed {speed:F2}, height {top:F2}, air {steps * Time.Step:F2} s");

        Assert.Equal(10f, speed, 0.01f);
        Assert.Equal(2.96f, top, 0.03f);
        Assert.Equal(0.76f, steps * Time.Step, 0.05f);
        Assert.Single(Host.Sounds, sound => sound.Clip == Sfx.Jump);
        Assert.Single(Host.Sounds, sound => sound.Clip == Sfx.Land);
        Host.Release(Key.W);
        Host.Run(1f);
        // Space is still down at this point, so a held key must not set off another jump.
        Assert.Equal(Vector3.Zero, Velocity);
    }

    /// <summary>
    /// A jump asked for 0.05 seconds after the ground is lost is granted; at 0.2 seconds it is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void A_jump_still_works_just_after_the_edge(float lateness, bool jumps)
    {
        Yard.Ledge(10f, distance: -10f);
        Start(new(0f, 10f, 0f));
        Host.Press(Key.W);
        Host.RunUntil(() => !Runner.IsGrounded);
        Host.Run(lateness);
        Hold(Key.Space, 0.1f);

        Assert.Equal(jumps, Velocity.Y > 0f);
    }

    /// <summary>
    /// On plain ground a drop of 14 is survived and 17 is not, crouched or standing. The
    /// AntiRespawn layer spares the runner; its close heights let the fall meet the floor at
    /// different points within a step.
    /// </summary>
    [Theory]
    [InlineData(14f, Layers.Ground, false, true)]
    [InlineData(17f, Layers.Ground, false, false)]
    [InlineData(17f, Layers.Ground, true, false)]
    [InlineData(17f, Layers.AntiRespawn, false, true)]
    [InlineData(17.4f, Layers.AntiRespawn, false, true)]
    [InlineData(17.8f, Layers.AntiRespawn, false, true)]
    [InlineData(16.8f, Layers.AntiRespawn, false, true)]
    [InlineData(17.5f, Layers.AntiRespawn, false, true)]
    public void A_long_fall_kills_unless_it_ends_on_a_cushion(float height, string floor, bool crouched, bool survives)
    {
        Yard.Floor.Layer = floor;
        Yard.Ledge(height, distance: -10f);
        Start(new(0f, height, 0f));
        if (crouched)
            Host.Tap(Key.LeftControl);
        var hasLanded = false;
        // Subscribed only after the start, so the flag stands for the landing below the ledge.
        Runner.OnGround += () => hasLanded = true;
        HoldUntil(Key.W, () => hasLanded);

        Assert.Equal(survives, Runner.Alive);
    }

    [Fact]
    public void A_walkable_slope_is_climbed_and_holds_a_standing_runner()
    {
        // Tilted so that it rises ahead of the runner.
        Yard.Box(new(0f, 0f, 4f), new(8f, 1f, 40f)).Transform.EulerAngles = new(-28f, 0f, 0f);
        Start();
        HoldUntil(Key.W, () => Feet.Y > 4f);
        Host.Run(1.5f);
        var rest = Feet;
        Host.Run(2f);

        Assert.True(Runner.IsGrounded);
        // Exact equality over two seconds rules out even a slow creep downhill.
        Assert.Equal(rest, Feet);
    }

    [Fact]
    public void A_steep_slope_throws_the_runner_back()
    {
        Yard.Box(new(0f, 0f, 4f), new(8f, 1f, 40f)).Transform.EulerAngles = new(-55f, 0f, 0f);
        Start();
        Hold(Key.W, 4f);

        // At 55 degrees four seconds of running may gain a little height but never hold it.
        Assert.InRange(Feet.Y, -0.01f, 1.5f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(25f, false)]
    [InlineData(0f, true)]
    [InlineData(25f, true)]
    public void A_runner_that_is_set_down_just_above_a_trampoline_or_a_trap_touches_it(float tilt, bool isTrap)
    {
        // Turning the box lays its 1-thick side flat, so an untilted slab centred at 3 has its top
        // at 3.5.
        var slab = Yard.Box(new(0f, 3f, 0f), new(6f, 6f, 1f), tag: isTrap ? Tags.TrapTag : "");
        slab.Transform.EulerAngles = new(tilt - 90f, 0f, 0f);
        if (!isTrap)
            slab.Add(new Trampoline { ThrowForce = 26f });
        // Or its turn into place would count as a swing at the runner.
        Host.Run(0.1f);
        // Height of the feet at which a round lower end of radius 0.6 just touches the slab.
        // Level: 3 + 1.1 - 0.6 = 3.5. At 25 degrees: 3 + 1.1 / 0.906 - 0.6, about 3.61. The runner
        // is set 0.07 above that.
        var touching = 3f + (0.5f + 0.6f) / MathF.Cos(tilt * Scalar.ToRadians) - 0.6f;
        Start(new(0f, touching + 0.07f, 0f));

        Assert.True(isTrap ? !Runner.Alive : Feet.Y > 7f, $"{Feet}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_crouch_passes_a_tunnel_and_only_jump_stands_up(bool isBot)
    {
        // The box leaves 2.5 of headroom between Z 4 and 8, too little for a standing height of 3,
        // so the runner first stops before Z 4.
        Yard.Box(new(0f, 5.5f, 6f), new(8f, 6f, 4f));
        StartAs(isBot);
        Hold(Key.W, 1f);
        Assert.InRange(Feet.Z, 3f, 4f);

        Host.Tap(Key.LeftControl);
        HoldUntil(Key.W, () => Feet.Z > 10f);
        // A crouch halves the player's speed, but bots keep theirs.
        Assert.Equal(isBot ? 10f : 5f, Velocity.Z, 0.01f);
        Hold(Key.LeftControl, 0.2f);
        Assert.IsAssignableFrom<CrouchMovement>(Mode);

        Hold(Key.Space, 0.2f);
        Assert.Equal(3f, Runner.PlayerCollider.Height);
        // Jump was spent on standing up, so the feet have not left the floor.
        Assert.Equal(0f, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crouch_that_ended_in_the_air_does_not_make_the_next_one_a_landing(bool isBot)
    {
        Yard.Ledge(20f, distance: -10f);
        StartAs(isBot, feet: new(0f, 20f, 0f));
        Host.Tap(Key.LeftControl);
        HoldUntil(Key.W, () => Feet.Y < 18f);
        // Respawns in mid-fall, so the crouch that began at height 20 never gets its landing.
        Hold(Key.R, 0.3f);
        // As after a long way down that was climbed or ridden.
        Runner.Transform.Position = new(10f, 1.5f, 10f);
        Host.Run(0.3f);
        // A start height of 20 still remembered from the first crouch would make this one look
        // like the end of a long, deadly fall.
        Hold(Key.LeftControl, 0.3f);

        Assert.True(Runner.Alive);
    }

    [Fact]
    public void A_crawler_is_slow_and_low_and_rises_by_stages()
    {
        Start();
        // Set directly by type, without keys. A crawler moves at 3 and is 1.2 tall.
        Runner.ChangeMovement(typeof(CrawlParkourMovement));
        Hold(Key.W, 0.3f);
        Assert.Equal((3f, 1.2f), (MathF.Round(Velocity.Z, 2), Runner.PlayerCollider.Height));

        Hold(Key.Space, 0.1f);
        // One press of jump rises only as far as sitting, not to a full stand.
        Assert.IsType<SitParkourMovement>(Mode);
    }

    [Theory]
    [InlineData(false, Layers.BotIgnore, true)]
    [InlineData(false, Layers.PlayerIgnore, false)]
    [InlineData(true, Layers.BotIgnore, false)]
    [InlineData(true, Layers.PlayerIgnore, true)]
    public void Some_floors_hold_only_the_player_or_only_bots(bool isBot, string layer, bool holds)
    {
        Yard.Floor.Layer = layer;
        StartAs(isBot);

        // Both signs must agree: a runner the floor does not hold is not grounded and drops below
        // it.
        Assert.Equal((holds, holds), (Runner.IsGrounded, Feet.Y > -0.01f));
    }

    [Fact]
    public void Footsteps_follow_the_floor_and_stop_with_the_runner()
    {
        // The top lies at 0.01, just above the yard's floor, and runs from Z 5 to 25. At speed 10
        // the runner covers at most 3 in the first 0.3 seconds and is on the wood after 0.7 more.
        Yard.Box(new(0f, -0.49f, 15f), new(8f, 1f, 20f)).Add(new FloorMaterial { FloorType = FloorType.Wood });
        Start();
        var steps = Runner.audioHandler.PlayerAudioSource;
        Hold(Key.W, 0.3f);
        Assert.Equal((Footsteps.Plain, true), (steps.Clip, steps.IsPlaying));
        Hold(Key.W, 0.7f);
        Assert.Equal((Footsteps.Wood, true), (steps.Clip, steps.IsPlaying));
        Host.Run(0.5f);
        Assert.False(steps.IsPlaying);
    }
}
