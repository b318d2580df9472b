/*
 * Checks that a StillGroup merges the resting meshes below it into one draw item, and that a tile
 * which changes drops out without undoing the merge. The constructor spawns ten cube tiles under a
 * floor that has the group, in view of a camera. Tests step the host to let the group work, then
 * use Drawn to collect the stage and read back its opaque items.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class StillGroupTests : IDisposable
{
    private static readonly Mesh cube = new MeshBuilder().Box(Vector3.One).Build();
    private static readonly Material red = new() { Color = Color.Hex(0xFF0000) };

    private readonly HeadlessHost host = new();
    private readonly DrawList list = new();
    private readonly List<MeshRenderer> tiles = [];
    private readonly StillGroup group;

    public StillGroupTests()
    {
        var root = new SceneObject("root");
        root.Add(new Camera());
        var floor = root.AddChild("floor");
        group = floor.Add(new StillGroup());
        for (var i = 0; i < 10; i++)
            tiles.Add(floor.AddChild("tile", new(i - 5, 0, 15)).Add(new MeshRenderer(cube)));
        root.Spawn();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Tiles_are_drawn_one_by_one_until_merged_then_as_one()
    {
        Assert.Equal(10, Drawn().Length);

        host.Step();

        var merged = Assert.Single(Drawn());
        Assert.Equal(10 * cube.TriangleCount, Triangles(merged));
        Assert.Equal(10, group.StillCount);
    }

    [Fact]
    public void A_tile_that_moves_turns_or_goes_leaves_the_mesh_and_draws_itself_and_the_rest_stay_merged()
    {
        host.Step();
        // Collects the merged mesh once before the changes, so that they fall on a mesh already
        // drawn.
        Drawn();

        tiles[0].Transform.Position += new Vector3(0f, 0.1f, 0f);
        tiles[1].Materials = [red];
        tiles[2].SceneObject.IsActive = false;
        tiles[3].SceneObject.Destroy();
        host.Step();

        var items = Drawn();
        // Four tiles left the mesh, but the inactive and the destroyed one draw nothing: the
        // merged mesh, the moved tile and the red tile make three.
        Assert.Equal(3, items.Length);
        Assert.Equal(6 * cube.TriangleCount, Triangles(items.Single(item => item.Mesh != cube)));
        Assert.Contains(items, item => item.Mesh == cube && item.Material == red);
        Assert.Equal(6, group.StillCount);

        tiles[2].SceneObject.IsActive = true;
        // The reactivated tile draws itself at once, without waiting for a host step.
        Assert.Equal(4, Drawn().Length);
    }

    private DrawItem[] Drawn()
    {
        host.World.Stage.Collect(list);
        // Opaque entries carry an index into the list, not the item itself.
        return [.. list.Opaque.ToArray().Select(entry => list[entry.Index])];
    }

    // Triangles folded to a point are drawn as nothing.
    private static int Triangles(in DrawItem item)
    {
        var indices = item.Mesh.Indices;
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // A triangle is left out only when its three indices are equal: 5, 5, 5 is not
            // counted, while 5, 5, 6 is. Tiles that left the mesh thus drop out of the count even
            // if their indices stay in the buffer.
            if (indices[i] != indices[i + 1] || indices[i] != indices[i + 2])
                count++;
        }
        return count;
    }
}
