/*
 * Converts a stance and a slightly older one into bone transforms relative to each parent. Pose
 * writes the root and hips first, because PoseLeg reads the hips back from the span to find where
 * the thigh starts. Feet are placed relative to the root, so moving the hips bends the knees
 * instead of dragging the feet. Bones and components not assigned here, such as the hands, keep
 * what the caller put in the span.
 */
using Engine.Animation;
using static Content.Characters.Figure;

namespace Content.Characters;

/// <summary>Turns a stance into the figure's bones.</summary>
internal static class Puppet
{
    private const float ToeLength = 0.3f;
    private const float HeelLength = 0.15f;
    private const float ToesOutDegrees = 7f;
    private const float ShoulderTuck = 0.045f;

    /// <summary>The degrees that loose things swing for each unit that the body has just risen.</summary>
    private const float Flop = 90f;

    /// <summary>The head and the forearms take the earlier stance, and loose things show the change since.</summary>
    public static void Pose(Stance now, Stance earlier, Span<BonePose> pose)
    {
        var spin = Quaternion.Euler(now.Spin);
        // Adding middle and subtracting its turned copy keeps the point at height 1.5 still:
        // upside down, the offset is (0, 3, 0).
        var middle = Vector3.Up * (Height / 2f);
        // Girth squared times height stays 1, which preserves volume; Stretch must stay above -1.
        var girth = 1f / MathF.Sqrt(1f + now.Stretch);
        pose[Bones.Root] = new(now.Shift + middle - spin * middle, spin, new(girth, 1f + now.Stretch, girth));
        pose[Bones.Hips] = new(now.Hips, Quaternion.Euler(now.Lean), Vector3.One);
        pose[Bones.Chest].Rotation = Quaternion.Euler(now.Chest);
        pose[Bones.Head].Rotation = Quaternion.Euler(earlier.Head);

        var change = now.Plus(earlier, -1f);
        var rise = (change.Shift.Y + change.Hips.Y) * Flop;
        var sway = change.Lean + change.Chest;
        pose[Bones.Crest].Rotation = Quaternion.Euler(
            -(sway + change.Head) - Vector3.UnitX * (rise * 0.5f + now.Wind * 0.15f)
        );
        // Falling lifts the cape: a drop of 0.2 adds 18 degrees to Wind. The limit keeps it out of
        // the back.
        pose[Bones.Cape].Rotation = Quaternion.Euler(MathF.Max(0f, now.Wind - rise), 0f, -sway.Z - sway.Y);

        PoseArm(pose, 1, now.RightArm, earlier.RightArm);
        PoseArm(pose, -1, now.LeftArm, earlier.LeftArm);
        PoseLeg(pose, 1, now.RightFoot);
        PoseLeg(pose, -1, now.LeftFoot);
    }

    private static void PoseArm(Span<BonePose> pose, int side, Vector4 arm, Vector4 earlier)
    {
        var left = side < 0 ? 1 : 0;
        pose[Bones.RightArm + left].Offset = Vector3.Left * (side * ShoulderTuck);
        // The right-hand turn applies first, about the hanging arm's own length, so it decides
        // which way the elbow bends.
        pose[Bones.RightArm + left].Rotation =
            Quaternion.Euler(-arm.X, 0f, side * arm.Y) * Quaternion.Euler(0f, side * arm.W, 0f);
        pose[Bones.RightForearm + left].Rotation = Quaternion.Euler(-MathF.Max(0f, earlier.Z), 0f, 0f);
    }

    private static void PoseLeg(Span<BonePose> pose, int side, Vector4 foot)
    {
        var left = side < 0 ? 1 : 0;
        var hips = pose[Bones.Hips];
        var hip = Vector3.Up * ThighY + hips.Offset + hips.Rotation * new Vector3(side * LegX, 0f, 0f);
        // A tipped foot rolls onto its toe or its heel instead of sinking into the floor.
        var dip = MathF.Sin(foot.W * Scalar.ToRadians);
        // A 30 degree toe dip gives 0.25 * 0.1 + 0.05 = 0.075 of lift.
        var clearance = dip > 0f ? dip * dip * (ToeLength - AnkleY) + dip * 0.1f : -dip * HeelLength * 0.3f;
        var ankle = new Vector3(side * (LegX + foot.X), AnkleY + MathF.Max(foot.Y, clearance), foot.Z);

        var ahead = Vector3.Cross(ankle - hip, Vector3.Right).Normalized + Vector3.Right * (side * 0.2f);
        var knee = Limb.Joint(hip, ankle, ThighY - KneeY, KneeY - AnkleY, ahead);
        var (thigh, shin) = (Along(knee - hip), Along(ankle - knee));
        // Limb directions are in the root's space, so the parent's turn is taken out.
        pose[Bones.RightThigh + left].Rotation = hips.Rotation.Inverted * thigh;
        pose[Bones.RightShin + left].Rotation = thigh.Inverted * shin;
        pose[Bones.RightFoot + left].Rotation = shin.Inverted * Quaternion.Euler(foot.W, side * ToesOutDegrees, 0f);
    }

    /// <summary>The turn that points a leg's bone along a direction without twisting it.</summary>
    private static Quaternion Along(Vector3 direction) =>
        Quaternion.Euler(
            MathF.Atan2(-direction.Z, -direction.Y) * Scalar.ToDegrees,
            0f,
            MathF.Asin(Math.Clamp(direction.Normalized.X, -1f, 1f)) * Scalar.ToDegrees
        );
}
