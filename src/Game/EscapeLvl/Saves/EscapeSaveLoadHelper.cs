/*
 * Stores the Escape run by steering the shared level saves. A change in the coin amount saves the
 * wallet and marks the level record, which SaveCheckpoints then writes after the checkpoints.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root;
using Game.Root.SaveLoad;

namespace Game.EscapeLvl.Saves;

/// <summary>The Escape level's saves: a coin saves the wallet at once, and the record with the next checkpoint.</summary>
public sealed class EscapeSaveLoadHelper(
    ISaverLoader saverLoader,
    Container diContainer,
    IAssetProvider assetProvider,
    EscapeLvlSceneReferences sceneReferences
) : LevelSaveLoadHelper<EscapeLvlSaving, EscapeLvlSavingProxy>(saverLoader, diContainer, assetProvider, sceneReferences)
{
    /// <summary>
    /// Set when the coin amount changes; SaveCheckpoints reads it to decide whether the level
    /// record is written too.
    /// </summary>
    private bool isWalletDirty;

    public EscapeLvlSavingProxy EscapeLvlSavingProxy => LevelProxy;

    public void SaveEscapeLvlSaving() => SaveLevelRecord();

    public void SaveEscapeSaving() => SaveCheckpoints();

    /// <summary>
    /// The reset is passed as a delegate, so ClearRun decides at which point of the wipe the record
    /// changes.
    /// </summary>
    public void ClearProgress() => ClearRun(LevelProxy.ResetToInit);

    protected override EscapeLvlSavingProxy CreateProxy(EscapeLvlSaving record, EscapeLvlSaving initData) =>
        new(record, initData);

    protected override Task LoadLevelRecord(bool needToReset) => LoadEscapeSave(needToReset);

    protected override void HandleLoadedSaves()
    {
        // The base handles the loaded saves first; only then is the coin amount watched.
        base.HandleLoadedSaves();
        OnChange(LevelProxy.CollectedMoneyAmount, OnMoneyChanged);
    }

    protected override void SaveCheckpoints()
    {
        base.SaveCheckpoints();
        if (isWalletDirty)
            SaveLevelRecord();
    }

    private Task LoadEscapeSave(bool needToReset) => LoadLevelSave(needToReset);

    private void OnMoneyChanged()
    {
        isWalletDirty = true;
        SaveWallet();
    }
}
