/*
 * Draws one item with its rarity, lock and equipped marks, and passes clicks on. The required
 * parts come with creation, but slotBtn is filled separately and must be there before OnStart or
 * SetInteractable runs.
 */
using Engine.UI;

namespace Game.Parkour.Shop.Customize;

/// <summary>One item in the wardrobe's list, or one reward of a pack.</summary>
public sealed class CustomizeSlot : Component
{
    internal Button slotBtn = null!;

    /// <summary>
    /// Carries no id, so the subscriber has to remember which item the slot shows.
    /// </summary>
    public event Action? OnSlotClick;

    public required Image RarityImage { get; init; }
    public required Image ItemImage { get; init; }
    public required SceneObject LockedIndicator { get; init; }
    public required SceneObject EquipedIndicator { get; init; }

    public void SetInteractable(bool interactable) => slotBtn.Interactable = interactable;

    public void SetAsLocked(bool locked) => LockedIndicator.IsActive = locked;

    public void SetAsEquiped(bool equiped) => EquipedIndicator.IsActive = equiped;

    public void SetItemSprite(Sprite? sprite) => ItemImage.Sprite = sprite;

    public void SetRaritySprite(Sprite? sprite) => RarityImage.Sprite = sprite;

    protected override void OnStart() => slotBtn.Clicked += () => OnSlotClick?.Invoke();
}
