/*
 * Drives virtual cameras through a director and checks where the real camera ends up and which
 * pieces of scenery are drawn in front of it. The constructor sets up the real camera, its
 * director and a target at the origin; a test then adds a rig with View or Follow, puts boxes or
 * drawn pieces in its way and steps the host. Positions are read from Eye after a step, as the
 * rigs act only while the host runs. In most of the follow tests the camera looks along +z from 10
 * units behind the pivot, so its free position is (0, 0, -10).
 */
using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Physics;

namespace Engine.Tests.Cameras;

public sealed class CameraRigTests : Yard
{
    private readonly Camera camera = new();
    private readonly Transform target = new SceneObject("Target").Transform;

    public CameraRigTests()
    {
        Host.FrameRate = 60f;
        target.SceneObject.Spawn();
        // The director sits on the same object as the camera it drives.
        new SceneObject("Camera").Spawn().Add(camera).SceneObject.Add(new CameraDirector());
    }

    private Vector3 Eye => camera.Viewpoint.Position;

    [Fact]
    public void The_first_view_is_cut_to_and_a_higher_priority_is_blended_to()
    {
        var (near, far) = (View(Vector3.Right * 10f), View(Vector3.Right * 20f));
        (near.Priority, near.FieldOfView, far.FieldOfView) = (1, 60f, 4f);
        Host.Step();
        // Compared exactly after one step: a blend from the camera's starting place would still be
        // under way.
        Assert.Equal((10f, 60f), (Eye.X, camera.FieldOfView));

        far.Priority = 2;
        Host.Run(0.25f);
        // Halfway from 10 to 20 after 0.25 s. At 0.55 s the blend has to be over, and the values
        // are exact again.
        Assert.Equal(15f, Eye.X, 0.1f);
        Host.Run(0.3f);

        Assert.Equal((20f, 4f), (Eye.X, camera.FieldOfView));
    }

