/*
 * Walks through the platform's own screens in the order in which a user meets them: consent first,
 * then the banner, four rewarded ads, and a web view with three addresses. The ad manager is
 * created here, after PlatformViews has registered with the world. The ads follow the click that
 * accepts the consent dialog.
 */
using Content.Views;
using Engine.UI;
using Game.Root.Advertising;
using Services;

namespace Playtest;

/// <summary>The consent dialog, the house ads and the web view.</summary>
internal sealed class PlatformExhibit : IExhibit
{
    private const int Posters = 4;

    public string Name => "platform";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        PlatformViews.Register(host.World);
        photographer.Aim(default, Vector3.Forward);
        var ads = new AdvManager();
        ads.Init();
        host.Run(0.5f);
        photographer.Shoot("consent");

        host.Click("ConsentDialog/AcceptButton");
        host.Run(0.5f);
        photographer.Shoot("banner");

        for (var poster = 1; poster <= Posters; poster++)
        {
            ads.ShowRewardedAd(null);
            // The wait grows with the poster, 1.4, 2.8, 4.2 and 5.6, so each ad is caught at a
            // different age.
            host.Run(poster * 1.4f);
            photographer.Shoot($"ad-{poster}");
            host.Click("FullScreenAd/CloseButton");
            host.Step();
        }

        var web = new SceneObject("WebView").Spawn().Add(new WebView());
        web.Show(fades: false, 0f);
        web.ShowToolbar();
        foreach (
            var (name, address) in new[]
            {
                ("privacy", WebPage.PrivacyPolicyAddress),
                ("terms", WebPage.TermsOfUseAddress),
                ("no-page", ""),
            }
        )
        {
            // One web view serves all three addresses, each load replacing the page before.
            web.Load(address);
            host.Run(0.5f);
            photographer.Shoot(name);
        }
    }
}
