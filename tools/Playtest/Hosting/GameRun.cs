using System.Diagnostics.CodeAnalysis;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Services;

namespace Playtest;

/// <summary>The real game on a manual clock, from its boot on, with a window if one is asked for.</summary>
internal class GameRun : IDisposable
{
    private readonly DataFolder? folder;
    private readonly DrawList picture = new();
    private readonly UiDrawList ui = new();

    public GameRun(RunOptions options)
    {
        try
        {
            folder = options.DataDir is null ? null : DataFolder.Open(options.DataDir);
            Window =
                options.Window || options.Shots is not null
                    ? new DesktopWindow(new("Vexhold playtest") { FitsScreen = false })
                    : null;
            Start(
                options with
                {
                    Files = folder?.Files ?? options.Files ?? new MemoryFileSystem(),
                    Settings = folder?.Settings ?? options.Settings,
                }
            );
        }
        catch
        {
            Close();
            throw;
        }
    }

    public RunOptions Options { get; private set; }

    /// <summary>The host of the present launch; a relaunch makes another.</summary>
    public HeadlessHost Host { get; private set; }

    public DesktopWindow? Window { get; }

    /// <summary>Raised after each frame of whichever launch is running, the relaunches' too.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised once a frame has been drawn in the window, if the run has one.</summary>
    public event Action? Drawn;

    public World World => Host.World;

    public T Resolve<T>()
        where T : class => World.Resolve<T>();

    /// <summary>Whether this frame's picture shows the world: there is a camera, the scene is fit to be seen, and no screen covers it all.</summary>
    public bool ShowsWorld()
    {
        World.Ui.Paint(ui);
        return !ui.CoversScreen && World.Stage.Collect(picture);
    }

    /// <summary>Saves a screenshot, if the run has a folder for them.</summary>
    public void Shoot(string name)
    {
        if (Options.Shots is { } shots)
            Window!.SaveScreenshot(World, Path.Combine(Directory.CreateDirectory(shots).FullName, $"{name}.png"));
    }

    /// <summary>Quits as a player does and launches again on the same saves.</summary>
    public void Relaunch(Func<RunOptions, RunOptions>? change = null)
    {
        Host.Dispose();
        OnQuit();
        var options = Options with { Date = Host.Date };
        Start(change?.Invoke(options) ?? options);
    }

    public void Dispose()
    {
        Close();
        OnQuit();
    }

    /// <summary>Runs after each launch has quit, while its log can still be read.</summary>
    protected virtual void OnQuit() { }

    [MemberNotNull(nameof(Options), nameof(Host))]
    private void Start(RunOptions options)
    {
        Options = options;
        Host = new(
            new()
            {
                Seed = options.Seed,
                Files = options.Files,
                Log = folder?.Log,
                MouseIsFinger = options.Touch,
            }
        );
        Host.Date = options.Date ?? Host.Date;
        Host.FrameEnded += () => FrameEnded?.Invoke();
        if (options.Window)
        {
            Host.FrameEnded += () =>
            {
                Window!.Draw(World);
                Drawn?.Invoke();
            };
        }

        Host.StartGame(
            new()
            {
                SceneName = options.Scene,
                Touch = options.Touch,
                Settings = options.Settings,
                DataFolder = folder?.FullPath,
            }
        );
        options.Prepare?.Invoke(World);
        if (options.WaitsForBoot)
            Host.FinishBoot();
    }

    private void Close()
    {
        Host?.Dispose();
        Window?.Dispose();
        folder?.Dispose();
    }
}
