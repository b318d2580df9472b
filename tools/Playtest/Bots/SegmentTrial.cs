using Game.Parkour.Bots;

namespace Playtest;

/// <summary>Sends bots from one checkpoint of the loaded course, and sees which of them reach the next in time.</summary>
internal sealed class SegmentTrial(HeadlessHost host, int checkPointId)
{
    public const int Attempts = 12;
    public const float TimeLimit = 90f;

    /// <summary>Between two starts, so that the bots meet the machines at different moments.</summary>
    private const float StartInterval = 0.7f;

    private readonly CourseBots course = new(host.World);
    private readonly List<(BotPlayer Bot, double Start, StallWatch Watch)> running = [];

    /// <summary>The seconds that each bot took that got through.</summary>
    public List<double> ClearTimes { get; } = [];

    /// <summary>Where bots died.</summary>
    public List<Vector3> Deaths { get; } = [];

    /// <summary>Where bots stood still for too long while they meant to run.</summary>
    public List<Vector3> Stalls { get; } = [];

    public double ClearRate => ClearTimes.Count / (double)Attempts;

    public SegmentTrial Run()
    {
        host.FrameEnded += Judge;
        for (var i = 0; i < Attempts; i++)
        {
            StartOne();
            host.Run(StartInterval);
        }
        host.RunUntil(() => running is [], 2f * TimeLimit);
        host.FrameEnded -= Judge;
        return this;
    }

    private void StartOne()
    {
        var bot = course.Spawn(checkPointId);
        bot.Respawn();
        bot.OnLoose += () => Deaths.Add(bot.Transform.Position);
        running.Add((bot, Time.Seconds, new(bot)));
    }

    private void Judge()
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (bot, seconds) = (running[i].Bot, Time.Seconds - running[i].Start);
            running[i].Watch.Watch();
            if (bot.Finished || bot.CurrentCPID > checkPointId)
                ClearTimes.Add(seconds);
            else if (seconds < TimeLimit)
                continue;

            Stalls.AddRange(running[i].Watch.Stalls);
            bot.SceneObject.Destroy();
            running.RemoveAt(i);
        }
    }
}
