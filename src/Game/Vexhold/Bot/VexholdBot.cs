using Engine.Effects;
using Game.Parkour.Bots;

namespace Game.Vexhold.Bots;

/// <summary>The main mode's bot, which vanishes in a puff when it leaves the course.</summary>
public sealed class VexholdBot : BotPlayer
{
    internal Template<Particles>? leaveVFX;

    public void OnLeaveLvl()
    {
        if (leaveVFX is null)
            return;

        // The puff keeps its own rotation.
        leaveVFX.Spawn(PlayerTransform.Position);
    }
}
