using Game.GRL;

namespace Playtest;

/// <summary>The scene's autopilot, as the bench needs it: something that decides each frame's keys and mouse.</summary>
internal static class Autopilots
{
    /// <summary>The frame's decision of the autopilot that plays the scene, or null with the reason.</summary>
    public static Action? Board(HeadlessHost host, string scene, GameModeType role, out string? refusal)
    {
        if (GreenRedPilot.Plays(scene))
            return GreenRedPilot.Board(host, role, out refusal) is { } players ? players.Act : null;
        return Pilot.Board(host, out refusal) is { } pilot ? pilot.Act : null;
    }
}
