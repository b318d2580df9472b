using Engine.UI;

namespace Content.Views;

/// <summary>Pictures, texts and groups. Like every widget, each is added as the last child of a rectangle.</summary>
public static class Basics
{
    extension(UiRect parent)
    {
        public Image Picture(string name, Sprite? sprite, Place place) =>
            parent.Child(name, place).Add(new Image(sprite));

        /// <summary>A text that shrinks rather than pass its place. A place of width 0 takes the text's width.</summary>
        public Label Text(string name, string text, Place place, TextStyle? style = null)
        {
            style ??= TextStyle.Heading;
            var fits = place.Size.X == 0f && place.AnchorMin.X == place.AnchorMax.X;
            return parent
                .Child(name, place)
                .Add(
                    new Label(text)
                    {
                        FontSize = style.Size,
                        Color = style.Color,
                        Outline = style.Outline,
                        Alignment = style.Alignment,
                        Wraps = style.Wraps && !fits,
                        FitsContent = fits,
                        AutoFit = true,
                    }
                );
        }

        public UiRect Row(string name, Place place, float spacing = 16f, Vector2? alignment = null) =>
            parent.Child(name, place).With(new RowLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

        public UiRect Column(string name, Place place, float spacing = 12f, Vector2? alignment = null) =>
            parent
                .Child(name, place)
                .With(new ColumnLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

        public UiRect Grid(string name, Place place, Vector2 cellSize, float spacing = 12f) =>
            parent
                .Child(name, place)
                .With(
                    new GridLayout
                    {
                        CellSize = cellSize,
                        Spacing = spacing,
                        Alignment = Anchor.Top,
                    }
                );

        /// <summary>A ground for other widgets: one of the <see cref="Surfaces"/>.</summary>
        public UiRect Panel(string name, Sprite surface, Place place) => parent.Picture(name, surface, place).Rect;

        public UiRect Card(string name, Place place, Hue? hue = null) =>
            parent.Panel(name, Surfaces.Card(hue ?? Hue.Cream), place);

        /// <summary>A small tilted sticker, such as "NEW" or "-50%".</summary>
        public Label Badge(string name, string text, Place place, Hue? hue = null)
        {
            var badge = parent.Panel(name, Surfaces.Glossy(hue ?? Hue.Red, 12f, 3f), place);
            badge.Transform.LocalEulerAngles = new(0f, 0f, 8f);
            return badge.Text("Text", text, Place.Inset(8f, 2f, 8f, 4f), TextStyle.Caption);
        }

        /// <summary>A key of the keyboard, for hints.</summary>
        public UiRect KeyCap(string key, Place place)
        {
            var cap = parent.Panel(
                $"Key {key}",
                Surfaces.Card(new(Color.White, Color.Hex(0xE4E3FA), Hue.Slate.Main), 12f),
                place
            );
            cap.Text("Text", key, Place.Inset(8f, 4f, 8f, 10f), new(24f, Hue.Ink));
            return cap;
        }

        /// <summary>Attaches a component and goes on with the rectangle.</summary>
        public UiRect With(Component component)
        {
            parent.Add(component);
            return parent;
        }
    }

    /// <summary>Starts the element's object inactive.</summary>
    public static T Hidden<T>(this T element)
        where T : Component
    {
        element.SceneObject.IsActive = false;
        return element;
    }
}
