/*
 * Builds the pop-up that sells a pair of packs: the model is created with the binder, and Init
 * passes it with a new view model to TabsHandler.Build. The purchase processor goes to the model
 * alone, so the view model reaches a payment only through it.
 */
using Engine.Injection;
using Game.Parkour.Purchaser;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

public sealed class VexoPaidSkinsSelectBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    PurchaseProcessor purchaseProcessor,
    Container diContainer
)
{
    public VexoPaidSkinsSelectModel SelectModel { get; } =
        new(tabsHandler, skinPacksHolder, saveLoadHelper, purchaseProcessor);

    public Task Init() =>
        tabsHandler.Build(
            assetProvider,
            AssetsKeys.VexholdPaidSkinSelect,
            sceneReferences,
            diContainer,
            SelectModel,
            new VexoPaidSkinsSelectVM(SelectModel, sceneReferences)
        );
}