    [Fact]
    public void The_follow_camera_keeps_an_even_pace_behind_a_pivot_that_moves_in_steps()
    {
        Follow().ShoulderOffset = Vector3.Right;
        target.EulerAngles = Vector3.Up * 90f;
        // 12 units a second at 60 frames a second is 0.2 a frame. The target moves only in fixed
        // steps, so an eye that followed its raw position could stand still in one frame and jump
        // in another.
        EachStep(() => target.Position += Vector3.Right * 12f * Time.Step);
        Host.Step(5);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = Eye;
            Host.Step();
            Near(Vector3.Right * 0.2f, Eye - before);
        }
        // Measured from the drawn position, which is the one the camera goes by. With the target
        // turned to +x, behind is -x and its right shoulder is -z.
        Near(new(-10f, 0f, -1f), Eye - target.DrawPosition);
    }

    [Fact]
    public void The_follow_camera_pulls_in_at_once_eases_out_and_minds_only_walls()
    {
        Follow();
        // Neither a trigger nor a box that does not block cameras may pull the camera in, though
        // both lie on its line.
        Box(Vector3.Back * 2f, Vector3.One).IsTrigger = true;
        Box(Vector3.Back * 3f, Vector3.One).BlocksCamera = false;
        Host.Step();
        Near(Vector3.Back * 10f, Eye);

        var wall = Box(Vector3.Back * 5f, new(9f, 9f, 1f));
        Host.Step();
        // The wall's near face is at -4.5, so the camera stops 0.3 to 0.6 short of it within a
        // single step.
        Assert.InRange(Eye.Z, -4.2f, -3.9f);

        wall.Enabled = false;
        Host.Run(0.4f);
        // Still on its way out after 0.4 s: the way in is immediate, the way back is eased.
        Assert.InRange(Eye.Z, -9f, -5f);
        Host.Run(3f);
        Near(Vector3.Back * 10f, Eye);
    }

    [Fact]
    public void The_follow_camera_stops_at_drawn_pieces_that_stop_it_but_sees_through_their_openings()
    {
        Follow();
        // An arch over the line of sight, and a sloping plank under it: both are solid only where they are drawn, not
        // in the boxes round them.
        var arch = new MeshBuilder()
            .At(-2f, 0f, 0f)
            .Box(new(1f, 6f, 1f))
            .At(2f, 0f, 0f)
            .Box(new(1f, 6f, 1f))
            .At(0f, 3.5f, 0f)
            .Box(new(5f, 1f, 1f))
            .Build();
        var piece = Piece(arch, Vector3.Back * 5f, Obstruction.StopsCamera);
        // The plank's bounding box reaches up to about y = 1.5 and so holds the line of sight at y
        // = 0, while the plank itself passes well below that line.
        var slope = MathF.Atan(0.8f) * Scalar.ToDegrees;
        var plank = new MeshBuilder().At(default, new(0f, 0f, slope)).Box(new(7.7f, 0.2f, 10f)).Build();
        Piece(plank, new(0f, -1f, -5f), Obstruction.StopsCamera);
        Host.Step();
        Near(Vector3.Back * 10f, Eye);

        // Moved by 2, the arch has its left post at x = 0, right on the line, with its near face
        // at -4.5.
        piece.Transform.Position = new(2f, 0f, -5f);
        Host.Step();
        Assert.InRange(Eye.Z, -4.2f, -3.9f);

        piece.Enabled = false;
        Host.Run(3f);
        Near(Vector3.Back * 10f, Eye);
    }

    [Fact]
    public void A_piece_that_fades_near_goes_faint_in_the_way_and_is_gone_at_the_lens_merged_or_not()
    {
        Follow().SubjectSpan = Vector3.Down;
        var post = new MeshBuilder().Box(new(0.3f, 4f, 0.3f)).Build();
        var inTheWay = Piece(post, new(0f, 0f, -5f), Obstruction.FadesNear);
        // Merged pieces still fade one by one: one at the lens, one well aside.
        var group = new SceneObject("Group");
        // This post has x = 0 like the one in the way, so a single entry at 0 in Shown means that
        // only one of the two is drawn.
        Piece(post, new(0f, 0f, -9.5f), Obstruction.FadesNear, group);
        Piece(post, new(3f, 0f, 0f), Obstruction.FadesNear, group);
        group.Add(new StaticGroup());
        group.Spawn();
        var list = new DrawList();
        Host.Step();

        // See-through from the first picture, it eases down to its share in the way and back once out of it.
        var first = Shown();
        Assert.Equal([(0f, false), (3f, true)], first.Select(item => (item.X, item.IsOpaque)));
        Assert.InRange(first[0].Alpha, SeeThrough.InTheWay + 0.1f, 0.99f);
        Host.Run(SeeThrough.WaySeconds);
        Assert.Equal([(0f, SeeThrough.InTheWay, false), (3f, 1f, true)], Shown());

        // Beyond the pivot, and so no longer between it and the lens.
        inTheWay.Transform.Position = new(0f, 0f, 5f);
        Host.Run(SeeThrough.WaySeconds / 2f);
        Assert.InRange(Shown()[0].Alpha, SeeThrough.InTheWay + 0.1f, 0.9f);
        Host.Run(SeeThrough.WaySeconds / 2f + 0.05f);
        // Two opaque items are the post that has come back and the one aside; the one at the lens
        // is still left out.
        Host.World.Stage.Collect(list);
        Assert.Equal(2, list.Opaque.Length);

        (float X, float Alpha, bool IsOpaque)[] Shown()
        {
            // Collects anew on each call, then joins both lists, whose entries are indices into
            // the draw list, and sorts by rounded x so that results can be compared in a fixed
            // order.
            Host.World.Stage.Collect(list);
            (int Index, bool IsOpaque)[] drawn =
            [
                .. list.Opaque.ToArray().Select(item => (item.Index, true)),
                .. list.Blended.ToArray().Select(item => (item.Index, false)),
            ];
            return
            [
                .. drawn
                    .Select(item =>
                        (MathF.Round(list[item.Index].Bounds.Center.X), list[item.Index].Tint.A, item.IsOpaque)
                    )
                    .OrderBy(item => item.Item1),
            ];
        }
    }

    [Fact]
    public void The_follow_camera_stays_under_a_ceiling_that_is_right_above_the_pivot()
    {
        Follow();
        Box(Vector3.Up * 0.3f, new(50f, 0.2f, 50f));
        target.EulerAngles = Vector3.Right * 20f;
        Host.Step();

        // The ceiling's underside is at 0.2. Unhindered, the pitch of 20 degrees would lift the
        // eye to about 3.4, so it has to be brought down, here even below the pivot.
        Assert.InRange(Eye.Y, -0.5f, -0.2f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_pivot_in_the_gap_between_two_tiles_overhead_leaves_the_camera_under_them_and_not_inside(float height)
    {
        // A runner jumping under the floor above: its pivot rises into the narrow gap between two of that floor's tiles.
        Follow().SubjectSpan = Vector3.Down * 1.3f;
        var tile = new MeshBuilder().Box(new(3f, 0.6f, 3f)).Build();
        // Each tile is 3 long and 1.65 off centre, which leaves a gap of 0.3 with the pivot in its
        // middle.
        Piece(tile, new(0f, height, 1.65f), Obstruction.StopsCamera);
        Piece(tile, new(0f, height, -1.65f), Obstruction.StopsCamera);
        target.EulerAngles = Vector3.Right * 20f;
        Host.Step();

        // The tiles' underside is 0.3 below their centre, and the eye must clear it by the near
        // plane as well, or the picture would cut into the tile.
        Assert.InRange(Eye.Y, -3f, height - 0.3f - Viewpoint.Near);
    }

    [Fact]
    public void The_follow_camera_swings_round_a_post_that_cuts_its_line_from_the_side_never_while_steered_and_comes_back()
    {
        var follow = Follow();
        follow.SwingsRound = true;
        var leg = new MeshBuilder().Box(new(3f, 8f, 1.5f)).Build();
        // From the left it reaches just over the line behind the pivot: the way round is to the right.
        var piece = Piece(leg, new(-1.2f, 0f, -4f), Obstruction.StopsCamera);
        for (var frame = 0; frame < 60; frame++)
        {
            // Called anew before each step, so that the camera counts as steered all through this
            // second. It may then only pull in, to less than 4 from the pivot.
            follow.Steered();
            Host.Step();
        }
        Assert.Equal(0f, follow.Swing);
        Assert.InRange(Eye.Length(), 0f, 4f);

        Host.Run(2f);
        // A negative swing takes the eye towards +x. Back at nearly its full distance, it has gone
        // round the post and not merely closer.
        Assert.InRange(follow.Swing, -75f, -15f);
        Assert.InRange(Eye.Length(), 9.5f, 10.1f);
        Assert.True(Eye.X > 0f, $"The camera swung the wrong way, to {Eye}.");

        piece.Enabled = false;
        Host.Run(3f);
        // Exactly 0, not just near it: the swing must end once the line is free.
        Assert.Equal(0f, follow.Swing);
        Near(Vector3.Back * 10f, Eye);

        // Something that only passes through the line, as a sweeper's arm does, swings nothing.
        piece.Enabled = true;
        var most = 0f;
        // Keeps the largest swing of any frame, as one that came and went would not show at the
        // end.
        EachFrame(() => most = MathF.Max(most, MathF.Abs(follow.Swing)));
        Host.Run(0.15f);
        piece.Enabled = false;
        Host.Run(0.5f);
        Assert.InRange(most, 0f, 0.5f);

        // A wall straight behind leaves no side better: the camera only pulls in.
        Box(Vector3.Back * 5f, new(30f, 9f, 1f));
        Host.Run(2f);
        Assert.Equal(0f, follow.Swing);
    }

    [Fact]
    public void The_free_look_rig_turns_once_per_value_climbs_its_orbits_and_can_be_put_behind_its_target()
    {
        var rig = View(default).SceneObject.Add(new FreeLookRig { Follow = target });
        var (middle, top) = (rig.MiddleOrbit, rig.TopOrbit);
        rig.Horizontal.Value = 90f;
        // Three steps with one value still give a single quarter turn, so the value is a heading
        // and is not added again each frame.
        Host.Step(3);
        Near(new(-middle.Radius, middle.Height, 0f), Eye);
        Near(-Eye.Normalized, camera.Viewpoint.Forward);

        target.EulerAngles = Vector3.Up * 180f;
        rig.Vertical.Input = -10f;
        Host.Run(1f);
        // The target has turned round by now, yet the eye keeps its side: with the binding the rig
        // starts with, the heading does not follow the target.
        Near(new(-top.Radius, top.Height, 0f), Eye);

        rig.Vertical.Input = 0f;
        // The target faces -z, so behind it is +z. Writing a position has to bring the rig's
        // heading and height into line with it.
        rig.Position = Vector3.Up * middle.Height - target.Forward * middle.Radius;
        Host.Step();
        Near(new(0f, middle.Height, middle.Radius), Eye);

        (rig.Binding, rig.HeadingBias) = (OrbitBinding.LockToTarget, 90f);
        Host.Step(2);
        // The target's 180 degrees and the bias of 90 make 270, which looks along -x and so places
        // the eye on +x.
        Near(new(middle.Radius, middle.Height, 0f), Eye);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_piece_that_fades_near_goes_by_what_is_drawn_and_not_by_the_box_round_it(bool isMerged)
    {
        Follow();
        // Two blocks of one island on either side of the lens: its box holds the lens and the line of sight.
        var island = new MeshBuilder().At(-6f, 0f, 0f).Box(new(2f, 2f, 2f)).At(6f, 0f, 0f).Box(new(2f, 2f, 2f)).Build();
        var group = isMerged ? new SceneObject("Group") : null;
        var piece = Piece(island, Vector3.Back * 10f, Obstruction.FadesNear, group);
        if (group is not null)
        {
            group.Add(new StaticGroup());
            group.Spawn();
        }
        var list = new DrawList();
        Host.Run(1f);

        Host.World.Stage.Collect(list);
        // The nearest faces are 5 units from the lens on either side, so nothing may fade.
        Assert.True(list.Opaque.Length > 0 && list.Blended.Length == 0);

        // Moved, as a new one, so that a block is 1.5 from the lens: a quarter of it shows.
        if (group is not null)
            return;
        piece.Transform.Position = new(-3.5f, 0f, -10f);
        Host.Run(1f);
        Host.World.Stage.Collect(list);
        Assert.Equal(0.25f, list[Assert.Single(list.Blended.ToArray()).Index].Tint.A, 2);
    }

    /// <summary>
    /// With a group the renderer is static and only added as a child; the caller must then add the
    /// StaticGroup and spawn the group, or nothing is drawn. Without one the piece is spawned here.
    /// </summary>
    private static MeshRenderer Piece(Mesh mesh, Vector3 at, Obstruction obstruction, SceneObject? group = null)
    {
        var piece = new SceneObject("Piece") { Transform = { Position = at } };
        var renderer = piece.Add(new MeshRenderer(mesh) { Obstruction = obstruction, IsStatic = group is not null });
        if (group is null)
            piece.Spawn();
        else
            group.AddChild(piece);
        return renderer;
    }

    private static VirtualCamera View(Vector3 at) =>
        new SceneObject("View") { Transform = { Position = at } }
            .Spawn()
            .Add(new VirtualCamera());

    /// <summary>
    /// The view is created at the origin, but the follow component places it relative to the target
    /// from the next step on.
    /// </summary>
    private ThirdPersonFollow Follow() =>
        View(default).SceneObject.Add(new ThirdPersonFollow { Pivot = target, Walls = LayerMask.Of("Ground") });
}
