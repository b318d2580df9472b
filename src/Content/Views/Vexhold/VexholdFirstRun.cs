using Engine.UI;
using Game.Parkour.SkipStage.UI;
using Game.Vexhold.UI.FirstFly;
using Game.Vexhold.UI.FirstInputTutorial;

namespace Content.Views;

/// <summary>The first run's skip over the flight and its two hints, and the skip-stage offer.</summary>
internal static class VexholdFirstRun
{
    private const float Hint = 300f;

    public static FirstFlyView FlyView()
    {
        var view = Frames.View("VexholdFirstFlyView");
        var skip = view.Button("SkipButton", "Skip", Place.BottomRight(220f, 80f, -24f, 24f), Hue.Blue, Icons.Next);
        return view.Add(new FirstFlyView { skipBtn = skip });
    }

    /// <summary>With keys and mouse the hints show the mouse and W A S D, and name Space, Left Ctrl and R.</summary>
    public static FirstInputTutorialView Tutorial()
    {
        var view = Frames.View("VexoFirstInputTutorial");
        var look = view.Card("LookHint", Place.BottomRight(Hint, Hint, -40f, 130f), Hue.Blue);
        look.Text("Caption", "Drag to look", Place.TopBand(40f, 12f), TextStyle.Heading);
        var lookWay = look.Child("Way", Place.Inset(40f, 70f, 40f, 40f));
        var from = lookWay.Child("From", Place.Left(10f, 10f)).Transform;
        var to = lookWay.Child("To", Place.Right(10f, 10f)).Transform;
        var mouse = lookWay.Picture("Mouse", Icons.Mouse.In(Hue.Yellow), Place.Center(90f, 90f));

        var move = view.Card("MoveHint", Place.BottomLeft(Hint + 80f, Hint, 40f, 130f), Hue.Green);
        move.Text("Caption", "W A S D to run", Place.TopBand(40f, 12f), TextStyle.Heading);
        var keys = move.Child("Keys", Place.Inset(24f, 64f, 24f, 74f));
        keys.KeyCap("W", Place.Top(56f, 56f));
        keys.KeyCap("A", Place.Bottom(56f, 56f, -64f));
        keys.KeyCap("S", Place.Bottom(56f, 56f));
        keys.KeyCap("D", Place.Bottom(56f, 56f, 64f));
        move.Text(
            "Actions",
            "Space jump · Left Ctrl crouch · R back to the flag",
            Place.BottomBand(60f, 8f, 12f),
            TextStyle.Caption
        );
        var figure = keys.Child("Figure", Place.Fill());
        var marks = new[]
        {
            figure.Child("LeftEdge", Place.Left(4f, 4f, 40f)),
            figure.Child("Top", Place.Top(4f, 4f, y: 10f)),
            figure.Child("Bottom", Place.Bottom(4f, 4f, y: 10f)),
            figure.Child("Centre", Place.Center(4f, 4f)),
            figure.Child("RightEdge", Place.Right(4f, 4f, -40f)),
        };
        var finger = figure.Picture("Finger", Icons.Finger.In(Hue.Yellow), Place.Center(56f, 56f));

        return view.Add(
            new FirstInputTutorialView
            {
                moveVisual = move.SceneObject,
                rotVisual = look.SceneObject,
                firstRotMoveCorners = from,
                secondRotMoveCorners = to,
                rotFingerTransform = mouse.Transform,
                signMoveCorners = [.. marks.Select(mark => mark.Transform)],
                signFingerTransform = finger.Transform,
            }
        );
    }

    public static SkipStageView SkipStage()
    {
        var view = Frames.View("SkipStagePopUp", DrawLayers.Dialogs);
        var dialog = view.Dialog("Stuck here?", 640f, 400f, Hue.Orange);
        dialog.Body.Picture("Icon", Icons.Skip.In(Hue.Orange), Place.Top(120f, 120f, y: 6f));
        dialog.Body.Text(
            "Message",
            "Watch a short video to go on to the next flag.",
            Place.TopBand(70f, 130f, 20f),
            TextStyle.Body
        );
        var skip = dialog.Body.Button("SkipButton", "Skip stage", Place.Bottom(320f, 80f), Hue.Green, Emblems.Ad);
        return view.Add(new SkipStageView { closeButton = dialog.Frame.CloseButton(), skipStageButton = skip });
    }
}
