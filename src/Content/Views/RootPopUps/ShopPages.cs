/*
 * Builds the shop's frame and its wardrobe page as two separate views on different draw layers.
 * Frame makes the header with the tabs and the balances, and Customize starts its body below that
 * header so the two can be seen together. The wardrobe has a preview stage at the left and a shelf
 * of categories, items and colours at the right. Its item and colour lists are built empty, with
 * ItemSlot and ColorSlot passed on as prefabs. ItemSlot also serves the pack preview, and Select
 * turns plain buttons into selectable ones for both views.
 */
using Content.Characters;
using Content.Sounds;
using Engine.Rendering;
using Engine.UI;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.UI;
using Game.Parkour.Shop.SkinPreview;
using Game.Root.Helpers;

namespace Content.Views;

/// <summary>The shop's frame, which holds the wallet and the tabs, and its wardrobe page below the frame's header.</summary>
internal static class ShopPages
{
    private const float TabWidth = 176f;
    private const float TabHeight = 64f;
    private const float CategorySize = 64f;
    private const float SwatchSize = 54f;

    private static readonly Vector2 slotSize = new(126f, 136f);
    private static readonly Color TabOn = Color.White;
    private static readonly Color TabOff = Color.Hex(0x9AA0C8);

    /// <summary>The shelf is dark, so its notes are outlined rather than set as on paper.</summary>
    private static readonly TextStyle ShelfNote = TextStyle.Heading.Sized(24f).Wrapped;

    public static ShopPanelView Frame()
    {
        var view = Frames.View("ShopPanel", DrawLayers.ShopFrame);
        var page = view.Page("Shop", Hue.Purple);
        // Page makes a title, but this header gives its left side to the tabs, so the title is
        // switched off rather than left beneath them.
        page.Title.Rect.SceneObject.IsActive = false;
        // Exactly three tabs and two gaps: 3 * 176 + 2 * 12 = 552. A fourth tab needs a wider row.
        var tabs = page.Header.Row("Tabs", Place.Left(3f * TabWidth + 24f, TabHeight, 108f), 12f);
        var customize = Tab(tabs, "CustomizeButton", "Outfits", Icons.Shirt);
        var packs = Tab(tabs, "SkinPacksButton", "Packs", Icons.Gift);
        var gold = Tab(tabs, "GoldPacksButton", "Coins", Emblems.Coin);
        // As wide as a tab and starting at 108 like the row, so it first lies under the Outfits
        // tab. The view gets its transform to move it.
        var marker = page.Header.Panel(
            "Selection",
            Surfaces.Flat(Hue.Yellow.Light, 3f),
            Place.BottomLeft(TabWidth, 6f, 108f, 6f)
        );
        // The last argument names an add button. Passing it is what lets the code below treat Add
        // as not null; the gold page's pills leave it out and do not read Add.
        var coins = page.Header.CurrencyPill(
            "CoinsAmountText",
            Emblems.Coin,
            Place.Right(190f, 46f, 320f),
            "AddCoinsButton"
        );
        var gems = page.Header.CurrencyPill(
            "GemsAmountText",
            Emblems.Gem,
            Place.Right(150f, 46f, 110f),
            "AddGemsButton"
        );
        return view.Add(
            new ShopPanelView
            {
                ClosePanelBtn = page.Header.BackButton("ClosePanelBtn"),
                AddCoinsButton = coins.Add!,
                AddGemsButton = gems.Add!,
                CoinsAmountText = coins.Amount,
                GemsAmountText = gems.Amount,
                SelectedColor = TabOn,
                DeselectedColor = TabOff,
                CustomizeButton = customize,
                SkinPacksButton = packs,
                GoldPacksButton = gold,
                selectionTransform = marker.Transform,
            }
        );
    }

