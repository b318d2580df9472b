/*
 * Builds the timed free-pack pop-up: one model is created with the binder, and Init hands it with
 * a new view model to TabsHandler.Build. The scene references give the model its frame event and
 * the view model its lifetime.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

public sealed class TwoTimedSkinsSelectBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    Container diContainer
)
{
    /// <summary>
    /// Exists before Init runs, so it can be read before the view has been built; Init passes on
    /// this same instance.
    /// </summary>
    public TwoTimedSkinsSelectModel SelectModel { get; } =
        new(tabsHandler, skinPacksHolder, saveLoadHelper, sceneReferences);

    public Task Init() =>
        tabsHandler.Build(
            assetProvider,
            AssetsKeys.VexholdTwoTimedSkinsSelect,
            sceneReferences,
            diContainer,
            SelectModel,
            new TwoTimedSkinsSelectVM(SelectModel, sceneReferences)
        );
}
