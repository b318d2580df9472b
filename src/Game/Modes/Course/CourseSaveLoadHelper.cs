using Engine.Injection;
using Game.Parkour.ResetProgress;
using Game.Parkour.Saves;
using Game.Root;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using R3;

namespace Game.Modes.Course;

/// <summary>Loads and saves a course's checkpoint progress, and carries out a progress reset once.</summary>
public abstract class CourseSaveLoadHelper(
    ISaverLoader saverLoader,
    Container diContainer,
    IAssetProvider assetProvider,
    CourseReferences sceneReferences
) : IDisposable
{
    private bool isResettingCheckpoints;

    public string LevelKey { get; } = sceneReferences.Settings.LevelKey;
    public PlayerWallet PlayerWallet { get; } = diContainer.Resolve<PlayerWallet>();
    public SettingsDataProxy SettingsProxy { get; } = diContainer.Resolve<MainDataContainer>().SettingsData;
    public ParkourPlSavingProxy ParkourPlSavingProxy { get; private set; } = null!;

    protected ISaverLoader SaverLoader => saverLoader;
    protected ILifetime Scene => sceneReferences;
    protected CompositeDisposable SavesSubscriptions { get; } = [];

    public async Task LoadAllSaves()
    {
        var reset = await saverLoader.LoadData<ResetProgressSaving>().Within(Scene);
        var needToReset = reset?.ResetedTypes.Contains(LevelKey) == false;

        await LoadParkour(needToReset);
        await LoadLevelRecord(needToReset);
        HandleLoadedSaves();

        if (needToReset)
        {
            reset!.ResetedTypes.Add(LevelKey);
            await saverLoader.SaveData(reset).Within(Scene);
        }
    }

    public void SaveWallet() => saverLoader.SaveData(PlayerWallet.DataOrigin).Forget();

    public void Dispose()
    {
        SavesSubscriptions.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract Task LoadLevelRecord(bool needToReset);

    protected virtual void HandleLoadedSaves()
    {
        diContainer.BindInstance(ParkourPlSavingProxy);
        OnChange(
            ParkourPlSavingProxy.CurrentCheckPointId,
            () =>
            {
                if (!isResettingCheckpoints)
                    SaveCheckpoints();
            }
        );
    }

    protected void OnChange(Observable<int> value, Action save) =>
        SavesSubscriptions.Add(value.Skip(1).Subscribe(_ => save()));

    protected virtual void SaveCheckpoints() =>
        saverLoader.SaveData(ParkourPlSavingProxy.DataOrigin, LevelKey).Forget();

    /// <summary>Saves only once both ids are reset: the first checkpoint with the last location has no floor.</summary>
    public void ResetCheckpoints()
    {
        isResettingCheckpoints = true;
        ParkourPlSavingProxy.ResetToInit();
        isResettingCheckpoints = false;
        SaveCheckpoints();
    }

    /// <summary>
    /// A damaged or edited save may name a checkpoint that the course lacks, or a location far from the checkpoint's:
    /// the runner would then stand in a location that is switched off and fall for ever.
    /// </summary>
    private void KeepOnCourse(ParkourPlSaving saving)
    {
        // A stage without checkpoints has no course to keep the runner on.
        if (sceneReferences.CheckPoints.Count == 0)
            return;

        var checkPoint = sceneReferences.NearestCheckPoint(saving.CurrentCheckPointId);
        saving.CurrentCheckPointId = Math.Clamp(saving.CurrentCheckPointId, 1, sceneReferences.CheckPoints.Count);
        if (
            sceneReferences.LocationIdOf(checkPoint) is { } location
            && Math.Abs((long)saving.CurrentLocationID - location) > 1
        )
            saving.CurrentLocationID = location;
    }

    private async Task LoadParkour(bool needToReset)
    {
        var config = await assetProvider.LoadRequired<ParkourPlayerConfigSO>(AssetsKeys.ParkourConfig).Within(Scene);
        var initSaving = config.ParkourConfig.InitSaving;
        var saving = await saverLoader.LoadData<ParkourPlSaving>(LevelKey).Within(Scene);
        if (needToReset || saving is null)
        {
            saving = initSaving.Copy();
            await saverLoader.SaveData(saving, LevelKey).Within(Scene);
        }

        KeepOnCourse(saving);
        ParkourPlSavingProxy = new ParkourPlSavingProxy(saving, initSaving.Copy());
        ParkourPlSavingProxy.Init();
    }
}
