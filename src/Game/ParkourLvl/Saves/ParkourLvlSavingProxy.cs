/*
 * Mirrors the best time as reactive properties and copies their changes into the live record.
 * ResetToInit stores how deep the reset is, and Carry reads that choice when one record gives way
 * to the next.
 */
using Engine.Injection;
using Game.Modes.Levels;
using R3;

namespace Game.ParkourLvl.Saves;

public sealed class ParkourLvlSavingProxy(ParkourLvlSaving dataOrigin, ParkourLvlSaving initData)
    : LevelSavingProxy<ParkourLvlSaving>(dataOrigin, initData)
{
    private bool keepsBest = true;

    public ReactiveProperty<int> BestMinutes { get; } = new(dataOrigin.BestMinutes);
    public ReactiveProperty<int> BestSeconds { get; } = new(dataOrigin.BestSeconds);

    public override void Init()
    {
        base.Init();
        // Skip(1) drops the value sent on subscribing, which came from the record itself. Only the
        // record's copy is clamped: -5 stays in the property and is stored as 0.
        BestMinutes.Skip(1).Subscribe(value => Live.BestMinutes = Math.Max(value, 0));
        BestSeconds.Skip(1).Subscribe(value => Live.BestSeconds = Math.Max(value, 0));
    }

    /// <summary>Starts the next run; the best time stays in the record unless the reset is deep.</summary>
    public void ResetToInit(bool deepReset)
    {
        // Set before the reset, so that Carry acts on this call's choice and not the last one's.
        keepsBest = !deepReset;
        ResetRecord();
    }

    protected override void Carry(ParkourLvlSaving previous, ParkourLvlSaving next)
    {
        if (!keepsBest)
            return;

        next.BestMinutes = BestMinutes.Value;
        next.BestSeconds = BestSeconds.Value;
    }
}
