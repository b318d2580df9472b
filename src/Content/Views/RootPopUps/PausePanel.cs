/*
 * Builds the level's pause dialog as one column of four equal buttons and hands them to
 * PausePanelView.
 */
using Engine.UI;
using Game.Parkour.PausePanel.UI;

namespace Content.Views;

/// <summary>The levels' pause: back to the run, the settings, a restart or the way out.</summary>
internal static class PausePanel
{
    /// <summary>
    /// RootPopUps derives the size of its leave and restart questions from this width and height,
    /// so a change here resizes those dialogs as well.
    /// </summary>
    public const float Width = 640f;
    public const float Height = 470f;

    private static readonly Place Choice = Place.Sized(300f, 76f);

    public static PausePanelView Build()
    {
        var view = Frames.View("PausePanel", DrawLayers.Dialogs);
        var dialog = view.Dialog("Paused", Width, Height, Hue.Blue);
        // The four buttons and three gaps take 4 * 76 + 3 * 14 = 346 of the dialog's height of
        // 470, header included.
        var choices = dialog.Body.Column("Choices", Place.Fill(), spacing: 14f);
        return view.Add(
            new PausePanelView
            {
                BackButton = choices.Button("BackButton", "Go on", Choice, Hue.Green, Icons.Play),
                SettingsButton = choices.Button("SettingsButton", "Settings", Choice, Hue.Slate, Icons.Gear),
                RestartButton = choices.Button("RestartButton", "Restart", Choice, Hue.Orange, Icons.Replay),
                LeaveButton = choices.Button("LeaveButton", "Leave", Choice, Hue.Red, Icons.Exit),
            }
        );
    }
}
