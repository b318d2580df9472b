using Game.Root.Skins;

namespace Game.Root.Runners;

/// <summary>Shows a character's movement on its skin.</summary>
public interface IVisualHandler
{
    void OnNewSkinSetted(Skin skin);
    void HandleNewMovement(MovementType movementType);
    void UpdateSpeed(float speed);
}
