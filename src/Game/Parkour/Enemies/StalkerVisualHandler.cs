/*
 * Maps Run and Stay to a lasting flag and MelleAttack to a one-time trigger on the skin's
 * animator. OnNewSkinSetted must come before the first such movement.
 */
using Engine.Animation;
using Game.Root.Runners;
using Game.Root.Skins;

namespace Game.Parkour.Enemies;

/// <summary>Drives the stalker's animator.</summary>
public sealed class StalkerVisualHandler : IVisualHandler
{
    private static readonly AnimatorParameter IsMoving = "IsMoving";
    private static readonly AnimatorParameter Attack = "Attack";

    private Skin skin = null!;

    public void OnNewSkinSetted(Skin skin) => this.skin = skin;

    public void HandleNewMovement(MovementType movementType)
    {
        // Other movements, such as the roar's Extra, leave the animator as it is.
        if (movementType is MovementType.Run or MovementType.Stay)
            skin.SkinAnimator.SetBool(IsMoving, movementType == MovementType.Run);
        else if (movementType == MovementType.MelleAttack)
            skin.SkinAnimator.SetTrigger(Attack);
    }

    public void UpdateSpeed(float speed) { }
}
