using Game.Root.SaveLoad;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Game.Vexhold.Panels;

/// <summary>The first outfit of a new player. The first-run flow closes it once a pack is chosen.</summary>
public sealed class VexoFirstSkinChooseModel(
    VexholdSaveLoadHelper saveLoadHelper,
    ISaverLoader saverLoader,
    VexholdSkinPacksHolder skinPacksHolder
) : ScreenModel
{
    public event Action? OnSkinSelected;

    public void OnSkinInput(int packId)
    {
        if (skinPacksHolder.GetSkinPackByID(packId) is null)
            return;

        saveLoadHelper.GrantAndWear(packId);
        saverLoader.SaveData(saveLoadHelper.SkinSavingProxy.GetDataOrigin()).Forget();
        OnSkinSelected?.Invoke();
    }
}
