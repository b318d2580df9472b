using Game.GRL;

namespace Playtest;

/// <summary>The scene's autopilot, as the bench needs it: something that decides each frame's keys and mouse.</summary>
internal static class Autopilots
{
    /// <summary>How many frames apart a mode's script looks at what shows, such as pop-ups to close.</summary>
    private const int TendEvery = 20;

    /// <summary>The frame's decision of the autopilot that plays the scene, or null with the reason.</summary>
    public static Action? Board(GameRun game, GameModeType role, out string? refusal)
    {
        if (GreenRedPilot.Plays(game.Options.Scene))
            return GreenRedPilot.Board(game.Host, role, out refusal) is { } players ? players.Act : null;

        var script = ModeScript.For(game.World.Scenes.Active.Name);
        refusal = "never put the player on its course";
        if (!script.Begin(game) || Pilot.Board(game.Host, out refusal) is not { } pilot)
            return null;

        var frame = 0;
        return () =>
        {
            if (frame++ % TendEvery == 0)
                script.Tend(game, pilot);
            script.ActInBench(pilot);
        };
    }
}
