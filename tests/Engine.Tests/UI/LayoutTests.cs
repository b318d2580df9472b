/*
 * Checks the geometry of the UI: placing, scaling with the window, row and grid layouts, text
 * fitting, filled images and steadiness when the window changes. UiFixture supplies the Host, the
 * Page and helpers such as Paint and Near. Tests add elements to the page, step or resize the
 * host, and compare element rectangles or painted vertices. Screen y grows upward, and sizes are
 * given for a window of 1280 by 720.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 these are 0.8 and
    /// 1.07, so 0.8; for 2560 by 1080 they are 2 and 1.5, so 1.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_corner_button_keeps_its_corner_and_is_hit_where_it_is_drawn(int width, int height, float scale)
    {
        var button = AddButton(Page, "Corner", Place.TopRight(100, 50, 20, 10));
        Host.Resize(width, height);

        var drawn = Paint().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var (min, max) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
        // One pixel outside the drawn corner must miss and one pixel inside must hit, hence the
        // single click at the end.
        Host.Click(min - Vector2.One);
        Host.Click(min + Vector2.One);

        Near(new(width - 20 * scale, height - 10 * scale), max);
        Near(new Vector2(100, 50) * scale, max - min);
        Near(min, button.Rect.OnScreen.Min);
        Assert.Single(Clicks);
    }

    [Fact]
    public void A_marker_stays_where_its_transform_is_put_and_follows_a_new_parent()
    {
        var slot = Page.Child("Slot", Place.TopLeft(100, 100));
        var marker = Page.Child("Marker", Place.BottomRight(40, 40));

        marker.Transform.Position = slot.Transform.Position;
        Host.Step(2);
        // The slot is 100 square in the top left corner, so its centre is at 50 and 720 - 50.
        Near(new(50, 670), marker.OnScreen.Center);

        marker.Transform.SetParent(slot.Transform);
        marker.Transform.LocalPosition = default;
        Host.Resize(2560, 1440);
        Host.Step(2);
        // The window is twice as large, so the centre is at 100 and 1440 - 100. The marker holds
        // no offset from its new parent and goes along.
        Near(new(100, 1340), marker.OnScreen.Center);
    }

    [Fact]
    public void A_row_fits_its_active_children_in_sibling_order()
    {
        var row = Page.Child("Row", Place.Left(0, 50));
        row.Add(
            new RowLayout
            {
                Spacing = 10,
                Padding = new(5, 0),
                FitsContent = true,
            }
        );
        var items = Enumerable.Range(1, 3).Select(i => row.Child($"{i}", Place.Sized(i * 20, 20))).ToList();

        items[1].SceneObject.IsActive = false;
        items[2].Transform.SiblingIndex = 0;
        row.RebuildLayout();

        // The inactive child takes neither width nor spacing: 5 + 60 + 10 + 20 + 5 = 100. The 60
        // wide child now comes first, so the centres are at 5 + 30 and 5 + 60 + 10 + 10.
        Near(new(100, 50), row.Size);
        Near(new(35, 360), items[2].OnScreen.Center);
        Near(new(85, 360), items[0].OnScreen.Center);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_grows_downward()
    {
        var grid = Page.Child("Grid", Place.TopLeft(320, 0));
        grid.Add(
            new GridLayout
            {
                CellSize = new(100, 50),
                Spacing = 10,
                FitsContent = true,
            }
        );
        var cells = Enumerable.Range(0, 5).Select(i => grid.Child($"{i}", default)).ToList();
        Host.Step();

        // Three cells and two gaps fill the 320 exactly, so five cells make two rows: 50 + 10 + 50
        // = 110. The last cell is second in its row, with its centre at 110 + 50 across and 60 +
        // 25 down.
        Near(new(320, 110), grid.Size);
        Near(new(160, 720 - 85), cells[4].OnScreen.Center);
    }

    [Theory]
    [InlineData("Not enough coins for this hat")]
    [InlineData("Недостаточно монет, ёжик Йорик")]
    public void A_long_text_wraps_or_shrinks_to_fit(string text)
    {
        var label = Page.Child("Text", Place.Center(240, 120)).Add(new Label(text) { FontSize = 30 });
        // Makes sure the typeface has each letter, so that the widths below belong to the text
        // itself.
        Assert.All(text, letter => Assert.True(Typeface.Text.Has(letter)));
        Assert.True(label.Overflows);

        label.Wraps = true;
        Assert.False(label.Overflows);
        Assert.True(label.TextSize.Y > 60);

        (label.Wraps, label.AutoFit) = (false, true);
        // The text must come close to the box width of 240 as well as fit in it, so shrinking too
        // far fails.
        Assert.InRange(label.TextSize.X, 225, 240.1f);

        var fitted = label.ShownFontSize;
        (label.AutoFit, label.Text) = (false, "x");
        // Switching AutoFit off keeps the size last fitted; the short text does not go back to 30.
        Assert.Equal(fitted, label.ShownFontSize);
    }

    /// <summary>
    /// The image is 100 square around the screen's centre. A horizontal 0.3 covers x from -50 to
    /// -20, with its middle at -35. A radial quarter is the upper right one, while three quarters
    /// already span the whole square. NaN counts as empty.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f, 0.3f, -35, 0)]
    [InlineData(FillMode.Radial, 0.25f, 0.25f, 25, 25)]
    [InlineData(FillMode.Radial, 0.75f, 0.75f, 0, 0)]
    [InlineData(FillMode.Horizontal, float.NaN, 0f, 0, 0)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float share, float x, float y)
    {
        Page.Child("Bar", Place.Center(100, 100)).Add(new Image { FillMode = mode, FillAmount = amount });

        var corners = Paint().Vertices.ToArray().Select(vertex => vertex.Position - Screen.Size / 2).ToList();
        // Each three vertices make one triangle, and half the length of the cross product of two
        // of its sides is its area.
        var area = corners.Chunk(3).Sum(t => Vector3.Cross(new(t[1] - t[0], 0), new(t[2] - t[0], 0)).Length() / 2);

        Assert.Equal(share * 10_000, area, 1f);
        Near(
            new(x, y),
            corners.Count == 0 ? default : (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2
        );
    }

    [Fact]
    public void A_panel_in_a_window_shrunk_to_a_dot_is_drawn_as_before_once_it_grows_back()
    {
        var list = AddScrolledList();
        Page.Child("Title", Place.Top(200, 60)).Add(new Label("A title that is too long") { AutoFit = true });
        Page.Child("Volume", Place.Bottom(200, 40)).Add(new Slider { Value = 0.4f });
        Host.Step();
        Host.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitY * 70, frames: 5);
        Host.Step(60);
        var (before, scrolled) = (Paint().Vertices.ToArray(), list.Position);
        // The list must rest between its ends, as a position at either end could come back right
        // by clamping alone.
        Assert.InRange(scrolled, 0.05f, 0.95f);

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 1), (1, 600), (900, 1)])
        {
            Host.Resize(width, height);
            Host.Step(10);
            Assert.All(
                Paint().Vertices.ToArray(),
                vertex => Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y))
            );
        }
        Host.Resize(1280, 720);
        Host.Step(60);

        Assert.Equal(before, Paint().Vertices.ToArray());
        Assert.Equal(scrolled, list.Position);
    }

    [Fact]
    public void An_idle_frame_with_2000_objects_and_an_open_panel_allocates_nothing()
    {
        // Each frame the window collects the world and then paints the panels; a prop moves, is drawn and casts a shadow.
        var cube = new MeshBuilder().Box(Vector3.One, 0.1f).Build();
        var paint = Material.Plain;
        new SceneObject("Eye") { Transform = { Position = new(0f, 30f, -60f), EulerAngles = new(20f, 0f, 0f) } }
            .Spawn()
            .Add(new Camera());
        for (var i = 0; i < 2000; i++)
        {
            var prop = new SceneObject("Prop") { Transform = { Position = new(i % 50 - 25, 0f, i / 50) } };
            prop.Add(new MeshRenderer(cube, paint));
            prop.Spawn().Add(new Spinner());
        }
        var list = AddScrolledList();
        list.Content.Child("Price", Place.Sized(0, 40)).Add(new Label("120") { FitsContent = true });
        Page.Child("Title", Place.Top(200, 60))
            .Add(new Label("A title that is too long") { AutoFit = true, Outline = new(Color.Black, 0.1f) });
        Page.Child("Clock", Place.Left(80, 80))
            .Add(new Image(ShapeSprite.Icon(0xf017)) { FillMode = FillMode.Radial, FillAmount = 0.7f });
        Page.Child("Volume", Place.Bottom(200, 40)).Add(new Slider());
        Host.World.Input.MovePointer(Screen.Size / 2);
        var (drawn, world) = (new UiDrawList(), new DrawList());
        // The handler and both lists are made before the measurement and used again each frame, so
        // only the engine's own work is measured.
        Host.FrameEnded += () =>
        {
            Host.World.Stage.Collect(world);
            Host.World.Ui.Paint(drawn);
        };
        // Warms up caches and buffers, which may allocate while they grow.
        Host.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured frames did real work: the panel was painted, and at least half
        // of the props were collected.
        Assert.True(drawn.Vertices.Length > 100);
        Assert.InRange(world.Opaque.Length, 1000, 2000);
    }

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.Rotate(Vector3.Up);
    }
}
