using Engine.UI;
using Game.Parkour.FailConnection;
using Game.Parkour.RateGame;
using Game.Parkour.ResetProgress;
using Game.Parkour.Settings;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Playtest;

/// <summary>The pop-ups that the boot builds, over the demo menu.</summary>
internal sealed class PopUpsExhibit : IExhibit
{
    private static readonly (string Name, Type Model)[] popUps =
    [
        ("settings", typeof(SettingsModel)),
        ("reset", typeof(ResetProgressModel)),
        ("rating", typeof(RateGameModel)),
        ("connection-lost", typeof(FailConnectionModel)),
        ("gold-packs", typeof(GoldPacksPopUpModel)),
    ];

    public string Name => "pop-ups";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        host.Boot(Scenes.Demo);
        var tabs = host.World.Resolve<TabsHandler>();
        foreach (var (name, model) in popUps)
        {
            tabs.OpenPopUp(model);
            host.Run(0.5f);
            photographer.Shoot(name);
            tabs.ClosePopUp(model);
        }

        host.World.Resolve<AdvLimitController>().SetRewardedAdvsLimit(1);
        tabs.OpenPopUp<GoldPacksPopUpModel>();
        host.Click("Pack0");
        host.Run(5.5f);
        host.Click("FullScreenAd/ContinueButton");
        host.Step(2);
        host.Click("Pack0");
        host.Run(0.6f);
        photographer.Shoot("gold-packs-limit");
    }
}
