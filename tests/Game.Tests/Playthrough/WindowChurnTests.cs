using System.Text.Json;
using Game.Tests.Launch;

namespace Game.Tests.Playthrough;

/// <summary>
/// The scene churn in a real window. It is the longest test of all, and a class of its own lets the suite give it a
/// process of its own.
/// </summary>
public sealed class WindowChurnTests
{
    [Fact]
    public void Scene_changes_in_the_real_window_leave_the_graphics_card_flat()
    {
        using var display = new VirtualDisplay();
        var (code, report) = PlaytestTool.RunLong(
            SoundnessTests.Patience,
            display,
            "churn",
            "--window",
            "--changes",
            "20"
        );

        // Each reading is taken once the card's caches have let go of what lay idle. The driver's own heap takes a
        // hundred changes to settle, which the run without a window measures.
        var (settled, last) = (Figure(report, ^2), Figure(report, ^1));
        Assert.True(last <= settled, report.GetProperty("gpu_objects").GetRawText());
        Assert.True(report.GetProperty("most_gpu_objects").GetInt32() > 100, "The scenes were never drawn.");
        // A scene's first picture is drawn once beneath its loading screen, which sends what it shows to the card
        // there: what the first frame that a player sees still sends is the little that came into view since (160
        // meshes and textures when nothing is drawn beneath).
        Assert.InRange(report.GetProperty("most_sent_by_a_first_picture").GetInt32(), 0, 40);
        Assert.True(report.GetProperty("errors").GetInt32() == 0, report.GetProperty("error_lines").GetRawText());
        Assert.Equal(0, code);
    }

    private static double Figure(JsonElement report, Index reading) =>
        report.GetProperty("gpu_objects").EnumerateArray().ToArray()[reading].GetDouble();
}
