using Engine.UI;
using Game.Parkour.Settings;
using Game.Root.UI;
using R3;

namespace Game.Hub.Panels;

/// <summary>The hub's pause: back to the HUD, or the settings. The hub plays on behind it.</summary>
public sealed class HubPauseModel(TabsHandler tabsHandler) : ScreenModel
{
    public void OnBackInput() => tabsHandler.OpenTab<HubGamePanelModel>();

    public void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();
}

public sealed class HubPauseVM(HubPauseModel model) : ScreenVM(model)
{
    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();

    public override void Init()
    {
        OnPress(BackInput, model.OnBackInput);
        OnPress(SettingsInput, model.OnSettingsInput);
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var input in (Subject<Unit>[])[BackInput, SettingsInput])
        {
            input.OnCompleted();
            input.Dispose();
        }
    }
}

public abstract class HubPauseViewBase : ScreenView<HubPauseVM>;

public sealed class HubPauseView : HubPauseViewBase
{
    public required Button BackButton { get; init; }
    public required Button SettingsButton { get; init; }

    protected override void OnBind(HubPauseVM viewModel)
    {
        base.OnBind(viewModel);
        BackButton.Feeds(viewModel.BackInput);
        SettingsButton.Feeds(viewModel.SettingsInput);
    }
}
