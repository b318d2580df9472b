using Engine.Physics;

namespace Game.GRL.Persons.Survivor;

/// <summary>Tells a movement whether its body moves, and raises the start of a move once.</summary>
internal sealed class MovingDetector(Body body)
{
    /// <summary>The squared speed under which a body stands still.</summary>
    private const float StillSquared = 1e-10f;

    public bool IsMoving { get; private set; }

    public void Check(Action? onStartMoving)
    {
        var moving = body.Velocity.LengthSquared() >= StillSquared;
        if (moving && !IsMoving)
            onStartMoving?.Invoke();
        IsMoving = moving;
    }
}
