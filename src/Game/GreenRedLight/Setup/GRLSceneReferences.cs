using Engine.UI;
using Game.GRL.Doll;

namespace Game.GRL;

/// <summary>What the scene hands to the game: the canvas, the doll and the places where everybody starts.</summary>
public sealed class GRLSceneReferences : Component
{
    public required Canvas GameUICanvas { get; init; }
    public required DollBehaviour Doll { get; init; }
    public required Transform[] GuardiansSpawnPoints { get; init; }

    /// <summary>One survivor fewer than these points is spawned.</summary>
    public required Transform[] SurvivorsSpawnPoints { get; init; }
    public required Transform GuardianPlayerSpawnPoint { get; init; }
}
