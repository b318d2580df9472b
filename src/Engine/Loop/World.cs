namespace Engine;

/// <summary>One run of the engine: its objects, scenes, assets and the frame loop. A process holds one at a time.</summary>
public sealed class World : ILifetime, IDisposable
{
    private static World? current;

    private int pauses;
    private bool wasPaused;

    /// <summary>Starts a world on this thread, which becomes its main thread.</summary>
    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");

        current = this;
        Log.Sink = options.Log;
        Time.Reset();
        Screen.Size = options.ScreenSize;
        Calendar = options.Calendar ?? (() => DateTime.Now);
        Random = new RandomSource(options.Seed);
        Input = new InputState(options.MouseIsFinger);
        Preferences = new Storage.PreferenceStore(options.Files ?? new Storage.MemoryFileSystem());
        Scheduler = new Scheduler(options.JoinsWorkers);
    }

    /// <summary>Raised after the components' quit hooks, while every object still exists.</summary>
    public event Action? Quitting;

    /// <summary>The running world.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world's seeded random numbers, for whatever changes how a run goes.</summary>
    public static RandomSource Rng => Current.Random;

    /// <inheritdoc/>
    public bool IsAlive => current == this;

    /// <summary>The objects in the world.</summary>
    public ObjectRegistry Objects { get; } = new();

    /// <summary>The scenes that can be loaded and the one that is.</summary>
    public SceneDirector Scenes { get; } = new();

    /// <summary>The assets and templates, by resource path.</summary>
    public AssetLibrary Assets { get; } = new();

    /// <summary>What is kept from one run to the next.</summary>
    public Storage.PreferenceStore Preferences { get; }

    /// <summary>Gravity, the layers that meet, and the colliders and bodies that run.</summary>
    public Physics.PhysicsWorld Physics { get; } = new();

    /// <summary>Takes the events of the devices from the host.</summary>
    public InputState Input { get; }

    /// <summary>Everything that sounds.</summary>
    public Audio.Soundscape Sound { get; } = new();

    /// <summary>Whether the window has the keyboard.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the application is paused: only input, UI and real time go on.</summary>
    public bool IsPaused => pauses > 0;

    internal HookLists Hooks { get; } = new();

    internal Scheduler Scheduler { get; }

    internal Tweening.TweenRunner Tweens { get; } = new();

    internal Task<Navigation.FloorGrid>? Floors { get; set; }

    internal Dictionary<Template<Effects.Particles>, List<Effects.Particles>> PooledEffects { get; } = [];

    internal Rendering.Stage Stage { get; } = new();

    internal Animation.FigureMerges FigureMerges { get; } = new();

    internal List<Cameras.VirtualCamera> VirtualCameras { get; } = [];

    internal Cameras.CameraStops CameraStops { get; } = new();

    internal UI.UiSystem Ui { get; } = new();

    internal Func<DateTime> Calendar { get; }

    private RandomSource Random { get; }

    /// <summary>Runs one frame that covers the given real time.</summary>
    public void Frame(float realSeconds)
    {
        // A test runner puts its own context in place between a fixture's constructor and its test.
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        AnnouncePause();
        var paused = IsPaused;
        Time.BeginFrame(realSeconds, paused);
        Input.BeginFrame();
        Ui.Pointer.Route();
        Sound.BeginFrame(realSeconds, paused);

        while (Time.NextStep())
            PhysicsStep();

        Hooks.Run(Hook.Frame, paused: paused);
        Scheduler.Resume(paused);
        Tweens.Frame();
        Hooks.Run(Hook.Animate, paused: paused);
        Hooks.Run(Hook.AfterFrame, paused: paused);

        Objects.DestroyDoomed();
        if (!paused)
            Scenes.Advance();
        Hooks.Run(Hook.BeforeDraw, paused: paused);
        Sound.EndFrame(paused);
        Ui.Refresh();
        Hooks.Prune();
        Physics.EndFrame();
        Scheduler.EndFrame();
    }

    /// <summary>Tells the world that the window has gained or lost the keyboard; losing it releases every key.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Hooks.Run(Hook.FocusChanged, hasFocus);
    }

    /// <summary>Pauses the application from the next frame until the result is disposed. The time scale is untouched.</summary>
    public IDisposable Pause()
    {
        pauses++;
        return R3.Disposable.Create(() => pauses--);
    }

    /// <summary>Quits: raises the quit hooks, destroys every object, finishes the saves in hand and waits for the disk.</summary>
    public void Dispose()
    {
        if (!IsAlive)
            return;

        try
        {
            SynchronizationContext.SetSynchronizationContext(Scheduler);
            Hooks.Run(Hook.Quit);
            Routine.Guard(Quitting);
            Scheduler.FinishWorkers();
            Scenes.Unload();
            Objects.DestroyRoots(_ => true);
            Scheduler.FinishWorkers();
        }
        finally
        {
            Sound.Mixer = null;
            Scheduler.Dispose();
            Physics.Dispose();
            Preferences.FlushAndWait();
            Log.Sink = null;
            current = null;
        }
    }

    private void PhysicsStep()
    {
        Tweens.PhysicsStep();
        Hooks.Run(Hook.PhysicsStep);
        Physics.Step();
    }

    private void AnnouncePause()
    {
        if (wasPaused == IsPaused)
            return;

        wasPaused = IsPaused;
        Hooks.Run(Hook.PauseChanged, wasPaused);
    }
}
