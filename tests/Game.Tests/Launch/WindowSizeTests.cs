namespace Game.Tests.Launch;

/// <summary>The window opens inside the screen: at its own size where there is room, else as large as fits, centred.</summary>
public sealed class WindowSizeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vexhold-window").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(960, 540, 888, 499)]
    [InlineData(1280, 720, 1208, 680)]
    [InlineData(1920, 1080, 1280, 720)]
    public void The_window_opens_centred_on_the_screen_at_the_largest_size_that_fits(
        int screenWidth,
        int screenHeight,
        int width,
        int height
    )
    {
        using var display = VirtualDisplay.Sized(screenWidth, screenHeight);
        // A first launch, which opens on the consent question.
        using var game = new GameProcess(["--scene", "demo", "--data-dir", folder], display);
        game.WaitUntil(() => ReadLog().Contains("Starting in"));

        var shape = display
            .Ask("search --sync --name ^Vexhold$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        game.Signal("TERM");

        Assert.Equal((width, height), (shape["WIDTH"], shape["HEIGHT"]));
        Assert.InRange(shape["X"], 0, screenWidth - width);
        Assert.InRange(shape["Y"], 0, screenHeight - height);
        // Centred across, and below room for a title bar.
        Assert.InRange(2 * shape["X"] + width - screenWidth, -1, 1);
        Assert.Equal(0, game.WaitForExit().Code);
    }

    private string ReadLog()
    {
        var log = Path.Combine(folder, "game.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }
}
