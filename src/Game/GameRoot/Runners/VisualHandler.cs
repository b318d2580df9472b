/*
 * Translates movement reports into animator parameters of the current skin. HandleNewMovement
 * first has UndoLastAction clear the flag of the previous movement and then sets that of the new
 * one, with lastMovementType linking one call to the next. OnNewSkinSetted must come before the
 * other calls, because they reach the animator through the skin.
 */
using Engine.Animation;
using Game.Root.Skins;

namespace Game.Root.Runners;

/// <summary>Sets the animator parameters of a skin from its character's movement.</summary>
public class VisualHandler : IVisualHandler
{
    protected static readonly AnimatorParameter Win = "Win";
    protected static readonly AnimatorParameter Sit = "IsSitting";
    protected static readonly AnimatorParameter Crawl = "IsCrawling";

    /// <summary>Seconds.</summary>
    private const float speedChanging = 0.05f;

    private static readonly AnimatorParameter Speed = "Speed";
    private static readonly AnimatorParameter Jumping = "Jumping";
    private static readonly AnimatorParameter Loose = "Loose";

    protected MovementType lastMovementType;
    protected Skin skin = null!;

    protected Animator Animator => skin.SkinAnimator;

    public virtual void OnNewSkinSetted(Skin skin) => this.skin = skin;

    public virtual void HandleNewMovement(MovementType movementType)
    {
        // Must run before lastMovementType is overwritten, since it reads it, and before the
        // switch: from Jump to Falling, Jumping is cleared and then set, and so ends true.
        UndoLastAction(movementType);
        lastMovementType = movementType;
        // csharpier-ignore
        switch (movementType)
        {
            case MovementType.Jump or MovementType.Falling: Animator.SetBool(Jumping, true); break;
            case MovementType.Sit: Animator.SetBool(Sit, true); break;
            case MovementType.Crawl: Animator.SetBool(Crawl, true); break;
            // Defeat and win are triggers, which the animator resets once a transition uses them,
            // so UndoLastAction has no case for them.
            case MovementType.Loose: Animator.SetTrigger(Loose); break;
            case MovementType.Win: Animator.SetTrigger(Win); break;
        }
    }

    /// <summary>
    /// Damped over speedChanging, so that a sudden change of speed blends instead of snapping.
    /// </summary>
    public virtual void UpdateSpeed(float speed) => Animator.SetFloat(Speed, speed, speedChanging, Time.Delta);

    protected virtual void UndoLastAction(MovementType newMovement)
    {
        // csharpier-ignore
        switch (lastMovementType)
        {
            case MovementType.Jump or MovementType.Falling: Animator.SetBool(Jumping, false); break;
            // Sitting stays set while crawling: Sit followed by Crawl leaves both flags true.
            case MovementType.Sit when newMovement != MovementType.Crawl: Animator.SetBool(Sit, false); break;
            case MovementType.Crawl: Animator.SetBool(Crawl, false); break;
        }
    }
}
