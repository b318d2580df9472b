namespace Playtest;

/// <summary>
/// Once the player is past the middle of a course, quits and launches again on the saves, as a player who stops for
/// the day, and takes the controls up again from where the game puts the runner. At a course's end a level starts its
/// next run from the first flag, so only here does a lost checkpoint show.
/// </summary>
internal sealed class MidwayRelaunch(GameRun game, ModeScript script)
{
    private bool hasRelaunched;

    /// <summary>The error lines of the launch that quit.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>What of the player's progress did not come back.</summary>
    public List<string> NotKept { get; } = [];

    /// <summary>The deaths of the launch that quit.</summary>
    public int Deaths { get; private set; }

    /// <summary>Whether the player has just passed the middle of a course of the game's, whose progress it keeps.</summary>
    public bool IsDue(Pilot pilot) =>
        !hasRelaunched
        && pilot.CheckPointsTotal > 1
        && pilot.CheckPointId > pilot.CheckPointsTotal / 2
        && !ExtraScenes.Names.Contains(game.World.Scenes.Active.Name);

    /// <summary>Relaunches and gives the new launch's pilot; null, with the reason, if the player never came back on its course.</summary>
    public Pilot? Relaunch(Pilot pilot, out string? refusal)
    {
        hasRelaunched = true;
        Deaths = pilot.Deaths;
        pilot.LetGo();
        Errors.AddRange(game.Host.Log.Errors);
        NotKept.AddRange(RelaunchCheck.Relaunch(game));
        game.Shoot("relaunched");
        refusal = "never put the player back on its course after a relaunch";
        if (!script.Begin(game) || Pilot.Board(game.Host, out refusal) is not { } next)
            return null;

        next.Resume();
        return next;
    }
}
