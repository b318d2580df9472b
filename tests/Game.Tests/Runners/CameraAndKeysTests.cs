/*
 * Presses keys and drags across the screen, then checks the view and the run that follows from it.
 * The fixture's Start puts a runner in the yard, Host feeds the input and advances time, and Yard
 * holds the camera and the walls. Tests that take a frame rate expect the same figures at each
 * one. The last test needs no runner and flies a bare transform along points.
 */
using Engine.UI;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;

namespace Game.Tests.Runners;

public sealed class CameraAndKeysTests : RunnerFixture
{
    private Vector3 View => Yard.MainCamera.EulerAngles;

    [Fact]
    public void A_key_held_through_the_start_steers_until_it_is_released()
    {
        var canvas = Canvas.Create("Canvas", 0).SceneObject.Spawn().Require<Canvas>();
        // Pressed before the input object exists, so the input has to read the key's held state
        // and not wait for a press.
        Host.Press(Key.W);
        Start(input: Host.Await(new PCParkourInputFactory(canvas).CreateInput()));
        Assert.Equal(10f, Velocity.Z, 0.01f);

        Host.Release(Key.W);
        Host.Run(1f);
        Assert.Equal(Vector3.Zero, Velocity);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_drag_turns_the_view_by_its_length_and_W_runs_that_way(int frameRate)
    {
        Start(frameRate: frameRate);
        // 270 pixels turn the view 90 degrees, 3 pixels to a degree. The drag lasts half a second
        // at each rate, so only its length may count.
        Host.Drag(new(400f, 400f), new(670f, 400f), frames: frameRate / 2);
        Assert.Equal(90f, View.Y, 0.1f);

        Hold(Key.W, 0.5f);
        Assert.Equal(10f, Velocity.X, 0.01f);

        // At the sideways rate 690 pixels would be 230 degrees, but the pitch ends at 55.
        Host.Drag(new(400f, 700f), new(400f, 10f));
        Assert.Equal(55f, View.X, 0.1f);
        // The respawn key also puts the view back, to a pitch of 20 and no turn.
        Hold(Key.R, 0.1f);
        Assert.Equal(0f, Yard.MainCamera.Rotation.AngleTo(Quaternion.Euler(20f, 0f, 0f)), 0.1f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void The_camera_holds_a_running_figure_still_in_the_picture(int frameRate)
    {
        Start(new(0f, 0f, -25f), frameRate);
        Host.Press(Key.W);
        Host.Run(1.5f);
        // Taken once the run is steady; the next second of frames is compared with it one by one.
        var framing = Runner.Transform.DrawPosition - Yard.MainCamera.Position;
        for (var frame = 0; frame < frameRate; frame++)
        {
            Host.Step();
            Assert.Equal(
                0f,
                Vector3.Distance(framing, Runner.Transform.DrawPosition - Yard.MainCamera.Position),
                0.005f
            );
        }
    }

    [Fact]
    public void The_camera_stays_in_front_of_a_wall_that_the_runner_backs_into()
    {
        Yard.Box(new(0f, 10f, -15f), new(40f, 20f, 2f));
        Start();
        Host.Press(Key.S);

        // The wall's near face is at Z -14. The feet stop about 0.6 before it, while the camera
        // must keep 0.3 clear.
        Assert.False(Host.TryRunUntil(() => Yard.MainCamera.Position.Z < -13.7f, 3f));
        Assert.InRange(Feet.Z, -13.5f, -13.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_calls_back_at_its_last_point_unless_it_is_skipped(bool isSkipped)
    {
        // The repeated point makes a leg of no length, which the flight must get past.
        Vector3[] way = [default, new(0f, 0f, 5f), new(0f, 0f, 5f), new(10f, 0f, 5f)];
        var camera = Yard.Root.AddChild("Flying").Transform;
        var flight = Yard.Root.Add(
            new CameraPoinstFly
            {
                cameraToMove = camera,
                points = [.. way.Select(at => Yard.Root.AddChild("Point", at).Transform)],
            }
        );
        var calls = 0;
        flight.StartMove(() => calls++);
        Host.Run(2.9f);
        Assert.Equal(0, calls);

        if (isSkipped)
            flight.Complete();
        // The flight ends between 2.9 and 3.1 seconds. Skipping also puts the camera on the last
        // point, but without the callback.
        Host.Run(0.2f);
        Assert.Equal((isSkipped ? 0 : 1, way[^1]), (calls, camera.Position));
    }
}
