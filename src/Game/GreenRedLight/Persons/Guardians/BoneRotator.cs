namespace Game.GRL.Persons.Guardians;

/// <summary>Bends a bone after the look, such as the soldier's arms after the sights.</summary>
public sealed class BoneRotator : Component
{
    internal Transform boneTransform = null!;
    internal Transform lookTransform = null!;
    internal Vector3 boneOffset;
    internal bool lockAxisX;
    internal bool lockAxisY;

    /// <summary>A further turn that nothing applies: the bone follows the look by <see cref="boneOffset"/> alone.</summary>
    internal Vector3 offset;

    protected override void OnAfterFrame()
    {
        var bone = boneTransform.EulerAngles;
        var look = lookTransform.EulerAngles;
        boneTransform.EulerAngles = new(
            lockAxisX ? bone.X : look.X + boneOffset.X,
            lockAxisY ? bone.Y : look.Y + boneOffset.Y,
            bone.Z
        );
    }
}
