/*
 * Holds two offered packs and whether each may be chosen. SetSkinPackIds stores the pair and
 * announces it; a subclass passes each pack on through AnnouncePack and asks ChosenPack which id a
 * pressed button stands for.
 */
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

/// <summary>A choice of two packs, of which the second may only be shown.</summary>
public abstract class PackPairModel(
    TabsHandler tabsHandler,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper
) : ScreenModel
{
    private int firstPackId;
    private int secondPackId;
    private bool firstPackActive;
    private bool secondPackActive;

    protected TabsHandler TabsHandler => tabsHandler;
    protected VexholdSaveLoadHelper SaveLoadHelper => saveLoadHelper;

    public void SetSkinPackIds(int firstId, int secondId, bool firstActive, bool secondActive)
    {
        var first = skinPacksHolder.GetSkinPackByID(firstId);
        var second = skinPacksHolder.GetSkinPackByID(secondId);
        (firstPackId, secondPackId, firstPackActive, secondPackActive) = (firstId, secondId, firstActive, secondActive);
        // The first goes first because PackPairVM fills its slots in order of arrival. The fields
        // are set by now, so a handler that asks for ChosenPack gets the new pair.
        if (first is not null)
            AnnouncePack(first, firstActive);
        if (second is not null)
            AnnouncePack(second, secondActive);
    }

    protected abstract void AnnouncePack(SkinPack pack, bool isActive);

    /// <summary>The pack of button 1 or 2, if it may be chosen and names a pack.</summary>
    protected int? ChosenPack(byte packNum)
    {
        // With ids 4 and 9 and only the first active, button 1 gives 4, and button 2 gives null.
        int? id = packNum switch
        {
            1 when firstPackActive => firstPackId,
            2 when secondPackActive => secondPackId,
            _ => null,
        };
        // Looked up again because SetSkinPackIds also stores ids that name no pack.
        return id is { } packId && skinPacksHolder.GetSkinPackByID(packId) is not null ? id : null;
    }
}
