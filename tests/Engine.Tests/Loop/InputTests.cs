/*
 * Tests how raw key and pointer events turn into the per-frame state of Keyboard, Mouse and Touch.
 * The mouse also acts as a finger here, so one drag shows up in both.
 */
namespace Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { MouseIsFinger = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tap_inside_one_frame_gives_the_press_and_then_the_release()
    {
        host.Press(Key.Space);
        // Both events arrive before the first frame, so the release has to be held back until the
        // second one.
        host.Release(Key.Space);

        host.Step();
        Assert.True(Keyboard.WentDown(Key.Space) && Keyboard.IsHeld(Key.Space));
        host.Step();
        Assert.True(Keyboard.WentUp(Key.Space) && !Keyboard.IsHeld(Key.Space));
    }

    [Fact]
    public void Losing_focus_releases_the_keys_and_cancels_the_finger()
    {
        host.Press(Key.W);
        host.World.Input.SetButton(MouseButton.Left, true);
        host.Step();

        host.World.SetFocus(false);
        host.Step();

        Assert.True(Keyboard.WentUp(Key.W));
        Assert.Equal(TouchPhase.Cancelled, Touch.All[0].Phase);
    }

    [Fact]
    public void A_drag_is_a_finger_and_moves_the_axes_from_where_it_began()
    {
        var seen = new List<(TouchPhase, float)>();
        // Parks the pointer far from the drag, so that a jump to its start would show in the axis
        // of the first frame.
        host.World.Input.MovePointer(new(900, 500));
        host.FrameEnded += () => seen.Add((Touch.All[0].Phase, Mouse.Axis("Mouse X")));

        // 40 units over 2 frames are 20 a frame, which the axis reports as 2.
        host.Drag(new(100, 100), new(140, 100), frames: 2);

        Assert.Equal(
            [(TouchPhase.Began, 0f), (TouchPhase.Moved, 2f), (TouchPhase.Moved, 2f), (TouchPhase.Ended, 0f)],
            seen
        );
    }
}
