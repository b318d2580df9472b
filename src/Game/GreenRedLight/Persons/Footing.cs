using Engine.Physics;
using Game.Root;
using Game.Root.Runners;

namespace Game.GRL.Persons;

/// <summary>Whether a figure stands on the ground and may jump, by a short ray down from its feet.</summary>
internal sealed class Footing(float jumpDelay, Action<MovementType> announce)
{
    /// <summary>How far below the feet the ground still counts.</summary>
    private const float ProbeLength = 0.1f;

    private static readonly LayerMask groundLayer = LayerMask.Of(Layers.Ground);

    private float timeAfterJump = float.PositiveInfinity;

    public bool CanJump { get; private set; }

    /// <summary>Probes the ground, announcing a landing or a fall; false while a jump has only just left it.</summary>
    public bool Probe(Vector3 feet, Vector3 down)
    {
        timeAfterJump += Time.Delta;
        if (Cast.Ray(feet, down, ProbeLength, groundLayer, out _))
        {
            if (timeAfterJump < jumpDelay)
                return false;
            if (!CanJump)
                announce(MovementType.Stay);
            CanJump = true;
        }
        else
        {
            if (!CanJump)
                announce(MovementType.Falling);
            CanJump = false;
        }
        return true;
    }

    /// <summary>Announces a jump and pushes the body up, if it stands on the ground.</summary>
    public void Jump(Body body, Vector3 up, float force)
    {
        timeAfterJump = 0f;
        announce(MovementType.Jump);
        body.AddImpulse(up * force);
        CanJump = false;
    }
}
