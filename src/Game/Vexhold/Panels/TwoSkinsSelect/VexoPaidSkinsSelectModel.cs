using Game.Parkour.Purchaser;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

/// <summary>Two packs for coins. It closes after every purchase, whether it was paid or not.</summary>
public sealed class VexoPaidSkinsSelectModel(
    TabsHandler tabsHandler,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    PurchaseProcessor purchaseProcessor
) : PackPairModel(tabsHandler, skinPacksHolder, saveLoadHelper)
{
    private static readonly ShopItemCost packsCost = new(100, CurrencyType.Coins);

    public event Action<SkinPack, ShopItemCost, bool>? OnNewPackForChooseEvent;

    public static ShopItemCost GetPackCost(int packId) => packsCost;

    /// <summary>
    /// Paying changes the coins, which may set a new pair here at once; the pack that was pressed is the one granted.
    /// </summary>
    public void OnPurchasePackInput(byte packNum)
    {
        if (ChosenPack(packNum) is { } packId)
            purchaseProcessor.ProcessPurchase(packsCost, isPaid => OnPackPurchaseProccesed(packId, isPaid));
    }

    protected override void AnnouncePack(SkinPack pack, bool isActive) =>
        OnNewPackForChooseEvent?.Invoke(pack, packsCost, isActive);

    private void OnPackPurchaseProccesed(int packId, bool isPaid)
    {
        if (isPaid)
            SaveLoadHelper.GrantAndWear(packId);
        TabsHandler.ClosePopUp<VexoPaidSkinsSelectModel>();
    }
}
