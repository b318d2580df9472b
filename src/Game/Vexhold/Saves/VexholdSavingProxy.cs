/*
 * Holds a plain record and mirrors it in reactive properties. The constructor fills the
 * properties, and Init, called once, makes later changes flow back into the record. Collected ids
 * enter through the AddNew methods, which take each id once and raise a count that others can
 * watch. ResetToInit swaps the record for a new one and sends its values out through the same
 * properties.
 */
using Game.Modes.Course;
using R3;

namespace Game.Vexhold.Saves;

/// <summary>The main mode's record as values that can be watched. It never saves.</summary>
public sealed class VexholdSavingProxy(VexholdSaving dataOrigin, VexholdSaving initData) : IRunTimeRecord
{
    private const int MaxSeconds = 60;

    /// <summary>
    /// These three counts follow the lengths of the id lists and are exposed read-only, so outside
    /// code has to go through the AddNew methods.
    /// </summary>
    private readonly ReactiveProperty<int> collectedMoneyAmount = new(dataOrigin.CollectedMoneyObjs.Count);
    private readonly ReactiveProperty<int> collectedPackTriggers = new(dataOrigin.CollectedSkinPacks.Count);
    private readonly ReactiveProperty<int> collectedRateGames = new(dataOrigin.CollectedRateGames.Count);
    /// <summary>
    /// Methods use this field and not the constructor parameter of the same name. The handlers made
    /// in Init therefore write to the current record even after a reset has replaced it.
    /// </summary>
    private VexholdSaving dataOrigin = dataOrigin;

    public ReactiveProperty<int> SkipsAmount { get; } = new(dataOrigin.SkipsAmount);
    public ReactiveProperty<int> SpendedMinutes { get; } = new(dataOrigin.SpendedMinutes);
    public ReactiveProperty<int> SpendedSeconds { get; } = new(dataOrigin.SpendedSeconds);
    public ReactiveProperty<int> BestMinutes { get; } = new(dataOrigin.BestMinutes);
    public ReactiveProperty<int> BestSeconds { get; } = new(dataOrigin.BestSeconds);
    public ReactiveProperty<int> EquipedSkinPack { get; } = new(dataOrigin.EquipedSkinPack);
    public ReactiveProperty<bool> FirstTime { get; } = new(dataOrigin.FirstTime);

    public ReadOnlyReactiveProperty<int> CollectedMoneyAmount => collectedMoneyAmount;
    public ReadOnlyReactiveProperty<int> CollectedSkinPacksTriggersAmount => collectedPackTriggers;
    public ReadOnlyReactiveProperty<int> CollectedRateGames => collectedRateGames;

    public Subject<int> NewCollectedMoneyObj { get; } = new();
    public Subject<int> NewCollectedSkinPackTrigger { get; } = new();

    /// <summary>
    /// A copy with its own lists, so a save in progress is not changed by coins collected
    /// meanwhile, and callers cannot alter the live record.
    /// </summary>
    public VexholdSaving DataOrigin => dataOrigin.Copy();

    public void Init()
    {
        // A reactive property sends its current value on subscribing; Skip(1) drops it, as the
        // record already holds it. The checks guard the record alone: setting 75 seconds stores 0
        // there while the property still reads 75.
        SpendedSeconds.Skip(1).Subscribe(value => dataOrigin.SpendedSeconds = ValidSeconds(value));
        BestSeconds.Skip(1).Subscribe(value => dataOrigin.BestSeconds = ValidSeconds(value));
        SpendedMinutes.Skip(1).Subscribe(value => dataOrigin.SpendedMinutes = Math.Max(value, 0));
        BestMinutes.Skip(1).Subscribe(value => dataOrigin.BestMinutes = Math.Max(value, 0));
        EquipedSkinPack.Skip(1).Subscribe(value => dataOrigin.EquipedSkinPack = value);
        SkipsAmount.Skip(1).Subscribe(value => dataOrigin.SkipsAmount = Math.Max(value, 0));
        FirstTime.Skip(1).Subscribe(value => dataOrigin.FirstTime = value);
    }

    public void AddNewCollectedMO(int id) =>
        AddOnce(id, dataOrigin.CollectedMoneyObjs, collectedMoneyAmount, NewCollectedMoneyObj);

    public void AddNewCollectedSkinPack(int id) =>
        AddOnce(id, dataOrigin.CollectedSkinPacks, collectedPackTriggers, NewCollectedSkinPackTrigger);

    public void AddNewCollectedRateGame(int id) => AddOnce(id, dataOrigin.CollectedRateGames, collectedRateGames);

    public bool IsRateGameCollected(int id) => dataOrigin.CollectedRateGames.Contains(id);

    /// <summary>Starts the next run. Used ratings always stay; coins, best time and outfit stay unless the clear is deep.</summary>
    public void ResetToInit(bool deepClear)
    {
        // Copied so that ids collected in the next run do not end up in the template.
        var next = initData.Copy();
        next.CollectedRateGames = dataOrigin.CollectedRateGames;
        if (!deepClear)
        {
            next.CollectedMoneyObjs = dataOrigin.CollectedMoneyObjs;
            next.BestMinutes = dataOrigin.BestMinutes;
            next.BestSeconds = dataOrigin.BestSeconds;
            next.EquipedSkinPack = dataOrigin.EquipedSkinPack;
            next.FirstTime = false;
        }
        // The swap must come before the assignments below. Each may trigger a save or a write-back
        // at once: when the pack count drops from 3 to 0, the save it causes already takes the
        // complete new record, spent time included.
        dataOrigin = next;

        // The rating count is left out because its list is carried over in both kinds of clear.
        collectedMoneyAmount.Value = next.CollectedMoneyObjs.Count;
        collectedPackTriggers.Value = next.CollectedSkinPacks.Count;
        SkipsAmount.Value = next.SkipsAmount;
        SpendedMinutes.Value = next.SpendedMinutes;
        SpendedSeconds.Value = next.SpendedSeconds;
        BestMinutes.Value = next.BestMinutes;
        BestSeconds.Value = next.BestSeconds;
        EquipedSkinPack.Value = next.EquipedSkinPack;
        FirstTime.Value = next.FirstTime;
    }

    /// <summary>
    /// Both ends are allowed: 0 and 60 stay, while -1 and 61 become 0.
    /// </summary>
    internal static int ValidSeconds(int seconds) => seconds is >= 0 and <= MaxSeconds ? seconds : 0;

    private static void AddOnce(int id, List<int> ids, ReactiveProperty<int> count, Subject<int>? added = null)
    {
        if (ids.Contains(id))
            return;

        // The id is stored before anyone is told, so listeners find it in the record, and a save
        // set off by the count includes it. With ids 4 and 7, adding 9 makes the count 3; adding 7
        // again returns above, with no event and no save.
        ids.Add(id);
        added?.OnNext(id);
        count.Value = ids.Count;
    }
}
