namespace Game.Tests.Launch;

/// <summary>Each scene, started by its name, comes up in the real window with a picture, and quits cleanly.</summary>
public sealed class EverySceneTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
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
        // Some frames of the scene itself, past the boot screen's fade.
        game.Play(TimeSpan.FromSeconds(1.5));

        // A grey box or a blank sky has a few colours; a scene with its HUD has many.
        var colors = new HashSet<Color>();
        for (var x = 20; x < 1280; x += 40)
        {
            for (var y = 20; y < 720; y += 40)
                colors.Add(display.ColorAt(x, y));
        }
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(colors.Count >= 150, $"{scene} shows only {colors.Count} colours");
        Assert.DoesNotContain("[Error]", ReadLog());
    }

    private string ReadLog()
    {
        var log = Path.Combine(folder, "game.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }
}
