/*
 * Ties asset keys to the methods that build the game's shared pop-ups, and holds the builders of
 * the smaller ones. Register passes methods, so a pop-up is not built by registering it. The
 * builders follow one pattern: make a view on a draw layer, put a dialog in it, then add a view
 * component that receives the buttons and parts it works with. Question and Notice carry the
 * layout that several of the dialogs share.
 */
using Engine.UI;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.FailConnection.UI;
using Game.Parkour.LeaveLvl.UI;
using Game.Parkour.RateGame.UI;
using Game.Parkour.ResetProgress.UI;
using Game.Root;

namespace Content.Views;

/// <summary>The pop-ups that the boot builds and that every scene can open.</summary>
public static class RootPopUps
{
    // A level's questions open over its pause panel: wider and taller than it, they hide it whole, title and all.
    private const float QuestionWidth = PausePanel.Width + 20f;
    /// <summary>
    /// With the pause panel at 640 by 470, the questions come to 660 by 480. Both are derived, so
    /// they stay larger when the panel's size changes.
    /// </summary>
    private const float QuestionHeight = PausePanel.Height + 10f;

    public static void Register(World world)
    {
        // Each key must be paired with a builder of the view its users expect. A new pop-up needs
        // its line here before it can be found by its key.
        world.Assets.AddTemplate(AssetsKeys.SettingsPopUp, SettingsPanel.Build);
        world.Assets.AddTemplate(AssetsKeys.ResetProgressPopUp, ResetProgress);
        world.Assets.AddTemplate(AssetsKeys.RateGamePopUp, RateGame);
        world.Assets.AddTemplate(AssetsKeys.FailConnectionPopUp, ConnectionFail);
        world.Assets.AddTemplate(AssetsKeys.ShopGoldPacksPopUp, GoldPacksPage.Build);
        world.Assets.AddTemplate(AssetsKeys.ShopPanel, ShopPages.Frame);
        world.Assets.AddTemplate(AssetsKeys.ShopCustomizePopUp, ShopPages.Customize);
        world.Assets.AddTemplate(AssetsKeys.ShopSkinPacksPopUp, PackPages.List);
        world.Assets.AddTemplate(AssetsKeys.ShopSkinPackPreviewPopUp, PackPages.Preview);
        world.Assets.AddTemplate(AssetsKeys.ShopSkinPackRewardPopUp, PackPages.Reward);
        world.Assets.AddTemplate(AssetsKeys.LeaveLvlPopUp, LeaveLevel);
        world.Assets.AddTemplate(AssetsKeys.RestartLvlDialog, RestartLevel);
        world.Assets.AddTemplate(AssetsKeys.EndPopUp, EndOfLevel);
        world.Assets.AddTemplate(AssetsKeys.PausePanel, PausePanel.Build);
        world.Assets.AddTemplate(AssetsKeys.ResultRewardPopUp, ResultRewardPopUp.Build);
        world.Assets.AddTemplate(AssetsKeys.SkipStagePopUp, SkipStagePopUp.Build);
    }

    private static ResetProgressView ResetProgress()
    {
        var view = Frames.View("ResetProgressPopUp", DrawLayers.Reset);
        var body = view.Dialog("Start over?", 660f, 400f, Hue.Red).Body;
        // The dialog is 400 tall, the height Notice is laid out for, so no drop is passed.
        Notice(
            body,
            Icons.Warning.In(Hue.Yellow),
            "Your checkpoints, best times, coins, gems and outfits will be gone for good.\nYour settings stay."
        );
        var answers = body.Row("Answers", Place.BottomBand(80f), spacing: 24f);
        return view.Add(
            new ResetProgressView
            {
                closeBtn = answers.Button("CloseButton", "Keep it all", Place.Sized(250f, 76f), Hue.Blue),
                resetBtn = answers.Button("ResetButton", "Reset", Place.Sized(250f, 76f), Hue.Red, Icons.Trash),
            }
        );
    }

    private static LeaveLvlView LeaveLevel()
    {
        // Goes on the Confirmations layer rather than Question's default, because the pause panel
        // it has to cover is itself on Dialogs.
        var (view, answers) = Question(
            "LeaveLvlDialogPopUp",
            "Leave the level?",
            Icons.Home.In(Hue.Blue),
            "You will go back to the hub.",
            Hue.Orange,
            DrawLayers.Confirmations
        );
        return view.Add(
            new LeaveLvlView
            {
                closeButton = answers.Button("CloseButton", "Stay", Place.Sized(250f, 76f), Hue.Blue),
                leaveLvlButton = answers.Button("LeaveButton", "Leave", Place.Sized(250f, 76f), Hue.Orange, Icons.Exit),
            }
        );
    }

    private static RestartLvlDialogView RestartLevel()
    {
        // Uses the same layer and size as the leave question, for the same reason: it too is
        // opened over the pause panel.
        var (view, answers) = Question(
            "RestartLvlDialog",
            "Start again?",
            Icons.Replay.In(Hue.Yellow),
            "The level starts over from the beginning.",
            Hue.Red,
            DrawLayers.Confirmations
        );
        return view.Add(
            new RestartLvlDialogView
            {
                closeButton = answers.Button("CloseButton", "Keep going", Place.Sized(250f, 76f), Hue.Blue),
                restartLvlButton = answers.Button(
                    "RestartButton",
                    "Restart",
                    Place.Sized(250f, 76f),
                    Hue.Red,
                    Icons.Replay
                ),
            }
        );
    }

