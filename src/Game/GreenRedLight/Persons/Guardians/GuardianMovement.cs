/*
 * Turns calls to walk, jump, aim and shoot into body velocity, camera zoom and rays through the
 * middle of the screen. Init has to run first, since the other methods use the guardian, body and
 * footing it stores. StartAim sets the flag that lets OnTick look for a survivor in the sights,
 * and EndAim clears it. MakeShoot starts a shot that may last beyond the call, and LeaveAimWhenCan
 * holds an action back until that shot ends. Changes of posture go out through OnMovementChanged.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.GRL.Persons.Survivor;
using Game.Root;
using Game.Root.Runners;

namespace Game.GRL.Persons.Guardians;

/// <summary>The player's guardian on foot and behind the sights.</summary>
public sealed class GuardianMovement : IGuardianMovement
{
    public const int AimCamFOV = 4;
    public const int NormalCamFOV = 60;

    private const float rayDistance = 500f;
    private const float jumpDelay = 0.2f;
    private const float shootDelay = 0.8f;

    private static readonly Vector2 screenCenter = new(0.5f, 0.5f);

    private Guardian guardian = null!;
    private Body guardianRB = null!;
    private Camera? mainCam;
    private LayerMask playerLayer;
    private Footing footing = null!;
    private bool isAim;
    private bool isShootInProgress;
    private Action? leaveAimDelegate;

    public event Action<MovementType>? OnMovementChanged;

    public float DirMagnitude { get; private set; }
    public Vector2 Dir { get; private set; }
    public bool IsAim => isAim;

    /// <summary>Every layer but the one that rays pass through.</summary>
    public static LayerMask ShotLayers => new(~LayerMask.Of(Layers.IgnoreRaycast).Bits);

    public void Init(Guardian guardian)
    {
        this.guardian = guardian;
        guardianRB = guardian.GuardianRigidBody;
        mainCam = Camera.Main;
        playerLayer = LayerMask.Of(Layers.Player);
        footing = new(jumpDelay, Report);
    }

    public void OnTick()
    {
        // The cast takes in the player layer alone, so colliders on other layers do not hide a
        // survivor from it.
        if (!isAim || !TryCast(playerLayer, out var hit))
            return;

        if (SurvivorOf(hit.Collider) is { } survivor && guardian.IsPlayerToDes(survivor.Id))
            survivor.OnAimTarget();
    }

    public void Move(Vector2 direction)
    {
        Dir = direction;
        // Probe comes before the aiming test, so the footing is checked even while the aim keeps
        // the guardian from walking.
        if (!footing.Probe(guardian.FeetPos, -guardian.GuardianTransform.Up) || guardian.IsAiming)
            return;

        var speed = guardian.guardianAttributes.DefaultSpeed;
        var local = new Vector3(direction.X * speed, 0f, direction.Y * speed);
        // The steering is turned from the guardian's own axes to the world's, and Y is taken from
        // the body so that a fall or a jump is not cancelled.
        guardianRB.Velocity = (guardian.GuardianTransform.Rotation * local) with { Y = guardianRB.Velocity.Y };
        DirMagnitude = direction.Length() * speed;
    }

    public void Jump()
    {
        if (footing.CanJump)
            footing.Jump(guardianRB, guardian.GuardianTransform.Up, guardian.guardianAttributes.JumpForce);
    }

    public void StartAim()
    {
        isAim = true;
        Report(MovementType.Aim);
        guardian.GuardianCamera?.SetFOV(AimCamFOV);
    }

    public void EndAim()
    {
        isAim = false;
        Report(MovementType.Stay);
        guardian.GuardianCamera?.SetFOV(NormalCamFOV);
    }

    public void MakeShoot() => Shoot().Forget();

    public void LeaveAimWhenCan(Action action)
    {
        // One action is kept at most: a second call during the same shot replaces the first.
        if (isShootInProgress)
            leaveAimDelegate = action;
        else
            action();
    }

    private async Task Shoot()
    {
        if (guardian.BulletsCount <= 0)
            return;

        isShootInProgress = true;
        var isHit = false;
        // All layers but one count here, so a wall in front of a survivor takes the ray and the
        // shot misses.
        if (TryCast(ShotLayers, out var hit) && SurvivorOf(hit.Collider) is { Alive: true } survivor)
        {
            guardian.Shot(hit.Point, survivor);
            isHit = true;
        }
        Report(MovementType.Shoot);
        guardian.OnShooted();
        // Only a hit waits the 0.8 seconds; a miss runs straight on to the end, so it holds no
        // action back.
        if (isHit)
            await Wait.Seconds(shootDelay, guardian);
        leaveAimDelegate?.Invoke();
        leaveAimDelegate = null;
        isShootInProgress = false;
    }

    private bool TryCast(LayerMask mask, out Hit hit)
    {
        hit = default;
        if (SightsCamera.Keep(ref mainCam) is not { } camera)
            return false;

        // On a screen of 1920 by 1080 this is the point (960, 540).
        var ray = camera.RayThrough(screenCenter * Screen.Size);
        return Cast.Ray(ray.Origin, ray.Direction, rayDistance, mask, out hit);
    }

    private static Player? SurvivorOf(Collider collider) => collider.SceneObject.GetInParents<Player>();

    private void Report(MovementType type) => OnMovementChanged?.Invoke(type);
}
