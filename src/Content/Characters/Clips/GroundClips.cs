using Engine.Animation;

namespace Content.Characters;

public static class GroundClips
{
    public static Clip Idle { get; } =
        new(
            "Idle",
            Figure.Rig,
            2f,
            (_, pose) =>
            {
                pose[Bones.RightArm].Rotation = Quaternion.Euler(0f, 0f, 20f);
                pose[Bones.LeftArm].Rotation = Quaternion.Euler(0f, 0f, -20f);
            }
        );
}
