/*
 * Builds the clickable widgets as extension methods on the rectangle that becomes their parent. A
 * method lays a themed ground as a new child, puts icon and text on it, and adds the button
 * component to that ground last, so what it returns is already complete and in place. StyleFor
 * takes the text size from the height of the place, and IconAndText sets an icon and a text side
 * by side. No state is kept between calls.
 */
using Engine.UI;

namespace Content.Views;

/// <summary>A button with a price on it; <paramref name="Group"/> is the row of the icon and the amount.</summary>
public sealed record PriceButton(Button Button, Image Icon, Label Amount, UiRect Group);

/// <summary>Everything that is clicked. Where there is a <c>button</c> to pass, it may be a subclass.</summary>
public static class Buttons
{
    /// <summary>
    /// The cap takes over at a height of about 81, since 34 / 0.42 is just under that; taller
    /// buttons keep the same text size.
    /// </summary>
    private const float MostTextSize = 34f;
    private const float TextShare = 0.42f;

    /// <summary>
    /// The bottom inset counts in the lip of the ground, so the content is centred on the part
    /// above it and not on the whole button.
    /// </summary>
    private static readonly Place Face = Place.Inset(14f, 3f, 14f, Surfaces.Lip + 2f);

    extension(UiRect parent)
    {
        /// <summary>A glossy button; its label is the child "Text".</summary>
        public Button Button(
            string name,
            string text,
            Place place,
            Hue? hue = null,
            Sprite? icon = null,
            Button? button = null
        )
        {
            var rect = parent.Panel(name, Surfaces.Glossy(hue ?? Hue.Green), place);
            var style = StyleFor(place);
            // Without an icon the label is a direct child; with one it lies a level deeper, under
            // "Face", which matters to code that finds it by name.
            if (icon is null)
                rect.Text("Text", text, Face, style);
            else
                IconAndText(rect, icon, style.Size * 1.1f, text, style);
            return rect.Add(button ?? new());
        }

        public PriceButton PriceButton(string name, Sprite currency, string amount, Place place, Hue? hue = null)
        {
            var rect = parent.Panel(name, Surfaces.Glossy(hue ?? Hue.Green), place);
            var style = StyleFor(place);
            // At a height of 80 the text is 33.6 and this icon 47, against 37 for the icon of a
            // plain button.
            var (row, icon, label) = IconAndText(rect, currency, style.Size * 1.4f, amount, style);
            return new(rect.Add(new Button()), icon, label, row);
        }

        /// <summary>A round button; its picture is the child "Icon".</summary>
        public Button RoundButton(string name, Sprite icon, Place place, Hue? hue = null, Button? button = null)
        {
            var rect = parent.Panel(name, Surfaces.Glossy(hue ?? Hue.Blue, PanelSprite.Round, 5f), place);
            // The icon takes 0.72 - 0.28 = 44 percent of each side. CloseButton finds this child
            // by its name, so the two must change together.
            rect.Picture("Icon", icon, Place.Share(0.28f, 0.28f, 0.72f, 0.72f).Moved(0f, 3f));
            return rect.Add(button ?? new());
        }

        /// <summary>A square button with an icon over a caption, for the sides of a HUD.</summary>
        public Button TileButton(string name, Sprite icon, string caption, Place place, Hue? hue = null)
        {
            var rect = parent.Panel(name, Surfaces.Glossy(hue ?? Hue.Blue, 20f), place);
            // The icon starts at 40 percent of the height and the caption ends at 8 + 26 = 34, so
            // on a tile lower than 85 their places overlap.
            rect.Picture("Icon", icon, Place.Share(0.22f, 0.4f, 0.78f, 0.84f));
            rect.Text("Text", caption, Place.BottomBand(26f, 8f, 6f), TextStyle.Caption);
            return rect.Add(new Button());
        }

        /// <summary>A red cross that, unless placed, sits on the parent's top right corner.</summary>
        public Button CloseButton(string name = "CloseButton", Place? place = null)
        {
            // Negative offsets push the cross 14 beyond the corner on both axes.
            var button = parent.RoundButton(name, Icons.Close, place ?? Place.TopRight(64f, 64f, -14f, -14f), Hue.Red);
            // Shrinks the picture alone, to about 64 * 0.44 * 0.85 = 24; the button keeps its 64.
            button.SceneObject.Find("Icon")!.Transform.LocalScale = new(0.85f);
            return button;
        }

        /// <summary>A card that is clicked as a whole.</summary>
        public Button CardButton(string name, Place place, Hue? hue = null, Button? button = null) =>
            parent.Card(name, place, hue).Add(button ?? new());

        /// <summary>Plain text to click, such as "No thanks".</summary>
        public Button LinkButton(string name, string text, Place place, TextStyle? style = null) =>
            parent.Text(name, text, place, style ?? TextStyle.Note.In(Hue.Blue)).Rect.Add(new Button());

        public Dropdown Dropdown(string name, Place place, params string[] options)
        {
            const float OptionHeight = 54f;
            var rect = parent.Card(name, place);
            // The 56 on the right keeps the text off the arrow, which is 24 wide and 20 from the
            // edge and so needs 44.
            var caption = rect.Text("Text", "", Place.Inset(20f, 4f, 56f, 10f), TextStyle.Body.Left);
            rect.Picture("Arrow", Icons.Expand.Plain(Hue.Purple.Main), Place.Right(24f, 24f, 20f, 2f));

            // A band of no height, 6 below the card and held by its top, so the list grows
            // downwards as its options give it height.
            var below = Place.BottomBand(0f, -6f) with { Align = Anchor.Top };
            var list = rect.Card("List", below).Hidden();
            list.With(
                    new ColumnLayout
                    {
                        FitsContent = true,
                        Padding = new(12f, 16f),
                        Spacing = 6f,
                    }
                )
                .Opens(Entrance.Fade);
            var dropdown = new Dropdown { Caption = caption, List = list };
            foreach (var text in options)
            {
                // The text is also the name of the option's object. With no icon passed, the
                // button holds a single label, which is the one fetched below.
                var option = list.Button(text, text, Place.TopBand(OptionHeight), Hue.Blue);
                dropdown.AddOption(option, option.SceneObject.GetInChildren<Label>()!);
            }
            return rect.Add(dropdown);
        }
    }

    /// <summary>
    /// A place that stretches with its parent can have a height of zero or less here, which gives
    /// no size to work from, so the heading keeps its own. A height of 54 gives 54 * 0.42 = 22.7.
    /// </summary>
    private static TextStyle StyleFor(Place place) =>
        place.Size.Y > 0f
            ? TextStyle.Heading.Sized(MathF.Min(MostTextSize, place.Size.Y * TextShare))
            : TextStyle.Heading;

    /// <summary>
    /// The text's place has width 0, which makes Text fit the label to its content without
    /// wrapping, so the row can centre icon and text as one group.
    /// </summary>
    private static (UiRect Row, Image Icon, Label Text) IconAndText(
        UiRect button,
        Sprite icon,
        float iconSize,
        string text,
        TextStyle style
    )
    {
        var row = button.Row("Face", Face, spacing: style.Size * 0.36f);
        return (
            row,
            row.Picture("Icon", icon, Place.Sized(iconSize, iconSize)),
            row.Text("Text", text, Place.LeftBand(0f), style)
        );
    }
}
