/*
 * Moves platforms, bars and presses by setting their transforms, and checks how a runner is
 * carried, pushed or left alone. The motion is registered to run in each physics step or in each
 * frame, with Drive choosing between the two where a test tries both. The test then advances the
 * host and compares the runner's place or velocity with values worked out from the sizes of the
 * boxes.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class MoverTests : Yard
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_rider_keeps_its_place_on_a_moving_and_turning_platform(bool inSteps, bool hasBody)
    {
        Host.FrameRate = 60f;
        var platform = Box(new(300f, -0.5f, 0f), new(10f, 1f, 10f)).Transform;
        if (hasBody)
            platform.SceneObject.Add(new Body { IsKinematic = true });
        // The platform's centre is at y -0.5, so a height of 1.5 is 2 in its space, which gives
        // the local place (3, 2, 2) checked below.
        var runner = Runner(new(303f, Standing, 2f));
        runner.Transform.SetParent(platform);
        Drive(
            inSteps,
            () =>
            {
                var wave = MathF.Sin((float)Time.Seconds * 2f);
                platform.Position = new(300f + wave * 6f, wave * 4f - 0.5f, 0f);
                platform.Rotate(Vector3.Up * 80f * Time.Delta);
            }
        );

        for (var frame = 0; frame < 1200; frame++)
        {
            Host.Step();
            Near(new(3f, 2f, 2f), runner.Transform.LocalPosition);
            // Exactly zero: being carried must not show up as velocity of the rider's own.
            Assert.Equal(Vector3.Zero, runner.Velocity);
        }
        Near(platform.Forward, runner.Transform.Forward);
    }

    [Fact]
    public void A_wall_sweeps_a_rider_back_and_a_tilting_platform_does_not_tip_it()
    {
        var platform = Box(Vector3.Down * 0.5f, new(40f, 1f, 40f)).Transform;
        Box(new(0f, 3f, 5f), new(10f, 5f, 0.1f));
        var runner = Runner(Vector3.Up * Standing);
        runner.Transform.SetParent(platform);
        EachStep(() =>
        {
            platform.Position += Vector3.Forward * 0.2f;
            platform.Rotate(Vector3.Forward * 0.1f);
        });
        Host.Run(1f);

        // The wall's near face is at 4.95 and the runner's radius is 0.6, so it is held at 4.35
        // while the platform slides on.
        Assert.Equal(4.35f, runner.Transform.Position.Z, 0.01f);
        Near(Vector3.Up, runner.Transform.Up);
    }

    [Theory]
    [InlineData(true, 60f, 70f)]
    [InlineData(true, 60f, 600f)]
    [InlineData(false, 144f, 200f)]
    [InlineData(false, 60f, 200f)]
    [InlineData(false, 12f, 200f)]
    public void A_thin_spinning_bar_throws_a_runner_at_its_own_speed(bool inSteps, float frameRate, float degrees)
    {
        Host.FrameRate = frameRate;
        Floor();
        var bar = Box(Vector3.Up * 1.2f, new(0.1f, 0.4f, 14f)).Transform;
        var runner = Runner(new(5f, Standing, 0f));
        Drive(inSteps, () => bar.Rotate(Vector3.Up * degrees * Time.Delta));
        // The bar's speed at the runner, 5 from the axis: 200 degrees a second gives about 17.5.
        // The bar lies along z and the runner on x, so it arrives after a quarter turn.
        var barSpeed = 5f * degrees * Scalar.ToRadians;

        Host.RunUntil(() => runner.Velocity != default, 90f / degrees + 0.2f);
        Assert.InRange(-runner.Velocity.Z, barSpeed * 0.9f, barSpeed * 1.15f);
        while (runner.Transform.Position.Flat.Length() < 7f)
        {
            // Half the bar's width and the runner's radius make 0.65, so in steps the runner stays
            // ahead. By frames it may fall behind: at 12 frames and 200 degrees a second the bar
            // jumps about 1.45 at the runner's distance.
            Assert.True(bar.ToLocalPoint(runner.Transform.Position).X > (inSteps ? 0.64f : -2f));
            Host.Step();
        }
        Assert.Equal(Standing, runner.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    public void A_press_does_not_push_a_runner_through_a_thin_floor_or_wall(float x, float y)
    {
        Box(Vector3.Down * 0.05f, new(60f, 0.1f, 60f));
        Box(new(2f, 0f, 0f), new(0.1f, 60f, 60f));
        var way = new Vector3(x, y, 0f);
        var press = Box(Vector3.Up * 2f - way * 5f, new(3f)).Transform;
        var runner = Runner(Vector3.Up * Standing);
        // In 80 steps the press travels 12 from a start 5 back, so it goes right through the
        // runner's place and the barrier behind it.
        EachStep(() => press.Position += way * 0.15f);

        for (var step = 0; step < 80; step++)
        {
            Host.Step();
            // The wall's face at 1.95 less the radius gives 1.35, and standing height is 1.5; each
            // bound adds 0.05 of slack.
            Assert.True(runner.Transform.Position is { X: < 1.4f, Y: > 1.45f }, $"{runner.Transform.Position}");
        }
    }

    [Fact]
    public void A_piece_that_is_put_elsewhere_throws_nobody()
    {
        Floor();
        var piece = Box(new(-3f, 1f, 0f), new(2f)).Transform;
        var runner = Runner(Vector3.Up * Standing);
        Host.Step();

        // The straight line between the two places crosses the runner, so taking the jump for
        // motion would throw it.
        piece.Position = new(3f, 1f, 0f);
        Host.Step(2);

        Near(Vector3.Up * Standing, runner.Transform.Position);
    }

    private static void Drive(bool inSteps, Action move) => _ = inSteps ? EachStep(move) : EachFrame(move);
}