    public static CustomizePopUpView Customize()
    {
        var view = Frames.View("ShopCustomizePopUp", DrawLayers.ShopPages);
        // The same inset as the pack list's body: it leaves the height of the frame's header free,
        // plus a margin.
        var body = view.Child(
            "Body",
            Place.Inset(Frames.Margin, Frames.HeaderHeight + Frames.Margin, Frames.Margin, Frames.Margin)
        );

        // The stage takes the left 36% of the body and the shelf starts at 38%, which leaves a gap
        // of 2% at any width.
        var stage = body.Child("Stage", Place.Share(0f, 0f, 0.36f, 1f));
        stage.Rays(Place.Top(560f, 560f, y: -40f), Hue.Pink);
        // The studio draws the character into a picture of 420 by 500. The picture is placed on
        // the stage at that same size, so it is not stretched; change both together.
        var studio = view
            .SceneObject.AddChild("Studio")
            .Add(
                new Studio(420, 500)
                {
                    View = Viewpoint.Looking(new(0f, 0.6f, 8.8f), new(0f, 0f, 0f), 28f),
                    Lighting = new() { SunDirection = new Vector3(0.4f, -0.6f, -0.7f).Normalized },
                }
            );
        var skin = SkinTemplates.Preview();
        // The skin hangs under the studio's object, not on the stage, because it is a model to be
        // drawn and not a part of the layout.
        studio.SceneObject.AddChild(skin.SceneObject);
        stage.Picture("Preview", studio.Picture, Place.Top(420f, 500f));
        // Covers the same area as the picture, so a drag over the character reaches this panel,
        // which holds the skin's transform as the thing to rotate.
        var drag = stage.Child("PreviewPanel", Place.Top(420f, 500f));
        var previewPanel = drag.Add(new UISkinPreviewPanel { skinToRotate = skin.Transform });

        var controls = stage.Row("Controls", Place.BottomBand(80f), 14f);
        var buy = controls.PriceButton("BuyButton", Emblems.Coin, "0", Place.Sized(220f, 80f));
        var equip = controls.Button("EquipButton", "Wear", Place.Sized(200f, 80f), Hue.Blue, Icons.Check);
        var pack = controls.Button("PackButton", "Pack", Place.Sized(180f, 80f), Hue.Purple, Icons.Gift);

        var shelf = body.Panel("Shelf", Surfaces.Shade, Place.Share(0.38f, 0f, 1f, 1f));
        var categories = shelf.ScrollRow("Categories", Place.TopBand(CategorySize + 28f, 8f, 12f), 6f);
        // Makes a round button in the scrolling row and wraps it for selection. The order of the
        // calls below is the order in the row; the order of the assignments to the view has no
        // effect on it.
        SelectButtonBase Category(string name, Sprite icon) =>
            Select(categories.Content.RoundButton(name, icon, Place.Sized(CategorySize, CategorySize), Hue.Blue));
        var head = Category("HeadCategoryBtn", Icons.Hat);
        var faceAccs = Category("FaceAccsCategoryBtn", Icons.Glasses);
        var shirt = Category("ShirtCategoryBtn", Icons.Shirt);
        var back = Category("BackCategoryBtn", Icons.Wing);
        var gloves = Category("GlovesCategoryBtn", Icons.Glove);
        var pants = Category("PantsCategoryBtn", Icons.Trousers);
        var boots = Category("BootsCategoryBtn", Icons.Boot);
        var face = Category("FaceCategoryBtn", Icons.Face);
        var skinColour = Category("SkinCategoryBtn", Icons.Palette);
        var emotions = Category("EmotionsCategoryBtn", Icons.Masks);
        var categoryMarker = categories.Content.Panel(
            "CategorySelection",
            Surfaces.Flat(Hue.Yellow.Light, 3f),
            Place.BottomLeft(CategorySize, 6f, 0f, -4f)
        );
        // The marker shares the row's content with the buttons. Without this the layout would give
        // it a place of its own, like an eleventh category.
        categoryMarker.IgnoresLayout = true;

        // The insets leave room for the other strips. The categories end at 8 + 92 = 100 and the
        // grid starts at 112; the dyes end at 12 + 70 = 82 and the grid stops at 94.
        var grid = shelf.ScrollGrid("Slots", Place.Inset(12f, CategorySize + 48f, 12f, SwatchSize + 40f), slotSize);
        var dyes = shelf.Child("Dyes", Place.BottomBand(SwatchSize + 16f, 12f, 12f));
        var colors = dyes.ScrollRow("Colors", Place.Fill(), 10f);
        // Ten larger than a swatch, so the selection shows 5 beyond it on each side.
        var colorMarker = colors.Content.Picture(
            "ColorSelection",
            Surfaces.Selection(12f),
            Place.Center(SwatchSize + 10f, SwatchSize + 10f)
        );
        colorMarker.Rect.IgnoresLayout = true;
        // Lies over the same strip as the dyes. Both are handed over as scene objects, so the view
        // can show one and hide the other.
        var unique = shelf.Text(
            "UniqSkinText",
            "This one comes in a single colour",
            Place.BottomBand(SwatchSize, 20f, 16f),
            ShelfNote
        );
        var empty = shelf.Text(
            "EmptyShelf",
            "Nothing to wear here yet. Come back soon!",
            Place.Center(520f, 60f),
            ShelfNote
        );
        var slotMarker = grid.Content.Picture("SlotSelection", Surfaces.Selection(), Place.Fill());
        // Kept out of the layout so that it does not take up a cell. It is still a child of the
        // slots' container, so that container holds more than slots.
        slotMarker.Rect.IgnoresLayout = true;

        // The two highest reaction numbers are last indexes, not counts: a list of 6 gives 5, and
        // an empty one gives -1. They follow the lists when entries are added.
        return view.Add(
            new CustomizePopUpView
            {
                previewSkin = skin,
                HeadCategoryBtn = head,
                FaceCategoryBtn = face,
                FaceAccsCategoryBtn = faceAccs,
                ShirtCategoryBtn = shirt,
                BackCategoryBtn = back,
                PantsCategoryBtn = pants,
                GlovesCategoryBtn = gloves,
                BootsCategoryBtn = boots,
                EmotionsCategoryBtn = emotions,
                SkinCategoryBtn = skinColour,
                categorySelectScroll = categories,
                BuyButton = buy.Button,
                EquipButton = equip,
                PackButton = pack,
                previewPanel = previewPanel,
                CategorySelectionTransform = categoryMarker.Transform,
                SelectColor = Hue.Yellow.Light,
                DeselectColor = Color.White,
                slotsContainerTransform = grid.Content.Transform,
                slotSelectionTransform = slotMarker.Transform,
                colorsContainerTransform = colors.Content.Transform,
                colorSelectionTransform = colorMarker.Transform,
                costGroupRect = buy.Group,
                ColorSelectTab = dyes.SceneObject,
                UniqSkinText = unique.SceneObject,
                emptyShelfNote = empty.SceneObject,
                CurrencyImage = buy.Icon,
                PriceText = buy.Amount,
                customizeSlotPrefab = () => ItemSlot(slotSize),
                colorSlotPrefab = ColorSlot,
                purchaseSFX = Sfx.Purchase,
                equipSFX = Sfx.Equip,
                maxReactNumber = ShopReactions.All.Count - 1,
                maxWinReactNumber = WinDances.All.Count - 1,
            }
        );
    }

