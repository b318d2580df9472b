namespace Game.Modes.Levels;

/// <summary>A level's stored record of the run in progress. Field names are part of the stored form.</summary>
public abstract class LevelSaving
{
    public List<int> CollectedMoneyObjs = [];
    public int SpendedMinutes;
    public int SpendedSeconds;

    /// <summary>Puts zero in place of a time below zero, which only a damaged or edited save holds.</summary>
    public virtual void KeepValid()
    {
        SpendedMinutes = Math.Max(SpendedMinutes, 0);
        SpendedSeconds = Math.Max(SpendedSeconds, 0);
    }

    /// <summary>A copy with a list of its own.</summary>
    public LevelSaving Copy()
    {
        var copy = (LevelSaving)MemberwiseClone();
        copy.CollectedMoneyObjs = [.. CollectedMoneyObjs];
        return copy;
    }
}
