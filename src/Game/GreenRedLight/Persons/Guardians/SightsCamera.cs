using Engine.Rendering;

namespace Game.GRL.Persons.Guardians;

/// <summary>The camera that the guardian's aim is taken through, found when first needed.</summary>
internal static class SightsCamera
{
    /// <summary>The camera kept, or the main one, kept from now on, once that is gone or was never found.</summary>
    public static Camera? Keep(ref Camera? kept) => kept is { IsAlive: true } ? kept : kept = Camera.Main;
}
