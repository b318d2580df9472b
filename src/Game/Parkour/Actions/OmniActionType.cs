/*
 * Lets OmniActioner.Activate leave out actions by kind; the values follow the order here, from
 * WorldMove at 0 to Activator at 18.
 */
namespace Game.Parkour.Actions;

/// <summary>The kinds of course action.</summary>
public enum OmniActionType : byte
{
    WorldMove,
    LocalMove,
    Rotate,
    Scale,
    Destroy,
    MaterialSwap,
    LayerSwap,
    EnableObject,
    SpawnObject,
    TagSwap,
    EnableComponents,
    PlaySFX,
    Shake,
    Play2DSFX,
    SetParent,
    TakeVFX,
    ChangeBGMusic,
    DisableObject,
    Activator,
}
