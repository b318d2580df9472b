using Engine.UI;

namespace Game.Root.Runners;

/// <summary>Follows the one finger that turns the view: the first to come down on free screen.</summary>
public sealed class TouchLook
{
    private const int NoTouch = -1;

    private int activeTouchId = NoTouch;

    /// <summary>The pixels that the finger moved in this frame.</summary>
    public Vector2 Drag { get; private set; }

    public void Read()
    {
        foreach (var touch in Touch.All)
        {
            if (touch.Phase == TouchPhase.Began && activeTouchId == NoTouch && !Ui.IsUnder(touch.FingerId))
                activeTouchId = touch.FingerId;
            if (touch.FingerId != activeTouchId)
                continue;

            Drag = touch.Phase == TouchPhase.Moved ? touch.Motion : default;
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary))
                activeTouchId = NoTouch;
        }
    }

    public void Rest() => Drag = default;
}
