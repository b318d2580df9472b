using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root.Runners;
using Game.Vexhold.Environment;

namespace Game.Vexhold.PlayerScripts;

/// <summary>The main mode's runner: a checkpoint runner that also takes the course's pack pickups.</summary>
public class VexholdPlayer : CPPlayer
{
    public event Action<SkinPackTrigger>? OnSkinPackTrigger;

    /// <summary>Dances without stopping the runner.</summary>
    public void ShowWinAnim() => visualHandler.HandleNewMovement(MovementType.Win);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Get<SkinPackTrigger>() is { } packTrigger)
            OnSkinPackTrigger?.Invoke(packTrigger);
        base.OnTriggerEntered(other);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnSkinPackTrigger = null;
    }
}
