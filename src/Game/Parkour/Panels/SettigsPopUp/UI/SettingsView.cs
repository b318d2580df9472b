/*
 * Shows the settings and reports what the player does with them. OnBind subscribes to the view
 * model's value events and to the buttons and sliders. Values arriving from the view model set the
 * sliders, and finished slider changes go back to it. The two volume sliders also drive icons,
 * which are worked out from the slider positions and so must be refreshed in both directions.
 */
using Engine.UI;
using Game.Root.Helpers;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Settings.UI;

/// <summary>
/// The binder asks the UI factory for this type, so it does not depend on the concrete view.
/// </summary>
public abstract class SettingsViewBase : ScreenView<SettingsVM>;

public sealed class SettingsView : SettingsViewBase
{
    /// <summary>
    /// Volumes below this show the off icon, although the volume itself is still passed on
    /// unrounded.
    /// </summary>
    private const float QuietestAudible = 0.01f;

    internal Image bgMusicIcon = null!;
    internal Image sfxIcon = null!;
    internal Sprite bgMusicOffSprite = null!;
    internal Sprite bgMusicOnSprite = null!;
    internal Sprite sfxOffSprite = null!;
    internal Sprite sfxOnSprite = null!;

    public required Button BackButton { get; init; }
    public required Button BackgroundButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button TermsOfUseButton { get; init; }
    public required Button ResetProgressButton { get; init; }
    public required ExtendedSlider SensitivitySlider { get; init; }
    public required ExtendedSlider RadiusSlider { get; init; }
    public required ExtendedSlider SFXSlider { get; init; }
    public required ExtendedSlider BGMusicSlider { get; init; }

    protected override void OnBind(SettingsVM viewModel)
    {
        base.OnBind(viewModel);
        viewModel.OnNewSensitivity += SetNewSensitivity;
        viewModel.OnNewRadius += SetNewRadius;
        viewModel.OnNewMusicVolume += SetNewMusicVolume;
        viewModel.OnNewSFXVolume += SetNewSFXVolume;

        BackButton.Clicked += OnBackBtn;
        // A click on the background leaves the same way as the back button, so it saves the
        // settings too.
        BackgroundButton.Clicked += OnBackBtn;
        PrivacyPolicyButton.Clicked += OnPrivacyBtn;
        TermsOfUseButton.Clicked += OnTermsOfUseBtn;
        ResetProgressButton.Clicked += OnResetBtn;

        SensitivitySlider.OnEndChanging += OnSensitivitySlider;
        RadiusSlider.OnEndChanging += OnRadiusSlider;
        BGMusicSlider.OnEndChanging += OnMusicSlider;
        SFXSlider.OnEndChanging += OnSFXSlider;
    }

    private void OnBackBtn() => viewModel.BackInput.OnNext(Unit.Default);

    private void OnPrivacyBtn() => viewModel.PrivacyPoliceInput.OnNext(Unit.Default);

    private void OnTermsOfUseBtn() => viewModel.TermsOfUseInput.OnNext(Unit.Default);

    private void OnResetBtn() => viewModel.ResetProgressInput.OnNext(Unit.Default);

    private void SetNewSensitivity(float value) => SensitivitySlider.Value = value;

    private void SetNewRadius(float value) => RadiusSlider.Value = value;

    private void SetNewMusicVolume(float value)
    {
        // The slider is set first because the icon is read from it.
        BGMusicSlider.Value = value;
        UpdateBgMusicIcon();
    }

    private void SetNewSFXVolume(float value)
    {
        SFXSlider.Value = value;
        UpdateSFXIcon();
    }

    private void OnSensitivitySlider(float value) => viewModel.OnSensitivityInput(value);

    private void OnRadiusSlider(float value) => viewModel.OnRadiusInput(value);

    private void OnMusicSlider(float value)
    {
        // The model gets the raw slider value and does the clamping; the icon follows the slider,
        // not the stored setting.
        viewModel.OnMusicInput(value);
        UpdateBgMusicIcon();
    }

    private void OnSFXSlider(float value)
    {
        viewModel.OnSFXInput(value);
        UpdateSFXIcon();
    }

    /// <summary>
    /// The comparison is strict: 0.005 shows the off sprite, while exactly 0.01 shows the on
    /// sprite.
    /// </summary>
    private void UpdateBgMusicIcon() =>
        bgMusicIcon.Sprite = BGMusicSlider.Value < QuietestAudible ? bgMusicOffSprite : bgMusicOnSprite;

    private void UpdateSFXIcon() => sfxIcon.Sprite = SFXSlider.Value < QuietestAudible ? sfxOffSprite : sfxOnSprite;
}
