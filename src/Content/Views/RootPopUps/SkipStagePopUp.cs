using Engine.UI;
using Game.Parkour.SkipStage.UI;

namespace Content.Views;

/// <summary>The offer of the next flag for an ad, which every course with checkpoints shows alike.</summary>
internal static class SkipStagePopUp
{
    public static SkipStageView Build()
    {
        var view = Frames.View("SkipStagePopUp", DrawLayers.Dialogs);
        var dialog = view.Dialog("Stuck here?", 640f, 400f, Hue.Orange);
        dialog.Body.Picture("Icon", Icons.Skip.In(Hue.Orange), Place.Top(120f, 120f, y: 6f));
        // Broken by hand: wrapped at the dialog's width, the last word stood alone on its line.
        dialog.Body.Text(
            "Message",
            "Watch a short video to go on\nto the next flag.",
            Place.TopBand(70f, 130f, 20f),
            TextStyle.Body
        );
        var skip = dialog.Body.Button("SkipButton", "Skip stage", Place.Bottom(320f, 80f), Hue.Green, Emblems.Ad);
        return view.Add(new SkipStageView { closeButton = dialog.Frame.CloseButton(), skipStageButton = skip });
    }
}
