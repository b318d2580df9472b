/*
 * Plays short scenes and checks which contact, trigger and particle events each side hears, and in
 * what order. A scene adds Witness components to the objects it watches, runs the host, then
 * compares the text in News with the expected words. Each handler appends one word and a space, so
 * a missing, repeated or misordered event changes the string.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactTests : Yard
{
    [Fact]
    public void Both_sides_hear_once_of_a_landing_and_once_of_the_jump()
    {
        var floor = Floor().SceneObject.Add(new Witness());
        var runner = Runner(new(2f, 9f, 0f));
        var seen = runner.SceneObject.Add(new Witness());
        Host.Run(2f);
        Near(new(2f, 0f, 0f), seen.Last.Point);
        Near(Vector3.Up, seen.Last.Normal);
        Near(Vector3.Down, floor.Last.Normal);
        Assert.Same(runner, floor.Last.Other.Body);

        // Rising at 15 against a gravity of 40, the runner is about 2.7 up after 0.3 seconds and
        // needs 0.75 to come down, so no second landing can add a word.
        runner.AddVelocity(Vector3.Up * 15f);
        Host.Run(0.3f);

        Assert.Equal(("began ended ", "began ended "), (seen.News, floor.News));
    }

    [Fact]
    public void A_runner_that_its_ground_probe_has_stopped_just_above_a_floor_touches_it()
    {
        var floor = Floor().SceneObject.Add(new Witness());
        // The feet hang 0.08 above the floor and no gravity closes that gap.
        Runner(Vector3.Up * (Standing + 0.08f)).UsesGravity = false;
        Host.Step();

        Assert.Equal("began ", floor.News);
    }

    [Fact]
    public void Spawning_teleporting_and_switching_on_give_enters_and_switching_off_gives_no_exit()
    {
        var zone = Place(new SphereCollider { IsTrigger = true, Radius = 3f }, default).SceneObject.Add(new Witness());
        var runner = Runner(default);
        runner.UsesGravity = false;
        var capsule = runner.SceneObject.Require<Collider>();
        (Action Change, string News)[] story =
        [
            (() => { }, "entered "),
            (() => runner.Transform.Position = Vector3.Up * 50f, "exited "),
            (() => runner.Transform.Position = default, "entered "),
            (() => capsule.Enabled = false, ""),
            (() => capsule.Enabled = true, "entered "),
            (() => (capsule.Enabled, capsule.Enabled) = (false, true), "entered "),
            (() => (runner.IsKinematic, capsule.IsTrigger) = (true, true), ""),
            (() => Host.World.Physics.SetLayersMeet("Ground", "Player", false), "exited "),
            (() => runner.SceneObject.Layer = Layer.Default, "entered "),
            (() => runner.SceneObject.Destroy(), ""),
        ];

        // Each row starts from the state that the row before it left, so their order matters. Off
        // and on in one assignment, done left to right, gives a new enter without an exit; turning
        // kinematic and trigger leaves the overlap as it was.
        foreach (var (change, news) in story)
        {
            zone.News = "";
            change();
            Host.Step(3);
            Assert.Equal(news, zone.News);
        }
    }

    [Fact]
    public void A_kinematic_trigger_meets_static_solids_and_triggers_and_its_body_hears_of_it()
    {
        Box(Vector3.Forward * 5f, Vector3.One);
        Box(Vector3.Forward * 10f, Vector3.One).IsTrigger = true;
        var flier = new SceneObject("Flier").Spawn();
        var probe = flier.AddChild("Probe").Add(new BoxCollider { IsTrigger = true });
        flier.Add(new Body { IsKinematic = true });
        var seen = flier.Add(new Witness());
        // It rests for a while inside the first box, which must neither end the overlap nor begin it again.
        var frames = 0;
        // Sixteen moves of 0.3 bring it to z 4.8, inside the box that spans 4.5 to 5.5, and frames
        // 17 to 59 hold it there.
        EachFrame(() => flier.Transform.Position += Vector3.Forward * (++frames is > 16 and < 60 ? 0f : 0.3f));
        Host.Run(1.8f);
        probe.ReportParticleHit(new SceneObject("Flames"));

        Assert.Equal("entered exited entered exited Flames ", seen.News);
    }

    [Fact]
    public void A_coin_that_hides_itself_is_taken_by_one_of_two_runners()
    {
        // Both runners start in the same spot, so they would push each other apart if their layer
        // met itself.
        Host.World.Physics.SetLayersMeet("Player", "Player", false);
        Place(new SphereCollider { IsTrigger = true }, default).SceneObject.Add(new Witness { Hides = true });
        var (first, second) = (
            Runner(default).SceneObject.Add(new Witness()),
            Runner(default).SceneObject.Add(new Witness())
        );
        Host.Step(3);

        Assert.Equal("entered ", first.News + second.News);
    }

    private sealed class Witness : Component
    {
        public bool Hides { get; init; }

        public string News { get; set; } = "";

        public Contact Last { get; private set; }

        /// <summary>
        /// Only a beginning stores its contact, so Last still describes the landing after the jump.
        /// </summary>
        protected override void OnCollisionBegan(Contact contact) => (News, Last) = (News + "began ", contact);

        protected override void OnCollisionEnded(Contact contact) => News += "ended ";

        /// <summary>
        /// Hides switches the object off from within the event itself, which leaves the second
        /// runner without an enter.
        /// </summary>
        protected override void OnTriggerEntered(Collider other) =>
            (News, SceneObject.IsActive) = (News + "entered ", !Hides);

        protected override void OnTriggerExited(Collider other) => News += "exited ";

        protected override void OnParticleHit(SceneObject particles) => News += $"{particles.Name} ";
    }
}
