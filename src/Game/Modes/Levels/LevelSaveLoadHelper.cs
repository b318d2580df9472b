using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Saves;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using R3;

namespace Game.Modes.Levels;

/// <summary>What a level's runners need of its saves.</summary>
public interface ILevelSaves
{
    PlayerWallet PlayerWallet { get; }
    Game.Root.Data.SettingsDataProxy SettingsProxy { get; }
    ParkourPlSavingProxy ParkourPlSavingProxy { get; }

    void AddNewCollectedMO(int id);
}

/// <summary>Loads a level's two records and saves them when they change, and when the level is left.</summary>
public abstract class LevelSaveLoadHelper<TRecord, TProxy> : CourseSaveLoadHelper, ILevelSaves
    where TRecord : LevelSaving, new()
    where TProxy : LevelSavingProxy<TRecord>
{
    private readonly LevelReferences sceneReferences;

    protected LevelSaveLoadHelper(
        ISaverLoader saverLoader,
        Container diContainer,
        IAssetProvider assetProvider,
        LevelReferences sceneReferences
    )
        : base(saverLoader, diContainer, assetProvider, sceneReferences)
    {
        this.sceneReferences = sceneReferences;
        // Coins already in the wallet must not come back on the course at the next visit.
        sceneReferences.OnLeaveLvl += OnLeaveLvl;
    }

    protected TProxy LevelProxy { get; private set; } = null!;

    public void AddNewCollectedMO(int id) => LevelProxy.AddNewCollectedMO(id);

    public void SaveLevelRecord()
    {
        if (LevelProxy is not null)
            SaverLoader.SaveData(LevelProxy.DataOrigin, LevelKey).Forget();
    }

    public void SaveSettingsSaving() => SaverLoader.SaveData(SettingsProxy.DataOrigin).Forget();

    public void ClearSettings()
    {
        SettingsProxy.ResetToInit();
        SaveSettingsSaving();
    }

    protected abstract TProxy CreateProxy(TRecord record, TRecord initData);

    /// <summary>The level record, or a fresh one saved at once when it is missing or a reset is due.</summary>
    protected async Task LoadLevelSave(bool needToReset)
    {
        var saving = await SaverLoader.LoadData<TRecord>(LevelKey).Within(Scene);
        if (needToReset || saving is null)
        {
            saving = new TRecord();
            await SaverLoader.SaveData(saving, LevelKey).Within(Scene);
        }

        saving.KeepValid();
        LevelProxy = CreateProxy(saving, new TRecord());
        LevelProxy.Init();
    }

    /// <summary>Both fields of the checkpoint record are reset before it is saved, once.</summary>
    protected void ClearRun(Action resetLevelProxy)
    {
        resetLevelProxy();
        ResetCheckpoints();
        SaveLevelRecord();
    }

    private void OnLeaveLvl()
    {
        sceneReferences.OnLeaveLvl -= OnLeaveLvl;
        SaveLevelRecord();
    }
}
