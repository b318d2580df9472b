using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;

namespace Playtest;

/// <summary>Notices a bot that means to run on and yet stays on one spot, which no player would.</summary>
internal sealed class StallWatch(BotPlayer bot)
{
    /// <summary>How far a bot must get to count as moving on.</summary>
    public const float Reach = 2f;

    /// <summary>How long a bot may stay within reach of one spot while it runs the course.</summary>
    public const float LongestStay = 15f;

    private Vector3 spot = bot.Transform.Position;
    private double since = Time.Seconds;

    /// <summary>Where the bot stayed too long, once for each stay.</summary>
    public List<Vector3> Stalls { get; } = [];

    /// <summary>Looking around, waiting, finishing and lying dead are meant to keep a bot in place.</summary>
    public void Watch()
    {
        var position = bot.Transform.Position;
        var isRunning = bot is { Finished: false, Alive: true, AiInput.CurrentState: PlaythroughInputState };
        if (!isRunning || Vector3.Distance(position, spot) > Reach)
            (spot, since) = (position, Time.Seconds);
        else if (Time.Seconds - since > LongestStay)
        {
            Stalls.Add(spot);
            (spot, since) = (position, Time.Seconds);
        }
    }
}
