/*
 * Finds the footstep data for a floor type and remembers the answer, so the list is searched once
 * per type.
 */
using Engine.Audio;

namespace Game.Parkour.Floors;

public enum FloorType : byte
{
    /// <summary>
    /// The zero value, and so what an unset FloorType field holds.
    /// </summary>
    None,
    Stone,
    Metal,
    Wood,
    MetalHollow,
}

public sealed record FloorMaterialData(FloorType FloorType, SoundClip FootstepsSFX);

public sealed class FloorsConfig
{
    /// <summary>
    /// Also remembers null, for a floor that has neither its own entry nor a None entry.
    /// </summary>
    private readonly Dictionary<FloorType, FloorMaterialData?> FloorMaterialsDictionary = [];

    public required IReadOnlyList<FloorMaterialData> FloorMaterialsArray { get; init; }

    /// <summary>A floor without an entry of its own sounds like <see cref="FloorType.None"/>.</summary>
    public FloorMaterialData? GetFloorMaterial(FloorType floorType) =>
        FloorMaterialsDictionary.TryGetValue(floorType, out var known)
            ? known
            : FloorMaterialsDictionary[floorType] = Find(floorType);

    /// <summary>
    /// With several entries, the first exact match wins, but the last None entry serves as the
    /// fallback.
    /// </summary>
    private FloorMaterialData? Find(FloorType floorType) =>
        FloorMaterialsArray.FirstOrDefault(floor => floor.FloorType == floorType)
        ?? FloorMaterialsArray.LastOrDefault(floor => floor.FloorType == FloorType.None);
}

public sealed record FloorsConfigSO(FloorsConfig FloorsConfig);
