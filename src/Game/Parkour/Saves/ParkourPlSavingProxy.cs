/*
 * Mirrors the two progress numbers as reactive properties that start from dataOrigin. Changes
 * reach the record only after Init has run, and ResetToInit sends the starting values down the
 * same path.
 */
using R3;

namespace Game.Parkour.Saves;

/// <summary>Writes each change into the live record, which the mode saves.</summary>
public sealed class ParkourPlSavingProxy(ParkourPlSaving dataOrigin, ParkourPlSaving initData)
{
    public ParkourPlSaving DataOrigin { get; } = dataOrigin;
    public ReactiveProperty<int> CurrentCheckPointId { get; } = new(dataOrigin.CurrentCheckPointId);
    public ReactiveProperty<int> CurrentLocationId { get; } = new(dataOrigin.CurrentLocationID);

    public void Init()
    {
        // Skip(1) drops the current value that a ReactiveProperty sends on subscribing, so only
        // later changes are written.
        CurrentCheckPointId.Skip(1).Subscribe(id => DataOrigin.CurrentCheckPointId = id);
        CurrentLocationId.Skip(1).Subscribe(id => DataOrigin.CurrentLocationID = id);
    }

    public void ResetToInit()
    {
        CurrentCheckPointId.Value = initData.CurrentCheckPointId;
        CurrentLocationId.Value = initData.CurrentLocationID;
    }
}
