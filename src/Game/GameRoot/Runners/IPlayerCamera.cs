namespace Game.Root.Runners;

/// <summary>A camera that follows the player and turns with the look input.</summary>
public interface IPlayerCamera
{
    void SetSensitivity(float sensitivity);
    void SetRadius(float radius);
    void ResetRotation();
    void UpdateCam();
    void Rotate(Vector2 rotation);
}
