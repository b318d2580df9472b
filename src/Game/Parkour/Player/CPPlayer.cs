using Engine.Physics;
using Game.Parkour.Points;

namespace Game.Parkour.Runners;

/// <summary>A runner that respawns at the highest checkpoint it has touched.</summary>
public class CPPlayer : Player
{
    protected CheckPoint? currentCheckPoint;

    public event Action<int>? OnNewCheckpoin;

    public int CurrentCPID =>
        currentCheckPoint?.Id ?? throw new InvalidOperationException("The runner has no checkpoint yet.");

    public void SetCheckPoint(CheckPoint checkPoint) => currentCheckPoint = checkPoint;

    public void OnNewCPReached(int cpID) => OnNewCheckpoin?.Invoke(cpID);

    /// <summary>Takes the runner to the checkpoint that a stage skip has bought.</summary>
    public virtual void OnCpSkiped(CheckPoint newCp)
    {
        currentCheckPoint = newCp;
        newCp.Activate(audioHandler.SFXAudioSource);
        OnNewCPReached(newCp.Id);
        Respawn();
    }

    public override void Respawn()
    {
        base.Respawn();
        if (currentCheckPoint is not null)
            ReappearAt(currentCheckPoint).Forget();
    }

    /// <summary>Makes a checkpoint the current one if it is further on.</summary>
    protected bool TryAdvanceTo(CheckPoint checkPoint)
    {
        if (checkPoint.Id <= currentCheckPoint?.Id)
            return false;

        currentCheckPoint = checkPoint;
        return true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        if (!alive || other.SceneObject.Get<CheckPoint>() is not { } checkPoint || !TryAdvanceTo(checkPoint))
            return;

        OnNewCPReached(checkPoint.Id);
        checkPoint.Activate(audioHandler.SFXAudioSource);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnNewCheckpoin = null;
    }
}
