using Engine.Rendering;
using Engine.UI;

namespace Content.Views;

/// <summary>A framed sheet on a dimmed screen. Content goes in <paramref name="Body"/>, a close button on <paramref name="Frame"/>.</summary>
public sealed record Dialog(Button Backdrop, UiRect Frame, Label Title, UiRect Body);

/// <summary>A screen that hides the world. <paramref name="Header"/> holds the title, with room for a button on its left.</summary>
public sealed record Page(UiRect Header, Label Title, UiRect Body);

/// <summary>What a view starts from.</summary>
public static class Frames
{
    /// <summary>The distance that widgets keep from the screen's edge.</summary>
    public const float Margin = 20f;

    public const float HeaderHeight = 92f;

    private const float RibbonHeight = 76f;
    private const int RayCount = 12;

    private static readonly Sprite Quilt = new TextureSprite(new PaintedTexture(128, 128, QuiltAt) { Repeats = true })
    {
        TileSize = 120f,
    };
    private static readonly Sprite Sunburst = new PaintedTexture(384, 384, SunburstAt);

    /// <summary>A draft that covers its canvas, in one of the <see cref="DrawLayers"/> or else in its parent's.</summary>
    public static UiRect View(string name, int? drawLayer = null)
    {
        var view = UiRect.Create(name, Place.Fill());
        view.DrawLayer = drawLayer;
        return view;
    }

    extension(UiRect parent)
    {
        /// <summary>Dims and blocks all that is behind it.</summary>
        public Button Backdrop(string name = "BackgroundButton", float darkness = 0.72f) =>
            parent
                .Panel(name, Surfaces.Flat(Hue.Ink.WithAlpha(darkness), 0f), Place.Fill())
                .Opens(Entrance.Fade)
                .Add(new Button { ShowsFeedback = false });

        /// <summary>The size is the frame's, up to about 1200 by 620; the body is 72 narrower and 104 lower.</summary>
        public Dialog Dialog(string title, float width, float height, Hue? hue = null, Hue? ribbon = null)
        {
            var backdrop = parent.Backdrop();
            var frame = parent
                .Sheet("Frame", Place.Center(width, height, y: -RibbonHeight / 5f), hue)
                .Opens(Entrance.Pop);
            var body = frame.Child("Body", Place.Inset(36f, 60f, 36f, 44f));
            var band = Place.Top(Math.Clamp(width - 230f, 220f, 460f), RibbonHeight, y: -RibbonHeight / 2.4f);
            return new(backdrop, frame, frame.Ribbon("Title", title, band, ribbon), body);
        }

        /// <summary>A dialog's paper alone, which blocks the pointer but dims nothing: for a panel at the side.</summary>
        public UiRect Sheet(string name, Place place, Hue? hue = null)
        {
            var sheet = parent.Panel(name, Surfaces.Sheet(hue ?? Hue.Blue), place);
            sheet.BlocksPointer = true;
            return sheet;
        }

        /// <summary>A title on a band about 76 high.</summary>
        public Label Ribbon(string name, string text, Place place, Hue? hue = null) =>
            parent
                .Panel($"{name}Ribbon", Surfaces.Ribbon(hue ?? Hue.Orange), place)
                .Text(name, text, Place.Inset(18f, 4f, 18f, 10f), TextStyle.Title);

        /// <summary>An opaque quilted ground over the whole parent, which blocks the pointer.</summary>
        public UiRect Wallpaper(Hue? hue = null)
        {
            hue ??= Hue.Blue;
            var wash = new PanelSprite { Color = hue.Dark, Bottom = hue.Main.LerpTo(hue.Light, 0.45f) };
            var paper = parent.Panel(
                "Wallpaper",
                new StackSprite((wash, Place.Fill()), (Quilt, Place.Fill())),
                Place.Fill()
            );
            paper.BlocksPointer = true;
            return paper;
        }

        public Page Page(string title, Hue? hue = null)
        {
            parent.Wallpaper(hue);
            var header = parent.Panel(
                "Header",
                Surfaces.Flat(Hue.Ink.WithAlpha(0.45f), 0f),
                Place.TopBand(HeaderHeight)
            );
            header.Panel("Edge", Surfaces.Flat(Color.White.WithAlpha(0.25f), 0f), Place.BottomBand(3f, -3f));
            var label = header.Text("Title", title, Place.Left(420f, 60f, 108f), TextStyle.Title.Left);
            var body = parent.Child("Body", Place.Inset(Margin, HeaderHeight + Margin, Margin, Margin));
            return new(header, label, body.Opens(Entrance.Rise));
        }

        /// <summary>The arrow at the left of a page's header.</summary>
        public Button BackButton(string name = "BackButton") =>
            parent.RoundButton(name, Icons.Back, Place.TopLeft(68f, 68f, Margin, 10f), Hue.Orange);

        /// <summary>Slowly turning rays, to put behind a reward.</summary>
        public Image Rays(Place place, Hue? hue = null)
        {
            var rays = parent.Picture("Rays", Sunburst, place);
            rays.Color = (hue ?? Hue.Yellow).Light;
            rays.Rect.Add(new IdleMotion { DegreesPerSecond = -14f });
            return rays;
        }
    }

    private static Color QuiltAt(Vector2 uv)
    {
        var fromMiddle = Vector2.Abs(uv - new Vector2(0.5f));
        return Color.White.WithAlpha(0.06f * Scalar.InverseLerp(0.506f, 0.494f, fromMiddle.X + fromMiddle.Y));
    }

    private static Color SunburstAt(Vector2 uv)
    {
        var offset = uv * 2f - Vector2.One;
        var ray = Scalar.InverseLerp(-0.15f, 0.15f, MathF.Sin(MathF.Atan2(offset.Y, offset.X) * RayCount));
        var fade = Scalar.SmoothStep(1f - offset.Length());
        return Color.White.WithAlpha(Scalar.Lerp(fade * fade * 0.8f, MathF.Min(1f, fade * 1.3f), ray));
    }
}
