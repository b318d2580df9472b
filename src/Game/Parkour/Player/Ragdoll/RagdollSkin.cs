using Game.Root.Skins;

namespace Game.Parkour.Ragdolls;

/// <summary>The skin of a course runner, which goes limp when the runner dies.</summary>
public sealed class RagdollSkin : Skin
{
    public required RagdollHandler RagdollHandler { get; init; }
}
