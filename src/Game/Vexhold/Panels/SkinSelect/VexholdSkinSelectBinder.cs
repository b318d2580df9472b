/*
 * Loads the pop-up in which the player picks an owned pack, and joins its three parts in an order
 * that matters. The view model subscribes to the model, then the view to the view model, and the
 * model speaks last.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

public sealed class VexholdSkinSelectBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    Container diContainer
)
{
    public VexholdSkinSelectModel SkinSelectModel { get; } = new(tabsHandler, skinPacksHolder, saveLoadHelper);

    public async Task Init()
    {
        var view = await assetProvider
            .Instantiate<VexholdSkinSelectViewBase>(AssetsKeys.VexholdSkinSelect, sceneReferences.SceneCanvas.Transform)
            .Within(sceneReferences);
        var viewModel = new VexholdSkinSelectVM(SkinSelectModel);
        // The model's events aren't replayed, so without these subscriptions the packs announced
        // below would never reach the view.
        viewModel.Init();
        diContainer.DisposeWithScene(viewModel);
        view.Bind(viewModel);
        // After the view, which then gets a slot for every pack already owned.
        SkinSelectModel.Init();
        tabsHandler.RegisterPopUpModel(SkinSelectModel);
    }
}
