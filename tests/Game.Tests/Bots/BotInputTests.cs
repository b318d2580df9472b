/*
 * Runs bots along waypoints in a simulated yard and checks how their input states react to gaps,
 * walls, waits, ladders and rides. A test lays the route, starts the bot and lets time pass,
 * watching its state, target and respawns. What happens between two checks is caught by handlers
 * on the end of each frame, which stay active until the test is over.
 */
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Movements;
using Game.Parkour.Props;
using Game.Root;
using Game.Root.Runners;

namespace Game.Tests.Bots;

public sealed class BotInputTests : BotFixture
{
    [Fact]
    public void A_bot_jumps_a_gap_crouches_through_a_tunnel_and_stands_up_after_it()
    {
        Yard.Box(new(0f, -0.5f, 60f), new(8f, 1f, 50f));
        // The block's underside is at 2.5 and the standing bot is 3 high, so it can pass z 51 to
        // 59 only while it crouches.
        Yard.Box(new(0f, 4.5f, 55f), new(8f, 4f, 8f));
        var end = Point(75f);
        // A movement type applies on leaving its waypoint: the jump starts at 30 and lands on the
        // floor that begins at 35, and the bot crouches from 48 until it reaches 64.
        StartOn(Point(15f, Point(30f, Point(38f, Point(48f, Point(64f, end), MovementType.Sit)), MovementType.Jump)));

        Host.RunUntil(() => Position.Z > 55f);
        Assert.Equal(MovementType.Sit, Mind.CurrentMovementType);
        RunTo(end);

        Assert.Equal(0, Respawns);
        Assert.Equal(3f, Bot.PlayerCollider.Height);
    }

    [Fact]
    public void A_bot_finds_its_way_round_a_wall()
    {
        Yard.Box(new(0f, 4f, 0f), new(16f, 8f, 1f));
        // Baked with the wall already there, so the path has to lead round an end at x 8 or -8.
        BakeFloors();
        var end = Point(10f);
        StartOn(Point(-10f, end));

        RunTo(end, 5f);

        Assert.Equal(0, Respawns);
    }

    [Fact]
    public void A_failed_path_request_is_made_again_until_there_is_a_way()
    {
        // It never counts as stuck, so only a retry can ask for the path.
        Settings.StuckPosionDistance = 0f;
        Yard.Box(new(0f, 4f, 0f), new(16f, 8f, 1f));
        var end = Point(10f);
        StartOn(Point(-10f, end));

        // Two and a half delays leave time for repeated requests to fail while there is no mesh
        // yet.
        Host.Run(Settings.ExtraPathFindDelay * 2.5f);
        BakeFloors();

        RunTo(end);
    }

    [Fact]
    public void A_stuck_bot_walks_back_once_then_respawns_and_looks_around_before_it_sets_off()
    {
        // No floors are baked, so there is no path round the wall and the bot gets stuck against
        // it.
        Yard.Box(new(0f, 4f, 0f), new(16f, 8f, 1f));
        var end = Point(8f);
        var first = Point(-10f, end);
        StartOn(first);
        List<WayPoint?> targets = [first];
        // Adds a target only when it differs from the last, so the list holds the changes and not
        // every frame.
        Host.FrameEnded += () => targets.AddRange(targets[^1] == Mind.CurrentWayPoint ? [] : [Mind.CurrentWayPoint]);

        Host.RunUntil(() => Respawns == 1);

        // The first time it is stuck it goes back to the first waypoint and tries again; the
        // second time it respawns, which also sets the target to the first.
        Assert.Equal([first, end, first, end, first], targets);
        // The checkpoint is 4 before the waypoint at -10.
        Assert.Equal(-14f, Position.Z, 0.1f);
        Assert.IsType<CPLookAroundInputState>(Mind.CurrentState);
        Host.FrameEnded += () => Assert.InRange(Position.X, -3f, 3f);
        Host.RunUntil(() => Mind.CurrentWayPoint == end, 40f);
    }

