using Content.Art;
using Content.Courses;

namespace Content.Levels;

/// <summary>An edge of a floor, as a runner walking on along it sees it.</summary>
public enum FloorEdge
{
    Near,
    Far,
    Left,
    Right,
}

/// <summary>
/// Where a fence leaves a way through: the middle of the opening along its edge (x on the near and far edges, z on the
/// sides, where the far edge is at 0), and its width.
/// </summary>
public readonly record struct Opening(FloorEdge Edge, float Middle, float Width)
{
    /// <summary>An opening in the middle of an edge.</summary>
    public static Opening Across(FloorEdge edge, float width) => new(edge, 0f, width);
}

/// <summary>
/// Rails round the edges of a floor, so that a runner can walk all round it but not off it. Each rail stands on an
/// unseen wall higher than any jump, which the camera looks through.
/// </summary>
public static class Fences
{
    private const float RailHeight = 1.6f;
    private const float WallHeight = 6f;
    private const float WallThickness = 0.4f;

    /// <summary>So the posts stand on the floor and not on its rim.</summary>
    private const float Inset = 0.35f;

    /// <summary>A rail shorter than this is left out.</summary>
    private const float ShortestRail = 0.8f;

    /// <summary>The size of a course's checkpoint pad, which a fence round the start goes round as well.</summary>
    public const float PadWidth = 10f;

    public const float PadLength = 14f;

    /// <summary>A fence round the checkpoint pad just laid, open to the floor after it.</summary>
    public static SceneObject AroundPad(Palette palette) =>
        Around(palette, PadWidth, PadLength, Opening.Across(FloorEdge.Far, PadWidth));

    /// <summary>Openings in the near and far edges of a floor that the way crosses.</summary>
    public static Opening[] Through(float near, float far) =>
        [Opening.Across(FloorEdge.Near, near), Opening.Across(FloorEdge.Far, far)];

    /// <summary>
    /// A fence round a floor that is so wide and so long and ends at the object's origin, reaching back along -z,
    /// with the openings asked for. Put it where the floor's far edge is.
    /// </summary>
    public static SceneObject Around(Palette palette, float width, float length, params Opening[] openings)
    {
        var fence = new SceneObject("Fence");
        var (halfX, nearZ, farZ) = (width / 2f - Inset, -length + Inset, -Inset);
        foreach (var edge in Enum.GetValues<FloorEdge>())
        {
            var alongX = edge is FloorEdge.Near or FloorEdge.Far;
            var (from, to) = alongX ? (-halfX, halfX) : (nearZ, farZ);
            var across = edge switch
            {
                FloorEdge.Near => nearZ,
                FloorEdge.Far => farZ,
                FloorEdge.Left => -halfX,
                _ => halfX,
            };
            foreach (var (start, end) in Rails(from, to, openings.Where(opening => opening.Edge == edge)))
                Rail(fence, palette, start, end, across, alongX);
        }
        return fence;
    }

    /// <summary>
    /// Rails down both sides of a slope that is so wide and so long and ends at the object's origin, having risen by
    /// so much; they step down with it, a bay at a time.
    /// </summary>
    public static SceneObject BesideSlope(Palette palette, float width, float length, float rise, int bays)
    {
        var fence = new SceneObject("Fence");
        var bay = length / bays;
        for (var index = 0; index < bays; index++)
        {
            var along = -length + (index + 0.5f) * bay;
            var step = fence.AddChild("Bay", Vector3.Up * (rise * along / length));
            foreach (var side in (float[])[-1f, 1f])
                Rail(step, palette, along - bay / 2f, along + bay / 2f, side * (width / 2f - Inset), alongX: false);
        }
        return fence;
    }

    /// <summary>The stretches of an edge that are left once its openings are taken out.</summary>
    private static List<(float Start, float End)> Rails(float from, float to, IEnumerable<Opening> openings)
    {
        var rails = new List<(float, float)> { (from, to) };
        foreach (var opening in openings)
        {
            var (cutFrom, cutTo) = (opening.Middle - opening.Width / 2f, opening.Middle + opening.Width / 2f);
            rails =
            [
                .. rails.SelectMany(rail =>
                    (IEnumerable<(float, float)>)
                        [(rail.Item1, MathF.Min(rail.Item2, cutFrom)), (MathF.Max(rail.Item1, cutTo), rail.Item2)]
                ),
            ];
        }
        return [.. rails.Where(rail => rail.Item2 - rail.Item1 >= ShortestRail)];
    }

    private static void Rail(SceneObject fence, Palette palette, float start, float end, float across, bool alongX)
    {
        var (length, middle) = (end - start, (start + end) / 2f);
        var foot = alongX ? new Vector3(middle, 0f, across) : new Vector3(across, 0f, middle);
        fence.Place(Kit.Fence(palette, length, RailHeight), foot, yaw: alongX ? 0f : 90f);
        var size = alongX
            ? new Vector3(length, WallHeight, WallThickness)
            : new Vector3(WallThickness, WallHeight, length);
        fence.AddBarrier(foot + Vector3.Up * (WallHeight / 2f), size);
    }
}
