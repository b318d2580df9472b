/*
 * Adds a depth check to the shared level bot: after the base's frame work, a falling bot is killed
 * once it is further below its last grounded height than the limit.
 */
using Engine.Effects;
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;
using Game.ParkourLvl.Saves;

namespace Game.ParkourLvl.Bots;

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
        // With a limit of 10 and a last floor at height 5, the bot dies below -5.
        if (
            currentMovement is { IsFalling: true }
            && LastGroundedPosY - PlayerTransform.Position.Y > maxAirFallingDistance
        )
            Kill();
    }
}
