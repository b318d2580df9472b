/*
 * Checks how a skinned model turns its parts into draw items: what it merges, when it merges
 * again, what it shows meanwhile, and how it fades. The tests build figures on a skeleton of one
 * bone, collect them into a DrawList with Begin and AddTree, and read the entries back. After a
 * change of look a figure is drawn, the host is stepped so that the worker's merge is done, and
 * the figure is drawn again. Two tests also count the bytes allocated on the test's own thread,
 * which tells whether meshes were built there.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

public sealed class SkinnedModelTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Parts_are_drawn_as_one_mesh_that_follows_their_changes()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Model");
        var model = root.Add(new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)));
        // The bevelled box has 44 triangles: 12 on its faces, 24 along its twelve edges and 8 at
        // its corners. The plain box that stands in for it far away has 12, so a triangle count
        // tells which of them was drawn.
        var box = new MeshBuilder().Box(Vector3.One, 0.1f).Build();
        box.Distant = new MeshBuilder().Box(Vector3.One).Build();
        var picture = new PaintedTexture(1, 1, _ => Color.Clear);
        var head = model.AddPart("Head", box, new Material { Color = Red });
        var face = model.AddPart(
            "Face",
            new MeshBuilder().Card(1, 1).Build(),
            new Material { Texture = picture, IsPrinted = true }
        );
        face.PrintedOn = head;

        var first = Assert.Single(Drawn(root));
        Assert.Same(picture, first.Material.Texture);
        // The box's 44 triangles and the card's 2. The four textured vertices checked next are the
        // card's corners; the box shares the material with the picture but must not show it.
        Assert.Equal(46, first.Mesh.TriangleCount);
        Assert.Equal(4, first.Mesh.Vertices.ToArray().Count(vertex => vertex.Untextured == 0));
        Assert.Same(first.Mesh, Drawn(root)[0].Mesh);

        // Dressed again as it was, with equal materials in a new list, as a bot is at each respawn: no new merge.
        head.Materials = [new Material { Color = Red }];
        Assert.Same(first.Mesh, Drawn(root)[0].Mesh);

        // Dressed anew, it is merged again on a worker, which the headless host waits for at the frame's end.
        head.SetMaterial(0, new() { Color = Blue });
        // This includes the face's four corners, since a part printed on another takes that part's
        // colour.
        Assert.All(Redrawn(host, root)[0].Mesh.Vertices.ToArray(), vertex => Assert.Equal(Blue.Pack(), vertex.Color));

        face.SceneObject.IsActive = false;
        Assert.Equal((44, true), (Redrawn(host, root)[0].Mesh.TriangleCount, Drawn(root)[0].CastsShadow));
        // At a distance of 50 the plain box is drawn, and it casts no shadow.
        Assert.Equal((12, false), (Redrawn(host, root, 50)[0].Mesh.TriangleCount, Drawn(root, 50)[0].CastsShadow));

        // Glow belongs to the material and not to the vertices, so the lamp cannot share the
        // head's draw item and a second one appears.
        model.AddPart("Lamp", box, new Material { Glow = 1f });
        Assert.Equal([0f, 1f], Redrawn(host, root).Select(item => item.Material.Glow));
    }

    [Fact]
    public void A_figure_dressed_anew_in_play_shows_its_new_look_piece_by_piece_until_a_worker_has_merged_it()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Model").Spawn();
        // The model's gloss differs from the body's 0.9, so that the pieces checked below show
        // which of the two is used.
        var model = root.Add(new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)) { Gloss = 0.4f });
        var sphere = new MeshBuilder().Sphere(1f, 48, 24).Build();
        var body = model.AddPart("Body", sphere, new Material { Color = Red, Gloss = 0.9f });
        var print = new Material { Texture = new PaintedTexture(1, 1, _ => Color.Clear), IsPrinted = true };
        var face = model.AddPart("Face", new MeshBuilder().Card(1, 1).Build(), print);
        face.PrintedOn = body;
        var glow = new Material { Color = Blue, Glow = 1f };
        var lamp = model.AddPart("Lamp", new MeshBuilder().Box(Vector3.One).Build(), glow);
        var list = new DrawList();
        // Drawn once before the measurement, so that the first merge and whatever else is
        // allocated just once are not counted.
        var first = Drawn();

        body.SetMaterial(0, new Material { Color = Blue });
        list.Begin(Viewpoint.Looking(Vector3.Back * 5f, default), new());
        // The count is for this thread alone, so a merge on a worker does not add to it. Begin
        // stays outside the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.AddTree(root);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A merge of the sphere alone would make its corners again, 40 bytes each.
        Assert.True(allocated < sphere.Vertices.Length * 40 / 4, $"{allocated} bytes");
        // Each piece in the finish that the merge gives it, and the colour that it bakes in: the body's on the face too.
        var pieces = Collected();
        // Compared as sets, because the order of the pieces does not matter. The lamp keeps its
        // material as it is: the model's gloss does not reach a glowing part.
        Assert.Equal(
            new HashSet<(Mesh, Material)>
            {
                (sphere, new Material { Color = Blue, Gloss = 0.4f }),
                (face.Mesh!, print with { Color = Blue, Gloss = 0.4f }),
                (lamp.Mesh!, glow),
            },
            pieces.Select(item => (item.Mesh, item.Material)).ToHashSet()
        );
        Assert.All(pieces, item => Assert.Equal((first[0].Bones, true), (item.Bones, item.CastsShadow)));

        host.Step();
        var merged = Drawn();
        // Three pieces have become two items, the body with its face and the lamp. Both use one
        // new mesh and differ in their material.
        Assert.Equal(2, merged.Length);
        Assert.DoesNotContain(merged[0].Mesh, new[] { first[0].Mesh, sphere });
        Assert.Same(merged[0].Mesh, merged[1].Mesh);
        Assert.Contains(Blue.Pack(), merged[0].Mesh.Vertices.ToArray().Select(vertex => vertex.Color));

        DrawItem[] Drawn()
        {
            list.Begin(Viewpoint.Looking(Vector3.Back * 5f, default), new());
            list.AddTree(root);
            return Collected();
        }

        // Kept apart from Drawn so that the measured draw can be read without drawing the figure
        // again.
        DrawItem[] Collected() => [.. list.Opaque.ToArray().Select(entry => list[entry.Index])];
    }

    [Fact]
    public void A_figure_merged_ahead_while_hidden_makes_no_mesh_when_it_is_first_drawn()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Model").Spawn();
        var model = root.Add(new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)));
        var body = model.AddPart("Body", new MeshBuilder().Sphere(1f, 48, 24).Build(), new Material { Color = Red });
        // Nothing has drawn the figure yet, so its first merge has to happen here and not in the
        // measured AddTree.
        host.World.Stage.Prepare();
        var list = new DrawList();
        list.Begin(Viewpoint.Looking(Vector3.Back * 5f, default), new());

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.AddTree(root);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var mesh = list[Assert.Single(list.Opaque.ToArray()).Index].Mesh;
        // A vertex takes 40 bytes and an index 2.
        var meshBytes = mesh.Vertices.Length * 40 + mesh.Indices.Length * sizeof(ushort);
        Assert.True(allocated < mesh.Vertices.Length * 40, $"{allocated} bytes");

        // Dressed anew and merged ahead again, it makes its new meshes, near and distant, and not the builder's lists as well.
        body.SetMaterial(0, new Material { Color = Blue });
        before = GC.GetAllocatedBytesForCurrentThread();
        host.World.Stage.Prepare();
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The limit is three times the near mesh: two meshes, both reckoned at the near one's
        // size, and half as much again to spare.
        Assert.True(allocated < 2 * meshBytes * 3 / 2, $"{allocated} bytes for two meshes of {meshBytes}");
    }

    [Fact]
    public void A_model_fades_as_the_camera_comes_within_its_near_distance_and_is_gone_at_half_of_it()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Model");
        var model = root.Add(new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)) { NearDistance = 8f });
        model.AddPart("Body", new MeshBuilder().Box(Vector3.One).Build(), new Material { Color = Red });

        var (far, _) = Both(root, 9f);
        var plain = Assert.Single(far).Material;
        Assert.Equal(1f, far[0].Tint.A);

        // Between 8 and 4 the alpha falls in a straight line: at 6 it is (6 - 4) / (8 - 4) = 0.5.
        var (opaque, blended) = Both(root, 6f);
        Assert.Empty(opaque);
        var faded = Assert.Single(blended);
        Assert.Equal(plain with { Blend = Blend.Transparent }, faded.Material);
        Assert.Equal(0.5f, faded.Tint.A, 3);
        // The alpha is in the item's tint, so one faded material serves at any distance and is not
        // made anew as the camera moves.
        Assert.Same(faded.Material, Both(root, 5f).Blended[0].Material);

        Assert.Equal((0, 0), (Both(root, 3.9f).Opaque.Length, Both(root, 3.9f).Blended.Length));
    }

    [Fact]
    public void A_model_that_fades_near_eases_faint_while_it_stands_before_what_the_camera_follows_and_its_name_with_it()
    {
        using var host = new HeadlessHost();
        var (bot, name) = Figure("Bot", default, nearDistance: 8f);
        // The followed runner's own figure stands round the point followed, and has no near distance.
        var (runner, _) = Figure("Runner", Vector3.Forward * 5f, nearDistance: 0f);
        var list = new DrawList();
        // The camera is 20 away, well beyond the near distance of 8, so what fades the bot here is
        // that it stands between the camera and the subject.
        var behind = Viewpoint.Looking(Vector3.Back * 20f, default) with { Subject = Vector3.Forward * 5f };
        // The line of sight to this subject passes the bot's depth at X = 6 * 20 / 25 = 4.8, clear
        // of a box that is 1 wide.
        var aside = behind with { Subject = new Vector3(6f, 0f, 5f) };

        host.Step();
        var first = Seen(behind);
        Assert.InRange(first.Bot, SeeThrough.InTheWay + 0.1f, 0.99f);
        Assert.Equal(first.Bot, first.Name, 3);
        Assert.Equal(1f, first.Runner);

        host.Run(SeeThrough.WaySeconds);
        Assert.Equal((SeeThrough.InTheWay, SeeThrough.InTheWay, 1f), Seen(behind));

        // The fade moves on when the figure is drawn, by the time that has passed since it was
        // last drawn. So this first look from aside already finds the bot partway back, though no
        // earlier draw had that view.
        host.Run(SeeThrough.WaySeconds / 2f);
        Assert.InRange(Seen(aside).Bot, SeeThrough.InTheWay + 0.1f, 0.9f);
        host.Run(SeeThrough.WaySeconds / 2f + 0.05f);
        Assert.Equal((1f, 1f, 1f), Seen(aside));

        (float Bot, float Name, float Runner) Seen(Viewpoint view)
        {
            list.Begin(view, new Lighting());
            list.AddTree(bot);
            list.AddTree(runner);
            // Both lists are searched, because a figure moves from the opaque to the blended one
            // as it fades. Bodies have bones and names have none, and Z = 2 parts the bot at 0
            // from the runner at 5.
            var items = list.Opaque.ToArray().Concat(list.Blended.ToArray()).Select(entry => list[entry.Index]);
            float Alpha(Func<DrawItem, bool> which) => Assert.Single(items, item => which(item)).Tint.A;
            return (
                Alpha(item => item.Bones is not null && item.Bounds.Center.Z < 2f),
                Alpha(item => item.Bones is null && item.Bounds.Center.Z < 2f),
                Alpha(item => item.Bones is not null && item.Bounds.Center.Z > 2f)
            );
        }

        (SceneObject, WorldLabel) Figure(string called, Vector3 at, float nearDistance)
        {
            var root = new SceneObject(called).Spawn();
            root.Transform.Position = at;
            var body = root.Add(
                new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)) { NearDistance = nearDistance }
            );
            body.AddPart("Body", new MeshBuilder().Box(Vector3.One).Build(), new Material());
            var label = root.AddChild("Name").Add(new WorldLabel(called) { FacesCamera = true, FadesWith = body });
            return (root, label);
        }
    }

    private static DrawItem[] Drawn(SceneObject root, float distance = 5f) => Both(root, distance).Opaque;

    /// <summary>
    /// The first draw meets the change and its items are thrown away; the step lets the worker's
    /// merge finish, and the second draw shows it. Without the step the pieces could still be drawn
    /// one by one.
    /// </summary>
    private static DrawItem[] Redrawn(HeadlessHost host, SceneObject root, float distance = 5f)
    {
        Drawn(root, distance);
        host.Step();
        return Drawn(root, distance);
    }

    /// <summary>
    /// The camera stands on the negative Z side and looks at the origin. A new list is made for
    /// each call, so a mesh or material that is the same object in two calls was kept by the model.
    /// </summary>
    private static (DrawItem[] Opaque, DrawItem[] Blended) Both(SceneObject root, float distance)
    {
        var list = new DrawList();
        list.Begin(Viewpoint.Looking(Vector3.Back * distance, default), new());
        list.AddTree(root);
        return (
            [.. list.Opaque.ToArray().Select(entry => list[entry.Index])],
            [.. list.Blended.ToArray().Select(entry => list[entry.Index])]
        );
    }
}
