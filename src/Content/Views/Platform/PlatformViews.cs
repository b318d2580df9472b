/*
 * Registers and builds the consent dialog, the page browser, the banner and the full-screen ad.
 * Register stores lambdas and methods, so each canvas is created when its template runs, on a
 * layer taken from the constants. Consent and Browser are laid out here, while the ads come from
 * HouseAds and the page texts from BundledPages.
 */
using Engine.UI;
using Services;

namespace Content.Views;

/// <summary>The looks of the screens that the platform services put up, each on a canvas of its own.</summary>
public static class PlatformViews
{
    // Among themselves: a page or the question covers the banner, and a full-screen ad covers everything.
    private const int BannerLayer = DrawLayers.WebViewAndAds;
    /// <summary>
    /// Counted from BannerLayer, so the order holds if the base moves. The question and the browser
    /// share this layer, so these constants set no order between those two.
    /// </summary>
    private const int PageLayer = BannerLayer + 1;
    private const int AdLayer = BannerLayer + 2;

    private const float PageWidth = 940f;

    public static void Register(World world)
    {
        world.Assets.AddTemplate(ConsentDialog.Path, Consent);
        world.Assets.AddTemplate(WebViewScreen.Path, Browser);
        world.Assets.AddTemplate(BannerAd.Path, () => HouseAds.Banner(Canvas.Create("BannerAd", BannerLayer)));
        world.Assets.AddTemplate(AdScreen.Path, () => HouseAds.FullScreen(Canvas.Create("FullScreenAd", AdLayer)));
        world.Assets.Add(WebPage.PrivacyPolicyAddress, () => BundledPages.PrivacyPolicy);
        world.Assets.Add(WebPage.TermsOfUseAddress, () => BundledPages.TermsOfUse);
    }

    private static ConsentDialog Consent()
    {
        var canvas = Canvas.Create("ConsentDialog", PageLayer);
        var body = canvas.Dialog("Welcome!", 760f, 470f).Body;
        body.Picture("Icon", Icons.Shield.In(Hue.Teal), Place.TopLeft(130f, 130f, 14f, 36f));
        body.Text(
            "Message",
            "Vexhold shows only ads for itself, and watching one can earn you rewards.\n\n"
                + "May it remember which ones you have seen, so that they take turns?",
            Place.TopRight(510f, 200f, y: 4f),
            TextStyle.Body.Left
        );
        // Placed 92 above the foot, where the band of answers takes up 80, which leaves a gap of
        // 12.
        body.Text(
            "Note",
            "Nothing about you leaves this computer, and the game is the same either way.\n"
                + "The privacy policy is in the settings.",
            Place.BottomBand(56f, 92f),
            TextStyle.Note.Sized(17f)
        );
        var answers = body.Row("Answers", Place.BottomBand(80f), spacing: 24f);
        return canvas.Add(
            new ConsentDialog
            {
                DeclineButton = answers.Button("DeclineButton", "No thanks", Place.Sized(260f, 76f), Hue.Blue),
                AcceptButton = answers.Button("AcceptButton", "Yes, fine", Place.Sized(260f, 76f)),
            }
        );
    }

    private static WebViewScreen Browser()
    {
        var canvas = Canvas.Create("WebViewScreen", PageLayer);
        var frame = canvas.Child("Frame", Place.Fill());
        var page = frame.Page("", Hue.Teal);
        page.Header.Picture("Icon", Icons.Document, Place.Left(46f, 46f, 40f));
        // Makes room for the icon, which ends at 40 + 46 = 86, and keeps the same 108 free on the
        // right, where the close button goes.
        page.Title.Rect.Place = Place.Inset(108f, 16f, 108f, 16f);
        // Anchored from the bottom middle to the top middle, so the width stays at 940 while the
        // height follows the body; the 0 is what is added to that height.
        var paper = page.Body.Card("Paper", new(Anchor.Bottom, Anchor.Top, Anchor.Center, new(PageWidth, 0f), default));
        // Heading and Paragraph are factories and not labels, because a page needs a new label for
        // each of its lines.
        return canvas.Add(
            new WebViewScreen
            {
                Frame = frame,
                Toolbar = page.Header.SceneObject,
                Title = page.Title,
                CloseButton = page.Header.CloseButton(place: Place.Right(68f, 68f, Frames.Margin)),
                Page = paper.ScrollColumn("Page", Place.Inset(36f, 16f, 16f, 22f), spacing: 14f),
                Heading = () => Line("Heading", TextStyle.Body.Sized(30f).In(Hue.Teal)),
                Paragraph = () => Line("Paragraph", TextStyle.Body.Sized(22f)),
            }
        );
    }

    /// <summary>
    /// Starts at height 0 and relies on FitsContent to grow around the wrapped text. Only size and
    /// colour are taken from the style; the alignment is fixed here, so setting it on the style has
    /// no effect.
    /// </summary>
    private static Label Line(string name, TextStyle style) =>
        UiRect
            .Create(name, Place.TopBand(0f))
            .Add(
                new Label
                {
                    FontSize = style.Size,
                    Color = style.Color,
                    Alignment = Anchor.TopLeft,
                    Wraps = true,
                    FitsContent = true,
                }
            );
}
