/*
 * Creates the settings model on construction, then Init awaits the view from the UI factory and
 * registers model, view model and view together as one pop-up. Until Init completes, TabsHandler
 * has no settings pop-up from this binder.
 */
using Engine.Audio;
using Game.Root;
using Game.Root.Audio;
using Game.Root.Data;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Settings.UI;

public sealed class SettingsBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    SettingsDataProxy settingsDataProxy,
    ISaverLoader saverLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    string privacyPolicyURL,
    string termsOfUseURL
)
{
    private readonly SettingsModel settingsModel = new(
        tabsHandler,
        settingsDataProxy,
        saverLoader,
        audioPlayer,
        privacyPolicyURL,
        termsOfUseURL
    );

    public async Task Init() => BindView(await uiFactory.CreateUI<SettingsViewBase>(AssetsKeys.SettingsPopUp));

    private void BindView(SettingsViewBase settingsView) =>
        tabsHandler.BindPopUp(settingsModel, new SettingsVM(settingsModel), settingsView);
}
