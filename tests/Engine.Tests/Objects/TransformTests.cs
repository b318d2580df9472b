/*
 * Tests rotation, parenting and smoothed drawing of transforms. The tests compare world values
 * with a small tolerance, and the drawing test moves its object in physics steps while it looks at
 * the drawn position frame by frame.
 */
namespace Engine.Tests;

public sealed class TransformTests : IDisposable
{
    /// <summary>
    /// At 144 frames a second a step of 0.02 seconds comes only about every third frame, so the
    /// drawn position has to be blended in between.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 144 };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    [InlineData(330, 180, 10, 0, 0.5f, -0.866f)]
    public void Angles_turn_the_left_handed_way_and_read_back(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var transform = new SceneObject("a").Transform;
        transform.EulerAngles = new(pitch, yaw, roll);

        AssertNear(new(x, y, z), transform.Forward);
        AssertNear(new(pitch, yaw, roll), transform.EulerAngles);
        // Rebuilds the rotation from forward and up; comparing the right axis checks the
        // handedness too.
        AssertNear(transform.Right, Quaternion.Looking(transform.Forward, transform.Up) * Vector3.Right);
    }

    [Fact]
    public void A_rider_keeps_its_place_when_it_boards_and_then_moves_with_the_platform()
    {
        var platform = new SceneObject("platform") { Transform = { Position = new(5, 0, 0), LocalScale = new(2) } }
            .Spawn()
            .Transform;
        var rider = new SceneObject("rider") { Transform = { Position = new(5, 1, 3) } }
            .Spawn()
            .Transform;

        rider.SetParent(platform);
        AssertNear(new(5, 1, 3), rider.Position);
        // The rider sits at (0, 1, 3) from the platform. The turn takes that to (3, 1, 0), which
        // gives (8, 1, 0) in the world, and leaving must also undo the platform's scale of 2.
        platform.Rotate(new(0, 90, 0));
        rider.SetParent(null);

        AssertNear(new(8, 1, 0), rider.Position);
        AssertNear(Vector3.Right, rider.Forward);
        AssertNear(Vector3.One, rider.LocalScale);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_evenly_also_while_boarding_and_a_teleport_shows_at_once()
    {
        var platform = new SceneObject("platform") { Transform = { Position = new(0, -1, 7) } }
            .Spawn()
            .Transform;
        var runner = new SceneObject("runner").Spawn().Transform;
        runner.SceneObject.Add(new HookRecorder([]) { Stepped = Run });
        // Some frames pass first, so that the motion is steady before it is measured.
        host.Step(10);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = runner.DrawPosition;
            host.Step();
            // A speed of 10 at 144 frames a second is about 0.069 a frame.
            AssertNear(Vector3.Forward * 10f / host.FrameRate, runner.DrawPosition - before);
        }

        runner.Position = new(0, 1, runner.Position.Z);
        // No frame lies between the write and this check, so the drawn position must jump at once
        // and not blend from the old place.
        AssertNear(runner.Position, runner.DrawPosition);

        void Run()
        {
            runner.Position += Vector3.Forward * 10f * Time.Delta;
            // Boards for three steps and leaves for three, so that the change of parent falls
            // among the measured frames.
            runner.SetParent(Time.StepCount % 6 < 3 ? platform : null);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"{actual} is not {expected}");
}
