namespace Engine.UI;

/// <summary>A flat shape about one unit high: closed polygons, filled where they wind round a point.</summary>
internal sealed class Silhouette
{
    private readonly (Vector2 From, Vector2 To)[] edges;

    public Silhouette(IEnumerable<IReadOnlyList<Vector2>> polygons, int resolution)
    {
        edges = [.. polygons.SelectMany(ring => ring.Select((corner, i) => (corner, ring[(i + 1) % ring.Count])))];
        Resolution = resolution;
        var corners = edges.Select(edge => edge.From).DefaultIfEmpty();
        Bounds = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public Rect Bounds { get; }

    /// <summary>Texels of the atlas in one unit.</summary>
    public int Resolution { get; }

    public AtlasCell? Cell { get; set; }

    /// <summary>Fills a row of evenly spaced points with their distances to the edge, positive inside, up to a reach.</summary>
    public void MeasureRow(Vector2 first, float step, float reach, Span<float> distances)
    {
        Span<int> turns = stackalloc int[distances.Length + 1];
        distances.Fill(reach);
        foreach (var (from, to) in edges)
        {
            var (min, max, run) = (Vector2.Min(from, to), Vector2.Max(from, to), to - from);
            if (first.Y < min.Y - reach || first.Y > max.Y + reach || run == default)
                continue;

            if (first.Y >= min.Y && first.Y < max.Y)
                turns[Index(from.X + run.X * (first.Y - from.Y) / run.Y, distances.Length)] += Math.Sign(run.Y);
            for (
                int i = Index(min.X - reach, distances.Length), end = Index(max.X + reach, distances.Length);
                i < end;
                i++
            )
            {
                var offset = first + new Vector2(i * step, 0f) - from;
                var nearest = run * Scalar.Clamp01(Vector2.Dot(offset, run) / run.LengthSquared());
                distances[i] = MathF.Min(distances[i], Vector2.Distance(offset, nearest));
            }
        }

        for (int i = 0, winding = 0; i < distances.Length; i++)
        {
            if ((winding += turns[i]) == 0)
                distances[i] = -distances[i];
        }

        int Index(float x, int count) => Math.Clamp((int)MathF.Ceiling((x - first.X) / step), 0, count);
    }
}
