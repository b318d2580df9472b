using Engine.Injection;
using Game.Parkour.ResetProgress;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using R3;

namespace Game.Hub.Saves;

/// <summary>Loads the hub's record, resets it once after a progress reset, and saves it with the wallet at each coin.</summary>
public sealed class HubSaveLoadHelper(
    ISaverLoader saverLoader,
    Container diContainer,
    HubSceneReferences sceneReferences
) : IDisposable
{
    private CompositeDisposable? savesSubscriptions;

    public string LevelKey { get; } = sceneReferences.LevelSettings.LevelKey;
    public PlayerWallet PlayerWallet { get; } = diContainer.Resolve<PlayerWallet>();
    public SettingsDataProxy SettingsProxy { get; } = diContainer.Resolve<MainDataContainer>().SettingsData;
    public HubSavingProxy HubSavingProxy { get; private set; } = null!;

    public async Task LoadAllSaves()
    {
        savesSubscriptions = [];
        var reset = await saverLoader.LoadData<ResetProgressSaving>().Within(sceneReferences);
        var needToReset = reset?.ResetedTypes.Contains(LevelKey) == false;
        await LoadHubSave(needToReset);
        HandleLoadedSaves();

        if (needToReset)
        {
            reset!.ResetedTypes.Add(LevelKey);
            await saverLoader.SaveData(reset).Within(sceneReferences);
        }
    }

    public async Task LoadHubSave(bool needToReset)
    {
        var saving = await saverLoader.LoadData<HubSaving>(LevelKey).Within(sceneReferences);
        if (needToReset || saving is null)
        {
            saving = new HubSaving();
            await saverLoader.SaveData(saving, LevelKey).Within(sceneReferences);
        }

        HubSavingProxy = new HubSavingProxy(saving, new HubSaving());
        HubSavingProxy.Init();
    }

    public void SaveHubSavings() => saverLoader.SaveData(HubSavingProxy.DataOrigin, LevelKey).Forget();

    public void SaveSettingsSaving() => saverLoader.SaveData(SettingsProxy.DataOrigin).Forget();

    public void ClearSettings()
    {
        SettingsProxy.ResetToInit();
        SaveSettingsSaving();
    }

    public void ClearProgress()
    {
        HubSavingProxy.ResetToInit();
        SaveHubSavings();
    }

    public void Dispose() => savesSubscriptions?.Dispose();

    private void HandleLoadedSaves()
    {
        savesSubscriptions!.Add(HubSavingProxy.NewCollectedMoneyObj.Subscribe(OnMOCollected));
        savesSubscriptions.Add(HubSavingProxy.LastPlayingDate.Skip(1).Subscribe(_ => SaveHubSavings()));
    }

    private void OnMOCollected(int id)
    {
        saverLoader.SaveData(PlayerWallet.DataOrigin).Forget();
        SaveHubSavings();
    }
}
