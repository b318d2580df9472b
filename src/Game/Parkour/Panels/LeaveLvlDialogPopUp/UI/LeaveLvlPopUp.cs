using Engine.Audio;
using Engine.UI;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;
using R3;

namespace Game.Parkour.LeaveLvl.UI;

public sealed class LeaveLvlVM(LeaveLvlModel leaveLvlModel) : ScreenVM(leaveLvlModel)
{
    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> LeaveInput { get; } = new();

    public override void Init()
    {
        OnPress(CloseInput, leaveLvlModel.OnCloseInput);
        OnPress(LeaveInput, leaveLvlModel.LeaveLevel);
    }
}

public sealed class LeaveLvlView : ScreenView<LeaveLvlVM>
{
    internal Button leaveLvlButton = null!;
    internal Button closeButton = null!;

    protected override void OnBind(LeaveLvlVM viewModel)
    {
        base.OnBind(viewModel);
        leaveLvlButton.Clicked += OnLeaveLvlBtn;
        closeButton.Clicked += OnCloseBtn;
    }

    private void OnLeaveLvlBtn() => viewModel.LeaveInput.OnNext(Unit.Default);

    private void OnCloseBtn() => viewModel.CloseInput.OnNext(Unit.Default);
}

public sealed class LeaveLvlPopUpBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer
)
{
    private readonly LeaveLvlModel leaveLvlModel = new(tabsHandler, scenesLoader, audioPlayer);

    public async Task Init()
    {
        var leaveLvlView = await uiFactory.CreateUI<LeaveLvlView>(AssetsKeys.LeaveLvlPopUp);
        tabsHandler.BindPopUp(leaveLvlModel, new LeaveLvlVM(leaveLvlModel), leaveLvlView);
    }
}
