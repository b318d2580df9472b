using System.Diagnostics;

namespace Game.Tests.Launch;

/// <summary>Each scene, started by its name, comes up in the real window with a picture, and quits cleanly.</summary>
public sealed class EverySceneTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>The colours of the grid that a scene with its HUD shows at the least.</summary>
    private const int FullPicture = 150;

    /// <summary>How long the game plays between two looks at the window.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly string folder = Directory.CreateTempSubdirectory("vexhold-scene").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("vexhold")]
    [InlineData("hub")]
    [InlineData("parkour")]
    [InlineData("escape")]
    [InlineData("glass-bridge")]
    [InlineData("falling-floor")]
    [InlineData("green-red")]
    [InlineData("demo")]
    public void A_scene_starts_in_the_real_window_shows_a_full_picture_and_quits_cleanly(string scene)
    {
        // A returning player, who has answered the consent question.
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"Ads.Consent": "true"}""");
        using var game = new GameProcess(["--scene", scene, "--data-dir", folder], display);
        game.WaitUntil(() => ReadLog().Contains("GameplayState"));
        // A grey box or a blank sky has a few colours; a scene with its HUD has many, once the boot screen's fade is past.
        var colors = 0;
        for (
            var waited = Stopwatch.StartNew();
            (colors = Colors()) < FullPicture && waited.Elapsed < GameProcess.Patience;

        )
            game.Play(Glance);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(colors >= FullPicture, $"{scene} shows only {colors} colours");
        Assert.DoesNotContain("[Error]", ReadLog());
    }

    /// <summary>The colours of a grid of pixels over the window.</summary>
    private int Colors()
    {
        var colors = new HashSet<Color>();
        for (var x = 20; x < 1280; x += 40)
        {
            for (var y = 20; y < 720; y += 40)
                colors.Add(display.ColorAt(x, y));
        }
        return colors.Count;
    }

    private string ReadLog()
    {
        var log = Path.Combine(folder, "game.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }
}
