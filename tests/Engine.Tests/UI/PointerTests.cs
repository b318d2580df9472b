/*
 * Drives the engine's UI through a headless host with simulated clicks, drags and raw input. Each
 * test builds controls on the fixture's page, lets a frame pass so that they get their places,
 * sends input, and then reads the controls or the fixture's list of clicks. Positions are in
 * screen units with y growing upwards, so a scrolled list starts at the high end of its view.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void The_highest_layer_and_then_the_last_sibling_gets_the_click()
    {
        // Both buttons fill the same square, so only the order decides: the later sibling wins,
        // then First once it is moved to the end, then Second through its higher layer.
        var first = AddButton(Page, "First", Place.Center(100, 100));
        var second = AddButton(Page, "Second", Place.Center(100, 100));
        Host.Step();

        Host.Click(Middle);
        first.Transform.SiblingIndex = 9;
        Host.Step();
        Host.Click(Middle);
        second.Rect.DrawLayer = 1;
        Host.Step();
        Host.Click(Middle);
        Assert.Equal([second], UiProbe.Clickables().Select(found => found.Control));
        // A click by name fails when something else covers the control, where a click by position
        // goes to whatever is on top.
        Assert.Throws<InvalidOperationException>(() => Host.Click("First"));
        // A scale of zero leaves Second no area to hit, so the click falls through to First
        // although Second still has the higher layer.
        second.Transform.LocalScale = default;
        Host.Click(Middle);

        Assert.Equal(["Second", "First", "Second", "First"], Clicks);
    }

    [Fact]
    public void A_button_works_while_the_game_stands_still_and_announces_its_click()
    {
        var button = AddButton(Page, "Play", Place.Center(100, 100));
        Ui.ButtonClicked += _ => Clicks.Add("sound");
        // With both the time scale at zero and the world paused, the flourish can only grow if it
        // runs on a clock that neither of them stops.
        Time.Scale = 0f;
        using var pause = Host.World.Pause();

        Host.Click("Page/Play");
        Host.Run(0.5f);

        // The general event comes before the button's own, although the button's handler was added
        // first.
        Assert.Equal(["sound", "Play"], Clicks);
        Assert.True(button.Rect.Flourish.Scale > 1f);
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("not interactable")]
    [InlineData("hidden")]
    [InlineData("focus lost")]
    public void A_spoilt_press_ends_without_a_click(string how)
    {
        var button = AddButton(Page, "Play", Place.Center(100, 100));
        Host.Step();
        Host.World.Input.MovePointer(Middle);
        Host.World.Input.SetButton(MouseButton.Left, true);
        // The press needs a frame of its own; otherwise press and release would arrive together
        // and there would be no held button to spoil.
        Host.Step();
        Assert.True(button.IsPressed);

        // Just one of these assignments changes anything in each case. They all come before the
        // release and share its frame, so the button has to notice the change no later than the
        // release.
        Host.World.Input.MovePointer(how == "moved off" ? default : Middle);
        button.Interactable = how != "not interactable";
        button.SceneObject.IsActive = how != "hidden";
        Host.World.SetFocus(how != "focus lost");
        Host.World.Input.SetButton(MouseButton.Left, false);
        Host.Step(2);

        Assert.False(button.IsPressed);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void A_drag_belongs_to_where_it_began()
    {
        Page.Child("Panel", Place.Center(100, 100)).BlocksPointer = true;
        Host.Step();

        Host.Drag(Middle, default);
        // The drag has left the panel but still belongs to it; the second drag ends over the panel
        // without ever being held by it.
        Assert.Equal((true, false), (Ui.HoldsPointer, Ui.IsPointerOver));
        Host.Drag(default, Middle);
        Assert.Equal((false, true), (Ui.HoldsPointer, Ui.IsPointerOver));
    }

    [Fact]
    public void A_drag_over_a_button_in_a_list_scrolls_and_what_is_clipped_is_neither_drawn_nor_hit()
    {
        var list = AddScrolledList();
        Host.Step();

        Host.Drag(Middle, Middle + new Vector2(0, 70), frames: 5);
        // Ten buttons of 100 in a view of 300 leave 700 to scroll, so 70 is a tenth.
        Assert.Equal(0.1f, list.Position, 0.03f);
        // The view spans y 210 to 510, and the buttons cut by its edges must be trimmed to that.
        Assert.All(Paint().Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, 209.9f, 510.1f));
        Host.Click(new Vector2(640, 190));
        Assert.Empty(Clicks);

        Host.Run(1f);
        Host.Click("Item9");
        Assert.Equal(["Item9"], Clicks);
        Assert.Equal(1f, list.Position, 0.01f);

        for (var i = 0; i < 8; i++)
            list.Content.Transform.GetChild(i).SceneObject.IsActive = false;
        Host.Step();
        // Two buttons are left, 200 high in a view of 300, so the list has to return to the top:
        // Item8 spans 410 to 510 and its centre is 460.
        Near(new(640, 460), UiProbe.Find("Item8")!.OnScreen.Center);
    }

    [Fact]
    public void A_scroll_bar_is_dragged_by_its_thumb()
    {
        var list = AddScrolledList();
        var bar = Page.Child("Bar", Place.Center(20, 300, x: 120));
        var thumb = bar.Child("Thumb", Place.Fill());
        bar.Add(new ScrollBar { View = list, Thumb = thumb });
        Host.Step();

        // The thumb takes 300/1000 of the bar, which is 90, and can travel 210. Pulling it down by
        // 105 is therefore half the way, and its centre goes from 465 to 360.
        Host.Drag(new(760, 500), new(760, 395));

        Assert.Equal(0.5f, list.Position, 0.001f);
        Host.Step();
        Near(new(760, 360), thumb.OnScreen.Center);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var rect = Page.Child("Slider", Place.Center(200, 40));
        var slider = rect.Add(
            new Slider
            {
                MinValue = 10,
                MaxValue = 50,
                Handle = rect.Child("Handle", Place.Center(20, 20)),
            }
        );
        Host.Step();

        // The slider spans x 540 to 740, so 690 is three quarters along: 10 + 0.75 * 40 = 40.
        Host.Click(new Vector2(690, 360));
        Assert.Equal(40f, slider.Value, 0.01f);
        Near(new(690, 360), slider.Handle!.OnScreen.Center);
        Host.Drag(Middle, default);
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_closes_on_a_choice_or_a_click_beside_it()
    {
        var rect = Page.Child("Role", Place.Center(200, 50));
        var list = rect.Child("List", Place.Top(200, 100, y: 50));
        var dropdown = rect.Add(new Dropdown { Caption = rect.Add(new Label()), List = list });
        foreach (var (name, y) in new[] { ("Runner", 0), ("Guard", 50) })
        {
            var option = AddButton(list, name, Place.TopBand(50, y));
            dropdown.AddOption(option, option.Rect.Add(new Label(name)));
        }
        // This button lies under the open list and beyond it on both sides. If the list let a
        // click through, "Below" would turn up in the clicks.
        AddButton(Page, "Below", Place.Center(400, 200, y: -130));

        Host.Click("Role");
        // The point is on Below but beside the list, so this click closes the list and is used up
        // by that.
        Host.Click(new Vector2(820, 200));
        Assert.Null(UiProbe.Find("List"));
        Host.Click("Role");
        Host.Click("Guard");

        Assert.Equal((1, "Guard"), (dropdown.Value, UiProbe.Text("Role")));
        Assert.Equal(["Guard"], Clicks);
        Assert.Null(UiProbe.Find("List"));
    }

    [Fact]
    public void A_joystick_gives_a_direction_of_at_most_one_until_it_is_let_go()
    {
        var ring = Page.Child("Stick", Place.Center(200, 200));
        var stick = ring.Add(new Joystick { Background = ring, Handle = ring.Child("Knob", Place.Center(50, 50)) });
        List<Vector2> seen = [];
        // This frame passes before the recording starts, so that only the frames of the drag are
        // seen.
        Host.Step();
        Host.FrameEnded += () => seen.Add(stick.Direction);

        Host.Drag(Middle + new Vector2(50, 0), Middle + new Vector2(0, 300), frames: 1);

        // One entry for each frame: pressed 50 out on a radius of 100 gives 0.5, pulled 300 out is
        // cut to length 1, and letting go gives zero.
        Assert.Equal([new(0.5f, 0), Vector2.UnitY, default], seen);
    }
}
