/*
 * Makes the first outfit model and hands it, with a new view model, to TabsHandler.Build, together
 * with the asset key, the scene and the container that the panel is built from.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

public sealed class VexoFirstSkinChooseBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdSceneReferences sceneReferences,
    ISaverLoader saverLoader,
    VexholdSkinPacksHolder skinPacksHolder,
    Container diContainer
)
{
    /// <summary>
    /// Made along with the binder, so OnSkinSelected can be subscribed to before Init has loaded
    /// the panel.
    /// </summary>
    public VexoFirstSkinChooseModel Model { get; } = new(saveLoadHelper, saverLoader, skinPacksHolder);

    // Its view model has nothing to connect: the buttons go straight to the model.
    public Task Init() =>
        tabsHandler.Build(
            assetProvider,
            AssetsKeys.VexholdFirstSkinChoose,
            sceneReferences,
            diContainer,
            Model,
            new VexoFirstSkinChooseVM(Model),
            initViewModel: false
        );
}
