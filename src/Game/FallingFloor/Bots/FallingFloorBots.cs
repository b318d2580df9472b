using Game.FallingFloor.Bots.Input;
using Game.FallingFloor.Navigation;
using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;

namespace Game.FallingFloor.Bots
{
    /// <summary>A runner on the floors; its first fall out is its last.</summary>
    public sealed class FallingFloorBot : MiniGameBotPlayer
    {
        /// <summary>Out is out: the loss is told at once, and nothing brings the bot back.</summary>
        protected override void OnDied() => RaiseOnLoose();

        public override void Respawn() { }
    }
}

namespace Game.FallingFloor.Bots.Input
{
    /// <summary>Before the start it walks like a bridge bot and jumps at random; from the start it hops from tile to tile.</summary>
    public sealed class FallingFloorBotInput : MiniGameBotInput
    {
        private FallFloorWPsField fallFloorWPsField = null!;
        private FallingFloorLvlSettings lvlSettings = null!;

        protected override bool JumpsAtRandom => !useNearestFind;

        public void Construct(
            BotSettings settings,
            FallingFloorBot botPlayer,
            FallFloorWPsField field,
            FallingFloorLvlSettings lvlSettings
        )
        {
            fallFloorWPsField = field;
            this.lvlSettings = lvlSettings;
            Construct(settings, botPlayer);
        }

        public override void Init()
        {
            useNearestFind = true;
            inputStatesDict[typeof(PlaythroughInputState)] = new FFPlaythroughInputState(
                this,
                settings,
                botPlayer,
                lvlSettings.MaxBotJumpDelay
            );
            ChangeState(typeof(PlaythroughInputState));
        }

        protected override WayPoint? FindNearest(WayPoint? origin, Vector3 position) =>
            fallFloorWPsField.GetNearestWP(origin, position);
    }
}
