using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Playtest;

/// <summary>
/// Counts, from what each frame draws, the frames whose camera is inside a drawn mesh and those in which drawn meshes
/// hide the runner at the keys. Only opaque meshes count, so a piece that has faded is out of the way. Other figures
/// count as scenery does, placed by their bones; the runner's own body cannot hide it, and passing effects such as puffs
/// and sparks are meant to cover what is behind them for a moment, so both are left out.
/// </summary>
internal sealed class SightWatch
{
    /// <summary>The picture's shape: that of the window the game opens.</summary>
    private const float Aspect = 16f / 9f;

    /// <summary>How deep inside a solid the lens is still found, by the surface nearest to it.</summary>
    private const float DeepProbe = 3f;

    /// <summary>How far the lines go that make sure that the lens is shut in, and not behind a lone open sheet.</summary>
    private const float EnclosureReach = 40f;

    /// <summary>Of the six lines along the axes, how many must first meet the back of a surface for the lens to be shut in.</summary>
    private const int EnclosedLines = 5;

    private readonly DrawList list = new() { Aspect = Aspect };
    private readonly UiDrawList ui = new();
    private readonly List<int> found = [];
    private readonly RunnerAtTheKeys runner = new();
    private readonly PosedTriangles posed = new();
    private readonly bool tells = Environment.GetEnvironmentVariable("PLAYTEST_SIGHT_TRACE") == "1";

