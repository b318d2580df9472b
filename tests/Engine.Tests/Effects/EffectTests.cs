/*
 * Runs particles, trails, lines and outlines in a headless host and checks them by their own state
 * and by what they hand over to be drawn. Spawn puts an effect on a live object at the origin, the
 * host is stepped, and Drawn collects the stage into picture and returns its items. The camera's
 * place matters, as streams rest when it is far away and particles fade close to it, so some tests
 * move eye before they run.
 */
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Both ends of the life range are equal, so the five particles vanish together after 0.5 s.
    /// </summary>
    private static readonly ParticleStyle Burst = new() { Burst = 5, Life = (0.5f, 0.5f) };
    private static readonly ParticleStyle Stream = new() { Rate = 20f };

    private readonly HeadlessHost host = new();
    private readonly DrawList picture = new();
    private readonly Transform eye;

    public EffectTests()
    {
        eye = new SceneObject("Camera").Add(new Camera()).SceneObject.Spawn().Transform;
        eye.Position = new(0f, 0f, -20f);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(EffectEnd.Stay, true, true)]
    [InlineData(EffectEnd.Deactivate, true, false)]
    [InlineData(EffectEnd.Destroy, false, false)]
    public void A_burst_fires_once_where_it_was_moved_to_and_then_ends(EffectEnd end, bool isAlive, bool isActive)
    {
        var effect = Spawn(new Particles(Burst) { WhenDone = end });
        effect.Transform.Position = new(3f, 2f, 0f);
        effect.Play();
        host.Step();

        // Five and not ten: the effect also starts without a call to Play, and the call must not
        // fire a second burst. Nor may any be left at the origin, where it was spawned.
        Assert.Equal(5, effect.Count);
        Assert.Equal(new Vector3(3f, 2f, 0f), Drawn().Single().Bounds.Center);

        host.Run(0.6f);
        Assert.Empty(Drawn());
        Assert.Equal((isAlive, isActive), (effect.IsAlive, effect.SceneObject.IsActiveInWorld));
    }

    [Fact]
    public void A_particle_flies_as_gravity_and_drag_have_it()
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Direction = Vector3.Right,
            Speed = (8f, 8f),
            Drag = 2f,
            Gravity = 10f,
        };
        Spawn(new Particles(style));
        host.Step(31);

        // Works out the same flight in 5000 tiny steps, 0.5 s in all, as a reference. Gravity
        // pulls by 10 downwards and drag takes away twice the velocity each second.
        var (position, velocity) = (Vector3.Zero, Vector3.Right * 8f);
        for (var i = 0; i < 5000; i++)
            position += (velocity += (Vector3.Down * 10f - velocity * 2f) * 1e-4f) * 1e-4f;
        Assert.InRange(Vector3.Distance(position, Drawn().Single().Bounds.Center), 0f, 0.01f);
    }

    [Fact]
    public void A_stream_rests_far_from_the_camera_is_full_on_its_return_and_drains_when_stopped()
    {
        var effect = Spawn(new Particles(Stream));
        eye.Position = new(0f, 0f, -500f);
        host.Run(2f);
        Assert.Equal(0, effect.Count);

        eye.Position = new(0f, 0f, -20f);
        host.Step();
        // Full after a single step: 20 a second that live for a second make 20. Emission from
        // nothing would have given one at most.
        Assert.InRange(effect.Count, 19, 21);

        effect.Stop();
        host.Run(0.5f);
        // Half a second after the stop, the older half has died and nothing has replaced it.
        Assert.InRange(effect.Count, 9, 11);
        host.Run(0.6f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_mote_that_drifts_past_the_eye_fades_out_before_it_fills_the_picture()
    {
        var drift = Stream with { Rate = 100f, Direction = Vector3.Forward, Speed = (4f, 4f), Life = (3f, 3f) };
        // Starts 6 units behind the eye and flies 12 units forward in its 3 s, straight through
        // the lens.
        Spawn(new Particles(drift)).Transform.Position = eye.Position + Vector3.Back * 6f;
        host.Run(3f);

        // Each particle is a card of four vertices, whose middle is halfway between two opposite
        // corners.
        var cards = Drawn()
            .Single()
            .Mesh.Vertices.ToArray()
            .Chunk(4)
            .Select(card => (Distance: Vector3.Distance(Middle(card), eye.Position), card[0].Color.A))
            .ToList();

        // 300 are alive along 12 units of the way, of which 3 pass within 1.5 of the eye.
        Assert.InRange(cards.Count, 215, 235);
        Assert.All(cards, card => Assert.True(card.Distance > 1.49f, $"{card}"));
        // Full opacity from 3.5 units on, less than that nearer by. Particles closer than 1.5 have
        // no card at all, which is why about 225 of the 300 are found.
        Assert.All(cards, card => Assert.Equal(card.Distance >= 3.5f, card.A == byte.MaxValue));
        Assert.Equal(cards.OrderBy(card => card.Distance), cards.OrderBy(card => card.Distance).ThenBy(card => card.A));
        Assert.Contains(cards, card => card.A is > 0 and < 128);

        static Vector3 Middle(Vertex[] card) => (card[0].Position + card[2].Position) / 2f;
    }

    [Fact]
    public void Effects_allocate_nothing_once_running_and_leave_the_worlds_numbers_alone()
    {
        Spawn(new Particles(Stream, Stream with { Shape = new MeshBuilder().Box(Vector3.One).Build() }));
        Spawn(new Trail());
        Spawn(new Line());
        // Collecting belongs to the measured frames, as building the meshes could allocate too.
        // The 3 s before the measurement let buffers reach their full size.
        host.FrameEnded += () => host.World.Stage.Collect(picture);
        host.Run(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new RandomSource(1).Value(), World.Rng.Value());
    }

    [Fact]
    public void A_pooled_burst_plays_again_once_done_and_the_pool_lets_go_of_an_unloaded_scenes_effects()
    {
        var built = 0;
        Template<Particles> template = () =>
        {
            built++;
            return new SceneObject("Puff").Add(new Particles(Burst) { WhenDone = EffectEnd.Destroy });
        };
        // The scene brings its own camera, as the first one goes with the scene before it.
        host.World.Scenes.Add(
            "course",
            root => root.AddChild("Camera").Add(new Camera()).Transform.Position = eye.Position
        );
        LoadCourse();

        var first = template.Spawn(new(1f, 0f, 0f));
        var overlapping = template.Spawn(new(2f, 0f, 0f));
        // Both are still playing here, so the second spawn could not reuse the first and two had
        // to be built.
        host.Step();
        Assert.NotSame(first, overlapping);
        Assert.Equal((5, 5), (first.Count, overlapping.Count));

        // Longer than the 0.5 s life, so both bursts end. Destroy as the ending gives a pooled
        // effect back for reuse, as the same instance below shows.
        host.Run(0.6f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = template.Spawn(new(4f, 0f, 0f));
        host.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, again);
        Assert.Equal((2, 5, 0), (built, again.Count, overlapping.Count));
        Assert.Equal(new Vector3(4f, 0f, 0f), Drawn().Single().Bounds.Center);

        LoadCourse();
        var afterReload = template.Spawn(Vector3.Zero);
        Assert.True(afterReload.IsAlive);
        // Two effects were idle or playing in the old scene, but they went with it, so a third has
        // to be built.
        Assert.Equal(3, built);

        void LoadCourse()
        {
            var loading = host.World.Scenes.Load("course");
            // Loading takes place while the host runs, so frames have to pass until it is done.
            host.RunUntil(() => loading.IsDone);
        }
    }

    /// <summary>
    /// The jet rises at 10 units a second for a second and so reaches y = 10. A target of radius
    /// 0.6 is missed at x = 2, beside the jet, and at y = 12, where it begins at 11.4.
    /// </summary>
    [Theory]
    [InlineData("Player", 0f, 5f, true)]
    [InlineData("Player", 2f, 5f, false)]
    [InlineData("Player", 0f, 12f, false)]
    [InlineData("Default", 0f, 5f, false)]
    public void A_jet_hits_what_stands_in_it_once_it_gets_there_even_unwatched(
        string layer,
        float x,
        float y,
        bool isHit
    )
    {
        // Too far off for the stream to be shown, and yet it has to hit.
        eye.Position = new(0f, 0f, -500f);
        var jet = Spawn(new Particles(Stream with { Speed = (10f, 10f) }) { Hits = LayerMask.Of("Player") });
        var target = Spawn(new Target());
        target.Transform.Position = new(x, y, 0f);
        target.SceneObject.Layer = layer;
        target.SceneObject.Add(new SphereCollider { Radius = 0.6f });

        host.Run(0.3f);
        // After 0.3 s the jet has come only 3 units, short of the target's lower edge at 4.4.
        Assert.Null(target.HitBy);
        host.Run(2f);
        Assert.Equal(isHit ? jet.SceneObject : null, target.HitBy);
    }

    [Fact]
    public void A_trail_covers_only_the_recent_way()
    {
        var trail = Spawn(new Trail { Seconds = 0.5f });
        for (var frame = 1; frame <= 60; frame++)
        {
            trail.Transform.Position = Vector3.Right * (frame / 6f);
            host.Step();
        }
        var streak = Drawn().Single().Bounds;
        // The way runs from 0 to 10 at 1/6 a frame. The last 0.5 s, 30 frames at 60 a second,
        // cover 5 units, so the streak starts near 5.
        Assert.InRange(streak.Min.X, 4.8f, 5.3f);
        Assert.InRange(streak.Max.X, 9.9f, 10.1f);

        trail.IsEmitting = false;
        host.Run(0.6f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void An_outline_rims_the_shown_meshes_below_it_until_it_is_switched_off()
    {
        var (box, red) = (new MeshBuilder().Box(Vector3.One).Build(), new Color(1f, 0f, 0f));
        var outline = Spawn(new Outline { Color = red });
        outline.SceneObject.AddChild("Shown").Add(new MeshRenderer(box));
        outline.SceneObject.AddChild("Hidden").Add(new MeshRenderer(box)).SceneObject.IsActive = false;
        Spawn(new MeshRenderer(box));

        // Exactly one item has a rim: neither the inactive child nor the box outside the outline's
        // object gets one.
        Assert.Equal(red, Assert.Single(Drawn(), item => item.Material.OutlineWidth > 0f).Tint);

        outline.Enabled = false;
        // The two boxes remain and only the rim is gone.
        Assert.Equal([0f, 0f], Drawn().Select(item => item.Material.OutlineWidth));
    }

    private static T Spawn<T>(T component)
        where T : Component => new SceneObject("Effect").Spawn().Add(component);

    /// <summary>
    /// Copies the items out, opaque ones first, since the next Collect refills the shared list.
    /// </summary>
    private DrawItem[] Drawn()
    {
        host.World.Stage.Collect(picture);
        return [.. picture.Opaque.ToArray().Concat(picture.Blended.ToArray()).Select(entry => picture[entry.Index])];
    }

    private sealed class Target : Component
    {
        public SceneObject? HitBy { get; private set; }

        protected override void OnParticleHit(SceneObject particles) => HitBy = particles;
    }
}
