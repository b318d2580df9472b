using Engine.Animation;

namespace Content.Characters;

/// <summary>The proportions of the toy figure. It is modelled standing on y = 0, facing +z, its arms straight down.</summary>
public static class Figure
{
    public const float Height = 3f;

    public const float AnkleY = 0.2f;
    public const float KneeY = 0.56f;
    public const float ThighY = 0.92f;
    public const float WaistY = 1.06f;
    public const float NeckY = 1.74f;
    public const float LegX = 0.205f;

    public const float WristY = 0.94f;
    public const float ElbowY = 1.24f;
    public const float ShoulderY = 1.55f;
    public const float ArmX = 0.45f;

    public const float HeadY = 2.35f;
    public const float HeadRadius = 0.67f;
    public const float HeadHalfHeight = 0.63f;

    /// <summary>The head's depth as a share of its width.</summary>
    public const float HeadDepth = 0.9f;

    /// <summary>The trunk's depth as a share of its width.</summary>
    public const float TrunkDepth = 0.84f;

    /// <summary>The face picture covers a square of this side, seen from the front, about the height <see cref="FaceY"/>.</summary>
    public const float FaceSize = 1.1f;
    public const float FaceY = 2.28f;
    public const float EyeY = 2.33f;
    public const float EyeX = 0.235f;

    public static Rig Rig { get; } =
        new([
            new("Root", -1, default),
            new("Hips", Bones.Root, new(0f, ThighY, 0f)),
            new("Chest", Bones.Hips, new(0f, WaistY + 0.08f, 0f)),
            new("Head", Bones.Chest, new(0f, NeckY, 0f)),
            new("Crest", Bones.Head, new(0f, HeadY + HeadHalfHeight, 0f)),
            new("Cape", Bones.Chest, new(0f, 1.62f, -0.3f)),
            .. Pair("Arm", Bones.Chest, ArmX, ShoulderY),
            .. Pair("Forearm", Bones.RightArm, ArmX, ElbowY),
            .. Pair("Hand", Bones.RightForearm, ArmX, WristY),
            .. Pair("Thigh", Bones.Hips, LegX, ThighY),
            .. Pair("Shin", Bones.RightThigh, LegX, KneeY),
            .. Pair("Foot", Bones.RightShin, LegX, AnkleY),
        ]);

    /// <summary>The arm on the side 1 (right) or -1 (left), for a hand's goal.</summary>
    public static Limb Arm(int side)
    {
        var left = side < 0 ? 1 : 0;
        var grip = Quaternion.Euler(0f, 0f, side * 90f) * Quaternion.Euler(-90f, 0f, 0f);
        return new(
            Bones.RightArm + left,
            Bones.RightForearm + left,
            Bones.RightHand + left,
            new(side, -0.3f, -0.8f),
            grip
        );
    }

    private static RigBone[] Pair(string name, int rightParent, float x, float y) =>
        [
            new($"Right{name}", rightParent, new(x, y, 0f)),
            new($"Left{name}", Bones.Mirrored(rightParent), new(-x, y, 0f)),
        ];
}
