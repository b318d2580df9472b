/*
 * Boots the main mode and clicks through its opening, from the flight to the choice of a skin to
 * the HUD, taking a picture at each stage. Each click leads to the next view, so the code waits
 * for a named element of that view before it goes on. Once the course is running, Show opens the
 * skip offer, the reward pop-up and the result panel directly through TabsHandler instead of
 * playing to them.
 */
using Content.Views;
using Engine.UI;
using Game.Parkour.Rewards;
using Game.Parkour.Rewards.UI;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold;
using Game.Vexhold.UI.ResultPanel;
using Game.Vexhold.UI.SkipStage;

namespace Playtest;

/// <summary>The main mode's views: the flight's skip, the HUD with the hints, the skip offer and the result.</summary>
internal sealed class VexholdExhibit : IExhibit
{
    public string Name => "vexhold";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        host.Boot(Scenes.Vexhold);
        host.RunUntil(() => UiProbe.Find("VexholdFirstFlyView/SkipButton") is not null);
        host.Run(2f);
        photographer.Shoot("flight");
        host.Click("VexholdFirstFlyView/SkipButton");
        host.RunUntil(() => UiProbe.Find("VexholdFirstSkinView/MaleButton") is not null);
        host.Run(1f);
        photographer.Shoot("first-choice");
        host.Click("VexholdFirstSkinView/MaleButton");
        // The game panel's timer text marks that the choice has been taken and the HUD is there.
        host.RunUntil(() => UiProbe.Find("VexholdGamePanel/TimerText") is not null);
        host.Run(1f);
        photographer.Shoot("hud-and-hints");

        var tabs = host.World.Resolve<TabsHandler>();
        tabs.OpenPopUp<VexoSkipStageModel>();
        host.Run(0.5f);
        photographer.Shoot("skip-offer");
        // The offer is closed before ShowRewards opens its own pop-up through the same tabs.
        tabs.ClosePopUp<VexoSkipStageModel>();

        ShowRewards(photographer, tabs);

        // As the result handler opens it; the whole course is too long a way to it for a picture.
        tabs.OpenTab<VexoResultPanelModel>();
        host.RunUntil(() => UiProbe.Find("VexholdResultPanel/RestartButton") is not null);
        host.Run(1f);
        photographer.Shoot("result");
    }

    /// <summary>The levels' reward pop-up, which the main mode does without, over its course.</summary>
    private static void ShowRewards(Photographer photographer, TabsHandler tabs)
    {
        var host = photographer.Host;
        var world = host.World;
        // The binder gets the course's own tabs and canvas, so its pop-up is opened and closed
        // like the others. Init must finish before PopUpModel is filled.
        var binder = new ResultRewardPopUpBinder(
            world.Resolve<IAssetProvider>(),
            world.Resolve<Game.Root.Player.Wallet.PlayerWallet>(),
            world.Resolve<Game.Root.SaveLoad.ISaverLoader>(),
            tabs,
            world.Resolve<VexholdSceneReferences>().SceneCanvas,
            world.Resolve<Engine.Injection.Container>()
        );
        host.Await(binder.Init());
        // The rewards and the place are set before the pop-up opens, so the view has them from the
        // start: 100 coins, 5 gems and second place.
        binder.PopUpModel.SetRewards([
            new CurrencyResultReward
            {
                CurrencyType = CurrencyType.Coins,
                Amount = 100,
                RewardIcon = Emblems.Coin,
            },
            new CurrencyResultReward
            {
                CurrencyType = CurrencyType.Gems,
                Amount = 5,
                RewardIcon = Emblems.Gem,
            },
        ]);
        binder.PopUpModel.SetPlace(2);
        tabs.OpenPopUp<ResultRewardModel>();
        host.Run(0.6f);
        photographer.Shoot("result-reward");
        tabs.ClosePopUp<ResultRewardModel>();
        // The pop-up gets time to go away before Show opens the result panel.
        host.Run(0.5f);
    }
}
