/*
 * Opens the pause panel over a running mini game, asks its restart and leave questions in turn,
 * and checks at four window sizes that each question covers the panel. Rect turns a UI path into
 * its on-screen rectangle, and Uncovered samples the panel's frame and ribbon for a point that the
 * question's pieces miss. Misses are gathered as text and asserted on last, so one failure lists
 * them all.
 */
using Engine.UI;
using Game.Root;

namespace Game.Tests.Views;

/// <summary>A question asked from the pause panel stands in front of it, and none of the panel shows round its edges.</summary>
public sealed class DialogStackTests
{
    private static readonly (int Width, int Height)[] sizes = [(960, 540), (1024, 768), (1920, 1080), (3440, 1440)];

    /// <summary>Points across each side of a rectangle, ends included, at which to look for what covers it.</summary>
    private const int Samples = 9;

    [Fact]
    public void The_questions_of_the_pause_panel_hide_it_whole_at_every_size()
    {
        using var game = TestGame.Launch(Scenes.GlassBridge);
        var host = game.Host;
        host.RunUntil(() => game.Shows(UiPaths.MiniGamesGamePanel.PauseButton), 30f, "the mini game's HUD");
        var problems = new List<string>();
        foreach (
            var (ask, frame, ribbon, answer) in (ReadOnlySpan<(string, string, string, string)>)
                [
                    (
                        UiPaths.PausePanel.RestartButton,
                        UiPaths.RestartLvlDialog.Frame,
                        UiPaths.RestartLvlDialog.TitleRibbon,
                        UiPaths.RestartLvlDialog.CloseButton
                    ),
                    (
                        UiPaths.PausePanel.LeaveButton,
                        UiPaths.LeaveLvlDialogPopUp.Frame,
                        UiPaths.LeaveLvlDialogPopUp.TitleRibbon,
                        UiPaths.LeaveLvlDialogPopUp.CloseButton
                    ),
                ]
        )
        {
            game.Press(UiPaths.MiniGamesGamePanel.PauseButton);
            game.Press(ask);
            foreach (var (width, height) in sizes)
            {
                host.Resize(width, height);
                host.Step();
                // Frame and ribbon cover jointly: a point is hidden if either one contains it.
                Rect[] covers = [Rect(frame), Rect(ribbon)];
                foreach (var behind in (string[])[UiPaths.PausePanel.Frame, UiPaths.PausePanel.TitleRibbon])
                {
                    if (Uncovered(Rect(behind), covers) is { } point)
                        problems.Add($"{width}x{height}: {behind} shows at {point} round {frame}");
                }
            }
            // The question closes before the panel, which leaves the HUD's pause button to be
            // pressed first in the next round.
            game.Press(answer);
            game.Press(UiPaths.PausePanel.BackButton);
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static Rect Rect(string path) =>
        (UiProbe.Find(path) ?? throw new InvalidOperationException($"Nothing shows at \"{path}\".")).OnScreen;

    /// <summary>
    /// Walks a 9 by 9 grid over the rectangle, drawn in by one unit so that its very edge doesn't
    /// count, and returns the first point outside both covers, or null. An inner width of 800 puts
    /// the columns 100 apart.
    /// </summary>
    private static Vector2? Uncovered(Rect behind, Rect[] covers)
    {
        var inner = behind.Grown(-1f);
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = inner.Min + inner.Size * new Vector2(i, j) / (Samples - 1);
                if (!covers.Any(cover => cover.Contains(point)))
                    return point;
            }
        }
        return null;
    }
}
