/*
 * Shows one pack in one of two states and reports a press through OnSlotClick. While the pack is
 * for sale the whole slot is the button; SetAsEquipment moves the click handler to the Equip
 * button, and SetForSale moves it back. Equip and Dequip switch the worn mark.
 */
using Engine.UI;

namespace Game.Parkour.Shop.SkinPacks.UI;

/// <summary>One pack in a list: its price while it is for sale, an Equip button once it is owned.</summary>
public sealed class SkinPackSlot : Component
{
    internal Button slotButton = null!;
    internal Button equipButton = null!;
    internal SceneObject costTab = null!;
    internal SceneObject? equipVisual;
    internal Image backGroundImage = null!;
    internal Image rewardIcon = null!;
    internal Image costCurrencyImage = null!;
    internal Label costAmountText = null!;
    internal Label nameText = null!;

    private bool equiped;

    public event Action? OnSlotClick;

    public void RaiseOnClick() => OnSlotClick?.Invoke();

    public void SetBGColor(Color color) => backGroundImage.Color = color;

    public void SetRewardIconSprite(Sprite? sprite) => rewardIcon.Sprite = sprite;

    public void SetCostIcon(Sprite? sprite) => costCurrencyImage.Sprite = sprite;

    public void SetPackName(string packName) => nameText.Text = packName;

    public void SetCostText(string cost)
    {
        costTab.IsActive = true;
        equipButton.SceneObject.IsActive = false;
        costAmountText.Text = cost;
    }

    public void SetAsEquipment()
    {
        equipButton.SceneObject.IsActive = true;
        costTab.IsActive = false;
        slotButton.Clicked -= RaiseOnClick;
        slotButton.Interactable = false;
        equipButton.Clicked += RaiseOnClick;
    }

    /// <summary>Undoes <see cref="SetAsEquipment"/>, for a pack that a progress reset took away.</summary>
    public void SetForSale()
    {
        equipButton.SceneObject.IsActive = false;
        costTab.IsActive = true;
        equipButton.Clicked -= RaiseOnClick;
        // A reset also reaches slots that were for sale all along. Removing the handler first,
        // which does nothing if it is absent, keeps one press from being reported twice.
        slotButton.Clicked -= RaiseOnClick;
        slotButton.Clicked += RaiseOnClick;
        slotButton.Interactable = true;
    }

    public void Equip()
    {
        equipButton.SceneObject.IsActive = false;
        equipVisual?.IsActive = true;
        equiped = true;
    }

    public void Dequip()
    {
        // Reads the flag before it is cleared: a slot that was worn gets its Equip button back,
        // and one still for sale shows none.
        equipButton.SceneObject.IsActive = equiped;
        equipVisual?.IsActive = false;
        equiped = false;
    }

    protected override void OnCreate()
    {
        slotButton.Clicked += RaiseOnClick;
        // Equip may have been called before this, and its mark must then stay.
        if (!equiped)
            equipVisual?.IsActive = false;
    }

    /// <summary>
    /// Lets go of the listeners, so a destroyed slot no longer holds on to them.
    /// </summary>
    protected override void OnDestroy() => OnSlotClick = null;
}
