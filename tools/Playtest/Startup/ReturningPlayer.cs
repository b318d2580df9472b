namespace Playtest;

/// <summary>Makes a data folder as a player leaves it who has played the scene before: past its first run, and on.</summary>
internal static class ReturningPlayer
{
    /// <summary>Seconds of the course played after the first run, so that the saves hold some progress.</summary>
    private const float PlayedSeconds = 20f;

    /// <summary>Plays the scene into the options' data folder; false if the player was never put on its course.</summary>
    public static bool Make(RunOptions options)
    {
        using var game = new GameRun(options);
        var script = ModeScript.For(game.World.Scenes.Active.Name);
        if (!script.Begin(game) || Pilot.Board(game.Host, out _) is not { } pilot)
            return false;
        for (var frame = 0; frame < PlayedSeconds * game.Host.FrameRate; frame++)
            pilot.Step();
        return true;
    }
}
