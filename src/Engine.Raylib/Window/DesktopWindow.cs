using System.Diagnostics;
using Engine.Rendering;
using Engine.UI;
using Flags = Raylib_cs.ConfigFlags;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>The native window: it draws a world and feeds it the devices. With no display, opening it ends the process with code 1.</summary>
public sealed class DesktopWindow : IDisposable
{
    /// <summary>A page of icons is taken over several frames, so that none of them stalls.</summary>
    private const int PicturesInAFrame = 4;

    /// <summary>Real time stands still for what is longer, such as a sleeping laptop.</summary>
    private const float LongestFrame = 0.25f;

    private const int MinimisedFrameRate = 30;

    /// <summary>Raylib's frame rate for frames that are not held back at all.</summary>
    private const int Unpaced = 0;

    /// <summary>
    /// Real seconds between pictures of a loading screen while the scene under it is made: a start-up waits a frame at
    /// a time, and a loading screen takes a software renderer about 20 ms to draw.
    /// </summary>
    private const double CoveredPictureSeconds = 1.0 / 30.0;

    private readonly DrawList list = new();
    private readonly UiDrawList uiList = new();
    private readonly Devices devices;
    private readonly GpuTextures textures;
    private readonly ScenePainter scene;
    private readonly UiPainter ui;
    private int frameRate;
    private World? shown;
    private bool wasQuiet;
    private bool wasCovered;

    // Weak, so that a scene that has been left is not kept for this.
    private readonly WeakReference<Scene?> paintedBeneath = new(null);

    /// <summary>Opens the window.</summary>
    public DesktopWindow(WindowOptions options)
    {
        var isSoftware = WindowOpener.Open(options);
        devices = new Devices();
        textures = new GpuTextures(isSoftware, Statistics);
        // Every sky shows it, and it takes a while to paint.
        textures.PaintSoon(CloudPicture.Texture);
        scene = new ScenePainter(textures, Statistics, isSoftware);
        ui = new UiPainter(textures, Statistics);
    }

    /// <summary>What the last frame cost to draw.</summary>
    public FrameStatistics Statistics { get; } = new();

    /// <summary>Whether the last frame showed the world, rather than a screen over it or no scene at all.</summary>
    public bool ShowedWorld { get; private set; }

    /// <summary>The number of meshes and textures on the graphics card.</summary>
    public int GpuObjectCount => scene.MeshCount + textures.Count;

    /// <summary>Plays a world in real time, with sound, until the window is closed or the token is cancelled.</summary>
    public void Run(World world, CancellationToken quit = default)
    {
        using var speakers = new Speakers(world);
        var last = Stopwatch.GetTimestamp();
        var drawn = last;
        while (!WindowShouldClose() && !quit.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            ApplyPacing();
            Screen.Size = new(GetScreenWidth(), GetScreenHeight());
            devices.Report(world);
            world.Frame(MathF.Min(seconds, LongestFrame));
            if (WaitsToDraw(world, drawn))
            {
                PollInputEvents();
                // A start-up that waits on workers would otherwise spin a core that they could use.
                if (Stopwatch.GetElapsedTime(now).TotalMilliseconds < 1)
                    Thread.Sleep(1);
                continue;
            }
            drawn = Stopwatch.GetTimestamp();
            Draw(world);
        }
    }

    /// <summary>
    /// Whether this frame goes without a picture: while a loading screen covers a scene that is loading or starting up,
    /// frames run back to back and the screen is drawn only now and then, so that the start-up is not held to its pace.
    /// </summary>
    private bool WaitsToDraw(World world, long drawn) =>
        wasCovered
        && (world.Scenes.IsLoading || !world.Scenes.Active.IsReady)
        && Stopwatch.GetElapsedTime(drawn).TotalSeconds < CoveredPictureSeconds;

    /// <summary>Shows the world as it stands, for a host that runs the frames itself.</summary>
    public void Draw(World world)
    {
        if (shown != world)
            FreedMemory.GiveBackAfterScenes(shown = world);
        BeginDrawing();
        if (!IsWindowMinimized())
            Paint(world, PicturesInAFrame);
        EndDrawing();
    }

