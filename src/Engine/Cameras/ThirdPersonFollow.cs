using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>
/// Holds a virtual camera behind a pivot, looking the way that the pivot does. It can swing round a piece that comes
/// into its line from the side, and back once the way behind the pivot is free.
/// </summary>
public sealed class ThirdPersonFollow : CameraRig
{
    /// <summary>How far to either side of its line the camera looks for a freer one.</summary>
    private const float ProbeDegrees = 30f;

    /// <summary>The farthest that the camera swings from the way that the pivot looks.</summary>
    private const float MostSwing = 75f;

    /// <summary>The share of its line that a piece must cut off for the camera to swing: less is only a pull-in.</summary>
    private const float SwingShortfall = 0.25f;

    /// <summary>
    /// The share of the distance by which a side's line must be the longer for the camera to swing to it: a wall
    /// straight behind leaves both sides about as short.
    /// </summary>
    private const float SwingGain = 0.25f;

    /// <summary>Degrees a second at which the camera swings away.</summary>
    private const float SwingSpeed = 70f;

    /// <summary>Degrees a second at which it goes back behind the pivot.</summary>
    private const float ReturnSpeed = 45f;

    /// <summary>How fast a swing takes up its speed, in shares a second, so that it starts and stops softly.</summary>
    private const float SwingEase = 5f;

    /// <summary>How much short of its length the line behind the pivot may be and still count as free.</summary>
    private const float FreeSlack = 0.3f;

    /// <summary>Seconds that a line must stay cut before the camera swings, so that a hazard sweeping through it moves nothing.</summary>
    private const float CutSeconds = 0.25f;

    /// <summary>Seconds after the player last turned the camera before it swings by itself again.</summary>
    private const float SteerHoldSeconds = 0.6f;

    private float swing;
    private float swingSpeed;
    private float steerHold;
    private float cutFor;

    /// <summary>What the camera stays behind.</summary>
    public Transform? Pivot { get; set; }

    /// <summary>How far behind the shoulder the camera is when nothing is in the way.</summary>
    public float Distance { get; set; } = 10f;

    /// <summary>The point that the camera looks over, along the pivot's axes.</summary>
    public Vector3 ShoulderOffset { get; set; }

    /// <summary>Whether the camera swings round a piece that cuts its line from the side, rather than only pulling in.</summary>
    public bool SwingsRound { get; set; }

    /// <summary>The degrees that the camera is swung from the way that the pivot looks; positive to the right.</summary>
    public float Swing => swing;

    /// <summary>Says that the player is turning the camera: the swing holds still until a moment after the last turn.</summary>
    public void Steered() => (steerHold, swingSpeed) = (SteerHoldSeconds, 0f);

    /// <summary>Puts the camera straight behind the pivot at once, as after a cut.</summary>
    public void Recentre() => (swing, swingSpeed, cutFor) = (0f, 0f, 0f);

    internal override Viewpoint Advance(Viewpoint own)
    {
        if (Pivot is not { IsAlive: true })
            return own;

        var (pivot, rotation) = (Pivot.DrawPosition, Quaternion.Euler(0f, swing, 0f) * Pivot.DrawRotation);
        var position = KeepOutOfWalls(pivot, Behind(pivot, rotation));
        if (SwingsRound)
            TurnSwing(pivot, Pivot.DrawRotation);
        return own with { Position = position, Rotation = rotation, Subject = pivot, SubjectSpan = SubjectSpan };
    }

    private Vector3 Behind(Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (ShoulderOffset + Vector3.Back * Distance);

    private float FreeAt(Vector3 pivot, Quaternion heading, float degrees) =>
        FreeReach(Behind(pivot, Quaternion.Euler(0f, degrees, 0f) * heading));

    /// <summary>
    /// Turns the swing for the next picture: back behind the pivot when the line there is free, else away from a piece
    /// that cuts this line short, towards the side whose line is clearly the longer.
    /// </summary>
    private void TurnSwing(Vector3 pivot, Quaternion heading)
    {
        var wanted = 0f;
        cutFor = Line.Length - Line.Free > SwingShortfall * Line.Length ? cutFor + Time.RealDelta : 0f;
        if (steerHold > 0f)
            steerHold -= Time.RealDelta;
        else if (
            swing != 0f
            && FreeAt(pivot, heading, 0f) >= Vector3.Distance(Start, Behind(pivot, heading)) - FreeSlack
        )
            wanted = -MathF.Sign(swing) * ReturnSpeed;
        else if (cutFor >= CutSeconds)
        {
            var (left, right) = (
                FreeAt(pivot, heading, swing - ProbeDegrees),
                FreeAt(pivot, heading, swing + ProbeDegrees)
            );
            if (MathF.Max(left, right) - Line.Free > SwingGain * Distance)
                wanted = (right > left ? 1f : -1f) * SwingSpeed;
        }

        swingSpeed += (wanted - swingSpeed) * (1f - MathF.Exp(-SwingEase * Time.RealDelta));
        var next = Math.Clamp(swing + swingSpeed * Time.RealDelta, -MostSwing, MostSwing);
        // A return ends behind the pivot, without passing it.
        if (swingSpeed * swing < 0f && next * swing <= 0f)
            (next, swingSpeed) = (0f, 0f);
        swing = next;
    }
}
