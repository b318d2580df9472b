/*
 * Remembers the offered pack's id: SetSkinPackId announces the pack for display, and a press
 * grants it, wears it and closes the pop-up.
 */
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

/// <summary>One free pack, taken with one press. Nothing else closes it.</summary>
public sealed class VexoSingleSkinSelectModel(
    TabsHandler tabsHandler,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper
) : ScreenModel
{
    private int currentPackId;

    public event Action<SkinPack>? OnNewPackEvent;

    public void SetSkinPackId(int packId)
    {
        currentPackId = packId;
        // The id is kept even if it names no pack; nothing is announced then, and OnPackInput
        // ignores the press.
        if (skinPacksHolder.GetSkinPackByID(packId) is { } pack)
            OnNewPackEvent?.Invoke(pack);
    }

    public void OnPackInput()
    {
        if (skinPacksHolder.GetSkinPackByID(currentPackId) is null)
            return;

        saveLoadHelper.GrantAndWear(currentPackId);
        tabsHandler.ClosePopUp<VexoSingleSkinSelectModel>();
    }
}
