namespace Game.Parkour.Shop.GoldPacks;

/// <summary>The ads watched towards the next grant of each pack that is paid with ads.</summary>
public sealed class GoldPacksSaving
{
    public List<WatchedAdvKeyValue> WatchedAdsByPackID = [];
}

public struct WatchedAdvKeyValue
{
    public int PackID;
    public int WatchedCount;
}
