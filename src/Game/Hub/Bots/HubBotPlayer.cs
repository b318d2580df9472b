using Engine.Physics;
using Game.Hub.Portals;
using Game.Parkour.Bots;

namespace Game.Hub.Bots;

/// <summary>A hub bot: it walks into portals and vanishes, and takes nothing else that it touches.</summary>
public sealed class HubBotPlayer : BotPlayer
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Get<Portal>() is not { } portal)
            return;

        portal.Activate();
        SceneObject.IsActive = false;
    }
}
