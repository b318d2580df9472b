using Engine.Effects;
using Game.Parkour.Bots;

namespace Game.Vexhold.Bots;

/// <summary>The main mode's bot, which vanishes in a puff when it leaves the course.</summary>
public sealed class VexholdBot : BotPlayer
{
    internal Template<Particles>? leaveVFX;

    /// <summary>Plays the leave effect where the bot stands, turned as its template is.</summary>
    public void OnLeaveLvl() => leaveVFX?.Spawn(PlayerTransform.Position);
}
