namespace Engine.Audio;

/// <summary>
/// Adds the playing clips up into stereo samples. The game steers it once a frame and a device draws on it from its
/// own thread, so sound goes on however long a frame takes.
/// </summary>
public sealed class Mixer
{
    /// <summary>The most sounds at once; beyond that a new one takes the place of the quietest.</summary>
    private const int ChannelCount = 96;

    private readonly MixerChannel[] channels = new MixerChannel[ChannelCount];
    private readonly Lock gate = new();
    private Limiter limiter;
    private long lastTicket;
    private float volume = 1f;
    private float targetVolume = 1f;
    private bool isPaused;

    /// <summary>How many frames so far came in louder than full scale, before the limiter turned them down.</summary>
    public long OverloudFrames { get; private set; }

    /// <summary>Writes the next frames of the mix, left (x) and right (y), at <see cref="Waveform.Rate"/>.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            if (isPaused && volume == 0f)
                return;

            foreach (ref var channel in channels.AsSpan())
                channel.AddTo(frames);
            foreach (ref var frame in frames)
            {
                volume = Scalar.MoveTowards(volume, targetVolume, MixerChannel.GainStep);
                var mixed = frame * volume;
                if (MathF.Max(MathF.Abs(mixed.X), MathF.Abs(mixed.Y)) > 1f)
                    OverloudFrames++;
                frame = limiter.Limit(mixed);
            }
        }
    }

    /// <summary>Starts a clip, as soon as its samples have been made, and returns the ticket to steer it by.</summary>
    internal long Start(SoundClip clip, double seconds, Vector2 gains, float pitch, bool loops)
    {
        clip.Prepare();
        lock (gate)
        {
            ref var quietest = ref channels[0];
            foreach (ref var channel in channels.AsSpan())
            {
                if (channel.Importance < quietest.Importance)
                    quietest = ref channel;
            }

            var newcomer = new MixerChannel(++lastTicket, clip, seconds, gains, pitch, loops);
            if (newcomer.Importance > quietest.Importance)
                quietest = newcomer;
            return lastTicket;
        }
    }

    /// <summary>
    /// Makes the samples of every clip that is playing, here and now. Played in real time, a worker makes a clip's samples
    /// long before the next frame is due; a host that runs frames faster than that calls this so that sounds still start
    /// when they are played, rather than many at once when their samples come.
    /// </summary>
    public void MakeWaitingSamples()
    {
        var waiting = new List<SoundClip>();
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan())
            {
                if (channel.WaitingClip is { } clip)
                    waiting.Add(clip);
            }
        }
        foreach (var clip in waiting)
            clip.Samples();
    }

    internal void Adjust(long ticket, Vector2 gains, float pitch, bool loops)
    {
        lock (gate)
        {
            if (IndexOf(ticket) is { } index)
                channels[index].Adjust(gains, pitch, loops);
        }
    }

    internal void Stop(long ticket)
    {
        lock (gate)
        {
            if (IndexOf(ticket) is { } index)
                channels[index].Release();
        }
    }

    internal void StopAll()
    {
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan())
                channel.Release();
        }
    }

    internal void SetMaster(float listenerVolume, bool paused)
    {
        lock (gate)
            (targetVolume, isPaused) = (paused ? 0f : listenerVolume, paused);
    }

    private int? IndexOf(long ticket)
    {
        for (var i = 0; ticket != 0 && i < channels.Length; i++)
        {
            if (channels[i].Ticket == ticket)
                return i;
        }
        return null;
    }
}
