/*
 * Gives runner tests a headless host, a yard and helpers for keys and triggers. A test lays out
 * the yard, calls Start or StartAs, and then advances the game with Hold, HoldUntil or the host
 * itself. No game time passes between those calls, so assertions read a still world. Dispose ends
 * the host and then judges its log.
 */
using Content.Templates;
using Game.Parkour.Inputs;
using Game.Parkour.Movements;
using Game.Parkour.Runners;
using Game.Root;
using Playtest;

namespace Game.Tests.Runners;

/// <summary>One runner in a yard, with real physics and real keys. Any error in the log fails the test.</summary>
public abstract class RunnerFixture : IDisposable
{
    protected RunnerFixture(bool mouseIsFinger = false)
    {
        Host = new(new() { MouseIsFinger = mouseIsFinger });
        Yard = new(Host.World);
    }

    public static TheoryData<int> FrameRates => [30, 60, 144];

    protected HeadlessHost Host { get; }
    protected RunnerYard Yard { get; }
    /// <summary>
    /// Null until Start has run; Feet, Velocity and Mode read through it and fail before that.
    /// </summary>
    protected CPPlayer Runner { get; private set; } = null!;
    /// <summary>
    /// The transform sits StandingHeight above the soles of a standing runner, so this gives a
    /// floor position that compares directly with the feet passed to Start.
    /// </summary>
    protected Vector3 Feet => Runner.Transform.Position + Vector3.Down * RunnerYard.StandingHeight;
    protected Vector3 Velocity => Runner.PlayerRigidBody.Velocity;
    protected IParkourMovement? Mode => Runner.currentMovement;

    /// <summary>
    /// The log is checked last, so errors logged while the host shuts down count too, and a failed
    /// assertion cannot keep the host from being disposed.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// The frame rate is set before the runner exists, so its first frames already run at it. The
    /// 0.3 s lets the runner settle before a test acts.
    /// </summary>
    protected void Start(
        Vector3 feet = default,
        int frameRate = 60,
        IParkourInput? input = null,
        CPPlayer? runner = null
    )
    {
        Host.FrameRate = frameRate;
        Runner = Yard.Start(feet, input, runner);
        Host.Run(0.3f);
    }

    /// <summary>Starts the player, or a bot whose mind is the keyboard.</summary>
    protected void StartAs(bool isBot, int frameRate = 60, Vector3 feet = default) =>
        Start(feet, frameRate, runner: isBot ? RunnerTemplates.Bot(_ => new KeyboardBot()) : null);

    protected void Hold(Key key, float seconds)
    {
        Host.Press(key);
        Host.Run(seconds);
        Host.Release(key);
    }

    protected void HoldUntil(Key key, Func<bool> condition)
    {
        Host.Press(key);
        Host.RunUntil(condition);
        Host.Release(key);
    }

    protected SceneObject Trigger(string tag, Vector3 center, Vector3 size) =>
        Yard.Box(center, size, Layers.Default, tag, isTrigger: true);

    /// <summary>
    /// Differs from the player in IsBot alone, so bot-specific behaviour can be tested with exact
    /// key presses.
    /// </summary>
    private sealed class KeyboardBot : CPPlayer
    {
        protected override bool IsBot => true;
    }
}
