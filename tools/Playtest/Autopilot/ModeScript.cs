using Engine.UI;
using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Runners;
using Game.Root;

namespace Playtest;

/// <summary>
/// What a mode asks of a player before its course can be run and after its finish, done with keys and the mouse. The
/// course in between is the pilot's.
/// </summary>
internal class ModeScript
{
    protected const float LongestWait = 60f;

    private static readonly string[] Dismissals =
    [
        "FullScreenAd/CloseButton",
        "RateGamePopUp/BackButton",
        "SkipStagePopUp/CloseButton",
    ];

    /// <summary>The script of the mode whose scene the boot loaded.</summary>
    public static ModeScript For(string scene) =>
        scene switch
        {
            Scenes.Vexhold => new VexholdScript(),
            Scenes.ParkourLevel or Scenes.EscapeLevel => new LevelScript(),
            Scenes.Hub => new HubScript(),
            Scenes.GlassBridge or Scenes.FallingFloor => new MiniGameScript(),
            _ => new ModeScript(),
        };

    /// <summary>Stores what a player who has been here before has in the mode's records, beside the course's progress.</summary>
    public virtual void AsReturningPlayer(World world, string levelKey) { }

    /// <summary>Plays up to the moment when the player stands on the course; false if that never came.</summary>
    public virtual bool Begin(GameRun game) => game.Host.TryRunUntil(HasPlayer, LongestWait);

    /// <summary>Answers what pops up on the way, as a player who only wants to run would: no rating, no skip.</summary>
    public virtual void Tend(GameRun game, Pilot? pilot = null)
    {
        foreach (var close in Dismissals)
        {
            // A look round holds the mouse button down, and a click needs it up first.
            if (UiProbe.Find(close) is { } rect && UiProbe.PointOn(rect) is not null)
                pilot?.LetGo();
            TryClick(game, close);
        }
    }

    /// <summary>Plays from the finish to the mode's result; false if it never showed.</summary>
    public virtual bool End(GameRun game) => true;

    /// <summary>Decides what to hold in the coming frame: the pilot's route, unless the mode plays otherwise.</summary>
    public virtual void Act(Pilot pilot) => pilot.Act();

    /// <summary>Decides a frame of a bench, which measures the mode's own scene: the same as <see cref="Act"/> unless the mode's way out would leave it.</summary>
    public virtual void ActInBench(Pilot pilot) => Act(pilot);

    /// <summary>Whether the pilot has nothing left to do: its route is run, or the mode has decided.</summary>
    public virtual bool IsOver(Pilot pilot) => pilot.IsDone;

    /// <summary>Whether the player got where the mode wants it: over the finish, unless the mode has none.</summary>
    public virtual bool HasFinished(Pilot pilot) => pilot.Runner.Finished;

    /// <summary>Whether a runner is the one at the keys, not a bot.</summary>
    public static bool IsPlayer(Player runner) => runner is not BotPlayer and not MiniGameBotPlayer;

    protected static bool HasPlayer() =>
        World.Current.Objects.All<Player>().Any(player => IsPlayer(player) && player.CanMove);

    /// <summary>Clicks a button that shows and can be reached; false when there is none.</summary>
    protected static bool TryClick(GameRun game, string path)
    {
        if (UiProbe.Find(path) is not { } rect || UiProbe.PointOn(rect) is not { } point)
            return false;

        game.Host.Click(point);
        return true;
    }
}
