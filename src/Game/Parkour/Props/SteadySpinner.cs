namespace Game.Parkour.Props;

/// <summary>Turns its object about the object's own axes at a steady rate.</summary>
public abstract class SteadySpinner : Component
{
    internal Vector3 rotationAxis = Vector3.Up;

    // Degrees a second.
    internal float speed;

    private Vector3 rotationVector;

    protected override void OnCreate() => rotationVector = rotationAxis * speed;

    protected void Spin(float seconds) => Transform.Rotate(rotationVector * seconds);
}
