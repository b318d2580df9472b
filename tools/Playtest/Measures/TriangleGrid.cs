using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Playtest;

/// <summary>
/// The triangles of one section of a mesh, in the mesh's own space, sorted into cubes so that a probe near a point or
/// along a line tests only the few there. Made once for each mesh and kept while the mesh lives.
/// </summary>
internal sealed class TriangleGrid
{
    private const float Cell = 2f;

    /// <summary>A triangle over more cubes than this is kept in a list that every probe reads, rather than filed.</summary>
    private const int MostCellsFiled = 512;

    private static readonly ConditionalWeakTable<Mesh, Dictionary<int, TriangleGrid>> made = [];

    private readonly Vector3[] corners;
    private readonly Dictionary<(int, int, int), List<int>> cells = [];
    private readonly List<int> large = [];
    private readonly int[] stamps;
    private readonly int version;
    private int stamp;

    private TriangleGrid(Mesh mesh, int section)
    {
        version = mesh.Version;
        var run = mesh.Sections[section];
        var vertices = mesh.Vertices;
        var indices = mesh.Indices.Slice(run.FirstIndex, run.IndexCount);
        corners = new Vector3[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            corners[i] = vertices[indices[i]].Position;
        stamps = new int[corners.Length / 3];
        for (var triangle = 0; triangle < stamps.Length; triangle++)
            File(triangle);
    }

    /// <summary>The grid of a section, made on first use and again when the mesh has changed.</summary>
    public static TriangleGrid Of(Mesh mesh, int section)
    {
        var sections = made.GetOrCreateValue(mesh);
        if (!sections.TryGetValue(section, out var grid) || grid.version != mesh.Version)
            sections[section] = grid = new TriangleGrid(mesh, section);
        return grid;
    }

    /// <summary>The three corners of a triangle.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) this[int triangle] =>
        (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);

    /// <summary>Fills a list with every triangle that may touch a box, each once.</summary>
    public void Near(in Bounds box, List<int> found)
    {
        found.Clear();
        stamp++;
        AddLarge(found);
        var (from, to) = (CellOf(box.Min), CellOf(box.Max));
        for (var x = from.X; x <= to.X; x++)
        for (var y = from.Y; y <= to.Y; y++)
        for (var z = from.Z; z <= to.Z; z++)
            AddCell((x, y, z), found);
    }

    /// <summary>Fills a list with every triangle that may touch a line from one point to another, each once.</summary>
    public void Along(Vector3 from, Vector3 to, List<int> found)
    {
        found.Clear();
        stamp++;
        AddLarge(found);
        // A walk from cube to cube, crossing one face at a time.
        var cell = CellOf(from);
        var last = CellOf(to);
        var way = to - from;
        var step = new Vector3(MathF.Sign(way.X), MathF.Sign(way.Y), MathF.Sign(way.Z));
        var next = new Vector3(
            Crossing(from.X, way.X, cell.X),
            Crossing(from.Y, way.Y, cell.Y),
            Crossing(from.Z, way.Z, cell.Z)
        );
        var each = new Vector3(Each(way.X), Each(way.Y), Each(way.Z));
        for (var guard = 0; guard < 10_000; guard++)
        {
            AddCell(cell, found);
            if (cell == last)
                return;

            if (next.X <= next.Y && next.X <= next.Z)
                (cell.X, next.X) = (cell.X + (int)step.X, next.X + each.X);
            else if (next.Y <= next.Z)
                (cell.Y, next.Y) = (cell.Y + (int)step.Y, next.Y + each.Y);
            else
                (cell.Z, next.Z) = (cell.Z + (int)step.Z, next.Z + each.Z);
            // Rounding can step past the last cube; the line ends where the share of the way passes 1.
            if (MathF.Min(next.X, MathF.Min(next.Y, next.Z)) > 1f && cell != last)
            {
                AddCell(cell, found);
                AddCell(last, found);
                return;
            }
        }
    }

    private static float Crossing(float start, float way, int cell)
    {
        if (way == 0f)
            return float.PositiveInfinity;

        var face = (way > 0f ? cell + 1 : cell) * Cell;
        return (face - start) / way;
    }

    private static float Each(float way) => way == 0f ? float.PositiveInfinity : Cell / MathF.Abs(way);

    private void File(int triangle)
    {
        var (a, b, c) = this[triangle];
        var (from, to) = (CellOf(Vector3.Min(a, Vector3.Min(b, c))), CellOf(Vector3.Max(a, Vector3.Max(b, c))));
        if ((long)(to.X - from.X + 1) * (to.Y - from.Y + 1) * (to.Z - from.Z + 1) > MostCellsFiled)
        {
            large.Add(triangle);
            return;
        }
        for (var x = from.X; x <= to.X; x++)
        for (var y = from.Y; y <= to.Y; y++)
        for (var z = from.Z; z <= to.Z; z++)
        {
            if (!cells.TryGetValue((x, y, z), out var list))
                cells[(x, y, z)] = list = [];
            list.Add(triangle);
        }
    }

    private void AddLarge(List<int> found)
    {
        foreach (var triangle in large)
            found.Add(triangle);
    }

    private void AddCell((int X, int Y, int Z) cell, List<int> found)
    {
        if (!cells.TryGetValue(cell, out var list))
            return;

        foreach (var triangle in list)
        {
            if (stamps[triangle] == stamp)
                continue;

            stamps[triangle] = stamp;
            found.Add(triangle);
        }
    }

    private static (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = Vector3.Clamp(point / Cell, new(-1e6f), new(1e6f));
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }
}
