/*
 * Drives four UI helpers, a button, a slider, a floating joystick and a label sizer, with
 * simulated input in a headless host. Each test adds its control to the shared canvas, calls Show,
 * and only then sends input or reads positions on screen. xUnit builds a new instance for each
 * test case, so the host and canvas start fresh and Dispose ends the host.
 */
using Content.Views;
using Engine.UI;
using Game.Root.Helpers;

namespace Game.Tests.Root;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas = Canvas.Create("Canvas");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, "enter down up exit")]
    [InlineData(false, "")]
    public void An_extended_button_reports_the_pointer_only_while_interactable(bool interactable, string expected)
    {
        var button = canvas
            .Child("Jump", Place.Sized(100f, 100f))
            .Add(new ExtendedButton { Interactable = interactable });
        var heard = new List<string>();
        button.OnPointerEnterBtn += () => heard.Add("enter");
        button.OnButtonDown += () => heard.Add("down");
        button.OnButtonUp += () => heard.Add("up");
        button.OnPointerExitBtn += () => heard.Add("exit");
        Show();

        host.Click(Screen.Size / 2f);
        // The second click lands in a corner, off the button, so the pointer leaves it and the
        // exit is heard last.
        host.Click(Vector2.One);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_extended_slider_reports_its_value_at_every_release_moved_or_not()
    {
        var slider = canvas.Slider("Volume", new ExtendedSlider(), Place.Sized(400f, 40f));
        var heard = new List<float>();
        slider.OnEndChanging += heard.Add;
        Show();
        var track = slider.Rect.OnScreen;

        // A quarter of the track to the right of its middle is about 0.75 of the range; the wide
        // bounds below leave room for the handle's size.
        host.Drag(track.Center, track.Center + new Vector2(track.Size.X / 4f, 0f));
        var released = slider.Value;
        // Pressing where the handle already stands moves nothing, yet the release must report the
        // same value a second time.
        host.Click(track.Center + new Vector2(track.Size.X / 4f, 0f));

        Assert.InRange(released, 0.6f, 0.9f);
        Assert.Equal([released, released], heard);
    }

    [Fact]
    public void A_floating_stick_comes_to_the_finger_and_goes_home_when_focus_is_lost()
    {
        var stick = canvas.Joystick(
            "Stick",
            new BetterFloatingJoystick { needToReturn = true },
            Place.Fill(),
            size: 200f
        );
        Show();
        Assert.False(stick.Background.SceneObject.IsActive);

        host.World.Input.MovePointer(new(200f, 150f));
        host.World.Input.SetButton(MouseButton.Left, true);
        host.Step();
        Assert.Equal((new Vector2(200f, 150f), Vector2.Zero), (stick.Background.OnScreen.Center, stick.Direction));
        host.World.Input.MovePointer(new(250f, 150f));
        host.Step();
        // The stick is 200 across, so its reach is 100, and a finger 50 to the right gives 0.5.
        Assert.Equal(0.5f, stick.Direction.X, 0.001f);

        host.World.SetFocus(false);
        // No step runs after the focus is lost, so the stick must reset within the call itself.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Direction, stick.Background.Offset));
        Assert.False(stick.Background.SceneObject.IsActive);
    }

    [Fact]
    public void A_label_keeps_the_size_that_fitted_its_first_text()
    {
        var label = canvas.Child("Time", Place.Sized(80f, 60f)).Add(new Label("00:00:00") { FontSize = 50f });
        label.Rect.Add(new TextStartSizer());
        Show();

        // The eight characters had to shrink from 50 to fit a width of 80; a lone digit would fit
        // at a larger size, so a small size here shows that the first fit was kept.
        label.Text = "1";

        Assert.InRange(label.ShownFontSize, 10f, 25f);
    }

    private void Show()
    {
        canvas.SceneObject.Spawn();
        host.Step();
    }
}
