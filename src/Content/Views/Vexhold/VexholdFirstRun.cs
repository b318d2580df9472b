using Engine.UI;
using Game.Vexhold.UI.FirstFly;
using Game.Vexhold.UI.FirstInputTutorial;

namespace Content.Views;

/// <summary>The first run's skip over the flight and its two hints.</summary>
internal static class VexholdFirstRun
{
    private const float HintHeight = 250f;
    private const float LookWidth = 230f;
    private const float MoveWidth = 340f;

    private const float Cap = 50f;

    /// <summary>The mouse's size on the look hint, and how far its centre keeps from the ends of its way, to stay on the card.</summary>
    private const float MouseSize = 90f;
    private const float MouseTurn = 20f;

    /// <summary>Two lines of captions, under the keys.</summary>
    private const float ActionsHeight = 52f;

    /// <summary>Left of the HUD's column of buttons.</summary>
    private const float ClearOfButtons = 136f;

    public static FirstFlyView FlyView()
    {
        var view = Frames.View("VexholdFirstFlyView");
        var skip = view.Button("SkipButton", "Skip", Place.BottomRight(220f, 80f, 24f, 24f), Hue.Blue, Icons.Next);
        return view.Add(new FirstFlyView { skipBtn = skip });
    }

    /// <summary>With keys and mouse the hints show the mouse and W A S D, and name Space, Left Ctrl and R.</summary>
    public static FirstInputTutorialView Tutorial()
    {
        var view = Frames.View("VexoFirstInputTutorial");
        var look = view.Card("LookHint", Place.Right(LookWidth, HintHeight, ClearOfButtons, 40f), Hue.Blue);
        look.Text("Caption", "Drag to look", Place.TopBand(40f, 12f), TextStyle.Heading);
        var lookWay = look.Child("Way", Place.Inset(30f, 60f, 30f, 30f));
        var from = lookWay.Child("From", Place.Left(10f, 10f, MouseTurn)).Transform;
        var to = lookWay.Child("To", Place.Right(10f, 10f, MouseTurn)).Transform;
        var mouse = lookWay.Picture("Mouse", Icons.Mouse.In(Hue.Yellow), Place.Center(MouseSize, MouseSize));

        var move = view.Card("MoveHint", Place.Left(MoveWidth, HintHeight, 24f, 40f), Hue.Green);
        move.Text("Caption", "W A S D to run", Place.TopBand(40f, 12f), TextStyle.Heading);
        var keys = move.Child("Keys", Place.Inset(24f, 56f, 24f, 56f));
        keys.KeyCap("W", Place.Top(Cap, Cap));
        keys.KeyCap("A", Place.Bottom(Cap, Cap, -Cap - 8f));
        keys.KeyCap("S", Place.Bottom(Cap, Cap));
        keys.KeyCap("D", Place.Bottom(Cap, Cap, Cap + 8f));
        // On one line the three keys shrink to half their size, too small to read at 960x540.
        move.Text(
            "Actions",
            "Space jump · Left Ctrl crouch\nR back to the flag",
            Place.BottomBand(ActionsHeight, 4f, 10f),
            TextStyle.Caption
        );
        var figure = keys.Child("Figure", Place.Fill());
        var marks = new[]
        {
            figure.Child("LeftEdge", Place.Left(4f, 4f, 40f)),
            figure.Child("Top", Place.Top(4f, 4f, y: 10f)),
            figure.Child("Bottom", Place.Bottom(4f, 4f, y: 10f)),
            figure.Child("Centre", Place.Center(4f, 4f)),
            figure.Child("RightEdge", Place.Right(4f, 4f, 40f)),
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
}
