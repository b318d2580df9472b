/*
 * Checks when course triggers fire, how long their actions wait and what a restored checkpoint
 * replays. Some tests walk a runner into a trigger; others call Activate on an actioner directly.
 * The actions end in small fakes that list, add up or throw, or in a door whose angle can be read.
 * Waits run on game time, so a test moves the host forward and looks just before and just after
 * the moment it expects.
 */
using Game.Parkour.Actions;
using Game.Root;

namespace Game.Tests.Runners;

public sealed class CourseActionTests : RunnerFixture
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so the list of calls
    /// starts empty.
    /// </summary>
    private readonly Switch target = new();

    /// <summary>
    /// A volume fires only with isTrigger set and a wall only with it clear. A repeating trigger
    /// fires on all three entries, a one-time trigger once, and a bot counts only when isBotToo is
    /// set.
    /// </summary>
    [Theory]
    [InlineData("volume", true, true, false, false, 1)]
    [InlineData("volume", true, false, false, false, 3)]
    [InlineData("volume", false, true, false, false, 0)]
    [InlineData("wall", false, true, false, false, 1)]
    [InlineData("wall", true, true, false, false, 0)]
    [InlineData("volume", true, true, true, false, 0)]
    [InlineData("volume", true, true, true, true, 1)]
    public void A_trigger_fires_for_the_runners_and_contacts_that_it_is_for(
        string shape,
        bool isTrigger,
        bool isOneTime,
        bool isBot,
        bool isBotToo,
        int firings
    )
    {
        // The wall is solid and gives bumps; the volume lets the runner through and gives entries.
        var thing =
            shape == "wall"
                ? Yard.Box(new(0f, 2f, 5f), new(8f, 4f, 1f))
                : Trigger("", new(0f, 2f, 5f), new(8f, 4f, 1f));
        thing.Add(
            new OmniTrigger
            {
                isTrigger = isTrigger,
                isOneTime = isOneTime,
                isBotToo = isBotToo,
                Actions = [new ActivatorOmniAction { Activation = target, ActivationMetaData = 7 }],
            }
        );
        StartAs(isBot);
        // There, back and there again: three entries, or three bumps.
        Hold(Key.W, 1.2f);
        Hold(Key.S, 1.2f);
        Hold(Key.W, 1.2f);
        Host.Run(0.1f);

        // Compares the number of firings and also that each passed on its metadata, 7.
        Assert.Equal(Enumerable.Repeat(7, firings), target.Calls);
    }

    [Fact]
    public void An_action_waits_its_delay_times_the_scale_in_game_time_only()
    {
        var actioner = Yard.Root.Add(
            new OmniActioner
            {
                delayTimeScale = 2f,
                Actions = [new ActivatorOmniAction { Activation = target, Delay = 1.5f }],
            }
        );
        // The wait is 1.5 x 2 = 3 seconds. One second passes before the pause and 1.9 after it,
        // 2.9 in all, so nothing has fired; 0.2 more brings it to 3.1.
        actioner.Activate();
        Host.Run(1f);
        try
        {
            // The five seconds at scale zero must not shorten the wait. The scale is static, so it
            // is restored in a finally block, or a failure here would leave later tests frozen.
            Time.Scale = 0f;
            Host.Run(5f);
        }
        finally
        {
            Time.Scale = 1f;
        }
        Host.Run(1.9f);
        Assert.Empty(target.Calls);

        Host.Run(0.2f);
        Assert.Single(target.Calls);
    }

    [Fact]
    public void Delayed_actions_run_in_order_with_a_fault_logged_alone_and_allocate_nothing_to_start()
    {
        // The faulty action sits between 2 and 3 with the same delay. A sum of 1 + 2 + 3 = 6 shows
        // that its exception did not stop the one after it.
        var counter = new Counter();
        var actioner = Yard.Root.Add(
            new OmniActioner
            {
                Actions =
                [
                    new ActivatorOmniAction { Activation = counter, ActivationMetaData = 1 },
                    new ActivatorOmniAction
                    {
                        Activation = counter,
                        ActivationMetaData = 2,
                        Delay = 0.5f,
                    },
                    new ActivatorOmniAction { Activation = new Faulty(), Delay = 0.5f },
                    new ActivatorOmniAction
                    {
                        Activation = counter,
                        ActivationMetaData = 3,
                        Delay = 0.5f,
                    },
                ],
            }
        );
        // The first round pays for compiling and for the room that the waits take.
        actioner.Activate();
        Host.Run(1f);
        counter.Sum = 0;
        // The first round has already logged its fault, so the second is counted from here.
        var errors = Host.Log.Errors.Count;

        // Measures only the call to Activate on this thread; the frames that carry out the waits
        // are left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        actioner.Activate();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Host.Step();
        // After one step only the action without a delay has run.
        Assert.Equal(1, counter.Sum);
        Host.Run(0.6f);

        Assert.Equal((0L, 6, errors + 1), (allocated, counter.Sum, Host.Log.Errors.Count));
        Assert.Contains("A planted fault.", Host.Log.Errors[^1]);
        Host.Log.Clear();
    }

    [Fact]
    public void A_restored_checkpoint_replays_its_trigger_without_spawning_and_spends_it()
    {
        var door = Yard.Root.AddChild("Door", new(0f, 2f, 20f)).Transform;
        var spawned = 0;
        var checkPoint = Yard.CheckPoint(2, new(0f, 0f, 6f));
        checkPoint.SceneObject.Add(
            new OmniTrigger
            {
                isTrigger = true,
                actionTimeScale = 0.5f,
                Actions =
                [
                    new SpawnObjOmniAction
                    {
                        // Counts its calls, so a spawn during the replay would show as more than
                        // zero.
                        PrefabToSpawn = () =>
                        {
                            spawned++;
                            return new SceneObject("Rock");
                        },
                        SpawnPointTransform = door,
                    },
                    new RotateOmniAction
                    {
                        ObjectToRotate = door,
                        Duration = 2f,
                        EndRotation = new(0f, 90f, 0f),
                    },
                ],
            }
        );
        Start();
        checkPoint.InitActivate();
        // A turn of 2 seconds at scale 0.5 takes 1 second: partway at 0.5, done by 1.05.
        Host.Run(0.5f);
        Assert.InRange(door.EulerAngles.Y, 10f, 80f);
        Host.Run(0.55f);
        Assert.Equal(90f, door.EulerAngles.Y, 0.1f);

        // The door is put back by hand, so a second firing would show as a new turn when the
        // runner passes the checkpoint at Z 6. It stays at zero, and the runner still ends with
        // checkpoint 2.
        door.EulerAngles = default;
        HoldUntil(Key.W, () => Feet.Z > 9f);
        Host.Run(1f);
        Assert.Equal((0, 0f, 2), (spawned, door.EulerAngles.Y, Runner.CurrentCPID));
    }

    /// <summary>
    /// Only adds to a number. A growing list could allocate during the measured call.
    /// </summary>
    private sealed class Counter : IActivation
    {
        public int Sum { get; set; }

        public void Activate(int metaData) => Sum += metaData;
    }

    private sealed class Faulty : IActivation
    {
        public void Activate(int metaData) => throw new InvalidOperationException("A planted fault.");
    }

    /// <summary>
    /// Keeps each value it is given, so a test can check both the count and the metadata.
    /// </summary>
    private sealed class Switch : IActivation
    {
        public List<int> Calls { get; } = [];

        public void Activate(int metaData) => Calls.Add(metaData);
    }
}
