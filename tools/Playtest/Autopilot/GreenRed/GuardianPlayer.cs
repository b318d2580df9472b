using Engine.Physics;
using Engine.Rendering;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;

namespace Playtest;

/// <summary>
/// Aims with the mouse as a careful sniper does: presses on a caught survivor, drags the zoomed sights onto it, and
/// lets go only when the middle of the picture is on it, so that no one else is hit.
/// </summary>
internal sealed class GuardianPlayer(HeadlessHost host, Guardian guardian, Func<Player?>? choose = null) : IRolePlayer
{
    private const float MostPixelsAFrame = 160f;

    /// <summary>The degrees by which the view may still be short of the sights when the shot is taken.</summary>
    private const float Settled = 0.05f;

    /// <summary>From the middle of a standing body up to its head and out to its sides.</summary>
    private static readonly Vector3[] AimPoints =
    [
        Vector3.Zero,
        new(0f, 0.8f, 0f),
        new(0f, 1.25f, 0f),
        new(0.45f, 0f, 0f),
        new(-0.45f, 0f, 0f),
        new(0.35f, 0.9f, 0f),
        new(-0.35f, 0.9f, 0f),
        new(0f, -0.8f, 0f),
    ];

    private readonly InputState input = host.World.Input;
    private readonly GuardianCamera sights = guardian.GuardianCamera!;
    private Player? target;
    private Vector2 pointer;
    private bool isPressed;

    public int Shots { get; private set; }

    public void Act()
    {
        if (isPressed)
        {
            Aim();
            return;
        }

        // A fresh press may come only when the last aim is over.
        if (guardian.IsAiming || NextTarget() is not { } next || Camera.Main?.ToScreen(Middle(next)) is not { } point)
            return;

        target = next;
        pointer = point;
        input.MovePointer(pointer);
        input.SetButton(MouseButton.Left, true);
        isPressed = true;
    }

    public void LetGo()
    {
        if (!isPressed)
            return;

        // Over nothing worth a shot, the press is ended where it began: a release is always a shot.
        input.SetButton(MouseButton.Left, false);
        isPressed = false;
    }

    public override string ToString() =>
        $"{guardian.BulletsCount} bullets, {guardian.PlayersToDestroyMap.Count} targets{(target is null ? "" : $", aiming at {target.Id}")}";

    private Player? NextTarget() => choose is null ? NearestTarget() : choose();

    private Player? NearestTarget() =>
        guardian
            .PlayersToDestroyMap.Values.Where(survivor => survivor.Alive)
            .MinBy(survivor =>
                Vector3.Distance(survivor.PlayerTransform.Position, guardian.GuardianTransform.Position)
            );

    private void Aim()
    {
        if (target is not { Alive: true } || choose is null && !guardian.IsPlayerToDes(target.Id))
        {
            target = NextTarget();
            if (target is null)
            {
                // A release would shoot whatever is in the middle; with no one to shoot, aim at the sky first.
                Drag(new(0f, 20f));
                if (Sees() is null)
                    LetGo();
                return;
            }
        }

        var camera = Camera.Main!;
        var lead = VisiblePart(target, camera.Transform.Position) + target.PlayerRigidBody.Velocity * Time.Step;
        var wanted = Quaternion.Looking(lead - camera.Transform.Position).EulerAngles;
        var heading = sights.CamRot;
        var error = new Vector2(
            Scalar.DeltaAngle(heading.Y, wanted.Y),
            -Scalar.DeltaAngle(heading.X, Signed(wanted.X))
        );
        Drag(error / sights.DegreesPerLook);

        var settled = camera.Transform.Rotation.AngleTo(sights.Heading) < Settled || error.Length() < Settled;
        if (guardian.Movement is GuardianMovement { IsAim: true } && settled && Sees() == target)
        {
            input.SetButton(MouseButton.Left, false);
            isPressed = false;
            Shots++;
            target = null;
        }
    }

    private void Drag(Vector2 pixels)
    {
        var step = pixels.Limited(MostPixelsAFrame);
        pointer += step;
        input.MovePointer(pointer);
    }

    /// <summary>The survivor that a shot now would hit, if any.</summary>
    private static Player? Sees()
    {
        var ray = Camera.Main!.RayThrough(Screen.Size / 2f);
        return Cast.Ray(ray.Origin, ray.Direction, 500f, GuardianMovement.ShotLayers, out var hit)
            ? hit.Collider.SceneObject.GetInParents<Player>()
            : null;
    }

    private static Vector3 Middle(Player survivor) => survivor.PlayerTransform.Position;

    /// <summary>The middle of the body, or else whatever part of it another body does not hide from the sights.</summary>
    private static Vector3 VisiblePart(Player survivor, Vector3 eye)
    {
        foreach (var offset in AimPoints)
        {
            var point = Middle(survivor) + offset;
            if (
                Cast.Ray(eye, point - eye, 500f, GuardianMovement.ShotLayers, out var hit)
                && hit.Collider.SceneObject.GetInParents<Player>() == survivor
            )
                return point;
        }
        return Middle(survivor);
    }

    private static float Signed(float pitch) => pitch > 180f ? pitch - 360f : pitch;
}
