namespace Content.Courses;

/// <summary>Where the feet of a runner on the route are, at a share of the way over a piece.</summary>
internal sealed class CoinLine(Func<float, Vector3> at)
{
    public Vector3 At(float share) => at(share);

    public static CoinLine Through(params Vector3[] points) =>
        new(share =>
        {
            var left = share * points.Zip(points.Skip(1), Vector3.Distance).Sum();
            var point = points[0];
            foreach (var next in points.Skip(1))
            {
                (point, left) = (point.MovedTowards(next, left), left - Vector3.Distance(point, next));
                if (left <= 0f)
                    break;
            }
            return point;
        });

    /// <summary>Along a leap towards a landing, leaving out a share of it at the start.</summary>
    public static CoinLine Flown(Leap leap, Vector3 from, Vector3 to, float skipped) =>
        new(share =>
        {
            var way = (to - from).Flat * Scalar.Lerp(skipped, 1f, share);
            return from + way + Vector3.Up * leap.HeightAfter(way.Length() / Leap.RunSpeed);
        });
}
