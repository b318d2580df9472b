/*
 * Checks mesh winding, what a camera's draw list holds, and the mapping between world points and
 * the screen. The draw list tests build a scene, let the stage collect it into a DrawList and
 * follow the single opaque entry to its mesh, whose triangle count tells how many cubes were
 * merged. Two of them also measure allocated bytes around a collect, since merging in that call
 * would show up as memory for the corners. They first step the host so that merging done ahead is
 * finished.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh cube = new MeshBuilder().Box(Vector3.One).Build();

    /// <summary>
    /// Cases that can upset winding are among these: a scale of -1 turns triangles over, and the
    /// notched outline has an inward corner at (1, 1).
    /// </summary>
    private static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> shapes = new()
    {
        ["box"] = pen => pen.Box(new(1, 2, 3)),
        ["bevelled box"] = pen => pen.Box(new(1, 2, 3), 0.2f),
        ["mirrored cone"] = pen => pen.At(Matrix4x4.CreateScale(-1, 1, 1)).Cone(1f, 0.5f, 2f),
        ["capsule"] = pen => pen.Capsule(1f, 4f),
        ["torus"] = pen => pen.Torus(2f, 0.5f),
        ["tube"] = pen => pen.Tube([new(0, 0, 0), new(0, 1, 0), new(1, 2, 0)], 0.2f),
        ["notched outline"] = pen => pen.Extrude([new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)], 1f),
    };

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The theory gets names rather than the functions, so each case is reported by its shape.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. shapes.Keys];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_triangle_of_a_shape_faces_the_way_that_it_is_lit(string shape)
    {
        var mesh = shapes[shape](new MeshBuilder()).Build();

        Assert.All(
            mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3),
            corners =>
            {
                var front = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                // The cross product shows the side that the corner order faces, and the summed
                // normals show the side that is lit. The strict comparison also fails a triangle
                // without area, whose product is zero.
                Assert.True(Vector3.Dot(front, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0f);
            }
        );
    }

    [Fact]
    public void Statics_are_drawn_as_one_and_what_is_behind_switched_off_or_in_a_studio_is_not_drawn()
    {
        var root = new SceneObject("root");
        root.Add(new Camera());
        var group = root.AddChild("group");
        group.Add(new StaticGroup());
        for (var i = 0; i < 10; i++)
            group.AddChild("block", new(i - 5, 0, 15)).Add(new MeshRenderer(cube) { IsStatic = true });
        root.AddChild("behind", new(0, 0, -5)).Add(new MeshRenderer(cube));
        var studio = root.AddChild("studio", new(0, 0, 5));
        studio.Add(new Studio(8, 8) { View = default });
        studio.AddChild("model").Add(new MeshRenderer(cube));
        root.Spawn();
        var list = new DrawList();

        host.World.Stage.Collect(list);
        // Single proves that the ten blocks became one entry, and the triangle count proves that
        // none was lost.
        Assert.Equal(10 * cube.TriangleCount, list[Assert.Single(list.Opaque.ToArray()).Index].Mesh.TriangleCount);
        // One more than is drawn: the cube behind the camera is out of view but can still cast a
        // shadow into it.
        Assert.Equal(2, list.Casters.Length);

        group.IsActive = false;
        // The same list is filled again, so an empty result also shows that Collect clears the
        // earlier entries.
        host.World.Stage.Collect(list);
        Assert.Equal(0, list.Opaque.Length);
    }

    [Fact]
    public void What_the_first_picture_leaves_out_is_merged_ahead_and_drawn_later_without_a_merge()
    {
        var root = new SceneObject("root");
        var camera = root.AddChild("camera").Add(new Camera());
        var group = root.AddChild("group");
        group.Add(new StaticGroup());
        // A row in front of the camera and one behind it, a patch apart.
        foreach (var z in (float[])[30f, -30f])
        {
            for (var i = 0; i < 40; i++)
                group
                    .AddChild("block", new(i - 20, 0, z))
                    .Add(new MeshRenderer(cube) { IsStatic = true, CastsShadow = false });
        }
        root.Spawn();
        var list = new DrawList();
        host.World.Stage.Collect(list);
        var front = list[Assert.Single(list.Opaque.ToArray()).Index].Bounds.Center.Z;
        // The headless host waits for the worker at the frame's end.
        host.Step();

        // Turning half round swaps the rows: the one left out before is now the only one in view.
        // The step comes before the measurement, so that its own allocations are not counted.
        camera.Transform.EulerAngles = new(0, 180, 0);
        host.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.Stage.Collect(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var drawn = list[Assert.Single(list.Opaque.ToArray()).Index];
        Assert.Equal(40 * cube.TriangleCount, drawn.Mesh.TriangleCount);
        // The rows lie at z 30 and -30, so the opposite centre proves that the other row was
        // drawn.
        Assert.Equal(-front, drawn.Bounds.Center.Z, 0.01f);
        // A merge of the row would make its 40 cubes' corners again, 40 bytes each.
        Assert.True(allocated < 40 * cube.Vertices.Length * 40, $"{allocated} bytes");
    }

    [Fact]
    public void Scenery_merged_ahead_while_hidden_is_first_drawn_merged_and_with_no_merge_in_that_frame()
    {
        var root = new SceneObject("root");
        root.AddChild("camera").Add(new Camera());
        var group = root.AddChild("group");
        group.Add(new StaticGroup());
        for (var i = 0; i < 40; i++)
            group.AddChild("block", new(i - 20, 0, 30)).Add(new MeshRenderer(cube) { IsStatic = true });
        root.Spawn();

        // Asks for the merging before anything has been collected, so the first Collect below
        // should find it done.
        host.World.Stage.Prepare();
        // The headless host waits for the worker at the frame's end.
        host.Step();
        var list = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.Stage.Collect(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(40 * cube.TriangleCount, list[Assert.Single(list.Opaque.ToArray()).Index].Mesh.TriangleCount);
        // A merge here would make the row's 40 cubes' corners, 40 bytes each; a new list's room is the rest.
        Assert.True(allocated < 40 * cube.Vertices.Length * 40, $"{allocated} bytes");
    }

    [Fact]
    public void The_ray_through_the_place_where_a_point_shows_hits_the_point()
    {
        var camera = new SceneObject("camera")
        {
            Transform = { Position = new(1, 5, -9), EulerAngles = new(20, 15, 0) },
        }
            .Spawn()
            .Add(new Camera());
        var point = new Vector3(6, 2, 3);

        var onScreen = camera.ToScreen(point)!.Value;

        // Works out the screen place a second way. Dividing by W gives -1 to 1, which is moved to
        // 0 to 1 and scaled by the screen's size, so a point straight ahead lands at half of it.
        var clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection(Screen.Width / Screen.Height));
        Assert.True(Vector2.Distance(onScreen, (clip.AsVector2() / clip.W + Vector2.One) / 2f * Screen.Size) < 0.1f);
        // Goes back from the screen: the ray must point from the camera to the point that was
        // projected.
        Assert.True(camera.RayThrough(onScreen).Direction.AngleTo(point - camera.Transform.Position) < 0.01f);
    }
}
