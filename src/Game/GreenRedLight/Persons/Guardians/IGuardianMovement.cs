using Game.GRL.Persons.Survivor;
using Game.Root.Runners;

namespace Game.GRL.Persons.Guardians;

/// <summary>How a guardian walks, jumps, aims and shoots.</summary>
public interface IGuardianMovement : IMovement
{
    Vector2 Dir { get; }
    void Init(Guardian guardian);
    void OnTick();
    void StartAim();
    void EndAim();
    void MakeShoot();
    void Jump();

    /// <summary>Runs the action now, or when the shot in progress is over.</summary>
    void LeaveAimWhenCan(Action action);
}

public interface IGuardianCamera
{
    void SetFOV(int fieldOfView);
    void UpdateCam();
    void Rotate(Vector2 delta);
    void SetAimSensitivity();
    void SetNormalSensitivity();
}

public interface IGuardianVisualHandler
{
    void HandleNewMovement(MovementType movementType);
    void UpdateSpeed(Vector2 direction);
    void HandlePlayerTarget(Player player);
    void EndPlayerTarget(int id);
}
