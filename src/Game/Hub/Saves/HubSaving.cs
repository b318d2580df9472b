namespace Game.Hub.Saves;

/// <summary>The hub's stored record. The names of the type and of its fields are part of the stored form.</summary>
public sealed class HubSaving
{
    public int LastPlayingDay = 1;
    public int LastPlayingMonth = 1;
    public int LastPlayingYear = 1;
    public List<int> CollectedMoneyObjs = [];

    /// <summary>The day the hub was last prepared; a stored day that is no date reads as the earliest one, so it passes.</summary>
    public DateTime LastPlayingDate
    {
        get
        {
            var isDate =
                LastPlayingYear is >= 1 and <= 9999
                && LastPlayingMonth is >= 1 and <= 12
                && LastPlayingDay >= 1
                && LastPlayingDay <= DateTime.DaysInMonth(LastPlayingYear, LastPlayingMonth);
            return isDate ? new DateTime(LastPlayingYear, LastPlayingMonth, LastPlayingDay) : DateTime.MinValue;
        }
    }

    public HubSaving Copy()
    {
        var copy = (HubSaving)MemberwiseClone();
        copy.CollectedMoneyObjs = [.. CollectedMoneyObjs];
        return copy;
    }
}
