/*
 * Compares the pack ids that content offers with the sizes of the two skin pack configs. Both
 * sizes are read at construction, so a config that does not load throws there, before any check
 * runs. FirstChoiceProblems needs only the assets, while SceneProblems takes a scene's references
 * and its root; both judge an id through Names.
 */
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root;
using Game.Vexhold;
using Game.Vexhold.Environment;
using Game.Vexhold.Panels;

namespace Playtest;

/// <summary>Checks that every pack a scene or the first choice offers is one that the configs hold.</summary>
internal sealed class PackCheck(AssetLibrary assets)
{
    private readonly int shopPacks = Packs(assets, AssetsKeys.SkinPacksConfig);
    private readonly int modePacks = Packs(assets, AssetsKeys.VexoSkinPacksConfig);

    public IEnumerable<string> FirstChoiceProblems()
    {
        var view = assets.Load<Template<VexoFirstSkinChooseView>>(AssetsKeys.VexholdFirstSkinChoose)!();
        foreach (var slot in (SkinChooseSlotBtn[])[view.maleSkinPackSlot, view.femaleSkinPackSlot])
        {
            // Id 0 does name a pack, but the first choice may not offer it, so it is refused
            // before the lookup.
            if (slot.PackID == 0 || !Names(slot.PackID))
                yield return $"the first choice offers {slot.PackID}, which is the shop's first pack or none";
        }
    }

    public IEnumerable<string> SceneProblems(VexholdSceneReferences references, SceneObject root)
    {
        var paid = references.LevelSettings.PaidSkinPacksIDs;
        if (paid.Count < 2)
            yield return "the paid offer lists fewer than two packs";
        foreach (var id in paid.Where(id => !Names(id)))
            yield return $"the paid offer lists {id}, which names no pack";

        var holder = references.SkinPackTriggersHolder;
        foreach (var pickup in root.GetAllInChildren<SkinPackTrigger>())
        {
            var name = $"the pickup \"{pickup.SceneObject.Name}\"";
            // Its saved id is its place among the holder's children.
            if (pickup.Transform.Parent != holder.Transform)
                yield return $"{name} is not a child of the pickups' holder";
            // A null list does not match this pattern and is taken as empty below, so such a
            // pickup gets no line from either test.
            if (pickup is { IsSinglePack: false, PossiblePacks.Count: < 2 })
                yield return $"{name} offers a pair from fewer than two packs";
            foreach (var id in pickup.PossiblePacks?.Where(id => !Names(id)) ?? [])
                yield return $"{name} lists {id}, which names no pack";
        }
    }

    private static int Packs(AssetLibrary assets, string key) =>
        assets.Load<SkinPacksConfigSO>(key)!.SkinPacksConfig.Packs.Count;

    /// <summary>
    /// Ids from 0 up index the shop's packs, and negative ids index the mode's packs from -1 down:
    /// -1 is index 0 and -3 is index 2, which needs at least three mode packs.
    /// </summary>
    private bool Names(int id) => id >= 0 ? id < shopPacks : -1 - id < modePacks;
}
