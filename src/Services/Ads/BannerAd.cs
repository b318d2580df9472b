using Engine.UI;

namespace Services;

/// <summary>A slim ad at an edge of the screen, which takes no clicks.</summary>
public sealed class BannerAd
{
    /// <summary>Where the game registers the template: it gives the strip, a child of its own canvas.</summary>
    public const string Path = "Platform/BannerAd";

    private const string Unit = "house-banner";

    /// <summary>Raised, in a later frame, when the banner has come on the screen.</summary>
    public event Action<AdImpression>? Impression;

    /// <summary>Shows the banner for the rest of the run, at an <see cref="Anchor"/> of the screen.</summary>
    public void Show(Vector2 anchor)
    {
        var strip = Platform.BuildScreen<UiRect>(Path);
        strip.Place = strip.Place with { AnchorMin = anchor, AnchorMax = anchor, Align = anchor };
        strip.Transform.Root.SceneObject.KeepAcrossScenes();
        ReportImpression().Forget();
    }

    private async Task ReportImpression()
    {
        await Wait.NextFrame(Lifetime.App);
        Impression?.Invoke(AdImpression.OfHouseAd(Unit));
    }
}