    private static SelectButtonBase Tab(UiRect tabs, string name, string text, Sprite icon) =>
        Select(tabs.Button(name, text, Place.Sized(TabWidth, TabHeight), Hue.Purple, icon, new Button()));

    /// <summary>
    /// Puts the selection component on the button's own object and gives it that object's image.
    /// The button must already have an Image, because the null check is waived.
    /// </summary>
    private static SelectButtonBase Select(Button button) =>
        button.SceneObject.Add(
            new ImageSelectButton { button = button, graphicImage = button.SceneObject.Get<Image>()! }
        );

    /// <summary>An item's card with its rarity's frame, and a lock or a tick in its corner.</summary>
    internal static CustomizeSlot ItemSlot(Vector2 size)
    {
        var slot = UiRect.Create("ItemSlot", Place.Sized(size.X, size.Y));
        var rarity = slot.Picture("Rarity", null, Place.Fill());
        // A square taken from the width alone: 104 for the wardrobe's 126 by 136 card and 72 for
        // the pack preview's 94 by 104. A card much wider than it is tall would be overrun.
        var item = slot.Picture("Item", null, Place.Center(size.X - 22f, size.X - 22f, y: 3f));
        // Scales with the card, to about 38 on the wardrobe's and 28 on the pack preview's. The
        // lock and the tick share this one place, so showing both would draw one over the other.
        var mark = Place.BottomRight(size.X * 0.3f, size.X * 0.3f, 4f, 8f);
        var locked = slot.Picture("Locked", Emblems.Padlock, mark);
        var worn = slot.Picture("Equiped", Emblems.Tick, mark);
        return slot.Add(
            new CustomizeSlot
            {
                slotBtn = slot.Add(new Button()),
                RarityImage = rarity,
                ItemImage = item,
                LockedIndicator = locked.SceneObject,
                EquipedIndicator = worn.SceneObject,
            }
        );
    }

    private static CustomizeColorSlot ColorSlot()
    {
        var slot = UiRect.Create("ColorSlot", Place.Sized(SwatchSize, SwatchSize));
        var swatch = slot.Picture("Swatch", Surfaces.Swatch, Place.Fill());
        // The offsets of -4 push the mark slightly past the swatch's corner, which leaves more of
        // the colour visible. The tick below uses the same spot.
        var locked = slot.Picture("Locked", Icons.Lock.In(Hue.Slate), Place.BottomRight(24f, 24f, -4f, -4f));
        var worn = slot.Picture("Equiped", Emblems.Tick, Place.BottomRight(24f, 24f, -4f, -4f));
        // Sits in the opposite corner from the lock and the tick, so it can be shown together with
        // either.
        var shine = slot.Picture("Shine", Icons.Sparkle.In(Hue.Yellow), Place.TopLeft(26f, 26f, -2f, -2f));
        return slot.Add(
            new CustomizeColorSlot
            {
                slotBtn = slot.Add(new Button()),
                colorIconImage = swatch,
                lockedIndicator = locked.SceneObject,
                equipedIndicator = worn.SceneObject,
                shineIndicator = shine.SceneObject,
            }
        );
    }
}
