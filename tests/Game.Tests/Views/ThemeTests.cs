/*
 * Builds small canvases on a headless host to check that a dialog takes clicks from what lies
 * behind it, even with time stopped, and that a price fits its button.
 */
using Content.Views;
using Engine.UI;

namespace Game.Tests.Views;

public sealed class ThemeTests
{
    [Fact]
    public void A_dialog_blocks_what_is_behind_it_works_at_once_and_opens_while_time_stands_still()
    {
        using var host = new HeadlessHost();
        List<string> clicks = [];
        Ui.ButtonClicked += button => clicks.Add(button.SceneObject.Name);
        var canvas = Canvas.Create("Canvas");
        var view = canvas.SceneObject.AddChild(Frames.View("Reset", DrawLayers.Reset)).Hidden();
        var dialog = view.Dialog("Reset?", 640, 380);
        dialog.Frame.CloseButton();
        var behind = canvas.RoundButton("Settings", Icons.Gear, Place.TopRight(72, 72));
        canvas.SceneObject.Spawn();
        Time.Scale = 0f;

        view.SceneObject.IsActive = true;
        host.Click("CloseButton");
        // The flourish is still below full size here, so the close button was clicked before the
        // opening had finished.
        Assert.True(dialog.Frame.Flourish.Scale < 1f);
        host.Click(dialog.Body.OnScreen.Center);
        host.Click(behind.Rect.OnScreen.Center);
        host.Run(0.5f);

        // Three clicks give two names: the one on the body presses nothing, and the one aimed at
        // Settings lands on BackgroundButton.
        Assert.Equal(["CloseButton", "BackgroundButton"], clicks);
        Assert.Equal(Flourish.None, dialog.Frame.Flourish);
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("1250000000")]
    public void A_price_stays_on_its_button(string amount)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create("Canvas");
        var price = canvas.PriceButton("Buy", Emblems.Coin, "0", Place.Center(200, 76));
        canvas.SceneObject.Spawn();

        price.Amount.Text = amount;
        host.Step();

        var (left, right) = (price.Icon.Rect.OnScreen.Min.X, price.Amount.Rect.OnScreen.Max.X);
        Assert.False(price.Amount.Overflows);
        // Icon and amount are centred as a pair: edges at 600 and 680 would give 640.
        Assert.Equal(640f, (left + right) / 2f, 0.1f);
        Assert.InRange(right - left, 60f, 200f);
    }
}
