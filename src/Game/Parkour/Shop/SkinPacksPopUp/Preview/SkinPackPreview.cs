/*
 * Draws the pack preview and turns button presses into view-model input. OnBind connects both
 * directions: the two buttons feed the view model's subjects, and its events fill in the pack, add
 * or clear reward slots, and report how a purchase ended. Reward slots are created one by one as
 * they are announced, and stay in one list until the view model asks for their removal.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks.UI;

public abstract class SkinPackPreviewVIewBase : ScreenView<SkinPackPreviewVM>;

/// <summary>A pack for sale: its picture, its price and what is in it, with a mark on what is owned already.</summary>
public sealed class SkinPackPreview : SkinPackPreviewVIewBase
{
    internal Template<CustomizeSlot> rewardSlotPrefab = null!;
    internal Transform rewardSlotsContainer = null!;
    internal Button closeButton = null!;
    internal Button purchaseButton = null!;
    internal Image SkinIconImage = null!;
    internal Image CostCurrencyImage = null!;
    internal Label PackLabelText = null!;
    internal Label CostAmountText = null!;
    internal SoundClip? purchaseSFX;

    private readonly List<SceneObject> spawnedRewardSlots = [];

    protected override void OnBind(SkinPackPreviewVM viewModel)
    {
        closeButton.Feeds(viewModel.CloseInput);
        purchaseButton.Feeds(viewModel.PurchaseInput);
        base.OnBind(viewModel);
        viewModel.NewPackOpenedEvent += ShowPack;
        viewModel.NewRewardSlotEvent += AddReward;
        viewModel.RemoveAllRewardsEvent += RemoveRewards;
        viewModel.ShowPurchseFailedEvent += message => Toast.Instance.ShowToast(message);
        viewModel.ShowPurchseSuccesEvent += () => SceneAudioSourcesHolder.Instance.PlaySFX(purchaseSFX);
    }

    private void ShowPack(SkinPackPreviewData pack)
    {
        SkinIconImage.Sprite = pack.PackRewardIconSprite;
        CostCurrencyImage.Sprite = pack.CostCurrencySprite;
        CostAmountText.Text = pack.CostText;
        PackLabelText.Text = pack.PackName;
    }

    private void AddReward(RewardSlotData reward)
    {
        var slot = rewardSlotPrefab.Instantiate(rewardSlotsContainer);
        // Counts the slots now shown, so the first is Reward0 again after RemoveRewards.
        slot.SceneObject.Name = $"Reward{spawnedRewardSlots.Count}";
        slot.SetInteractable(false);
        slot.SetAsLocked(false);
        // The customize slot serves as a plain picture here: it cannot be pressed, and its
        // equipped look marks a reward that is already owned.
        slot.SetAsEquiped(reward.Collected);
        slot.SetItemSprite(reward.ItemSprite);
        slot.SetRaritySprite(reward.RaritySprite);
        spawnedRewardSlots.Add(slot.SceneObject);
    }

    private void RemoveRewards()
    {
        foreach (var slot in spawnedRewardSlots)
            slot.Destroy();
        // The list must forget destroyed slots, or the next removal would destroy them again and
        // the names would go on counting.
        spawnedRewardSlots.Clear();
    }
}
