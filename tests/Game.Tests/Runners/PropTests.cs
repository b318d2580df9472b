/*
 * Checks fans, spinners, moving platforms, spawn points and coins by placing them in the yard and
 * reading their state, after measured game time where they move. No runner is started, so the
 * fixture's members that read from Runner are not usable here.
 */
using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Money;
using Game.Parkour.Points;
using Game.Parkour.Props;
using Game.Root;

namespace Game.Tests.Runners;

public sealed class PropTests : RunnerFixture
{
    /// <summary>
    /// The fan's expected speed counts one push per frame, so it depends on this rate; times given
    /// in seconds to Host.Run do not.
    /// </summary>
    public PropTests() => Host.FrameRate = 50f;

    /// <summary>
    /// Ten pushes of 1.2 make the expected 12. Gravity is off, so the fan alone changes the speed,
    /// and the crate drifts only about 2 m from z = -3, staying inside the trigger's z = -5 to 5.
    /// </summary>
    [Fact]
    public void A_fan_blows_what_stays_in_it_and_drops_what_goes_still()
    {
        Trigger("", new(0f, 10f, 0f), new(10f, 10f, 10f))
            .Add(new ForwardFan { FanStrength = 1.2f, maskToInteract = LayerMask.Of(Layers.Default) });
        var crate = Yard.Root.AddChild("Crate", new(0f, 10f, -3f));
        var body = crate.Add(new Body { UsesGravity = false });
        crate.Add(new BoxCollider { Size = Vector3.One });
        // Lets the fan notice the crate before the first reading, so that the ten measured steps
        // are all pushes.
        Host.Step(3);
        var before = body.Velocity;
        Host.Step(10);
        Assert.Equal(12f, (body.Velocity - before).Z, 0.001f);

        // One step as a kinematic body makes the fan let go of the crate. It is still inside when
        // it turns dynamic again, but without a new entry it gets no push.
        body.IsKinematic = true;
        Host.Step();
        body.IsKinematic = false;
        Host.Step(10);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// A speed of 90 gives 90 degrees a second, and so does a full turn in 4 s. With the tween off
    /// for the middle second, the others reach 270 while it resumes from 90 and reaches 180.
    /// </summary>
    [Fact]
    public void Spinners_turn_in_their_own_time_and_a_tween_spinner_rests_while_it_is_off()
    {
        var inSteps = Yard.Root.AddChild("Sweeper").Add(new FixedStepSpinner { speed = 90f });
        var inFrames = Yard.Root.AddChild("Gear").Add(new UpdateSpinner { speed = 90f });
        var tweened = Yard.Root.AddChild("Wheel").Add(new TweenSpinner { rotationDuration = 4f });
        Host.Run(1f);
        AssertYaws(90f, 90f, 90f);

        tweened.Enabled = false;
        Host.Run(1f);
        tweened.Enabled = true;
        Host.Run(1f);
        AssertYaws(270f, 270f, 180f);

        void AssertYaws(params float[] yaws)
        {
            Component[] spinners = [inSteps, inFrames, tweened];
            // DeltaAngle compares across the wrap at 360, so a yaw read as -90 still equals 270.
            foreach (var (yaw, spinner) in yaws.Zip(spinners))
                Assert.Equal(0f, Scalar.DeltaAngle(yaw, spinner.Transform.EulerAngles.Y), 0.5f);
        }
    }

    /// <summary>
    /// The duration is for one leg, so two points put the platform at the far end after 2 s and
    /// back after 4 s. With one point the slice holds just the start, and the platform must stay
    /// there.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void A_moving_platform_loops_its_points_a_leg_at_a_time(int points)
    {
        Vector3[] way = [new(0f, 5f, 10f), new(10f, 5f, 10f)];
        var platform = Yard.Box(way[0], new(4f, 1f, 4f));
        platform.Add(new MovingPlatform { duration = 2f, PositionPoints = way[..points] });
        // It sets off in the step after its start.
        Host.Step();
        Host.Run(2f);
        Assert.Equal(0f, Vector3.Distance(platform.Transform.Position, way[points - 1]), 0.01f);

        Host.Run(2f);
        Assert.Equal(0f, Vector3.Distance(platform.Transform.Position, way[0]), 0.01f);
    }

    [Fact]
    public void A_spawn_point_scatters_within_its_offsets_and_counts_its_places_down()
    {
        var shows = 0;
        var point = Yard
            .Root.AddChild("Spawn", new(5f, 1f, 5f))
            .Add(
                new SpawnPoint
                {
                    SpawnRndOffsetX = 2f,
                    activateParticles = () =>
                    {
                        shows++;
                        return new SceneObject("Puff").Add(new Particles());
                    },
                    vfxSpawnPoint = Yard.Root.Transform,
                }
            );
        // SpawnPos draws a new place when read, so ToList fixes one set of draws for the checks
        // below. An offset of 2 around x = 5 allows 3 to 7, and 200 draws should come within 0.2
        // of both ends.
        var xs = Enumerable.Range(0, 200).Select(_ => point.SpawnPos).ToList();
        Assert.All(xs, at => Assert.Equal((1f, 5f), (at.Y, at.Z)));
        Assert.InRange(xs.Min(at => at.X), 3f, 3.2f);
        Assert.InRange(xs.Max(at => at.X), 6.8f, 7f);

        // The count starts at 1 and each activation takes one away, even below zero. The two calls
        // together show particles once.
        Assert.Equal(1, point.MaxPlayersAmountAtPoint);
        point.Activate();
        point.BotFastActivate();
        Assert.Equal((-1, 1), (point.MaxPlayersAmountAtPoint, shows));
    }

    /// <summary>
    /// A coin's ID is its order among the holder's coins. The IDs -1 and 99 match no coin and must
    /// be passed over without harm, while 0 switches the first one off.
    /// </summary>
    [Fact]
    public void Collected_coins_stay_gone_by_their_place_among_the_coins()
    {
        var holder = Yard.Root.AddChild("Coins").Add(new MoneyObjsHolder());
        var coins = Enumerable
            .Range(0, 3)
            .Select(_ =>
                holder.SceneObject.AddChild("Coin").Add(new MoneyObject { DestroyVFX = () => new Particles() })
            )
            .ToList();
        holder.DestroyCollectedObjects([-1, 0, 99]);

        Assert.Equal([0, 1, 2], coins.Select(coin => coin.GetID()));
        Assert.Equal([false, true, true], coins.Select(coin => coin.SceneObject.IsActive));
    }
}
