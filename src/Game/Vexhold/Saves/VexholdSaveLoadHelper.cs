/*
 * Loads the mode's record within the base class's loading and saves it again on changes.
 * LoadLevelRecord reads or recreates the record, repairs it and wraps it in a proxy;
 * HandleLoadedSaves then ties saving to the proxy's counts and outfit, so it must come second. The
 * proxy is null until the record has loaded.
 */
using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.SaveLoad;
using R3;

namespace Game.Vexhold.Saves;

/// <summary>Loads the main mode's records and saves each when something worth keeping changes in it.</summary>
public sealed class VexholdSaveLoadHelper(
    ISaverLoader saverLoader,
    Container diContainer,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences
) : CourseSaveLoadHelper(saverLoader, diContainer, assetProvider, sceneReferences)
{
    public VexholdSavingProxy VexholdSavingProxy { get; private set; } = null!;
    public PlayerSkinSavingProxy SkinSavingProxy { get; } = diContainer.Resolve<PlayerSkinSavingProxy>();

    public void SaveEscapeLvlSaving() => SaverLoader.SaveData(VexholdSavingProxy.DataOrigin, LevelKey).Forget();

    public void SaveEscapeSaving() => SaveCheckpoints();

    public void SaveSkinSaving() => SaverLoader.SaveData(SkinSavingProxy.GetDataOrigin()).Forget();

    public void ClearProgress(bool deepClear)
    {
        VexholdSavingProxy.ResetToInit(deepClear);
        ResetCheckpoints();
        // Saved explicitly because the reset may change nothing that is watched: with no packs
        // collected, a shallow clear keeps coins and outfit, yet the spent time has gone back to
        // 0.
        SaveEscapeLvlSaving();
    }

    protected override Task LoadLevelRecord(bool needToReset) => LoadEscapeSave(needToReset);

    private async Task LoadEscapeSave(bool needToReset)
    {
        var saving = await SaverLoader.LoadData<VexholdSaving>(LevelKey).Within(Scene);
        if (needToReset || saving is null)
        {
            // A rating is never asked for twice, not even after a reset.
            saving = new VexholdSaving { CollectedRateGames = saving?.CollectedRateGames ?? [] };
            await SaverLoader.SaveData(saving, LevelKey).Within(Scene);
        }

        // Repair comes before wrapping, since the proxy copies these values into its properties
        // unchecked.
        saving.KeepValid();
        // The second, untouched record is the template that later resets start from.
        VexholdSavingProxy = new VexholdSavingProxy(saving, new VexholdSaving());
        VexholdSavingProxy.Init();
    }

    protected override void HandleLoadedSaves()
    {
        base.HandleLoadedSaves();
        // Times and skips are not hooked here. They reach storage with the next save of the whole
        // record.
        OnChange(VexholdSavingProxy.CollectedMoneyAmount, OnMoneyCollected);
        OnChange(VexholdSavingProxy.CollectedSkinPacksTriggersAmount, SaveEscapeLvlSaving);
        OnChange(VexholdSavingProxy.CollectedRateGames, SaveEscapeLvlSaving);
        OnChange(VexholdSavingProxy.EquipedSkinPack, SaveEscapeLvlSaving);
        SavesSubscriptions.Add(SkinSavingProxy.OnPackCollected.Subscribe(_ => SaveSkinSaving()));
    }

    private void OnMoneyCollected()
    {
        // A coin changes both the record, which lists it as collected, and the wallet. The player
        // pays the wallet before adding the id, so both saves include the coin.
        SaveEscapeLvlSaving();
        SaveWallet();
    }
}
