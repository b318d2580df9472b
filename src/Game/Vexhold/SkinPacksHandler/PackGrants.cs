using Game.Vexhold.Saves;

namespace Game.Vexhold.SkinPacks;

internal static class PackGrants
{
    /// <summary>Owned first and worn second: each change saves its own record, and the outfit follows the worn one.</summary>
    public static void GrantAndWear(this VexholdSaveLoadHelper saves, int packId)
    {
        saves.SkinSavingProxy.AddCollectedPack(packId);
        saves.VexholdSavingProxy.EquipedSkinPack.Value = packId;
    }
}
