/*
 * Shows the theme's widgets in four views, one after another on a single canvas, with a small
 * world behind them. Show spawns the canvas, calls BuildWorld once, then hands a fresh view to
 * Page, Hud, Dialog and IconTable in turn, shooting and destroying each. The builders fill their
 * view with fixed sample values and no game state, so the pictures do not depend on a save. The
 * canvas and the world stay for all four.
 */
using Content.Characters;
using Content.Views;
using Engine.Rendering;
using Engine.UI;

namespace Playtest;

/// <summary>Every widget of the theme: on a page, over the world, in a dialog, and the table of icons.</summary>
internal sealed class ThemeExhibit : IExhibit
{
    /// <summary>
    /// Colours both the slots and the row of dyes on the page. The slot loop reads its length, so
    /// another hue here changes which slots fall back to cream.
    /// </summary>
    private static readonly Hue[] hues =
    [
        Hue.Green,
        Hue.Blue,
        Hue.Yellow,
        Hue.Orange,
        Hue.Red,
        Hue.Pink,
        Hue.Purple,
        Hue.Teal,
        Hue.Slate,
    ];

    public string Name => "theme";

    public void Show(Photographer photographer)
    {
        var canvas = Canvas.Create("Canvas");
        canvas.SceneObject.Spawn();
        BuildWorld(photographer);
        // Each entry is a method that fills the view it is given. The method's name in lower case
        // also names the picture, as in "icontable", so renaming a method renames its file.
        foreach (var build in new Action<UiRect>[] { Page, Hud, Dialog, IconTable })
        {
            var view = Frames.View("View");
            build(view);
            canvas.SceneObject.AddChild(view);
            photographer.Host.Run(0.5f);
            // Hud builds a dropdown called "Role", and clicking it opens its list for the picture.
            // Where the search finds nothing the click is skipped.
            if (UiProbe.Find("Role") is { } dropdown)
                photographer.Host.Click(dropdown);
            photographer.Host.Run(0.5f);
            photographer.Shoot(build.Method.Name.ToLowerInvariant());
            // Without this the next view would be drawn together with the last one.
            view.SceneObject.Destroy();
        }
    }

    private static void BuildWorld(Photographer photographer)
    {
        var world = new SceneObject("World").Spawn();
        world
            .AddChild("Floor", new(0f, -2f, 0f))
            .Add(
                new MeshRenderer(
                    new MeshBuilder().Box(new(30f, 1f, 30f)).Build(),
                    new Material { Color = Hue.Green.Light }
                )
            );
        // The two names try the label with Latin and Cyrillic letters, one close to the camera and
        // one further off, and both labels turn towards it.
        foreach (var (name, x, z) in new[] { ("Pip_2031", -3f, 0f), ("Ёжик Йорик", 7f, 9f) })
        {
            var runner = world.AddChild(SkinTemplates.Mannequin()).SceneObject;
            runner.Transform.Position = new(x, 0f, z);
            runner.AddChild("Name", new(0f, 2.1f, 0f)).Add(new WorldLabel(name) { FacesCamera = true });
        }
        // Unlike the names, this label does not ask to face the camera, and its text breaks over
        // two lines.
        world
            .AddChild("Sign", new(1f, 3.4f, 14f))
            .Add(new WorldLabel("Glass\nBridge") { FontSize = 1.6f, Color = Hue.Yellow.Light });
        photographer.Aim(new(0f, 4f, -12f), new(0f, 1f, 0f));
    }

