namespace Game.Root.Data;

public sealed record SettingsData
{
    public float Sensitivity;
    public float CamRadius;
    public float MusicVolume;
    public float SoundsVolume;
    public bool GameRated;

    public SettingsData Copy() => this with { };
}
