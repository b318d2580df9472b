/*
 * Wraps one hub record, exposing its date and new money ids to watchers. Init must run before date
 * changes reach the record; money ids go in directly. DataOrigin hands out copies, so callers
 * cannot alter the live record.
 */
using R3;

namespace Game.Hub.Saves;

/// <summary>The hub's record as values that can be watched. It never saves.</summary>
public sealed class HubSavingProxy(HubSaving dataOrigin, HubSaving initData)
{
    private HubSaving dataOrigin = dataOrigin;

    public ReactiveProperty<DateTime> LastPlayingDate { get; } = new(dataOrigin.LastPlayingDate);
    public Subject<int> NewCollectedMoneyObj { get; } = new();

    public HubSaving DataOrigin => dataOrigin.Copy();

    /// <summary>Writes every date, the current one included, into the record.</summary>
    public void Init() =>
        LastPlayingDate.Subscribe(date =>
        {
            dataOrigin.LastPlayingYear = date.Year;
            dataOrigin.LastPlayingMonth = date.Month;
            dataOrigin.LastPlayingDay = date.Day;
        });

    public void AddNewCollectedMO(int id)
    {
        // An id already held is ignored, so adding 7 twice stores and announces it once.
        if (dataOrigin.CollectedMoneyObjs.Contains(id))
            return;

        dataOrigin.CollectedMoneyObjs.Add(id);
        NewCollectedMoneyObj.OnNext(id);
    }

    public void ResetCollectedCoins() => dataOrigin.CollectedMoneyObjs = [];

    public void ResetToInit()
    {
        // Replaced before the date is set, so the date subscriber writes into the new record.
        dataOrigin = initData.Copy();
        LastPlayingDate.Value = dataOrigin.LastPlayingDate;
    }
}
