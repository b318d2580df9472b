/*
 * Checks that StallWatch counts one stall for a bot pushing against a wall and none for a bot
 * waiting at its waypoint.
 */
using Game.Parkour.Bots.WayPoints;
using Playtest;

namespace Game.Tests.Bots;

public sealed class StallWatchTests : BotFixture
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_bot_that_pushes_against_a_wall_stalls_and_one_that_waits_for_its_ride_does_not(bool waits, int stalls)
    {
        // Never stuck, so nothing but the watch notices the wall.
        Settings.StuckPosionDistance = 0f;
        Yard.Box(new(0f, 4f, 0f), new(16f, 8f, 1f));
        var ride = Point(200f);
        // The ride is at z 200 and never comes within the exit distance, so this bot waits at z -8
        // for the whole run.
        WayPoint next = waits
            ? Place(new WayPointWaitDistance { targetWaypoint = ride, exitDistance = 1f }, z: -8f)
            : ride;
        StartOn(Point(-10f, next));
        var watch = new StallWatch(Bot);
        Host.FrameEnded += watch.Watch;

        Host.Run(StallWatch.LongestStay + 3f);

        Assert.Equal(stalls, watch.Stalls.Count);
    }
}
