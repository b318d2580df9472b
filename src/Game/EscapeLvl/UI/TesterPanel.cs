/*
 * Carries a press of the reset button from the view through the view model's subject to the model,
 * which wipes the saves and reloads the level. The binder creates the parts and joins them in
 * Init.
 */
using Engine.Injection;
using Engine.UI;
using Game.EscapeLvl.Saves;
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.EscapeLvl.UI.TestPanel;

/// <summary>For testers: wipes the mine's run and the settings, and loads the mine afresh. No start-up creates it.</summary>
public sealed class TesterPanelModel(EscapeSaveLoadHelper saveLoadHelper, IScenesLoader scenesLoader) : ScreenModel
{
    public void OnResetProgress()
    {
        // Both wipes come before the load, so the new scene does not start from the old run.
        saveLoadHelper.ClearProgress();
        saveLoadHelper.ClearSettings();
        scenesLoader.LoadScene(Scenes.EscapeLevel);
    }
}

public sealed class TesterPanelVM(TesterPanelModel testPanelModel) : ScreenVM(testPanelModel)
{
    public Subject<Unit> ResetProgressInput { get; } = new();

    /// <summary>
    /// Until this subscription exists, a press fed into the subject reaches nobody.
    /// </summary>
    public override void Init() => OnPress(ResetProgressInput, testPanelModel.OnResetProgress);

    public override void Dispose()
    {
        base.Dispose();
        // Completion has to precede disposal, because a disposed subject no longer accepts it.
        ResetProgressInput.OnCompleted();
        ResetProgressInput.Dispose();
    }
}

public abstract class TesterPanelViewBase : ScreenView<TesterPanelVM>;

public sealed class TesterPanelView : TesterPanelViewBase
{
    public required Button ResetProgressBtn { get; init; }

    protected override void OnBind(TesterPanelVM viewModel)
    {
        base.OnBind(viewModel);
        ResetProgressBtn.Feeds(viewModel.ResetProgressInput);
    }
}

public sealed class TesterPanelBinder(
    EscapeLvlSceneReferences sceneReferences,
    IAssetProvider assetProvider,
    EscapeSaveLoadHelper saveLoadHelper,
    IScenesLoader scenesLoader,
    Container diContainer
)
{
    private readonly TesterPanelModel testPanelModel = new(saveLoadHelper, scenesLoader);
    /// <summary>
    /// Null until Init has loaded and instantiated the template.
    /// </summary>
    private TesterPanelViewBase? testPanelView;

    public TesterPanelModel Model => testPanelModel;

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<TesterPanelViewBase>(AssetsKeys.EscapeTesterPanel);
        testPanelView = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = new TesterPanelVM(testPanelModel);
        // The subscription is made before the view is bound, so the first press already has a
        // listener.
        viewModel.Init();
        // Registered as a scene disposable so that the scene's teardown can find it and end the
        // subject.
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        testPanelView.Bind(viewModel);
    }
}
