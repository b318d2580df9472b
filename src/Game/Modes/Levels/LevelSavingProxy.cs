using Game.Modes.Course;
using R3;

namespace Game.Modes.Levels;

/// <summary>A level's record as values that can be watched. It never saves.</summary>
public abstract class LevelSavingProxy<TRecord> : IRunTimeRecord
    where TRecord : LevelSaving, new()
{
    private readonly ReactiveProperty<int> collectedMoneyAmount;
    private readonly TRecord initData;

    protected LevelSavingProxy(TRecord dataOrigin, TRecord initData)
    {
        Live = dataOrigin;
        this.initData = initData;
        SpendedMinutes = new(dataOrigin.SpendedMinutes);
        SpendedSeconds = new(dataOrigin.SpendedSeconds);
        collectedMoneyAmount = new(dataOrigin.CollectedMoneyObjs.Count);
    }

    public ReactiveProperty<int> SpendedMinutes { get; }
    public ReactiveProperty<int> SpendedSeconds { get; }
    public Subject<int> NewCollectedMoneyObj { get; } = new();
    public ReadOnlyReactiveProperty<int> CollectedMoneyAmount => collectedMoneyAmount;

    public TRecord DataOrigin => (TRecord)Live.Copy();

    protected TRecord Live { get; private set; }

    public virtual void Init()
    {
        SpendedSeconds.Skip(1).Subscribe(value => Live.SpendedSeconds = Math.Max(value, 0));
        SpendedMinutes.Skip(1).Subscribe(value => Live.SpendedMinutes = Math.Max(value, 0));
    }

    /// <summary>Adds a coin's id once; a coin already listed changes nothing.</summary>
    public void AddNewCollectedMO(int id)
    {
        if (Live.CollectedMoneyObjs.Contains(id))
            return;

        Live.CollectedMoneyObjs.Add(id);
        NewCollectedMoneyObj.OnNext(id);
        collectedMoneyAmount.Value = Live.CollectedMoneyObjs.Count;
    }

    /// <summary>Starts the record afresh: no coins and no time spent.</summary>
    protected void ResetRecord()
    {
        var previous = Live;
        Live = (TRecord)initData.Copy();
        Carry(previous, Live);
        SpendedMinutes.Value = initData.SpendedMinutes;
        SpendedSeconds.Value = initData.SpendedSeconds;
        collectedMoneyAmount.Value = Live.CollectedMoneyObjs.Count;
    }

    /// <summary>What a reset keeps of the record it replaces.</summary>
    protected virtual void Carry(TRecord previous, TRecord next) { }
}
