namespace Game.Root.Data;

public sealed record SettingsData
{
    // The settings sliders' ends: a stored value outside them comes from a damaged or edited save.
    public static readonly (float Min, float Max) SensitivityRange = (10f, 100f);
    public static readonly (float Min, float Max) CamRadiusRange = (6f, 18f);
    public static readonly (float Min, float Max) VolumeRange = (0f, 1f);

    public float Sensitivity;
    public float CamRadius;
    public float MusicVolume;
    public float SoundsVolume;
    public bool GameRated;

    public SettingsData Copy() => this with { };

    /// <summary>Puts the initial value in place of each value outside its slider's range.</summary>
    public void KeepInRange(SettingsData initial)
    {
        Sensitivity = InRange(Sensitivity, SensitivityRange, initial.Sensitivity);
        CamRadius = InRange(CamRadius, CamRadiusRange, initial.CamRadius);
        MusicVolume = InRange(MusicVolume, VolumeRange, initial.MusicVolume);
        SoundsVolume = InRange(SoundsVolume, VolumeRange, initial.SoundsVolume);
    }

    private static float InRange(float value, (float Min, float Max) range, float initial) =>
        value >= range.Min && value <= range.Max ? value : initial;
}
