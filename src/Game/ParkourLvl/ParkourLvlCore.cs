/*
 * Holds the Parkour level's settings, scene references, saves, runner and bot. The save helper
 * makes a proxy over the loaded record; code writes the proxy's reactive properties, and
 * subscriptions copy the values into the live record. The helper in turn listens to the proxy and
 * saves on a collected coin or a change of the best seconds. On a reset, Carry decides whether the
 * best time passes to the next record. Runner and bot both receive the helper through Construct
 * and add a check on falling depth.
 */
using Engine.Effects;
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.SaveLoad;
using R3;

namespace Game.ParkourLvl
{
    public sealed record ParkourLvlSettings : LevelSettings;

    /// <summary>Everything that the Parkour level's rules need of its scene.</summary>
    public sealed class ParkourLvlSceneReferences : LevelReferences
    {
        public required ParkourLvlSettings LevelSettings { get; init; }

        public override LevelSettings Level => LevelSettings;

        public override string RestartSceneName => Scenes.ParkourLevel;
    }
}

namespace Game.ParkourLvl.Saves
{
    public sealed class ParkourLvlSaving : LevelSaving
    {
        public int BestMinutes;
        public int BestSeconds;
    }

    public sealed class ParkourLvlSavingProxy(ParkourLvlSaving dataOrigin, ParkourLvlSaving initData)
        : LevelSavingProxy<ParkourLvlSaving>(dataOrigin, initData)
    {
        /// <summary>
        /// Starts true, so a carry before any call of ResetToInit keeps the best time.
        /// </summary>
        private bool keepsBest = true;

        public ReactiveProperty<int> BestMinutes { get; } = new(dataOrigin.BestMinutes);
        public ReactiveProperty<int> BestSeconds { get; } = new(dataOrigin.BestSeconds);

        public override void Init()
        {
            base.Init();
            // A reactive property emits its current value on subscription; Skip(1) drops that one,
            // so only later changes reach the record. Negative values are stored as 0.
            BestMinutes.Skip(1).Subscribe(value => Live.BestMinutes = Math.Max(value, 0));
            BestSeconds.Skip(1).Subscribe(value => Live.BestSeconds = Math.Max(value, 0));
        }

        /// <summary>Starts the next run; the best time stays in the record unless the reset is deep.</summary>
        public void ResetToInit(bool deepReset)
        {
            // Carry reads this flag, so it must be set before the reset starts.
            keepsBest = !deepReset;
            ResetRecord();
        }

        protected override void Carry(ParkourLvlSaving previous, ParkourLvlSaving next)
        {
            // After a deep reset the next record keeps the values it came with.
            if (!keepsBest)
                return;

            next.BestMinutes = BestMinutes.Value;
            next.BestSeconds = BestSeconds.Value;
        }
    }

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
        /// The reset is handed over as a callback, so ClearRun decides when it runs. A hard clear
        /// also drops the best time.
        /// </summary>
        public void ClearProgress(bool hardClear) => ClearRun(() => LevelProxy.ResetToInit(hardClear));

        protected override ParkourLvlSavingProxy CreateProxy(ParkourLvlSaving record, ParkourLvlSaving initData) =>
            new(record, initData);

        protected override void HandleLoadedSaves()
        {
            base.HandleLoadedSaves();
            SavesSubscriptions.Add(LevelProxy.NewCollectedMoneyObj.Subscribe(_ => OnMOCollected()));
            // Subscribing emits the current value, so the record is also saved once here. The save
            // follows the seconds alone; a writer should set the minutes first, or the record may
            // be stored with the old ones.
            SavesSubscriptions.Add(LevelProxy.BestSeconds.Subscribe(_ => SaveLevelRecord()));
        }

        /// <summary>
        /// Saving only one of the two could leave a coin marked as taken but not paid, or paid and
        /// still there to take.
        /// </summary>
        private void OnMOCollected()
        {
            SaveWallet();
            SaveLevelRecord();
        }
    }
}

namespace Game.ParkourLvl.PlayerScripts
{
    /// <summary>The Parkour level's runner; with <see cref="DieInAir"/> on, a fall too deep kills it before it lands.</summary>
    public sealed class ParkouristPlayer : LevelPlayerBase
    {
        internal bool DieInAir;

        /// <summary>Units below the last floor stood on.</summary>
        internal float maxAirFallingDistance;

        public void Construct(
            IParkourInput input,
            ParkourLvlSaveLoadHelper saveLoadHelper,
            Template<Engine.Effects.Particles>? respawnVFX
        ) => ConstructLevel(input, saveLoadHelper, respawnVFX);

        protected override void OnFrame()
        {
            base.OnFrame();
            // Runs after the base's frame work. A null movement fails the pattern, so no fall
            // counts until there is one. With a limit of 12 and a last floor at height 20, the
            // runner dies below 8.
            if (
                DieInAir
                && currentMovement is { IsFalling: true }
                && LastGroundedPosY - PlayerTransform.Position.Y > maxAirFallingDistance
            )
                Kill();
        }
    }
}

namespace Game.ParkourLvl.Bots
{
    /// <summary>The Parkour level's bot, always killed by a fall too deep.</summary>
    public sealed class ParkouristBotPlayer : LevelBotBase
    {
        internal float maxAirFallingDistance;

        public void Construct(
            BotInput input,
            ParkourLvlSaveLoadHelper saveLoadHelper,
            string nickname,
            Template<Particles>? respawnVFX
        ) => ConstructLevel(input, saveLoadHelper, nickname, respawnVFX);

        protected override void OnFrame()
        {
            base.OnFrame();
            // The same depth test as the runner's, but with no switch to turn it off.
            if (
                currentMovement is { IsFalling: true }
                && LastGroundedPosY - PlayerTransform.Position.Y > maxAirFallingDistance
            )
                Kill();
        }
    }
}
