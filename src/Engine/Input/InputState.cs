namespace Engine;

/// <summary>Takes the events of a window or a script; the game sees them in the next frame.</summary>
public sealed class InputState
{
    private readonly bool mouseIsFinger;
    private Vector2? reportedPointer;
    private Vector2 reportedMotion;
    private float reportedScroll;

    internal InputState(bool mouseIsFinger) => this.mouseIsFinger = mouseIsFinger;

    internal Switches Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal Switches Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);

    internal Vector2 Pointer { get; private set; }

    internal Vector2 Motion { get; private set; }

    internal float Scroll { get; private set; }

    internal List<Touch> Touches { get; } = [];

    /// <summary>Reports that a key is down or up.</summary>
    public void SetKey(Key key, bool isDown) => Keys.Report((int)key, isDown);

    /// <summary>Reports that a mouse button is down or up.</summary>
    public void SetButton(MouseButton button, bool isDown) => Buttons.Report((int)button, isDown);

    /// <summary>Reports where the pointer is, in pixels from the lower left corner. The first report is no motion.</summary>
    public void MovePointer(Vector2 position)
    {
        reportedMotion += position - (reportedPointer ?? position);
        reportedPointer = position;
    }

    /// <summary>Reports a turn of the wheel in notches, positive away from the user.</summary>
    public void TurnWheel(float notches) => reportedScroll += notches;

    internal void ReleaseAll()
    {
        Keys.ReleaseAll();
        Buttons.ReleaseAll();
    }

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        (Pointer, Motion, Scroll) = (reportedPointer ?? default, reportedMotion, reportedScroll);
        (reportedMotion, reportedScroll) = (default, 0f);
        // The way to where a press lands is no part of the drag that it starts.
        if (Buttons.WentDown((int)MouseButton.Left))
            Motion = default;

        Touches.Clear();
        if (mouseIsFinger && FingerPhase() is { } phase)
            Touches.Add(new Touch(Mouse.PointerId, phase, Pointer, Motion));
    }

    private TouchPhase? FingerPhase()
    {
        const int Finger = (int)MouseButton.Left;
        if (Buttons.WentDown(Finger))
            return TouchPhase.Began;
        if (Buttons.WentUp(Finger))
            return World.Current.HasFocus ? TouchPhase.Ended : TouchPhase.Cancelled;
        if (Buttons.IsHeld(Finger))
            return Motion == default ? TouchPhase.Stationary : TouchPhase.Moved;
        return null;
    }
}
