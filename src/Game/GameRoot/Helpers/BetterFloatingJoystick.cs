using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>An on-screen stick whose ring goes to where the finger comes down.</summary>
public sealed class BetterFloatingJoystick : Joystick
{
    internal bool alwaysActive;
    internal bool needToReturn;

    // An offset from the ring's anchors, so that it still holds after the window is resized.
    private Vector2 bgStartPos;

    protected override void OnStart()
    {
        Background.SceneObject.IsActive = alwaysActive;
        bgStartPos = Background.Offset;
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        // A hidden ring has no size to measure the pull against.
        Background.SceneObject.IsActive = true;
        Background.MoveTo(pointer.Position);
        OnDrag(pointer);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Background.SceneObject.IsActive = alwaysActive;
        if (needToReturn)
            Background.Offset = bgStartPos;
    }

    protected override void OnFocusChanged(bool hasFocus) => OnPointerUp(default);
}
