/*
 * Tests moving bodies against floors, walls and each other. The base class Yard supplies the host
 * and the helpers that build boxes and runners and steer them; a test sets up its ground, runs the
 * host for a while and then checks position or velocity, often after every step. One step is 0.02
 * seconds, which the distances and ranges below are based on.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(37f, 0f, 0f)]
    [InlineData(37f, 900f, 0f)]
    [InlineData(0f, 0f, 4f)]
    public void A_runner_crosses_the_seams_of_tiles_and_wall_blocks_without_a_hop(float yaw, float far, float intoWall)
    {
        // The whole track is turned and shifted as one, so the same run is tried off the axes and
        // far from the origin, where floats are coarser.
        var (turn, origin) = (Quaternion.Euler(0f, yaw, 0f), new Vector3(far, 0f, far));
        for (var z = 0; z < 30; z++)
        {
            Box(origin + turn * new Vector3(-1f, -0.5f, z * 2f), new(2f, 1f, 2f), Vector3.Up * yaw);
            Box(origin + turn * new Vector3(1f, -0.5f, z * 2f), new(2f, 1f, 2f), Vector3.Up * yaw);
            // The wall blocks have their inner face at x = 0.6, beside the runner, while the two
            // rows of tiles meet right beneath it at x = 0.
            Box(origin + turn * new Vector3(1.6f, 2f, z * 2f), new(2f, 4f, 2f), Vector3.Up * yaw);
        }
        var runner = Runner(origin + Vector3.Up * Standing);
        Steer(runner, turn * new Vector3(intoWall, 0f, 10f));
        Host.Run(1f);

        // One second and 200 steps at speed 10 cover about 50 units, which stays on the track that
        // ends at 59.
        for (var step = 0; step < 200; step++)
        {
            Host.Step();
            Assert.Equal(Standing, runner.Transform.Position.Y, 0.001f);
            Near(turn * Vector3.Forward * 10f, runner.Velocity, 0.02f);
        }
    }

    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(90f, -1f)]
    [InlineData(50f, 1f)]
    public void A_runner_never_passes_a_thin_pane_at_speed(float tilt, float side)
    {
        // Points to the side the runner comes from: a side of -1 keeps the pane's own up, and 1
        // flips it so that the approach is from the back.
        var up = Box(default, new(200f, 0.1f, 200f), Vector3.Right * tilt).Transform.Up * -side;
        var runner = Runner(default);
        runner.UsesGravity = false;
        for (var start = 0; start < 50; start++)
        {
            // At speed 60 a step covers 1.2 units, twelve times the pane's thickness. Fifty starts
            // spaced 0.024 apart span that 1.2, so the pane is met at many different points within
            // a step.
            runner.Transform.Position = up * (5f + start * 0.024f);
            runner.Velocity = up * -60f;
            Host.Step(10);
            // A value above 0 means the runner is still on its own side. Standing flat, half its
            // height of 3 and half the pane give 1.55, close to the upper bound.
            Assert.InRange(Vector3.Dot(runner.Transform.Position, up), 0.64f, 1.56f);
        }
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 700f)]
    [InlineData(0.6f, 0f, 0f)]
    [InlineData(0.6f, 15f, 0f)]
    public void A_body_at_rest_has_no_velocity_at_all_and_stays_put(float friction, float slope, float far)
    {
        Box(new(far, -0.5f, far), new(60f, 1f, 60f), new(slope, 33f, 0f));
        var runner = Runner(new(far, 2f, far), friction);
        // Without friction the starting speed is 0, as nothing would bring a slide to rest; with
        // 0.6 it is 6.
        runner.Velocity = Vector3.Right * 10f * friction;
        Host.Run(1f);
        var rest = runner.Transform.Position;

        for (var step = 0; step < 100; step++)
        {
            Host.Step();
            // Compared exactly, without tolerance, so even the smallest creep fails.
            Assert.Equal((Vector3.Zero, rest), (runner.Velocity, runner.Transform.Position));
        }
    }

    [Fact]
    public void A_queued_jump_is_hidden_from_the_velocity_and_survives_writing_it()
    {
        Floor();
        var runner = Runner(Vector3.Up * Standing);
        runner.AddVelocity(Vector3.Up * 15f);
        Assert.Equal(Vector3.Zero, runner.Velocity);
        // Writes zero while the jump is still queued; the jump must come through all the same.
        runner.Velocity = Vector3.Zero;

        // The vertical speed first turns negative just past the top, so the height below is that
        // of the jump.
        Host.RunUntil(() => runner.Velocity.Y < 0f);

        Assert.InRange(runner.Transform.Position.Y - Standing, 2.6f, 3f);
    }

    [Fact]
    public void Going_kinematic_drops_all_motion_while_a_teleport_keeps_it()
    {
        var runner = Runner(default);
        runner.UsesGravity = false;
        runner.Velocity = Vector3.Right * 5f;
        runner.Transform.Position = Vector3.Up * 50f;
        runner.Transform.EulerAngles = Vector3.Up * 70f;
        // Asked before any step, so queries must see the new place at once.
        Assert.True(Overlap.Any(Shape.Sphere(Vector3.Up * 50f, 0.1f), LayerMask.All));
        Host.Step();
        // The speed of 5 moves the body 0.1 in one step, which shows that it outlived the
        // teleport.
        Near(new(0.1f, 50f, 0f), runner.Transform.Position);
        Near(Vector3.Up * 70f, runner.Transform.EulerAngles);

        runner.AddImpulse(Vector3.Up);
        runner.IsKinematic = true;
        // One impulse comes before the switch and one during it, and neither may move the body
        // once it is dynamic again.
        runner.AddImpulse(Vector3.Up);
        runner.IsKinematic = false;
        Host.Step();

        Near(new(0.1f, 50f, 0f), runner.Transform.Position);
    }

    [Fact]
    public void A_runner_fits_a_low_gap_only_while_crouched_and_stands_still_if_it_rises_there()
    {
        Floor();
        // The block spans z from 5 to 15 with its underside at 2.5: too low for a runner 3 high,
        // high enough for one of 2.3.
        Box(new(0f, 3.5f, 10f), new(10f, 2f, 10f));
        var runner = Runner(Vector3.Up * Standing);
        var capsule = runner.SceneObject.Require<CapsuleCollider>();
        var steering = EachStep(() => runner.Velocity = runner.Velocity with { Z = 5f });
        Host.Run(2f);
        Assert.InRange(runner.Transform.Position.Z, 4f, 4.6f);

        (capsule.Height, capsule.Center) = (2.3f, Vector3.Down * 0.35f);
        // The centre went down by 0.35, half of the 0.7 lost in height, so the feet stay at 1.5
        // below the body's origin.
        Host.Run(1f);
        (steering.Enabled, runner.Velocity) = (false, default);
        (capsule.Height, capsule.Center) = (3f, default);
        // The capsule is back to 3 high under a gap of 2.5, so it overlaps the block and must
        // neither be pushed out nor sink.
        var inside = runner.Transform.Position;

        Assert.InRange(inside.Z, 9f, 10f);
        for (var step = 0; step < 20; step++)
        {
            Host.Step();
            Near(inside with { Y = Standing }, runner.Transform.Position);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Runners_push_each_other_only_if_their_layers_meet(bool meet)
    {
        Floor();
        Host.World.Physics.SetLayersMeet("Player", "Player", meet);
        var (pusher, idler) = (Runner(new(0f, Standing, -3f)), Runner(Vector3.Up * Standing));
        Steer(pusher, Vector3.Forward * 5f);
        Host.Run(2f);

        // If the layers meet, the idler is shoved along ahead of the pusher. If not, the pusher
        // walks through it and ends up beyond.
        Assert.Equal(meet, idler.Transform.Position.Z > pusher.Transform.Position.Z + 1.1f);
        Assert.Equal(meet, idler.Velocity != default);
    }

    [Fact]
    public void A_box_shaped_body_slides_over_tiles_and_stops_at_a_wall()
    {
        for (var z = 0; z < 10; z++)
            Box(new(0f, -0.5f, z * 2f), new(8f, 1f, 2f));
        Box(new(0f, 2f, 16f), new(8f, 4f, 1f));
        var crate = Box(Vector3.Up * 2f, new(1f, 3f, 1f)).SceneObject.Add(new Body());
        Steer(crate, Vector3.Forward * 8f);
        Host.Run(3f);

        // The wall's face is at z = 15.5 and the crate is 1 deep, so it stops at 15; half its
        // height of 3 puts the centre at 1.5.
        Near(new(0f, 1.5f, 15f), crate.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_runner_is_drawn_at_an_even_pace_between_steps()
    {
        Floor();
        var runner = Runner(Vector3.Up * Standing);
        runner.Velocity = Vector3.Forward * 12f;
        Host.FrameRate = 120f;
        Host.Run(0.2f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = runner.Transform.DrawPosition;
            Host.Step();
            // A speed of 12 at 120 frames a second is 0.1 a frame, although a step comes only
            // every 2.4 frames.
            Near(Vector3.Forward * 0.1f, runner.Transform.DrawPosition - before);
        }
    }
}