    // Frames to take a picture of whatever they show, to compare one run with another at the same moment.
    private readonly HashSet<long> shotsAt =
    [
        .. (Environment.GetEnvironmentVariable("PLAYTEST_SIGHT_SHOTS_AT") ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(long.Parse),
    ];

    /// <summary>The most pictures taken of frames that fail, one at the start of each run of them, when the run takes pictures.</summary>
    private const int MostShots = 12;

    private readonly GameRun game;
    private long lastFailure = -2;
    private int shots;
    private SkinnedModel? own;

    /// <summary>Starts watching the frames of a run.</summary>
    public SightWatch(GameRun game)
    {
        this.game = game;
        game.FrameEnded += Look;
    }

    /// <summary>The frames in which the world was shown.</summary>
    public int Frames { get; private set; }

    /// <summary>The frames whose near plane cut into, or lay inside, a drawn and unfaded mesh.</summary>
    public int CameraInsideFrames { get; private set; }

    /// <summary>The frames in which drawn and unfaded meshes stood before both the head and the chest of the runner at the keys.</summary>
    public int RunnerHiddenFrames { get; private set; }

    private void Look()
    {
        var world = World.Current;
        world.Ui.Paint(ui);
        if (ui.CoversScreen || !world.Stage.Collect(list))
            return;

        Frames++;
        if (shotsAt.Contains(Time.FrameCount))
            game.Shoot($"frame-{Time.FrameCount}");
        var steered = runner.Find(world);
        own = steered?.Figure;
        if (LensIsInside() is var (inside, how))
        {
            CameraInsideFrames++;
            Tell($"inside ({how})", inside, list.View.Position);
        }
        if (steered is var (head, chest, _) && BlockerBefore(head) is { } before && BlockerBefore(chest) is not null)
        {
            RunnerHiddenFrames++;
            Tell("hidden", before, head);
        }
    }

    /// <summary>With the trace on, prints what was in the way and the pieces, merged or not, that it may be.</summary>
    private void Tell(string what, int index, Vector3 target)
    {
        if (Time.FrameCount > lastFailure + 1 && shots < MostShots)
            game.Shoot($"sight-{++shots:00}-{Time.FrameCount}-{what.Split(' ')[0]}");
        lastFailure = Time.FrameCount;
        if (!tells)
            return;

        ref readonly var item = ref list[index];
        var view = list.View;
        var (drawn, around) = (item.Bounds, item.Bounds.Grown(1f));
        var pieces = World
            .Current.Objects.All<Renderer>()
            .Where(piece =>
                piece.IsRunning
                && (
                    piece is MeshRenderer { Mesh: { } mesh }
                        ? mesh.Bounds.Transformed(piece.Transform.Matrix).Overlaps(drawn)
                        : around.Contains(piece.Transform.Position)
                )
            )
            .Select(piece => $"{piece.SceneObject.Name}:{piece.GetType().Name}@{piece.Transform.Position:0}")
            .Distinct()
            .Take(8);
        var live = Camera.Main?.SceneObject.Get<Engine.Cameras.CameraDirector>()?.Live?.SceneObject.Name;
        Console.WriteLine(
            $"{Time.FrameCount} {what}: {live} {(item.Bones is null ? "mesh" : "figure")} lens {view.Position:0.0} looking {view.Forward:0.00} at {view.Subject:0.0}; "
                + $"mesh of {item.Mesh.TriangleCount} triangles in {item.Bounds.Min:0.0}-{item.Bounds.Max:0.0}; "
                + $"pieces {string.Join(' ', pieces)}"
        );
    }

    /// <summary>The item whose surface the near plane cuts or whose inside holds the lens, if any.</summary>
    private (int Index, string How)? LensIsInside()
    {
        var view = list.View;
        var halfHeight = Viewpoint.Near * MathF.Tan(view.FieldOfView / 2f * Scalar.ToRadians);
        var half = new Vector2(halfHeight * Aspect, halfHeight);
        var reach = new Vector3(half, Viewpoint.Near).Length();
        var lens = new Bounds(view.Position - new Vector3(reach), view.Position + new Vector3(reach));
        var toView = Matrix4x4.CreateLookToLeftHanded(view.Position, view.Forward, view.Rotation * Vector3.Up);
        var (nearest, nearestIndex, isBehind) = (DeepProbe, -1, false);
        foreach (var (_, index) in list.Opaque)
        {
            ref readonly var item = ref list[index];
            if (!Counts(item) || !item.Bounds.Grown(DeepProbe).Contains(view.Position))
                continue;

            // A figure is never a hollow that the lens could be shut in: only its surface through the near plane counts.
            if (item.Bones is not null)
            {
                if (item.Bounds.Overlaps(lens) && PosedCut(item, toView, half))
                    return (index, "cut");
                continue;
            }

            var grid = TriangleGrid.Of(item.Mesh, item.Section);
            Matrix4x4.Invert(item.Matrix, out var toLocal);
            var flips = item.Matrix.GetDeterminant() < 0f;
            grid.Near(lens.Grown(DeepProbe).Transformed(toLocal), found);
            foreach (var triangle in found)
            {
                var (a, b, c) = grid[triangle];
                (a, b, c) = (
                    Vector3.Transform(a, item.Matrix),
                    Vector3.Transform(b, item.Matrix),
                    Vector3.Transform(c, item.Matrix)
                );
                if (item.Bounds.Overlaps(lens) && NearPlaneCuts(a, b, c, toView, half))
                    return (index, "cut");

                var closest = Triangles.ClosestPoint(view.Position, a, b, c);
                var distance = Vector3.Distance(closest, view.Position);
                if (distance >= nearest)
                    continue;

                var front = Vector3.Cross(b - a, c - a) * (flips ? -1f : 1f);
                (nearest, nearestIndex) = (distance, index);
                // Seen from behind, the nearest surface is one that the lens is within, if its box holds the lens too.
                isBehind =
                    !item.Material.IsTwoSided
                    && item.Bounds.Contains(view.Position)
                    && Vector3.Dot(view.Position - closest, front) < 0f;
            }
        }
        return isBehind && IsShutIn(nearestIndex, view.Position) ? (nearestIndex, "within") : null;
    }

    /// <summary>Whether lines from a point along the axes meet the back of an item's surface first, nearly all of them.</summary>
    private bool IsShutIn(int index, Vector3 point)
    {
        ref readonly var item = ref list[index];
        var grid = TriangleGrid.Of(item.Mesh, item.Section);
        Matrix4x4.Invert(item.Matrix, out var toLocal);
        var flips = item.Matrix.GetDeterminant() < 0f;
        var from = Vector3.Transform(point, toLocal);
        var backs = 0;
        for (var line = 0; line < 6; line++)
        {
            var way = Vector3.Zero.WithElement(line / 2, line % 2 == 0 ? EnclosureReach : -EnclosureReach);
            var to = Vector3.Transform(point + way, toLocal);
            grid.Along(from, to, found);
            var (nearest, isBack) = (float.MaxValue, false);
            foreach (var triangle in found)
            {
                var (a, b, c) = grid[triangle];
                if (Triangles.Crossing(from, to, a, b, c, out var t) is { } facing && t < nearest)
                    (nearest, isBack) = (t, facing == flips);
            }
            backs += isBack ? 1 : 0;
        }
        return backs >= EnclosedLines;
    }

    /// <summary>The first item whose front stands on the line from the lens to a point, if any.</summary>
    private int? BlockerBefore(Vector3 target)
    {
        var eye = list.View.Position;
        foreach (var (_, index) in list.Opaque)
        {
            ref readonly var item = ref list[index];
            if (!Counts(item) || !item.Bounds.MeetsLine(eye, target))
                continue;

            if (item.Bones is not null)
            {
                if (PosedCrossing(item, eye, target))
                    return index;
                continue;
            }

            var grid = TriangleGrid.Of(item.Mesh, item.Section);
            Matrix4x4.Invert(item.Matrix, out var toLocal);
            var (from, to) = (Vector3.Transform(eye, toLocal), Vector3.Transform(target, toLocal));
            var flips = item.Matrix.GetDeterminant() < 0f;
            grid.Along(from, to, found);
            foreach (var triangle in found)
            {
                var (a, b, c) = grid[triangle];
                if (
                    Triangles.Crossing(from, to, a, b, c) is { } facing
                    && (item.Material.IsTwoSided || facing != flips)
                )
                    return index;
            }
        }
        return null;
    }

    /// <summary>The runner's own body, passing effects and outline shells do not count.</summary>
    private bool Counts(in DrawItem item) =>
        item is { IsEffect: false, Material.OutlineWidth: <= 0f } && (item.Bones is null || own?.Drew(item) != true);

    /// <summary>Whether the front of a figure's posed surface stands on the line from one point to another.</summary>
    private bool PosedCrossing(in DrawItem item, Vector3 from, Vector3 to)
    {
        posed.Pose(item);
        var flips = item.Matrix.GetDeterminant() < 0f;
        for (var triangle = 0; triangle < posed.Count; triangle++)
        {
            var (a, b, c) = posed[triangle];
            if (Triangles.Crossing(from, to, a, b, c) is { } facing && (item.Material.IsTwoSided || facing != flips))
                return true;
        }
        return false;
    }

    /// <summary>Whether the near plane cuts a figure's posed surface.</summary>
    private bool PosedCut(in DrawItem item, in Matrix4x4 toView, Vector2 half)
    {
        posed.Pose(item);
        for (var triangle = 0; triangle < posed.Count; triangle++)
        {
            var (a, b, c) = posed[triangle];
            if (NearPlaneCuts(a, b, c, toView, half))
                return true;
        }
        return false;
    }

    private static bool NearPlaneCuts(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 toView, Vector2 half)
    {
        Span<Vector3> corner =
        [
            Vector3.Transform(a, toView),
            Vector3.Transform(b, toView),
            Vector3.Transform(c, toView),
        ];
        Span<Vector2> cut = stackalloc Vector2[2];
        var count = 0;
        for (var i = 0; i < 3 && count < 2; i++)
        {
            var (p, q) = (corner[i], corner[(i + 1) % 3]);
            var (dp, dq) = (p.Z - Viewpoint.Near, q.Z - Viewpoint.Near);
            if (dp < 0f == dq < 0f)
                continue;

            var t = dp / (dp - dq);
            var at = p + (q - p) * t;
            cut[count++] = new(at.X, at.Y);
        }
        return count == 2 && Triangles.SegmentMeetsRect(cut[0], cut[1], half);
    }
}
