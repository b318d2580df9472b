using Game.Parkour.Floors;

namespace Game.Parkour.Props;

/// <summary>Says what a floor sounds like underfoot.</summary>
public sealed class FloorMaterial : Component
{
    public FloorType FloorType { get; init; }
}
