using Engine.UI;

namespace Game.Parkour.Shop.GoldPacks;

/// <summary>So much of a currency for a price. The id is its index among the packs, and that of its slot.</summary>
public sealed record CurrencyPack(int ID, Sprite PackIcon, CurrencyType CurrencyType, int Amount, ShopItemCost Cost)
{
    public bool IsPaidWithAds => Cost.Currency == CurrencyType.Adv;
}

public sealed record CurrencyPacksConfig(IReadOnlyList<CurrencyPack> Packs)
{
    public int MaxAdvsPer24Hours { get; init; } = 8;
}

public sealed record CurrencyPacksConfigSO(CurrencyPacksConfig CurrencyPacksConfig);
