namespace Game.Root.Data;

public sealed class MainDataContainer
{
    /// <summary>Set by the boot before any scene loads.</summary>
    public SettingsDataProxy SettingsData { get; set; } = null!;
}
