/*
 * Gives UI tests a page to build on, helpers that add controls to it, and a record of the buttons
 * clicked. Controls get their places when the host steps, so a test steps after building and
 * before it reads or aims at a position.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless world with one canvas; no test may leave an error in its log.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the host and its world already exist when the
    /// canvas is spawned.
    /// </summary>
    protected UiFixture() => Page = Canvas.Create("Page").SceneObject.Spawn().Require<Canvas>();

    protected HeadlessHost Host { get; } = new();

    protected Canvas Page { get; }

    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Checked last, because a failure throws and would skip the clean-up, and because errors
        // logged during disposal then count too.
        Assert.Empty(Host.Log.Errors);
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    protected Button AddButton(UiRect parent, string name, Place place)
    {
        var button = parent.Child(name, place).Add(new Button());
        button.Rect.Add(new Image());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    /// <summary>A view 200 by 300 in the middle of the screen with ten buttons, each 100 high.</summary>
    protected ScrollView AddScrolledList()
    {
        var view = Page.Child("View", Place.Center(200, 300));
        // The band starts with no height; the column layout stretches it to 1000 for the ten
        // buttons.
        var content = view.Child("Content", Place.TopBand(0));
        content.Add(new ColumnLayout { FitsContent = true });
        for (var i = 0; i < 10; i++)
            AddButton(content, $"Item{i}", Place.Sized(200, 100));
        return view.Add(new ScrollView { Content = content });
    }

    private protected UiDrawList Paint()
    {
        var list = new UiDrawList();
        // The step brings layout up to date before painting, so a caller's world moves on by one
        // frame.
        Host.Step();
        Host.World.Ui.Paint(list);
        return list;
    }
}
