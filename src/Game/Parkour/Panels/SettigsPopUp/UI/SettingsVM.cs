/*
 * Stands between the settings view and its model in both directions. Button presses arrive as
 * subjects that Init ties to model methods, while slider values come in through plain methods. On
 * opening, the model's current values go out through the OnNew events, which the view must have
 * subscribed to by then.
 */
using Game.Root.UI;
using R3;

namespace Game.Parkour.Settings.UI;

public sealed class SettingsVM(SettingsModel model) : ScreenVM(model)
{
    private readonly SettingsModel settingsModel = model;

    public event Action<float>? OnNewSensitivity;
    public event Action<float>? OnNewRadius;
    public event Action<float>? OnNewMusicVolume;
    public event Action<float>? OnNewSFXVolume;

    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> PrivacyPoliceInput { get; } = new();
    public Subject<Unit> TermsOfUseInput { get; } = new();
    public Subject<Unit> ResetProgressInput { get; } = new();

    public override void Init()
    {
        OnPress(BackInput, settingsModel.OnBack);
        OnPress(PrivacyPoliceInput, settingsModel.OnPrivacyPolicyInput);
        OnPress(TermsOfUseInput, settingsModel.OnTermsOfUseInput);
        OnPress(ResetProgressInput, settingsModel.OnResetProgressInput);
    }

    public void OnSensitivityInput(float value) => settingsModel.SetSensitivity(value);

    public void OnRadiusInput(float value) => settingsModel.SetCameraRadius(value);

    public void OnMusicInput(float value) => settingsModel.SetMusicVolume(value);

    public void OnSFXInput(float value) => settingsModel.SetSFXVolume(value);

    /// <summary>
    /// The values are sent before the base opens the screen, so the controls are already set when
    /// it does. Later changes in the model are not announced by these events.
    /// </summary>
    protected override void OnOpen(Action? callback)
    {
        OnNewSensitivity?.Invoke(settingsModel.CurrentSensitivity);
        OnNewRadius?.Invoke(settingsModel.CurrentCamRadius);
        OnNewMusicVolume?.Invoke(settingsModel.CurrentMusicVolume);
        OnNewSFXVolume?.Invoke(settingsModel.CurrentSFXVolume);
        base.OnOpen(callback);
    }
}