    [Fact]
    public void A_bot_under_a_waypoint_gives_up_only_once_it_has_landed_somewhere()
    {
        // The target hangs 8 above the floor, out of reach for a bot that can only run beneath it.
        StartOn(Point(0f, Place(new ExitFieldWayPoint(), z: 6f, y: 8f)));

        Host.Run(4f);
        Assert.Equal(0, Respawns);

        // The test makes the bot jump, as its settings keep it from jumping by itself; the landing
        // is what lets it give up.
        Bot.currentMovement!.Jump();
        Host.RunUntil(() => Respawns == 1, 3f);
    }

    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(3f, 1)]
    public void A_delay_is_waited_out_once(float delay, int waits)
    {
        var end = Point(20f);
        var stop = Point(0f, end);
        stop.Delay = delay;
        StartOn(Point(-10f, stop));
        var (entered, last) = (0, Mind.CurrentState);
        Host.FrameEnded += () =>
        {
            // Counts entries and not frames: the state must differ from that of the frame before.
            // A wait that began and ended within one frame would not be seen.
            entered += Mind.CurrentState != last && Mind.CurrentState is WaitForDelayInputState ? 1 : 0;
            last = Mind.CurrentState;
        };

        RunTo(end);

        Assert.Equal(waits, entered);
        Assert.False(Mind.IgnoreWPDelay);
    }

    [Fact]
    public void A_bot_waits_until_its_ride_comes_near_unless_it_knows_another_way()
    {
        var ride = Place(new ExitFieldWayPoint(), z: 25f);
        var wait = Place(new WayPointWaitDistance { targetWaypoint = ride, exitDistance = 8f }, z: 0f);
        var detour = Point(-20f);
        // This waypoint is never placed in the yard, so its answer has to depend on the bot it is
        // given.
        var choice = new WayPointWaitDistanceOrNot
        {
            targetWaypoint = ride,
            exitDistance = 8f,
            notWaitWaypoint = detour,
        };
        StartOn(Point(-10f, wait));

        Host.Run(6f);
        Assert.IsType<WaitForWPInputState>(Mind.CurrentState);
        // The ride is about 25 away and the limit is 8, so the choice takes the detour where the
        // plain wait stays. Without a bot, the plain one names the ride at once.
        Assert.Same(detour, choice.GetNext(Bot).WayPoint);
        Assert.Same(ride, wait.GetNext(null).WayPoint);

        ride.Transform.Position = new(0f, 0f, 4f);
        // Leaving for the ride includes a jump, hence the check that the bot is off the ground.
        Host.RunUntil(() => Mind.CurrentWayPoint == ride && !Bot.IsGrounded, 3f);
        Assert.Same(ride, choice.GetNext(Bot).WayPoint);
    }

    [Fact]
    public void A_bot_looks_around_only_while_its_waypoint_is_far_and_then_goes_on()
    {
        (Settings.LookAroundEnterPercent, Settings.MaxLAChangeDirectionDelay) = (100, 0.2f);
        // The two points are 50 apart, which leaves room to look around on the way.
        var end = Point(25f);
        StartOn(Point(-25f, end));
        var looks = 0;
        Host.FrameEnded += () => looks += Mind.CurrentState is LookAroundInputState ? 1 : 0;

        RunTo(end, 60f);
        Assert.True(looks > 0);

        // The handler goes on counting, so from here it counts only the looks near the last
        // waypoint, of which there must be none.
        looks = 0;
        Host.Run(5f);
        Assert.Equal(0, looks);
    }

    [Fact]
    public void A_jump_veers_until_the_landing()
    {
        Settings.MaxJumpRotOffset = 15;
        StartOn(Point(-20f, Point(-5f, Point(25f), MovementType.Jump)));

        Host.RunUntil(() => !Bot.IsGrounded);
        // The tangent of 15 degrees is about 0.268, so 0.27 just admits the widest veer.
        Assert.InRange(Mind.InputOffset.Length(), 0.01f, 0.27f);

        Host.RunUntil(() => Bot.IsGrounded);
        Assert.Equal(Vector2.Zero, Mind.InputOffset);
    }

    [Fact]
    public void Entering_a_state_again_or_an_unknown_one_leaves_one_subscription()
    {
        StartOn(Point(-20f, Point(-5f, Point(25f), MovementType.Jump)));
        var jumps = 0;
        Mind.OnJumpInput += () => jumps++;

        // Entering the current state again must not subscribe twice, or the single jump at -5
        // would be reported twice. The string type is no state and must change nothing.
        Mind.ChangeState(typeof(PlaythroughInputState));
        Mind.ChangeState(typeof(string));
        Host.Run(3f);

        Assert.Equal(1, jumps);
    }

    [Fact]
    public void A_bot_that_meets_a_ladder_at_an_angle_faces_the_rungs_and_climbs_to_what_lies_beyond()
    {
        Yard.Ladder(8f);
        var top = Place(new ExitFieldWayPoint(), z: 10f, y: 8f);
        // Starting 5 to the side makes the bot reach the ladder at a slant, so it has to turn to
        // face the rungs.
        StartOn(Place(new ExitFieldWayPoint { NextPoint = top }, z: -6f, x: -5f));
        var facings = new List<float>();
        Host.FrameEnded += () =>
        {
            if (Bot.currentMovement is LadderParkourMovement)
                facings.Add(Bot.Transform.Forward.AngleTo(Vector3.Forward));
        };

        RunTo(top);

        // A check on all items passes for an empty list, so this one proves that the ladder was
        // climbed.
        Assert.NotEmpty(facings);
        Assert.All(facings, angle => Assert.InRange(angle, 0f, 0.5f));
        Assert.Equal(0, Respawns);
    }

    [Fact]
    public void A_bot_that_waits_on_a_ride_wanders_on_the_ride_and_not_after_the_place_it_has_left()
    {
        var deck = Yard.Box(new(0f, 19.5f, 0f), new(6f, 1f, 6f));
        deck.Add(
            new MovingPlatform { duration = 2.5f, PositionPoints = [deck.Transform.Position, new(9f, 19.5f, 0f)] }
        );
        // The trigger covers the space from the deck's top at 20 up to 24, and as a child of the
        // deck it travels along.
        Trigger(Tags.MovingPlatformTag, new(0f, 22f, 0f), new(6f, 4f, 6f)).Transform.SetParent(deck.Transform);
        // The target is some 500 away with a limit of 1, so the wait never ends during the run.
        var wait = Place(new WayPointWaitDistance { targetWaypoint = Point(500f), exitDistance = 1f }, z: 1.5f, y: 20f);
        var first = Place(new ExitFieldWayPoint { NextPoint = wait }, z: -1.5f, y: 20f);
        // As children of the deck the waypoints move with it; left in the yard, they would draw
        // the bot over the edge.
        wait.Transform.SetParent(deck.Transform);
        first.Transform.SetParent(deck.Transform);
        StartOn(first);
        var lowest = Position.Y;
        Host.FrameEnded += () => lowest = MathF.Min(lowest, Position.Y);

        Host.Run(20f);

        Assert.IsType<WaitForWPInputState>(Mind.CurrentState);
        // The deck's top is at 20 and the bot's position stays between 1 and 2 above it, so a fall
        // would show as a lower value.
        Assert.InRange(lowest, 21f, 22f);
    }

    [Theory]
    [InlineData(typeof(PlaythroughInputState))]
    [InlineData(typeof(StopInputState))]
    public void A_bot_jumps_for_fun_every_10_to_15_seconds_even_once_it_has_stopped(Type state)
    {
        (Settings.MinRndJumpDelay, Settings.MaxRndJumpDelay) = (10f, 15f);
        // No waypoint here asks for a jump, so the recorded ones are all for fun.
        StartOn(Point(-20f, Point(20f, Point(-20f))));
        Mind.ChangeState(state);
        List<double> jumps = [];
        Mind.OnJumpInput += () => jumps.Add(Time.Seconds);

        Host.Run(61f);

        // In 61 seconds the longest gap of 15 fits four times and the shortest of 10 six times.
        Assert.InRange(jumps.Count, 4, 6);
        Assert.All(jumps.Zip(jumps.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 9.99, 15.01));
    }
}
