// Spelt as it is in the key of the saved record.
namespace Game.Root.Advertisment;

public sealed record AdvLimitSaving
{
    public int WatchedAdvsCount;

    /// <summary>The day of the month that the count belongs to.</summary>
    public byte LastPlayedDay;
}
