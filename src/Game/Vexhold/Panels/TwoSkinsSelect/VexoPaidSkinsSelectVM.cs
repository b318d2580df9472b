/*
 * Links the paid pair's model to the shared pair handling. Presses start a purchase of pack 1 or 2
 * in the model, and announced packs go on to HandleNewSkinPack without their cost. Dispose undoes
 * the subscription made in Init.
 */
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;

namespace Game.Vexhold.Panels;

public sealed class VexoPaidSkinsSelectVM(VexoPaidSkinsSelectModel model, ILifetime scene) : PackPairVM(model, scene)
{
    public override void Init()
    {
        OnPress(OnFirstPackSlotInput, () => model.OnPurchasePackInput(1));
        OnPress(OnSecondPackSlotInput, () => model.OnPurchasePackInput(2));
        model.OnNewPackForChooseEvent += HandleNewPaidPack;
    }

    public override void Dispose()
    {
        base.Dispose();
        model.OnNewPackForChooseEvent -= HandleNewPaidPack;
    }

    // The price is part of the view.
    private void HandleNewPaidPack(SkinPack pack, ShopItemCost cost, bool isActive) =>
        HandleNewSkinPack(pack, isActive);
}
