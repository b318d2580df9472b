using Game.Root.Runners;

namespace Game.GRL.Persons.Guardians;

/// <summary>The guardian's controls: walking, looking, aiming, shooting and jumping.</summary>
public interface IGuardianInput : IInput
{
    /// <summary>Turns the aim at once to these Euler angles, in degrees.</summary>
    event Action<Vector3>? SetNewRotation;
    event Action? OnStartAimInput;
    event Action? OnEndAimInput;
    event Action? OnShootInput;
    event Action? OnJumpInput;
}
