/*
 * Shows a slot for each pack that the view model reports, made from a template. A slot's index in
 * spawnedSlots is the number by which the view model marks it worn or not, so slots are only ever
 * appended. Both close buttons feed the same subject.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Vexhold.Panels;

public abstract class VexholdSkinSelectViewBase : ScreenView<VexholdSkinSelectVM>;

public sealed class VexholdSkinSelectView : VexholdSkinSelectViewBase
{
    internal SoundClip? equipSFX;
    internal Button CloseButton = null!;
    internal Button BackCloseButton = null!;
    internal Transform packsSlotsContainer = null!;
    internal Template<SkinPackSlot> skinPackSlotPrefab = null!;

    private readonly List<SkinPackSlot> spawnedSlots = [];

    protected override void OnBind(VexholdSkinSelectVM viewModel)
    {
        base.OnBind(viewModel);
        CloseButton.Feeds(viewModel.CloseInput);
        BackCloseButton.Feeds(viewModel.CloseInput);
        viewModel.OnNewSkinPackSlot += AddSlot;
        viewModel.OnNewSkinPackEquiped += Equip;
        viewModel.OnNewSkinPackDequiped += Dequip;
    }

    protected override void OnDestroy()
    {
        viewModel.OnNewSkinPackSlot -= AddSlot;
        viewModel.OnNewSkinPackEquiped -= Equip;
        viewModel.OnNewSkinPackDequiped -= Dequip;
    }

    private void AddSlot(SelectSkinSlotData data)
    {
        var slot = skinPackSlotPrefab.Instantiate(packsSlotsContainer);
        slot.SetAsEquipment();
        slot.SetBGColor(data.BackColor);
        slot.SetPackName(data.Name);
        slot.SetRewardIconSprite(data.SkinIcon);
        // Captures the data of this call, so each slot sends its own pack's id and not its index
        // in the list.
        slot.OnSlotClick += () =>
        {
            SceneAudioSourcesHolder.Instance.PlaySFX(equipSFX);
            viewModel.PackSlotInput.OnNext(data.Id);
        };
        spawnedSlots.Add(slot);
    }

    /// <summary>
    /// A number outside the list gives null, which the conditional call passes over, so with two
    /// slots Equip(5) does nothing.
    /// </summary>
    private void Equip(int slot) => spawnedSlots.ElementAtOrDefault(slot)?.Equip();

    private void Dequip(int slot) => spawnedSlots.ElementAtOrDefault(slot)?.Dequip();
}
