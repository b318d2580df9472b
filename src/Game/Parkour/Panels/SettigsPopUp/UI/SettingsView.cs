using Engine.UI;
using Game.Root.Helpers;
using Game.Root.UI;

namespace Game.Parkour.Settings.UI;

public abstract class SettingsViewBase : ScreenView<SettingsVM>;

public sealed class SettingsView : SettingsViewBase
{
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

        BackButton.Feeds(viewModel.BackInput);
        BackgroundButton.Feeds(viewModel.BackInput);
        PrivacyPolicyButton.Feeds(viewModel.PrivacyPoliceInput);
        TermsOfUseButton.Feeds(viewModel.TermsOfUseInput);
        ResetProgressButton.Feeds(viewModel.ResetProgressInput);

        SensitivitySlider.OnEndChanging += viewModel.OnSensitivityInput;
        RadiusSlider.OnEndChanging += viewModel.OnRadiusInput;
        BGMusicSlider.OnEndChanging += OnMusicSlider;
        SFXSlider.OnEndChanging += OnSFXSlider;
    }

    private void SetNewSensitivity(float value) => SensitivitySlider.Value = value;

    private void SetNewRadius(float value) => RadiusSlider.Value = value;

    private void SetNewMusicVolume(float value)
    {
        BGMusicSlider.Value = value;
        UpdateBgMusicIcon();
    }

    private void SetNewSFXVolume(float value)
    {
        SFXSlider.Value = value;
        UpdateSFXIcon();
    }

    private void OnMusicSlider(float value)
    {
        viewModel.OnMusicInput(value);
        UpdateBgMusicIcon();
    }

    private void OnSFXSlider(float value)
    {
        viewModel.OnSFXInput(value);
        UpdateSFXIcon();
    }

    private void UpdateBgMusicIcon() =>
        bgMusicIcon.Sprite = BGMusicSlider.Value < QuietestAudible ? bgMusicOffSprite : bgMusicOnSprite;

    private void UpdateSFXIcon() => sfxIcon.Sprite = SFXSlider.Value < QuietestAudible ? sfxOffSprite : sfxOnSprite;
}
