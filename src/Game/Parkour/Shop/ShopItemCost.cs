namespace Game.Parkour.Shop;

public enum CurrencyType : byte
{
    Coins,
    Gems,

    /// <summary>Paid by watching a rewarded ad.</summary>
    Adv,
}

public readonly record struct ShopItemCost(int Amount = 0, CurrencyType Currency = CurrencyType.Coins);
