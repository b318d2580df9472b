using Engine.Effects;
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Modes.Course;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.Parkour.Points;
using Game.Root;
using Game.Root.SaveLoad;
using R3;

namespace Game.EscapeLvl
{
    public sealed record EscapeLvlSettings : LevelSettings;

    /// <summary>Everything that the Escape level's rules need of its scene.</summary>
    public sealed class EscapeLvlSceneReferences : LevelReferences
    {
        public required EscapeLvlSettings LevelSettings { get; init; }

        /// <summary>In course order: the location with id n is at index n - 1.</summary>
        public required IReadOnlyList<SceneObject> Locations { get; init; }

        public override LevelSettings Level => LevelSettings;

        public override string RestartSceneName => Scenes.EscapeLevel;

        /// <summary>The id of the location that holds a checkpoint, or none when it lies in none of them.</summary>
        public int? LocationIdOf(CheckPoint checkPoint)
        {
            for (var parent = checkPoint.Transform.Parent; parent is not null; parent = parent.Parent)
            {
                for (var index = 0; index < Locations.Count; index++)
                {
                    if (Locations[index] == parent.SceneObject)
                        return index + 1;
                }
            }
            return null;
        }
    }
}

namespace Game.EscapeLvl.Locations
{
    /// <summary>Keeps only the runner's location and its neighbours switched on.</summary>
    public sealed class LocationHandler(EscapeLvlSceneReferences sceneReferences)
        : LocationWindow(sceneReferences.Locations);
}

namespace Game.EscapeLvl.Saves
{
    public sealed class EscapeLvlSaving : LevelSaving;

    public sealed class EscapeLvlSavingProxy(EscapeLvlSaving dataOrigin, EscapeLvlSaving initData)
        : LevelSavingProxy<EscapeLvlSaving>(dataOrigin, initData)
    {
        public void ResetToInit() => ResetRecord();
    }

    /// <summary>The Escape level's saves: a coin saves the wallet at once, and the record with the next checkpoint.</summary>
    public sealed class EscapeSaveLoadHelper(
        ISaverLoader saverLoader,
        Container diContainer,
        IAssetProvider assetProvider,
        EscapeLvlSceneReferences sceneReferences
    )
        : LevelSaveLoadHelper<EscapeLvlSaving, EscapeLvlSavingProxy>(
            saverLoader,
            diContainer,
            assetProvider,
            sceneReferences
        )
    {
        private bool isWalletDirty;

        public EscapeLvlSavingProxy EscapeLvlSavingProxy => LevelProxy;

        public void SaveEscapeLvlSaving() => SaveLevelRecord();

        public void SaveEscapeSaving() => SaveCheckpoints();

        public void ClearProgress() => ClearRun(LevelProxy.ResetToInit);

        protected override EscapeLvlSavingProxy CreateProxy(EscapeLvlSaving record, EscapeLvlSaving initData) =>
            new(record, initData);

        protected override void HandleLoadedSaves()
        {
            base.HandleLoadedSaves();
            OnChange(LevelProxy.CollectedMoneyAmount, OnMoneyChanged);
        }

        protected override void SaveCheckpoints()
        {
            base.SaveCheckpoints();
            if (isWalletDirty)
                SaveLevelRecord();
        }

        private void OnMoneyChanged()
        {
            isWalletDirty = true;
            SaveWallet();
        }
    }
}

namespace Game.EscapeLvl.PlayerScripts
{
    /// <summary>The Escape level's runner, which tells the course which location it has entered.</summary>
    public sealed class EscapePlayer : LevelPlayerBase
    {
        private EscapeLvlSceneReferences? sceneReferences;

        public void Construct(
            IParkourInput input,
            EscapeSaveLoadHelper saveLoadHelper,
            Template<Particles>? respawnVFX,
            EscapeLvlSceneReferences? sceneReferences = null
        )
        {
            ConstructLevel(input, saveLoadHelper, respawnVFX);
            this.sceneReferences = sceneReferences;
        }

        /// <summary>Also makes the checkpoint's location current, or a skip past a location's end leaves it dark.</summary>
        public override void OnCpSkiped(CheckPoint newCp)
        {
            if (sceneReferences?.LocationIdOf(newCp) is { } locationId)
                Saves.ParkourPlSavingProxy.CurrentLocationId.Value = locationId;
            base.OnCpSkiped(newCp);
        }

        protected override void OnLevelTrigger(SceneObject touched)
        {
            if (touched.Get<LocationTrigger>() is { } location)
                Saves.ParkourPlSavingProxy.CurrentLocationId.Value = location.Id;
        }
    }
}

namespace Game.EscapeLvl.Bots
{
    public sealed class EscapeBotPlayer : LevelBotBase
    {
        public void Construct(
            BotInput input,
            EscapeSaveLoadHelper saveLoadHelper,
            string nickname,
            Template<Particles>? respawnVFX
        ) => ConstructLevel(input, saveLoadHelper, nickname, respawnVFX);
    }
}
