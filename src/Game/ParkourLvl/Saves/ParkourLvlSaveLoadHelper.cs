/*
 * Supplies the level's proxy to the base helper and decides when the record is written without
 * being asked. After loading, it subscribes to the proxy: a collected coin saves the wallet and
 * then the record, a new value in the best seconds saves the record alone. Panels and the result
 * handler reach the same proxy through this helper.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root;
using Game.Root.SaveLoad;
using R3;

namespace Game.ParkourLvl.Saves;

/// <summary>The Parkour level's saves: a coin saves the wallet and the record at once.</summary>
public sealed class ParkourLvlSaveLoadHelper(
    ISaverLoader saverLoader,
    Container diContainer,
    IAssetProvider assetProvider,
    ParkourLvlSceneReferences sceneReferences
)
    : LevelSaveLoadHelper<ParkourLvlSaving, ParkourLvlSavingProxy>(
        saverLoader,
        diContainer,
        assetProvider,
        sceneReferences
    )
{
    public ParkourLvlSavingProxy ParkourLvlSavingProxy => LevelProxy;

    public void SaveParkourLvlSaving() => SaveLevelRecord();

    public void SaveParkourSaving() => SaveCheckpoints();

    /// <summary>
    /// The reset is passed to ClearRun as a callback. True for hardClear also drops the best time,
    /// false keeps it.
    /// </summary>
    public void ClearProgress(bool hardClear) => ClearRun(() => LevelProxy.ResetToInit(hardClear));

    protected override ParkourLvlSavingProxy CreateProxy(ParkourLvlSaving record, ParkourLvlSaving initData) =>
        new(record, initData);

    protected override Task LoadLevelRecord(bool needToReset) => LoadParkourLvlSave(needToReset);

    protected override void HandleLoadedSaves()
    {
        base.HandleLoadedSaves();
        SavesSubscriptions.Add(LevelProxy.NewCollectedMoneyObj.Subscribe(_ => OnMOCollected()));
        // A ReactiveProperty hands its current value to a new subscriber, so this also saves once
        // on loading. Whoever sets a best time must write the minutes before the seconds.
        SavesSubscriptions.Add(LevelProxy.BestSeconds.Subscribe(_ => SaveLevelRecord()));
    }

    private Task LoadParkourLvlSave(bool needToReset) => LoadLevelSave(needToReset);

    private void OnMOCollected()
    {
        SaveWallet();
        SaveLevelRecord();
    }
}
