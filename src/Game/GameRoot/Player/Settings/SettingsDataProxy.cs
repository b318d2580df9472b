/*
 * Holds the settings as observable values over a plain record. The properties start from the
 * record, Init makes later changes flow back into it, and DataOrigin gives a copy to save. A
 * change made before Init reaches observers but not the record.
 */
using R3;

namespace Game.Root.Data;

/// <summary>The live settings. Whoever changes one saves <see cref="DataOrigin"/>.</summary>
public sealed class SettingsDataProxy(SettingsData dataOrigin, SettingsData initData)
{
    public ReactiveProperty<float> Sensitivity { get; } = new(dataOrigin.Sensitivity);
    public ReactiveProperty<float> CameraRadius { get; } = new(dataOrigin.CamRadius);
    public ReactiveProperty<float> MusicVolume { get; } = new(dataOrigin.MusicVolume);
    public ReactiveProperty<float> SFXVolume { get; } = new(dataOrigin.SoundsVolume);
    public ReactiveProperty<bool> IsGameRated { get; } = new(dataOrigin.GameRated);

    public SettingsData DataOrigin => dataOrigin.Copy();

    public void Init()
    {
        // Skip(1) drops the current value that a subscription delivers at once. The bound applies
        // only to the record: -3 stays in the property but is stored as 0.
        Sensitivity.Skip(1).Subscribe(value => dataOrigin.Sensitivity = value > 0f ? value : 0f);
        CameraRadius.Skip(1).Subscribe(value => dataOrigin.CamRadius = value > 0f ? value : 0f);
        MusicVolume.Skip(1).Subscribe(value => dataOrigin.MusicVolume = Math.Clamp(value, 0f, 1f));
        SFXVolume.Skip(1).Subscribe(value => dataOrigin.SoundsVolume = Math.Clamp(value, 0f, 1f));
        IsGameRated.Skip(1).Subscribe(value => dataOrigin.GameRated = value);
    }

    /// <summary>
    /// Assigns through the properties, so that observers hear of the reset as of any other change.
    /// </summary>
    public void ResetToInit()
    {
        Sensitivity.Value = initData.Sensitivity;
        CameraRadius.Value = initData.CamRadius;
        MusicVolume.Value = initData.MusicVolume;
        SFXVolume.Value = initData.SoundsVolume;
        IsGameRated.Value = initData.GameRated;
    }
}