    /// <summary>Draws the world, with every icon taken, and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(World world, string path)
    {
        BeginDrawing();
        // A figure dressed just before must show merged in the picture, and not wait for a worker.
        list.MergesAtOnce = true;
        Paint(world, int.MaxValue);
        Paint(world, int.MaxValue);
        list.MergesAtOnce = false;
        var image = LoadImageFromScreen();
        bool isSaved = ExportImage(image, path);
        UnloadImage(image);
        EndDrawing();
        if (!isSaved)
            throw new IOException($"Cannot write {path}.");
    }

    /// <summary>Gives the window another size, and waits until it has it.</summary>
    public void Resize(int width, int height)
    {
        const int FramesToSettle = 3;
        SetWindowSize(width, height);
        for (var i = 0; i < FramesToSettle; i++)
        {
            BeginDrawing();
            EndDrawing();
        }
        Screen.Size = new(width, height);
    }

    /// <summary>Closes the window.</summary>
    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        textures.Dispose();
        CloseWindow();
    }

    private void Paint(World world, int mostPictures)
    {
        var (width, height) = (Math.Max(GetRenderWidth(), 1), Math.Max(GetRenderHeight(), 1));
        Statistics.Reset();
        textures.TakePictures(scene, mostPictures, wasQuiet);
        list.Aspect = width / (float)height;
        world.Ui.Paint(uiList);
        var isCovered = wasCovered = uiList.CoversScreen;
        var showsWorld = ShowedWorld = !isCovered && world.Stage.Collect(list);
        // A scene held back while it starts shows its sky: a black window with the ads' strip reads as a crash.
        var showsSky = !isCovered && !showsWorld && world.Stage.CollectSky(list);
        // Under a loading screen a scene merges its scenery on workers as soon as it is built, so that the work is done
        // by its first picture, and its figures once it has started up.
        if (isCovered)
        {
            world.Stage.Prepare(figuresToo: world.Scenes.Active.IsReady);
            PaintBeneath(world, width, height);
        }
        if (showsWorld)
        {
            textures.PaintAhead(list);
            scene.PaintWindow(list, width, height);
        }
        else if (showsSky)
            scene.PaintSkyAlone(list, width, height);
        scene.Finish(width, height);
        if (!showsWorld && !showsSky)
            ClearBackground(Raylib_cs.Color.Black);
        wasQuiet = !isCovered && world.Scenes.Active.IsReady && !world.Scenes.IsLoading;

        ui.Paint(uiList);
        Rlgl.DrawRenderBatchActive();
        textures.EndFrame();
    }

    /// <summary>
    /// Draws a ready scene's picture once beneath the screen that covers it, so that what a first picture costs (the
    /// driver's programs for each kind of surface, meshes and textures sent to the card, the clouds painted) is paid
    /// while a loading screen still stands, and not in the first frame that a player sees.
    /// </summary>
    private void PaintBeneath(World world, int width, int height)
    {
        var active = world.Scenes.Active;
        if (paintedBeneath.TryGetTarget(out var painted) && painted == active || !world.Stage.Collect(list))
            return;

        paintedBeneath.SetTarget(active);
        textures.PaintAhead(list);
        scene.PaintWindow(list, width, height);
    }

    private void ApplyPacing()
    {
        // Under a loading screen frames are not held to the frame rate: a scene loads and starts up a frame at a time,
        // and a frame held for its share of a second made a start wait for the clock.
        var wanted =
            IsWindowMinimized() ? MinimisedFrameRate
            : wasCovered ? Unpaced
            : Screen.TargetFrameRate;
        if (frameRate != wanted)
            SetTargetFPS(frameRate = wanted);
        if (Screen.VerticalSync && !IsWindowState(Flags.VSyncHint))
            SetWindowState(Flags.VSyncHint);
        else if (!Screen.VerticalSync && IsWindowState(Flags.VSyncHint))
            ClearWindowState(Flags.VSyncHint);
    }
}
