/*
 * Draws the banner strip and the full-screen ad from fixed pitches and lines of text.
 * PlatformViews calls Banner and FullScreen with a new canvas each. FullScreen gives AdScreen a
 * list of templates, each of which builds a poster from one Pitch when run. Wording that depends
 * on the scene goes through BannerLine, which gets a label, a dictionary and a fallback. Static
 * fields initialise from top to bottom, so dressUpByScene has to stay above pitches; below it, the
 * first pitch would silently get null.
 */
using Engine.UI;
using Game.Root;
using Services;

namespace Content.Views;

/// <summary>The game's ads for itself.</summary>
internal static class HouseAds
{
    private const string Label = "HOUSE AD";
    /// <summary>
    /// Used by the footer and by Poster, which shifts its art by half of it, so the two stay in
    /// step.
    /// </summary>
    private const float FooterHeight = 104f;

    // The main mode's shop sells no clothes: its outfits come whole, from the presents on its course.
    private static readonly Dictionary<string, string> dressUpByScene = new()
    {
        [Scenes.Vexhold] = "Ninjas, vikings, jesters and more wait in the presents along the course.",
    };

    // csharpier-ignore
    private static readonly Pitch[] pitches =
    [
        new("Dress up your runner!", "Hats, shirts, wings and dyes. Mix a look of your own in the shop.", Hue.Pink, Icons.Shirt, Icons.Hat, Icons.Glasses, dressUpByScene),
        new("Can you beat the clock?", "Thirty checkpoints, two wind-up wardens and one fortress in the clouds.", Hue.Blue, Icons.Runner, Icons.Clock, Icons.Finish),
        new("Leave no coin behind!", "Coins hide on every course. They buy whole new characters.", Hue.Purple, Emblems.CoinPile, Emblems.Gem, Icons.Gift),
        new("Last one standing!", "Glass panes crack and floors fall away. Outlast the whole crowd.", Hue.Teal, Icons.Trophy.In(Hue.Yellow), Icons.People, Icons.Crown),
    ];

    private const string Otherwise = "Five games are waiting in the hub!";
    private const string Wardrobe = "Hats, wings and dyes are waiting in the shop!";
    private const string GreenRed = "Run on green, freeze on red!";

    // What each scene's own shop sells; the main mode's sells coins and gems, and green-red light has none. The strip
    // shows over the main mode's first flight too, where no wallet is on the screen to point at.
    private static readonly Dictionary<string, string> linesByScene = new()
    {
        [Scenes.Vexhold] = "Coins and gems are waiting in the shop!",
        [Scenes.Hub] = Wardrobe,
        [Scenes.ParkourLevel] = Wardrobe,
        [Scenes.EscapeLevel] = Wardrobe,
        [Scenes.GlassBridge] = Wardrobe,
        [Scenes.FallingFloor] = Wardrobe,
        [Scenes.GamePlay] = GreenRed,
        [Scenes.Dummy] = GreenRed,
    };

    /// <summary>Low enough to lie under the margin that the screens keep free.</summary>
    public static UiRect Banner(Canvas canvas)
    {
        var strip = canvas.Panel(
            "Strip",
            Surfaces.Flat(Hue.Ink.WithAlpha(0.72f), 9f),
            Place.Sized(400f, Frames.Margin)
        );
        strip
            .Panel("Tag", Surfaces.Flat(Hue.Yellow.Light, 7f), Place.Left(74f, 14f, 3f))
            .Text("Text", Label, Place.Fill(), new(11f, Hue.Ink));
        var line = strip.Text("Line", Otherwise, Place.Inset(82f, 0f, 8f), new(13f, Color.White));
        strip.Add(
            new BannerLine
            {
                Text = line,
                ByScene = linesByScene,
                Otherwise = Otherwise,
            }
        );
        return strip;
    }

