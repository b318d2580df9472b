/*
 * Turns two signals, a pickup trigger and a change of the coin balance, into pop-ups that offer
 * skin packs. Both paths pick packs by list index through Scan, write the chosen ids into a select
 * model and only then open that model's pop-up, so the ids are in place first. Ownership is only
 * read here: nothing is granted or charged. Init attaches both listeners and Dispose detaches
 * them.
 */
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Environment;
using Game.Vexhold.Panels;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using R3;

namespace Game.Vexhold.SkinPacks;

/// <summary>Offers packs the player lacks: at the course's pickups for free, and for coins whenever 100 are held.</summary>
public sealed class SkinPacksHandler(
    TabsHandler tabsHandler,
    VexholdPlayer player,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdSceneReferences sceneReferences,
    TwoTimedSkinsSelectModel twoTimedSkinsSelectModel,
    VexoSingleSkinSelectModel singleSkinSelectModel,
    VexoPaidSkinsSelectModel paidSkinsSelectModel
) : ISceneDisposable
{
    private const int minCoinsToShowPaidPopUp = 100;
    /// <summary>
    /// Negative ids are real packs, so 0 or -1 in this role would hide one.
    /// </summary>
    private const int NoExclusion = int.MinValue;

    private IDisposable? moneySubscription;

    public void Init()
    {
        player.OnSkinPackTrigger += HandleSkinPackTrigger;
        moneySubscription = saveLoadHelper.PlayerWallet.Money.Subscribe(HandleNewMoneyAmount);
    }

    public void Dispose()
    {
        player.OnSkinPackTrigger -= HandleSkinPackTrigger;
        moneySubscription?.Dispose();
    }

    /// <summary>
    /// The pickup is saved by its sibling index, so reordering pickups in the scene changes which
    /// ones an existing save counts as used.
    /// </summary>
    internal void HandleSkinPackTrigger(SkinPackTrigger trigger)
    {
        // A trigger without a list leaves here unspent; the two handlers below rely on this check
        // when they suppress the null warning.
        if (!trigger.IsAlive || trigger.PossiblePacks is null)
            return;

        if (trigger.IsSinglePack)
            HandleSinglePackTrigger(trigger);
        else
            HandleMultiplePackTrigger(trigger);

        // Used up even when it had nothing left to offer.
        saveLoadHelper.VexholdSavingProxy.AddNewCollectedSkinPack(trigger.Transform.SiblingIndex);
        trigger.SceneObject.IsActive = false;
    }

    internal void HandleSinglePackTrigger(SkinPackTrigger trigger)
    {
        var packs = trigger.PossiblePacks!;
        if (GetRndPackFromArray(packs, NoExclusion) is not (>= 0 and var index))
            return;

        singleSkinSelectModel.SetSkinPackId(packs[index]);
        tabsHandler.OpenPopUp<VexoSingleSkinSelectModel>();
    }

    internal void HandleMultiplePackTrigger(SkinPackTrigger trigger)
    {
        if (OfferPair(trigger.PossiblePacks!, twoTimedSkinsSelectModel.SetSkinPackIds))
            tabsHandler.OpenPopUp<TwoTimedSkinsSelectModel>();
    }

    internal void HandleNewMoneyAmount(int newAmount)
    {
        if (newAmount < minCoinsToShowPaidPopUp)
            return;

        if (OfferPair(sceneReferences.LevelSettings.PaidSkinPacksIDs, paidSkinsSelectModel.SetSkinPackIds))
            tabsHandler.OpenPopUp<VexoPaidSkinsSelectModel>();
    }

    /// <summary>
    /// A random start and a scan for the first pack not owned, so a pack that follows owned ones comes up more often.
    /// </summary>
    internal int GetRndPackFromArray(IReadOnlyList<int>? packsIds, int excludePack) =>
        Scan(packsIds, id => id != excludePack && !saveLoadHelper.SkinSavingProxy.IsPackCollected(id));

    /// <summary>Only asked when every other pack is owned, for a second pack to show that cannot be taken.</summary>
    internal int GetRndCollectedPackFromArray(IReadOnlyList<int> packsIds, int excludePack) =>
        Math.Max(Scan(packsIds, id => id != excludePack), 0);

    /// <summary>
    /// Returns a list index, not a pack id, or -1 when nothing fits. The modulo wraps the walk so
    /// each entry is tested at most once: with 4 packs and start 3 the order is 3, 0, 1, 2. A null
    /// or empty list skips the loop.
    /// </summary>
    private static int Scan(IReadOnlyList<int>? packsIds, Func<int, bool> fits)
    {
        var count = packsIds?.Count ?? 0;
        var start = World.Rng.Range(0, count);
        for (var step = 0; step < count; step++)
        {
            var index = (start + step) % count;
            if (fits(packsIds![index]))
                return index;
        }
        return -1;
    }

    private bool OfferPair(IReadOnlyList<int>? packs, Action<int, int, bool, bool> setSkinPackIds)
    {
        if (packs is not { Count: >= 2 } || GetRndPackFromArray(packs, NoExclusion) is not (>= 0 and var first))
            return false;

        // With packs [5, 7] and 7 owned, first is 0, this search gives -1 and the fallback finds
        // index 1, so the model receives (5, 7, true, false).
        var second = GetRndPackFromArray(packs, packs[first]);
        var isSecondActive = second >= 0;
        if (!isSecondActive)
            second = GetRndCollectedPackFromArray(packs, packs[first]);
        setSkinPackIds(packs[first], packs[second], true, isSecondActive);
        return true;
    }
}
