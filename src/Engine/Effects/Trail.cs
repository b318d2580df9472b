namespace Engine.Effects;

/// <summary>A fading streak along the way that its object has come.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>The least distance between two points of the streak.</summary>
    private const float Spacing = 0.15f;

    private readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>How long the streak takes to fade.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>Whether the streak is being laid; what there is of it fades either way.</summary>
    public bool IsEmitting { get; set; } = true;

    private protected override int PointCount => points.Count;

    /// <summary>Wipes the streak, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        while (points.Count > 0 && Time.Seconds - points[0].Time > Seconds)
            points.RemoveAt(0);

        var position = Transform.DrawPosition;
        if (IsEmitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= Spacing))
            points.Add((position, Time.Seconds));
    }

    private protected override (Vector3 Position, float Strength) PointAt(int index) =>
        (points[index].Position, 1f - Scalar.Clamp01((float)(Time.Seconds - points[index].Time) / Seconds));
}
