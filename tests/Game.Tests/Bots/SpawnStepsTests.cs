/*
 * Checks that steps beyond the end of a route stop at its last waypoint: five steps over three
 * points give z 20.
 */
namespace Game.Tests.Bots;

public sealed class SpawnStepsTests : BotFixture
{
    [Theory]
    [InlineData(1, 10f)]
    [InlineData(5, 20f)]
    public void A_bot_sent_further_along_its_route_than_the_route_goes_starts_on_its_last_waypoint(int steps, float z)
    {
        StartOn(Point(0f, Point(10f, Point(20f))), steps);

        Assert.Equal(z, Position.Z, 0.01f);
        Assert.Equal(0f, Position.X, 0.01f);
    }
}
