namespace Engine.Animation;

/// <summary>Where a hand should be. The weights count for one frame, and the arm eases on and off its goal.</summary>
public sealed class HandGoal(Limb? arm = null)
{
    /// <summary>The change in weight that an arm follows in a second.</summary>
    private const float EaseRate = 12f;

    private float positionShare;
    private float rotationShare;

    /// <summary>The wrist's goal in the world.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The hand's goal in the world: its forward axis along the fingers, its up axis out of the hand's back.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>How far the position overrules the animation, from 0 to 1.</summary>
    public float PositionWeight { get; set; }

    /// <summary>How far the rotation overrules the animation, from 0 to 1.</summary>
    public float RotationWeight { get; set; }

    internal void LetGo() => positionShare = rotationShare = 0f;

    internal void Apply(Skeleton skeleton)
    {
        positionShare = Scalar.MoveTowards(positionShare, PositionWeight, EaseRate * Time.Delta);
        rotationShare = Scalar.MoveTowards(rotationShare, RotationWeight, EaseRate * Time.Delta);
        PositionWeight = RotationWeight = 0f;
        if (arm is null)
            return;

        var (upper, lower, end) = (skeleton[arm.Upper], skeleton[arm.Lower], skeleton[arm.End]);
        if (positionShare > 0f)
        {
            var goal = end.Position.LerpTo(Position, positionShare);
            var bend = skeleton.Model.Rotation * arm.BendsTowards;
            var elbow = Limb.Joint(upper.Position, goal, Length(upper, lower), Length(lower, end), bend);
            Point(upper, lower, lower.Position.LerpTo(elbow, positionShare));
            Point(lower, end, goal);
        }
        if (rotationShare > 0f)
            end.Rotation = end.Rotation.SlerpTo(Rotation * arm.Grip, rotationShare);
    }

    private static float Length(Transform bone, Transform child) => Vector3.Distance(bone.Position, child.Position);

    private static void Point(Transform bone, Transform child, Vector3 at) =>
        bone.Rotation = Quaternion.Between(child.Position - bone.Position, at - bone.Position) * bone.Rotation;
}
