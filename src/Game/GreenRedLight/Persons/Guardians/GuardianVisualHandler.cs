/*
 * Translates movement reports into animator flags and triggers, and puts a red outline on
 * survivors that are targeted. HandleNewMovement first undoes what the previous posture left set,
 * then applies the new one and remembers it in lastMovementType. HideAimObject reads that same
 * field after its wait, to see whether an aim is on again. The outlines are held by survivor id,
 * so that EndPlayerTarget can find one without the survivor itself.
 */
using Engine.Animation;
using Engine.Effects;
using Game.GRL.Persons.Survivor;
using Game.Root.Runners;

namespace Game.GRL.Persons.Guardians;

/// <summary>Drives the tin soldier's animator and rims its targets in red.</summary>
public sealed class GuardianVisualHandler(Guardian guardian) : IGuardianVisualHandler
{
    private const float speedChanging = 0.05f;

    /// <summary>Seconds for which the aiming prop stays out after the aim.</summary>
    private const float AimAnimLength = 0.25f;

    private static readonly AnimatorParameter DirZ = "DirZ";
    private static readonly AnimatorParameter DirX = "DirX";
    private static readonly AnimatorParameter Jumping = "Jumping";
    private static readonly AnimatorParameter Loose = "Loose";
    private static readonly AnimatorParameter Win = "Win";
    private static readonly AnimatorParameter Aim = "IsAim";
    private static readonly AnimatorParameter Shoot = "Shoot";
    private static readonly Color TargetColor = new(1f, 0f, 0f, 1f);

    private readonly Dictionary<int, Outline> targetsOutlines = [];
    private MovementType lastMovementType;

    /// <summary>
    /// Read through the guardian at each use, so a change of skin is followed without a call here.
    /// </summary>
    private Animator Animator => guardian.Skin.SkinAnimator;

    public MovementType LastMovementType => lastMovementType;

    public void HandleNewMovement(MovementType movementType)
    {
        // A shot does not end the aim: after Aim, Shoot, Stay the flag is cleared at Stay.
        if (lastMovementType == MovementType.Aim && movementType != MovementType.Shoot)
        {
            Animator.SetBool(Aim, false);
            HideAimObject().Forget();
        }
        else if (lastMovementType == MovementType.Falling)
            Animator.SetBool(Jumping, false);

        // csharpier-ignore
        switch (movementType)
        {
            case MovementType.Walk or MovementType.Run or MovementType.Stay: break;
            case MovementType.Jump or MovementType.Falling: Animator.SetBool(Jumping, true); break;
            case MovementType.Loose: Animator.SetTrigger(Loose); break;
            case MovementType.Win: Animator.SetTrigger(Win); break;
            // Returns instead of breaking, so lastMovementType stays Aim and the next posture can
            // still end the aim.
            case MovementType.Shoot: Animator.SetTrigger(Shoot); return;
            case MovementType.Aim:
                Animator.SetBool(Aim, true);
                guardian.BoneRotateObject?.IsActive = true;
                break;
            default: return;
        }
        lastMovementType = movementType;
    }

    public void UpdateSpeed(Vector2 direction)
    {
        Animator.SetFloat(DirX, direction.X, speedChanging, Time.Delta);
        Animator.SetFloat(DirZ, direction.Y, speedChanging, Time.Delta);
    }

    public void HandlePlayerTarget(Player player)
    {
        // An outline left disabled by an earlier targeting is used again rather than doubled.
        var outline = player.SceneObject.Get<Outline>() ?? player.SceneObject.Add(new Outline());
        (outline.Color, outline.Enabled) = (TargetColor, true);
        targetsOutlines[player.Id] = outline;
    }

    public void EndPlayerTarget(int id)
    {
        // An id that is not targeted does nothing, and an outline destroyed in the meantime is
        // dropped from the map but not touched.
        if (targetsOutlines.Remove(id, out var outline) && outline.IsAlive)
            outline.Enabled = false;
    }

    private async Task HideAimObject()
    {
        await Wait.Seconds(AimAnimLength, guardian);
        // An aim that began again in the meantime keeps its prop.
        if (lastMovementType != MovementType.Aim)
            guardian.BoneRotateObject?.IsActive = false;
    }
}
