namespace Game.Modes.Course;

/// <summary>The time of a run in progress, kept as whole minutes and seconds with a fraction.</summary>
public sealed class RunClock(IRunTimeRecord record)
{
    private const float SecondsPerMinute = 60f;

    private float seconds = record.SpendedSeconds.Value;

    public int Minutes { get; private set; } = record.SpendedMinutes.Value;
    public int WholeSeconds => (int)seconds;

    /// <summary>Takes the time up again from the record, as it was last written.</summary>
    public void Reload()
    {
        seconds = record.SpendedSeconds.Value;
        Minutes = record.SpendedMinutes.Value;
    }

    /// <summary>Moves on by a frame; true when a new whole second has begun, which is then written into the record.</summary>
    public bool Advance(float frameSeconds)
    {
        var next = seconds + frameSeconds;
        // The minutes never wrap: a run of an hour and five minutes is not a run of five.
        if (next > SecondsPerMinute)
        {
            Minutes++;
            next -= SecondsPerMinute;
        }

        var isNewSecond = (int)next != (int)seconds;
        seconds = next;
        if (isNewSecond)
        {
            record.SpendedMinutes.Value = Minutes;
            record.SpendedSeconds.Value = WholeSeconds;
        }
        return isNewSecond;
    }
}