    private static EndPopUpView EndOfLevel()
    {
        // One dialog serves both endings. Each look holds the four things that differ: title,
        // icon, frame and message. The dialog is built with the winning look, and the view gets
        // both looks along with the four parts they apply to.
        var won = new EndPopUpLook(
            "Well played!",
            Icons.Trophy.In(Hue.Yellow),
            Surfaces.Sheet(Hue.Green),
            "Play again, or head back to the hub."
        );
        var lost = new EndPopUpLook(
            "You fell out!",
            Icons.Frown.In(Hue.Blue),
            Surfaces.Sheet(Hue.Slate),
            "Try again, or head back to the hub."
        );
        var view = Frames.View("EndGamePopUp", DrawLayers.Dialogs);
        var dialog = view.Dialog(won.Title, 660f, 400f, Hue.Green);
        // The icon and message take the same places as in Notice. They are made here because
        // Notice does not return them, and the view needs both to change the look.
        var icon = dialog.Body.Picture("Icon", won.Icon, Place.TopLeft(112f, 112f, 10f, 40f));
        var message = dialog.Body.Text("Message", won.Message, Place.TopRight(425f, 180f, y: 10f), TextStyle.Body.Left);
        var answers = dialog.Body.Row("Answers", Place.BottomBand(80f), spacing: 24f);
        // Nothing to go back to: the level is over.
        dialog.Backdrop.Interactable = false;
        // The frame's image is fetched from the dialog's frame object, which must carry an Image,
        // since the null check is waived. The place pattern has two gaps, so formatting it takes
        // two values: 2 and 8 give "Place 2 of 8."
        return view.Add(
            new EndPopUpView
            {
                restartBtn = answers.Button(
                    "RestartButton",
                    "Play again",
                    Place.Sized(250f, 76f),
                    Hue.Orange,
                    Icons.Replay
                ),
                hubBtn = answers.Button("HubButton", "Hub", Place.Sized(250f, 76f), Hue.Blue, Icons.Home),
                titleText = dialog.Title,
                iconImage = icon,
                frameImage = dialog.Frame.SceneObject.Get<Image>()!,
                messageText = message,
                wonLook = won,
                lostLook = lost,
                placeTextPattern = "Place {0} of {1}.",
            }
        );
    }

    /// <summary>A dialog with an icon at its left and a row for the two answers at its foot.</summary>
    private static (UiRect View, UiRect Answers) Question(
        string name,
        string title,
        Sprite icon,
        string message,
        Hue hue,
        int layer = DrawLayers.Dialogs
    )
    {
        // Returns the view as well as the row, because the caller still has to add its own buttons
        // to the row and its own component to the view.
        var view = Frames.View(name, layer);
        var body = view.Dialog(title, QuestionWidth, QuestionHeight, hue).Body;
        // Notice is laid out for a dialog of 400. At 480 the extra height is 80, and half of it,
        // 40, moves the icon and the message down so that they stay midway.
        Notice(body, icon, message, drop: (QuestionHeight - 400f) / 2f);
        return (view, body.Row("Answers", Place.BottomBand(80f), spacing: 24f));
    }

    private static RateGameView RateGame()
    {
        var view = Frames.View("RateGamePopUp", DrawLayers.Rating);
        var dialog = view.Dialog("Having fun?", 660f, 430f, Hue.Pink);
        // This rect wraps the stars so that the whole strip can act as a button. The Button added
        // to it below becomes ExtraRateButton, a second way to rate besides the labelled one.
        var stars = dialog.Body.Child("ExtraRateButton", Place.Top(560f, 130f, y: 6f));
        stars.Stars("Stars", 5, Place.Center(560f, 124f), isArched: true);
        dialog.Body.Text(
            "Message",
            "If you enjoy Vexhold, a rating would make our day!",
            Place.TopBand(80f, 146f, 40f),
            TextStyle.Body
        );
        return view.Add(
            new RateGameView
            {
                BackButton = dialog.Frame.CloseButton("BackButton"),
                RateButton = dialog.Body.Button(
                    "RateButton",
                    "Rate the game",
                    Place.Bottom(360f, 80f),
                    icon: Icons.Heart
                ),
                ExtraRateButton = stars.Add(new Button()),
            }
        );
    }

    private static FailConnectionView ConnectionFail()
    {
        var view = Frames.View("ConnectionFailPopUp", DrawLayers.ConnectionLost);
        // Stays when the message is dismissed, because the game is still frozen.
        view.Backdrop("Blocker", darkness: 0.3f);
        // The dialog goes inside this child and not straight into the view. The component gets the
        // child as popUpVisual, so the message can be hidden without touching the blocker, which
        // is its sibling.
        var visual = view.Child("PopUpVisual", Place.Fill());
        var dialog = visual.Dialog("No connection", 660f, 310f, Hue.Slate, Hue.Red);
        Notice(
            dialog.Body,
            Icons.WifiOff,
            "The game is paused. Check your internet connection: it goes on by itself once you are back online."
        );
        // No answers row is needed: the only button is the frame's close button, which is why this
        // dialog can be shorter than the others that use Notice.
        return view.Add(
            new FailConnectionView { CloseButton = dialog.Frame.CloseButton(), popUpVisual = visual.SceneObject }
        );
    }

    /// <summary>The icon and the message at the top of a dialog's body of 400, or lower by a drop in a taller one.</summary>
    private static void Notice(UiRect body, Sprite icon, string message, float drop = 0f)
    {
        // The icon spans 40 to 152 and the text box 10 to 190, so their middles, 96 and 100,
        // nearly line up. The drop is added to both to keep it so.
        body.Picture("Icon", icon, Place.TopLeft(112f, 112f, 10f, 40f + drop));
        body.Text("Message", message, Place.TopRight(425f, 180f, y: 10f + drop), TextStyle.Body.Left);
    }
}