    private static void Page(UiRect view)
    {
        var page = view.Page("Wardrobe", Hue.Purple);
        page.Header.BackButton();
        page.Header.CurrencyPill("Coins", Emblems.Coin, Place.Right(180, 46, 230), "AddCoins").Amount.Text = "12480";
        page.Header.CurrencyPill("Gems", Emblems.Gem, Place.Right(180, 46, 20), "AddGems").Amount.Text = "35";

        // The stage takes the left 36 percent of the body and the shelf starts at 38, which leaves
        // a narrow gap between them.
        var stage = page.Body.Child("Stage", Place.Share(0f, 0f, 0.36f, 1f));
        stage.Rays(Place.Center(560, 560, y: 40), Hue.Pink);
        // The studio renders the mannequin into a picture of 400 by 480, the same size as the
        // place where it is shown. It hangs under the view, so it is destroyed with it.
        var studio = view
            .SceneObject.AddChild("Studio")
            .Add(new Studio(400, 480) { View = Viewpoint.Looking(new(1.5f, 0.6f, 7f), default, 30f) });
        studio.SceneObject.AddChild(SkinTemplates.Mannequin());
        stage.Picture("Preview", studio.Picture, Place.Center(400, 480, y: 40));
        stage.PriceButton("Buy", Emblems.Coin, "250", Place.Bottom(240, 80));

        var shelf = page.Body.Panel("Shelf", Surfaces.Shade, Place.Share(0.38f, 0f, 1f, 1f));
        var tabs = shelf.ScrollRow("Tabs", Place.TopBand(104, 8, 12));
        // The hat's tab alone is yellow, which makes it look like the chosen one among the blue
        // tabs.
        foreach (
            var icon in new[]
            {
                Icons.Hat,
                Icons.Face,
                Icons.Glasses,
                Icons.Shirt,
                Icons.Wing,
                Icons.Trousers,
                Icons.Glove,
                Icons.Boot,
                Icons.Masks,
                Icons.Palette,
            }
        )
            tabs.Content.RoundButton("Tab", icon, Place.Sized(72, 72), icon == Icons.Hat ? Hue.Yellow : Hue.Blue);

        var grid = shelf.ScrollGrid("Slots", Place.Inset(12, 116, 12, 84), new(126, 136));
        Sprite[] wares =
        [
            Emblems.Coin,
            Emblems.Gem,
            Emblems.CoinPile,
            Emblems.GemPile,
            Emblems.Ad,
            Emblems.Star,
            Icons.Crown.In(Hue.Yellow),
        ];
        for (var i = 0; i < 30; i++)
        {
            // The hues repeat in tens: remainders 0 to 8 take one of the nine hues and 9 takes
            // cream, so slots 9, 19 and 29 are cream.
            var slot = grid.Content.CardButton("Slot", default, i % 10 < hues.Length ? hues[i % 10] : Hue.Cream).Rect;
            // Seven wares are dealt out in a circle: slot 7 shows the coin again, and slot 29
            // shows the gem.
            slot.Picture("Item", wares[i % wares.Length], Place.Center(84, 84, y: 3));
            if (i == 1)
                slot.Picture("Selection", Surfaces.Selection(), Place.Fill());
            // Every third slot from 1 to 28 gets a mark, ten in all. Slot 1, which also has the
            // selection frame, gets the tick and the other nine get padlocks.
            if (i % 3 == 1)
                slot.Picture("Mark", i == 1 ? Emblems.Tick : Emblems.Padlock, Place.BottomRight(38, 38, 4, 8));
        }

        var dyes = shelf.Row("Dyes", Place.BottomBand(60, 12));
        foreach (var hue in hues)
            dyes.Picture("Dye", Surfaces.Swatch, Place.Sized(54, 54)).Color = hue.Main;
    }

