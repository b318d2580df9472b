/*
 * Hands the single-pack pop-up's asset key, model and view model to the shared Build. The model
 * exists from construction, but a pack set on it before Init has run is announced to nobody.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

public sealed class VexoSingleSkinSelectBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    Container diContainer
)
{
    public VexoSingleSkinSelectModel SelectModel { get; } = new(tabsHandler, skinPacksHolder, saveLoadHelper);

    public Task Init() =>
        tabsHandler.Build(
            assetProvider,
            AssetsKeys.VexholdSingleSkinSelect,
            sceneReferences,
            diContainer,
            SelectModel,
            new VexoSingleSkinSelectVM(SelectModel)
        );
}
