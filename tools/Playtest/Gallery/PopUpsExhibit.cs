/*
 * Opens pop-up after pop-up and photographs each, across three scenes: the demo menu, the shop
 * stage and the pack stage. Show handles the plain pop-ups and the ad limit, then calls ShowShop,
 * ShowLevelEnd and ShowPackPopUps. That order matters: the shop uses the tabs resolved from the
 * demo menu, so it comes before any other scene is loaded, and the pack screens rely on coins left
 * over from earlier pages. Models are filled before their pop-up is opened.
 */
using Content.Characters.Wardrobe;
using Engine.Injection;
using Engine.UI;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.FailConnection;
using Game.Parkour.LeaveLvl;
using Game.Parkour.RateGame;
using Game.Parkour.ResetProgress;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Settings;
using Game.Parkour.Shop;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using Game.Vexhold.Panels;

namespace Playtest;

/// <summary>The pop-ups that the boot builds, over the demo menu.</summary>
internal sealed class PopUpsExhibit : IExhibit
{
    /// <summary>
    /// Each name becomes the end of a picture's file name, and each type is what TabsHandler opens
    /// and closes. The pictures are taken in this order.
    /// </summary>
    private static readonly (string Name, Type Model)[] popUps =
    [
        ("settings", typeof(SettingsModel)),
        ("reset", typeof(ResetProgressModel)),
        ("rating", typeof(RateGameModel)),
        ("connection-lost", typeof(FailConnectionModel)),
        ("gold-packs", typeof(GoldPacksPopUpModel)),
        ("leave-level", typeof(LeaveLvlModel)),
        ("restart-level", typeof(RestartLvlDialogModel)),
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
            // Closing before the next turn keeps the pop-ups from piling up in the following
            // picture.
            tabs.ClosePopUp(model);
        }

        // With a limit of 1, the first click on Pack0 plays an ad and uses the limit up. The
        // second click then meets the limit, and its toast is what the picture shows.
        host.World.Resolve<AdvLimitController>().SetRewardedAdvsLimit(1);
        tabs.OpenPopUp<GoldPacksPopUpModel>();
        host.Click("Pack0");
        host.Run(5.5f);
        host.Click("FullScreenAd/ContinueButton");
        host.Step(2);
        host.Click("Pack0");
        host.Run(0.6f);
        photographer.Shoot("gold-packs-limit");
        tabs.ClosePopUp<GoldPacksPopUpModel>();
        // The limit's toast fades before the shop's pictures are taken.
        host.Run(2.5f);