    private static void Hud(UiRect view)
    {
        view.CurrencyPill("Coins", Emblems.Coin, Place.TopLeft(180, 46, 30, 24), "AddCoins").Amount.Text = "86";
        view.CurrencyPill("Gems", Emblems.Gem, Place.TopLeft(140, 46, 30, 86));
        var bar = view.ProgressBar("Progress", Place.Top(420, 36, y: 24));
        // The bar's fill and its text are set separately. 12 of 29 is about 0.41, so the two agree
        // only because they were chosen to match, and a change to one needs a change to the other.
        bar.Value = 0.4f;
        bar.Rect.Text("Text", "Cp 12/29", Place.Fill(), TextStyle.Caption);
        view.Panel("Clock", Surfaces.Plate, Place.Top(280, 40, y: 68))
            .Text("Text", "03:12 (BEST:05:07)", Place.Fill(6), TextStyle.Caption);
        view.RoundButton("Settings", Icons.Gear, Place.TopRight(72, 72, 20, 20));
        view.RoundButton("Pause", Icons.Pause, Place.TopRight(72, 72, 104, 20), Hue.Orange);

        var side = view.Column("Side", Place.Right(96, 330, 20));
        side.TileButton("Skins", Icons.Shirt, "Skins", Place.Sized(96, 100), Hue.Pink)
            .Rect.Badge("New", "NEW", Place.TopLeft(66, 32, -24, -10));
        side.TileButton("Shop", Icons.Shop, "Shop", Place.Sized(96, 100), Hue.Yellow);
        side.TileButton("Skip", Emblems.Ad, "Skip", Place.Sized(96, 100), Hue.Purple);
        view.Joystick("Stick", new Joystick(), Place.BottomLeft(280, 280));
        // Show looks this dropdown up by its name, so the name must stay the same in both places.
        view.Dropdown("Role", Place.TopLeft(260, 64, 20, 160), "Survivor", "Guardian", "Hub");

        // Single letters get keys 54 wide and longer names 140. Four and two of them with five
        // gaps of 8 make 536, which fits the row's 600.
        var keys = view.Row("Keys", Place.Bottom(600, 56, y: 24), spacing: 8);
        foreach (var key in new[] { "W", "A", "S", "D", "Space", "Left Ctrl" })
            keys.KeyCap(key, Place.Sized(key.Length == 1 ? 54 : 140, 56));
        var period = view.FillBar("Period", Place.Bottom(300, 28, y: 100));
        (period.Color, period.FillAmount) = (Hue.Red.Main, 0.7f);
        // Both gauges are filled to 0.7, this one with a radial fill.
        var dial = view.Picture("Dial", Surfaces.Ring(Hue.Yellow.Light, 12), Place.BottomRight(90, 90, 24, 24));
        (dial.FillMode, dial.FillAmount) = (FillMode.Radial, 0.7f);
        dial.Rect.Text("Count", "3", Place.Fill(), TextStyle.Title);
    }

    private static void Dialog(UiRect view)
    {
        var dialog = view.Dialog("Level complete!", 760, 600);
        dialog.Frame.CloseButton();
        var column = dialog.Body.Column("Column", Place.Fill(), spacing: 10);
        // Index 2 is the third star, so the row shows a result that is short of full marks.
        column.Stars("Stars", 3, Place.TopBand(120), isArched: true)[2].Hidden();
        // The long message mixes two alphabets, to show how body text wraps in the dialog.
        column.Text(
            "Message",
            "You beat your best time. Отличный забег, попробуй ещё раз и собери все монеты!",
            Place.TopBand(70),
            TextStyle.Body
        );
        // The two rows show the slider partly filled and at zero, the second with the muted icon.
        foreach (var (icon, value) in new (Sprite, float)[] { (Icons.Sound.In(Hue.Blue), 0.7f), (Icons.MusicOff, 0f) })
        {
            var row = column.Panel("Row", Surfaces.Well, Place.TopBand(68));
            row.Picture("Icon", icon, Place.Left(40, 40, 20));
            row.Text("Name", "Volume", Place.Left(160, 40, 80), TextStyle.Body.Left);
            row.Slider("Slider", new Slider { Value = value }, Place.Right(440, 44, 16));
        }

        var buttons = column.Row("Buttons", Place.TopBand(84));
        // This button is not interactable, so the picture includes the disabled look beside two
        // active ones.
        buttons.Button("Locked", "Equip", Place.Sized(170, 76), Hue.Blue).Interactable = false;
        buttons.Button("Double", "Get x2", Place.Sized(230, 76), Hue.Purple, Emblems.Ad);
        buttons.Button("Next", "Next", Place.Sized(230, 76), Hue.Green, Icons.Play);
        column.LinkButton("Policy", "Privacy policy", Place.Sized(200, 28));
    }

    private static void IconTable(UiRect view)
    {
        view.Wallpaper();
        view.Text("Title", "Vexhold", Place.Top(600, 120), TextStyle.Huge.In(Hue.Yellow));
        var grid = view.Grid("Icons", Place.Inset(20, 130, 20, 20), new(92, 86), spacing: 10);
        // The table is read by reflection, so a new public property on either class appears
        // without a change here. Each must be static and hold a Sprite: the value is read without
        // an instance, and the cast throws on another type.
        foreach (var property in typeof(Icons).GetProperties().Concat(typeof(Emblems).GetProperties()))
        {
            var cell = grid.Child(property.Name, default);
            cell.Picture("Icon", (Sprite)property.GetValue(null)!, Place.Top(50, 50, y: 6));
            cell.Text("Name", property.Name, Place.BottomBand(26), TextStyle.Caption.Sized(16));
        }
    }
}
