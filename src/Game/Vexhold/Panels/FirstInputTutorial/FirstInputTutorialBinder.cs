/*
 * Loads the first-input tutorial's template, puts an instance under the scene canvas and joins it
 * to the model this binder owns.
 */
using Game.Parkour.Inputs;
using Game.Root;
using Game.Root.UI;

namespace Game.Vexhold.UI.FirstInputTutorial;

public sealed class FirstInputTutorialBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    IParkourInput input
)
{
    public FirstInputTutorialModel Model { get; } = new(tabsHandler, input, sceneReferences);

    public async Task Init()
    {
        var template = await assetProvider
            .LoadTemplate<FirstInputTutorialViewBase>(AssetsKeys.VexholdFirstInputTutorial)
            .Within(sceneReferences);
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    private void BindView(FirstInputTutorialViewBase view)
    {
        // The view is bound before Model.Init starts watching the input, so its handlers are in
        // place when the first hide event comes.
        view.Bind(Model);
        // Beneath the other panels.
        view.Transform.SiblingIndex = 0;
        Model.Init();
        tabsHandler.RegisterPopUpModel(Model);
    }
}
