namespace Game.Vexhold.Saves;

/// <summary>The main mode's stored record. The names of the type and of its fields are part of the stored form.</summary>
public sealed class VexholdSaving
{
    public List<int> CollectedMoneyObjs = [];
    public List<int> CollectedSkinPacks = [];
    public List<int> CollectedRateGames = [];
    public int SkipsAmount;
    public int SpendedMinutes;
    public int BestMinutes;
    public int SpendedSeconds;
    public int BestSeconds;
    public int EquipedSkinPack;
    public bool FirstTime = true;

    /// <summary>Puts zero in place of counts and times that only a damaged or edited save holds.</summary>
    public void KeepValid()
    {
        SkipsAmount = Math.Max(SkipsAmount, 0);
        SpendedMinutes = Math.Max(SpendedMinutes, 0);
        BestMinutes = Math.Max(BestMinutes, 0);
        SpendedSeconds = VexholdSavingProxy.ValidSeconds(SpendedSeconds);
        BestSeconds = VexholdSavingProxy.ValidSeconds(BestSeconds);
    }

    public VexholdSaving Copy()
    {
        var copy = (VexholdSaving)MemberwiseClone();
        copy.CollectedMoneyObjs = [.. CollectedMoneyObjs];
        copy.CollectedSkinPacks = [.. CollectedSkinPacks];
        copy.CollectedRateGames = [.. CollectedRateGames];
        return copy;
    }
}
