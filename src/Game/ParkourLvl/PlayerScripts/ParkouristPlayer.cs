using Engine.Effects;
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Inputs;
using Game.ParkourLvl.Saves;

namespace Game.ParkourLvl.PlayerScripts;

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
        if (
            DieInAir
            && currentMovement is { IsFalling: true }
            && LastGroundedPosY - PlayerTransform.Position.Y > maxAirFallingDistance
        )
            Kill();
    }
}
