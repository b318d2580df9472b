namespace Engine.Physics;

/// <summary>How a body's parent has carried it since the last step.</summary>
internal sealed class Ride
{
    private Vector3 startPosition;
    private Quaternion startRotation;

    public Transform? Carrier { get; private set; }

    /// <summary>Measures from the parent's present pose on.</summary>
    public void Restart(Transform? parent)
    {
        Carrier = parent;
        if (parent is not null)
            (startPosition, startRotation) = (parent.Position, parent.Rotation);
    }

    /// <summary>Where a shape of the last step would be now, had it been carried too.</summary>
    public Shape Carry(in Shape shape)
    {
        if (Carrier is null || Vector3.Distance(Carrier.Position, startPosition) > Transform.TeleportDistance)
            return shape;

        var turn = Carrier.Rotation * startRotation.Inverted;
        return shape with
        {
            Center = Carrier.Position + turn * (shape.Center - startPosition),
            Rotation = turn * shape.Rotation,
        };
    }
}
