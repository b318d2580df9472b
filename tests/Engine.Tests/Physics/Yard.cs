/*
 * Gives each physics test its own headless host and the solids, runners and scripted motions to
 * fill it with. The constructor launches the host, the static helpers spawn objects without naming
 * it, and Dispose shuts it down and fails the test if errors were logged. Relaunch swaps in a new
 * host within one test, and disposes the old one first.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>An empty world with the game's gravity, and the things that physics tests put in it.</summary>
public abstract class Yard : IDisposable
{
    /// <summary>
    /// Half the runner's height of 3, so its centre is here when it stands on a floor with its top
    /// at 0.
    /// </summary>
    protected const float Standing = 1.5f;

    protected Yard() => Host = Launch();

    protected HeadlessHost Host { get; private set; }

    /// <summary>
    /// The log is read after the host is disposed, so errors from shutting down count too.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Log.Errors);
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T collider, Vector3 at, Vector3 angles = default)
        where T : Collider
    {
        var holder = new SceneObject("Solid") { Layer = "Ground", Transform = { Position = at, EulerAngles = angles } };
        holder.Add(collider);
        holder.Spawn();
        return collider;
    }

    protected static BoxCollider Box(Vector3 at, Vector3 size, Vector3 angles = default) =>
        Place(new BoxCollider { Size = size }, at, angles);

    protected static BoxCollider Floor() => Box(new(0f, -0.5f, 0f), new(200f, 1f, 200f));

    protected static Body Runner(Vector3 at, float friction = 0f)
    {
        var runner = new SceneObject("Runner") { Layer = "Player", Transform = { Position = at } };
        runner.Add(new CapsuleCollider { Radius = 0.6f, Height = 3f });
        var body = runner.Add(new Body { Friction = friction });
        runner.Spawn();
        return body;
    }

    /// <summary>
    /// Divides the level gap in velocity by the step's length, the rate that would close it in one
    /// step, and caps it at 100, so wide gaps take longer. Vertical speed is left to gravity.
    /// </summary>
    protected static void Steer(Body body, Vector3 velocity) =>
        EachStep(() => body.AddForce(((velocity - body.Velocity).Flat / Time.Step).Limited(100f)));

    protected static Component EachStep(Action action) =>
        new SceneObject("Script").Spawn().Add(new Script(action, null));

    protected static Component EachFrame(Action action) =>
        new SceneObject("Script").Spawn().Add(new Script(null, action));

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}.");

    protected void Relaunch(int seed = 1)
    {
        Dispose();
        Host = Launch(seed);
    }

    /// <summary>
    /// A frame lasts as long as a physics step here, so stepping the host once advances physics
    /// once unless a test sets another FrameRate.
    /// </summary>
    private static HeadlessHost Launch(int seed = 1)
    {
        var host = new HeadlessHost(new() { Seed = seed }) { FrameRate = 1f / Time.Step };
        host.World.Physics.Gravity = Vector3.Down * 40f;
        return host;
    }

    private sealed class Script(Action? step, Action? frame) : Component
    {
        protected override void OnPhysicsStep() => step?.Invoke();

        protected override void OnFrame() => frame?.Invoke();
    }
}
