/*
 * Plays with the on-screen controls, the mouse standing in for a finger. The constructor builds
 * the mobile input and starts the runner with it, so each test begins with a runner ready to move.
 */
using Engine.UI;
using Game.Parkour.Inputs;
using Game.Parkour.Movements;
using Game.Root;

namespace Game.Tests.Runners;

public sealed class TouchControlTests : RunnerFixture
{
    public TouchControlTests()
        : base(mouseIsFinger: true)
    {
        // The canvas must be spawned first, because the factory is given it to build the controls
        // on. Host.Await then sees the asynchronous creation through.
        var canvas = Canvas.Create("Canvas", 0).SceneObject.Spawn().Require<Canvas>();
        Start(input: Host.Await(new MobileParkourInputFactory(new ResourcesAssetProvider(), canvas).CreateInput()));
    }

    /// <summary>
    /// The first drag runs the player while the camera's pitch stays at 20. The second starts away
    /// from the stick, and its 135 units across bring the yaw to 90.
    /// </summary>
    [Fact]
    public void The_stick_runs_and_only_a_drag_on_free_screen_turns_the_view()
    {
        Host.Drag(new(150f, 100f), new(150f, 500f), frames: 60);
        Host.Run(0.5f);
        Assert.InRange(Feet.Z, 7f, 11f);
        Assert.Equal(20f, Yard.MainCamera.EulerAngles.X, 0.1f);

        Host.Drag(new(600f, 500f), new(735f, 500f));
        Host.Run(0.5f);
        Assert.Equal(90f, Yard.MainCamera.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_buttons_crouch_respawn_and_jump_on_the_way_down()
    {
        Host.Click(UiPaths.SitButton);
        Assert.IsType<SitParkourMovement>(Mode);
        Host.Click(UiPaths.RespawnButton);
        Assert.IsType<ParkourMovement>(Mode);

        // The button is pressed and never released, so a jump that waited for the release would
        // leave the feet on the floor.
        Host.World.Input.MovePointer(UiProbe.Find(UiPaths.JumpButton)!.OnScreen.Center);
        Host.World.Input.SetButton(MouseButton.Left, true);
        Host.Run(0.3f);
        Assert.True(Feet.Y > 2f);
    }
}
