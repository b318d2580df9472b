/*
 * Tests the life of scene objects: creation, activation, hook order, faults, destruction, scene
 * changes, quitting and the search for components. Recorders write their hooks into the shared
 * list, and Taken returns and empties it, so an assertion that uses it sees only what happened
 * since the last one. Most hooks come from stepping the host, while creation happens at once when
 * an object is spawned or instantiated.
 */
namespace Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    /// <summary>
    /// At 50 frames a second each frame holds exactly one step of 0.02 seconds, so the expected
    /// texts show one "step" per frame.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 50 };
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_template_is_created_whole_and_then_gets_its_hooks_in_frame_order()
    {
        var sawChild = false;
        Template<SceneObject> template = () =>
        {
            var root = new SceneObject("a");
            // Child "b" is added only after this recorder, so finding it proves that no create
            // hook runs until the template has returned.
            root.Add(new HookRecorder(calls) { Created = () => sawChild = root.Find("b") is not null });
            root.AddChild("b").Add(new HookRecorder(calls));
            return root;
        };

        template.Instantiate();
        Assert.True(sawChild);
        Assert.Equal("a:create b:create", Taken());

        host.Step();
        Assert.Equal("a:start b:start a:step b:step a:frame b:frame a:after b:after", Taken());
    }

    [Fact]
    public void An_inactive_child_is_created_at_its_first_activation_and_never_hooked_twice()
    {
        var root = new SceneObject("root");
        var child = root.AddChild(new SceneObject("a") { IsActive = false });
        // A sibling after the inactive child, so that the index check at the end would notice if
        // activation moved the child to the back.
        root.AddChild("later");
        child.Add(new HookRecorder(calls));
        root.Spawn();
        host.Step();
        Assert.Equal("", Taken());

        child.IsActive = true;
        host.Step();
        Assert.Equal("a:create a:start a:step a:frame a:after", Taken());

        // Off and on again within one frame must bring neither a second create nor a second start.
        root.IsActive = false;
        root.IsActive = true;
        host.Step();
        Assert.Equal("a:step a:frame a:after", Taken());
        Assert.Equal(0, child.Transform.SiblingIndex);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var root = new SceneObject("root").Spawn();
        // Asks for destruction in the middle of a frame: "after" must still come, and the second
        // frame must add nothing.
        var child = root.AddChild("a").Add(new HookRecorder(calls) { Framed = root.Destroy });

        host.Step(2);

        Assert.Equal("a:create a:start a:step a:frame a:after a:destroy", Taken());
        Assert.False(child.IsAlive);
        Assert.Empty(host.World.Objects.Roots);
    }

    [Fact]
    public void A_fault_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("a")
            .Spawn()
            .Add(new HookRecorder([]) { Framed = () => throw new InvalidOperationException("oops") });
        new SceneObject("b").Spawn().Add(new HookRecorder(calls));

        host.Step();

        Assert.Contains("b:frame", calls);
        Assert.Contains("oops", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void The_last_scene_request_wins_and_only_surviving_objects_stay()
    {
        foreach (var name in (string[])["one", "two", "three"])
            host.World.Scenes.Add(name, root => root.AddChild(name).Add(new HookRecorder(calls)));
        var first = host.World.Scenes.Load(0);
        host.RunUntil(() => first.IsDone);
        // Spawned outside the scene's root, yet it ends with the scene. The object below is a
        // child of that root and survives, because it is marked to be kept.
        var loose = new SceneObject("loose").Spawn();
        var kept = host.World.Scenes.Active.Root.AddChild("kept").KeepAcrossScenes();
        var oldScene = Lifetime.Scene;

        var overtaken = host.World.Scenes.Load("two");
        // One frame lets the request for "two" get under way before "three" replaces it.
        host.Step();
        host.World.Scenes.Load("three");
        // The overtaken request still has to report that it is done, or whoever waits for it would
        // hang.
        host.RunUntil(() => overtaken.IsDone);

        Assert.Equal("three", host.World.Scenes.Active.Name);
        // The number of frames spent loading is not fixed here, so only the last three entries are
        // compared.
        Assert.Equal(["one:destroy", "three:create", "three:start"], calls[^3..]);
        Assert.DoesNotContain("two:create", calls);
        Assert.Equal((false, false, true), (oldScene.IsAlive, loose.IsAlive, kept.IsAlive));
    }

    [Fact]
    public void Quitting_tells_every_object_before_it_destroys_any()
    {
        new SceneObject("a").Spawn().Add(new HookRecorder(calls));
        new SceneObject("b").KeepAcrossScenes().Add(new HookRecorder(calls));

        // The test class disposes of the host again afterwards, so a second call has to do no
        // harm.
        host.Dispose();

        Assert.Equal(["a:quit", "b:quit", "a:destroy", "b:destroy"], calls[^4..]);
    }

    [Fact]
    public void A_component_is_found_by_its_class_a_base_or_an_interface_among_more_kinds_than_bits()
    {
        var single = new SceneObject("single");
        var only = single.Add(new Probe());
        Assert.Same(only, single.Get<IProbe>());
        Assert.Same(only, single.Get<Component>());
        Assert.Null(single.Get<Marker<int>>());

        // More kinds than an object keeps bits for, so that some share one.
        var crowd = typeof(object)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsByRefLike && !type.ContainsGenericParameters && !type.IsPointer)
            .Take(80)
            .Select(type => typeof(Marker<>).MakeGenericType(type))
            .ToList();
        var (full, lone) = (new SceneObject("full"), new SceneObject("lone"));
        foreach (var kind in crowd)
            full.Add((Component)Activator.CreateInstance(kind)!);
        // Added after the 80 markers, so the search has to get past them to find it.
        var probe = full.Add(new Probe());
        lone.Add(new Marker<string>());

        Assert.Same(probe, full.Get<IProbe>());
        Assert.Same(probe, full.Get<Probe>());
        Assert.Same(full.Components[0], full.Get<Component>());
        Assert.NotNull(full.Get<Marker<string>>());
        Assert.Null(lone.Get<IProbe>());
        // The object holds only Marker<string>, so a lookup that trusted a shared bit alone could
        // return the wrong component here.
        Assert.Null(lone.Get<Marker<int>>());
        Assert.IsType<Marker<string>>(lone.Get<Component>());
        Assert.Same(probe, full.AddChild("child").GetInParents<IProbe>());
    }

    private interface IProbe;

    private sealed class Probe : Component, IProbe;

    private sealed class Marker<T> : Component;

    private string Taken()
    {
        var text = string.Join(' ', calls);
        // Empties the list instead of replacing it, because the recorders hold on to this same
        // list.
        calls.Clear();
        return text;
    }
}