    public static AdScreen FullScreen(Canvas canvas)
    {
        var posterFrame = canvas.Child("PosterFrame", Place.Fill());
        canvas
            .Panel("Tag", Surfaces.Plate, Place.TopLeft(190f, 46f, Frames.Margin, Frames.Margin))
            .Text("Text", Label, Place.Fill(6f), TextStyle.Caption.In(Hue.Yellow));
        // Of the height of 104, the status takes 12 to 52 from the top and the progress bar 18 to
        // 44 from the bottom, which leaves 8 between them.
        var footer = canvas.Panel(
            "Footer",
            Surfaces.Flat(Hue.Ink.WithAlpha(0.55f), 0f),
            Place.BottomBand(FooterHeight)
        );
        // Each poster lambda captures its own pitch and builds nothing until it is called. The
        // cast is needed because Select would otherwise infer a Func delegate, which does not
        // convert to Template.
        return canvas.Add(
            new AdScreen
            {
                Posters = [.. pitches.Select(pitch => (Template<UiRect>)(() => Poster(pitch)))],
                PosterFrame = posterFrame,
                CloseButton = canvas.CloseButton(place: Place.TopRight(68f, 68f, Frames.Margin, Frames.Margin)),
                Status = footer.Text("Status", "", Place.Top(520f, 40f, y: 12f)),
                Progress = footer.ProgressBar("Progress", Place.Bottom(520f, 26f, y: 18f), Hue.Yellow),
                ContinueButton = footer.Button(
                    "ContinueButton",
                    "Continue",
                    Place.Right(260f, 76f, 40f),
                    icon: Icons.Play
                ),
            }
        );
    }

    private static UiRect Poster(Pitch pitch)
    {
        var poster = Frames.View("Poster");
        poster.Wallpaper(pitch.Hue);
        // Raised by half the footer's height, to the middle of what the footer leaves free: on a
        // 720 screen that is 616 high, with its middle at 308 from the top, 52 above the screen's
        // own.
        var art = poster.Child("Art", Place.Center(1100f, 560f, y: FooterHeight / 2f)).Opens(Entrance.Pop);
        art.Rays(Place.Center(760f, 760f, y: 10f));
        art.Text("Game", "Vexhold", Place.Top(600f, 110f, y: -6f), TextStyle.Huge.In(Hue.Yellow));
        art.Picture("Star", pitch.Star, Place.Center(220f, 220f, y: 30f)).Rect.Throbs();
        // Mirrors one layout through the sign of side. For -1 the card lies at x -290, turned by
        // 10, with its sparkle at (-440, -10); for 1 it lies at 290, turned by -10, with its
        // sparkle at (440, 130), so the sparkles are staggered in height.
        foreach (var (side, icon, hue) in new[] { (-1f, pitch.Left, Hue.Orange), (1f, pitch.Right, Hue.Green) })
        {
            var card = art.Card("Card", Place.Center(160f, 170f, side * 290f, 24f), hue);
            card.Transform.LocalEulerAngles = new(0f, 0f, side * -10f);
            card.Picture("Icon", icon, Place.Center(96f, 96f, y: 4f));
            art.Picture("Sparkle", Icons.Sparkle.In(Hue.Yellow), Place.Center(54f, 54f, side * 440f, 60f + side * 70f))
                .Rect.Throbs(0.2f);
        }
        art.Ribbon("Headline", pitch.Headline, Place.Bottom(620f, 80f, y: 66f));
        var blurb = art.Text("Blurb", pitch.Blurb, Place.BottomBand(40f), TextStyle.Heading.Sized(26f));
        // A pitch without scene texts keeps the blurb set above and gets no component. Where there
        // are texts, the same blurb is the fallback for scenes missing from the dictionary.
        if (pitch.ByScene is { } byScene)
        {
            art.Add(
                new BannerLine
                {
                    Text = blurb,
                    ByScene = byScene,
                    Otherwise = pitch.Blurb,
                }
            );
        }
        return poster;
    }

    private sealed record Pitch(
        string Headline,
        string Blurb,
        Hue Hue,
        Sprite Star,
        Sprite Left,
        Sprite Right,
        IReadOnlyDictionary<string, string>? ByScene = null
    );
}
