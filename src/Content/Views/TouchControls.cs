using Engine.UI;
using Game.Parkour.Inputs;
using Game.Root.Helpers;

namespace Content.Views;

/// <summary>The on-screen controls: a stick under the left thumb and buttons under the right. The rest is for looking.</summary>
public static class TouchControls
{
    private const float RingSize = 190f;

    public static MobileParkourInput Parkour()
    {
        var view = Frames.View("MobileParkourInput");
        var stick = Stick(view);
        var jump = new ExtendedButton();
        view.RoundButton("JumpButton", Icons.Up, Place.BottomRight(150f, 150f, 56f, 84f), Hue.Green, jump);
        var sit = view.RoundButton("SitButton", Icons.Down, Place.BottomRight(100f, 100f, 226f, 60f), Hue.Blue);
        // Small and apart, because a slip of the thumb onto it costs the stage.
        var respawn = view.RoundButton(
            "RespawnButton",
            Icons.Replay,
            Place.BottomRight(68f, 68f, 236f, 206f),
            Hue.Orange
        );
        return view.Add(new MobileParkourInput(stick, jump, sit, respawn));
    }

    /// <summary>A stick that comes to the thumb anywhere in the lower left of a view.</summary>
    public static Joystick Stick(UiRect view)
    {
        var stick = new BetterFloatingJoystick { alwaysActive = true, needToReturn = true };
        view.Joystick("MovementJoystick", stick, Place.Share(0f, 0f, 0.34f, 0.46f), RingSize);
        return stick;
    }
}
