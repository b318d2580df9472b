/*
 * Turns reported movements into animator triggers and flags, head height and ragdoll state.
 * HandleNewMovement first has UndoLastAction clear what the previous movement set, then stores the
 * new type and applies it, so lastMovementType ties one call to the next. The hands take a
 * separate path: SetGrip turns the player's grip point into two targets, and PlaceHands applies
 * them whenever the skin's IK controller raises OnIK. A change of skin moves that subscription and
 * replays the current movement.
 */
using Engine.Animation;
using Engine.Effects;
using Game.Parkour.Ragdolls;
using Game.Root.Runners;
using Game.Root.Skins;
using R3;

namespace Game.Parkour.Runners;

/// <summary>Animates a course runner, puts its hands on the ledges that it climbs and lets it go limp in death.</summary>
public sealed class ParkouristVisualHandler : VisualHandler, IParkourVisualHandler
{
    private const float HandOffsetOfCenter = 1f;
    private const int maxWinNumber = 6;

    private static readonly Vector3 HeadSitPos = new(0f, 0.769f, 0.41f);
    private static readonly AnimatorParameter IsFalling = "IsFalling";
    private static readonly AnimatorParameter Fall = "Fall";
    private static readonly AnimatorParameter Jump = "Jump";
    private static readonly AnimatorParameter PullUp = "PullUp";
    private static readonly AnimatorParameter IsClimbing = "IsClimbing";
    private static readonly AnimatorParameter Climb = "Climb";
    private static readonly AnimatorParameter WinNumber = "WinNumber";
    private static readonly AnimatorParameter CanMove = "CanMove";

    private readonly Player player;
    private readonly Vector3 HeadDefaultPos;
    private RagdollSkin? ragdollSkin;
    private IKController? ikController;
    private Vector3 rightHandPos;
    private Vector3 leftHandPos;
    private bool needIK;

    /// <summary>This time in the air began with a jump, whose clip leads into the fall by itself.</summary>
    private bool jumped;

    public ParkouristVisualHandler(Player player)
    {
        this.player = player;
        // Read once, so the head must be at standing height when the handler is built.
        HeadDefaultPos = player.HeadTransform.LocalPosition;
        player.PullUpPosReactive.Subscribe(SetGrip);
    }

    public override void OnNewSkinSetted(Skin skin)
    {
        // Detached first, so that the old skin's controller no longer calls PlaceHands. On the
        // first skin there is none, and nothing happens.
        ikController?.OnIK -= PlaceHands;
        if (skin is RagdollSkin limp)
            ragdollSkin = limp;
        else
            Log.Error("Parkour skin isn't ragdoll skin");
        base.OnNewSkinSetted(skin);
        // Replays the current movement, since the new skin has not been told of it: a crouched
        // runner gets its Sit flag again. ragdollSkin is set above, so a replayed Loose reaches
        // the new ragdoll.
        HandleNewMovement(lastMovementType);
        ikController = skin.IKController;
        ikController.OnIK += PlaceHands;
    }

    public override void HandleNewMovement(MovementType movementType)
    {
        // Has to come before the assignment below, because it switches on the old
        // lastMovementType.
        UndoLastAction(movementType);
        lastMovementType = movementType;
        switch (movementType)
        {
            case MovementType.Jump:
                jumped = true;
                Animator.SetTrigger(Jump);
                break;
            case MovementType.Stay:
                // Raises the head again after the Sit case has lowered it.
                player.HeadTransform.LocalPosition = HeadDefaultPos;
                break;
            case MovementType.Falling:
                Animator.SetBool(IsFalling, true);
                if (!jumped)
                    Animator.SetTrigger(Fall);
                break;
            case MovementType.Loose:
                ragdollSkin?.RagdollHandler.EnableRagdoll();
                break;
            case MovementType.Win:
                Animator.SetTrigger(Win);
                Animator.SetInt(WinNumber, World.Rng.Range(0, maxWinNumber + 1));
                break;
            case MovementType.Sit:
                player.HeadTransform.LocalPosition = HeadSitPos;
                Animator.SetBool(Sit, true);
                break;
            case MovementType.Crawl:
                Animator.SetBool(Crawl, true);
                break;
            case MovementType.PullUp:
                Animator.SetTrigger(PullUp);
                break;
            case MovementType.Climb:
                Animator.SetTrigger(Climb);
                Animator.SetBool(IsClimbing, true);
                break;
            case MovementType.JumpIn:
                // Shares the jump's trigger but leaves jumped false, so a fall that follows fires
                // Fall.
                Animator.SetTrigger(Jump);
                break;
        }
    }

    public override void UpdateSpeed(float speed)
    {
        base.UpdateSpeed(speed);
        Animator.SetBool(CanMove, player.CanMove);
    }

    public void HandleHit(Vector3 point, Vector3 normal, Particles? particles)
    {
        // There may be no effect at all, when neither the trap nor the skin supplies one.
        if (particles is null)
            return;

        particles.Transform.Position = point;
        particles.Transform.Rotation = Quaternion.Looking(-normal, Vector3.Forward);
        particles.Play();
    }

    protected override void UndoLastAction(MovementType newMovement)
    {
        switch (lastMovementType)
        {
            case MovementType.Jump:
                // Jump to Falling keeps the flag, so Fall is not triggered. Jump to Stay clears
                // it; otherwise the next step off an edge would fall without its trigger.
                jumped &= newMovement == MovementType.Falling;
                break;
            case MovementType.Falling:
                Animator.SetBool(IsFalling, false);
                jumped = false;
                break;
            case MovementType.Loose:
                ragdollSkin?.RagdollHandler.DisableRagdoll();
                break;
            case MovementType.Climb:
                Animator.SetBool(IsClimbing, false);
                break;
            // Movements without a case here, such as Sit and Crawl, are left to the base class to
            // undo.
            default:
                base.UndoLastAction(newMovement);
                break;
        }
    }

    private void SetGrip(Vector3 grip)
    {
        // A grip of zero means that there is no ledge, and writing it lets the hands go.
        needIK = !grip.IsNearlyZero;
        // Each hand goes one unit to its side: a grip at (0, 2, 5) with Right at (1, 0, 0) puts
        // the left at (-1, 2, 5) and the right at (1, 2, 5). The targets are worked out only when
        // a grip arrives, so the hands stay on the ledge while the body moves.
        var apart = player.PlayerTransform.Right * HandOffsetOfCenter;
        (leftHandPos, rightHandPos) = (grip - apart, grip + apart);
    }

    private void PlaceHands(int layerIndex)
    {
        if (!needIK)
            return;

        var (right, left) = (Animator.RightHand, Animator.LeftHand);
        right.RotationWeight = left.RotationWeight = right.PositionWeight = left.PositionWeight = 1f;
        // Unlike the positions, the rotation is read afresh on each IK pass and follows
        // HandsTransform.
        right.Rotation = left.Rotation = player.HandsTransform.Rotation;
        (right.Position, left.Position) = (rightHandPos, leftHandPos);
    }
}