        ShowShop(photographer, tabs);
        ShowLevelEnd(photographer);
        ShowPackPopUps(photographer);
    }

    /// <summary>The shop's pages, with something tried on that is not owned.</summary>
    private static void ShowShop(Photographer photographer, TabsHandler tabs)
    {
        var host = photographer.Host;
        tabs.OpenPopUp<ShopPanelModel>();
        host.Run(0.5f);
        photographer.Shoot("shop-outfits");
        // The slot is picked before the colour, so that the dye is applied to the outfit being
        // tried on.
        host.Click("ItemSlot11");
        host.Run(0.2f);
        host.Click("ColorSlot13");
        host.Run(0.5f);
        photographer.Shoot("shop-outfits-dyed");
        host.Click("ShirtCategoryBtn");
        host.Run(0.5f);
        photographer.Shoot("shop-shirts");
        host.Click("FaceCategoryBtn");
        host.Run(0.5f);
        photographer.Shoot("shop-faces");
        host.Click("EmotionsCategoryBtn");
        host.Run(0.5f);
        photographer.Shoot("shop-empty-category");
        host.Click("ShopPanel/SkinPacksButton");
        host.Run(0.5f);
        photographer.Shoot("shop-packs");
        host.Click("PackSlot0");
        host.Run(0.6f);
        photographer.Shoot("shop-pack-preview");
        // The money is given before the purchase button is clicked, because the reward pop-up that
        // the next picture needs follows from a purchase that goes through.
        host.World.Resolve<PlayerWallet>().GiveMoney(250);
        host.Click("PreviewSkinPackPopUp/PurchaseButton");
        host.Run(0.6f);
        photographer.Shoot("shop-pack-reward");
        host.Click("RewardSkinPackPopUp/EquipButton");
        host.Run(0.4f);
        // Equipping happens in the reward pop-up, so the shop is turned back to its customize page
        // to show the pack on the character.
        host.Click("ShopPanel/CustomizeButton");
        host.Run(0.6f);
        photographer.Shoot("shop-pack-worn");
        tabs.ClosePopUp<ShopPanelModel>();
        host.Run(0.2f);
    }

    /// <summary>The HUD built on the level bases, and the end of a level over it.</summary>
    private static void ShowLevelEnd(Photographer photographer)
    {
        var host = photographer.Host;
        host.LoadScene(ShopStage.Name);
        host.Run(0.5f);
        photographer.Shoot("level-hud");
        // Single throws unless there is exactly one stage, so this lookup has to follow the
        // scene's loading.
        var stage = host.World.Objects.All<ShopStage>().Single();
        var container = host.World.Objects.All<ProjectContext>().Single().SceneContainer!;
        // The binder is given the stage's tabs and canvas but resolves its services from the
        // scene's container. Init is awaited before the model is opened or read.
        var binder = new EndPopUpBinder(
            stage.Tabs,
            stage.Canvas,
            container.Resolve<IAssetProvider>(),
            container.Resolve<IScenesLoader>(),
            ShopStage.Name,
            container
        );
        host.Await(binder.Init());
        stage.Tabs.OpenPopUp<EndPopUpModel>();
        host.Run(0.6f);
        photographer.Shoot("level-end");
        // The first picture shows the pop-up without an outcome set here. For the lost level the
        // outcome, seventh of twelve, is set while the pop-up is still open, and closing and
        // reopening it lets the view start afresh from the new values.
        binder.PopUpModel.SetOutcome(new EndOutcome(Won: false, Place: 7, Runners: 12));
        stage.Tabs.ClosePopUp<EndPopUpModel>();
        stage.Tabs.OpenPopUp<EndPopUpModel>();
        host.Run(0.6f);
        photographer.Shoot("level-end-lost");
    }

    /// <summary>The main mode's pack screens, over the runner that they dress.</summary>
    private static void ShowPackPopUps(Photographer photographer)
    {
        var host = photographer.Host;
        host.Run(4f);
        host.LoadScene(PackStage.Name);
        host.RunUntil(() => UiProbe.Find("VexholdFirstSkinView/Frame") is not null);
        host.Run(1f);
        photographer.Shoot("first-choice");
        host.Click("MaleButton");
        var stage = host.World.Objects.All<PackStage>().Single();
        // The click on MaleButton sets the stage going again, and its models are not touched until
        // it reports that it is ready.
        host.RunUntil(() => stage.IsReady);
        // The coins of the pages before buy an offer at once.
        stage.Tabs.ClosePopUp<VexoPaidSkinsSelectModel>();
        host.Run(1.5f);

        stage.Tabs.OpenPopUp<VexholdSkinSelectModel>();
        host.Run(0.6f);
        photographer.Shoot("skins");
        stage.Tabs.ClosePopUp<VexholdSkinSelectModel>();

        // The model must know its pack before the pop-up opens, as with the timed and paid packs
        // below.
        stage.SingleModel.SetSkinPackId(PackIds.Dino);
        stage.Tabs.OpenPopUp<VexoSingleSkinSelectModel>();
        host.Run(0.6f);
        photographer.Shoot("single-pack");
        stage.Tabs.ClosePopUp<VexoSingleSkinSelectModel>();

        foreach (
            var (name, isSecondActive) in (ReadOnlySpan<(string, bool)>)[("two-packs", true), ("two-packs-one", false)]
        )
        {
            // Both passes use the same two packs and differ only in the last flag: true for
            // "two-packs", false for "two-packs-one".
            stage.TimedModel.SetSkinPackIds(PackIds.Firefighter, PackIds.Viking, true, isSecondActive);
            stage.Tabs.OpenPopUp<TwoTimedSkinsSelectModel>();
            host.Run(1.5f);
            photographer.Shoot(name);
            stage.Tabs.ClosePopUp<TwoTimedSkinsSelectModel>();
        }

        stage.PaidModel.SetSkinPackIds(PackIds.Aviator, PackIds.Jester, true, false);
        stage.Tabs.OpenPopUp<VexoPaidSkinsSelectModel>();
        host.Run(0.6f);
        photographer.Shoot("paid-packs");
    }
}
