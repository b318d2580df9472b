namespace Engine.Audio;

/// <summary>One playing of a clip as the mixer sees it. Every change of gain is a short ramp, so nothing clicks.</summary>
internal struct MixerChannel(long ticket, SoundClip clip, double seconds, Vector2 gains, float pitch, bool loops)
{
    /// <summary>The most that a gain changes in one frame: all the way in 8 ms.</summary>
    public const float GainStep = 1f / (0.008f * Waveform.Rate);

    private Vector2 targetGains = gains;

    // Clips begin at silence, and a ramp there would only blunt their attack.
    private Vector2 currentGains = seconds == 0 && !loops ? gains : Vector2.Zero;
    private double position = seconds * Waveform.Rate;
    private bool isReleased;

    /// <summary>The number under which the game knows this playing; 0 for a free channel.</summary>
    public readonly long Ticket => ticket;

    /// <summary>How much the channel would be missed. A loop that is out of earshot now may not be later.</summary>
    public readonly float Importance => ticket == 0 ? -1f : targetGains.X + targetGains.Y + (loops ? 0.1f : 0f);

    /// <summary>The clip of a playing channel whose samples have not been made yet, if any.</summary>
    public readonly SoundClip? WaitingClip => ticket != 0 && clip.ReadySamples is null ? clip : null;

    public void Adjust(Vector2 newGains, float newPitch, bool newLoops) =>
        (targetGains, pitch, loops) = (newGains, newPitch, newLoops);

    public void Release() => (targetGains, isReleased) = (Vector2.Zero, true);

    public void AddTo(Span<Vector2> frames)
    {
        if (ticket == 0)
            return;

        if (clip.ReadySamples is not { } samples)
        {
            if (isReleased)
                this = default;
            return;
        }

        var length = samples.Length / clip.Channels;
        if (currentGains == Vector2.Zero && targetGains == Vector2.Zero)
            position += frames.Length * (double)pitch;
        else if (length > 0)
            Resample(samples, length, frames);

        if (length == 0 || (isReleased && currentGains == Vector2.Zero) || (!loops && position >= length))
            this = default;
        else
            position %= length;
    }

    private void Resample(short[] samples, int length, Span<Vector2> frames)
    {
        var (stride, right) = (clip.Channels, clip.Channels - 1);
        var step = new Vector2(GainStep);
        foreach (ref var frame in frames)
        {
            if (position >= length)
            {
                if (!loops)
                    return;
                position %= length;
            }

            var index = (int)position;
            var here = index * stride;
            var next = index + 1 < length ? here + stride : 0;
            var sample = Vector2.Lerp(
                new(samples[here], samples[here + right]),
                new(samples[next], samples[next + right]),
                (float)(position - index)
            );
            currentGains = Vector2.ClampNative(targetGains, currentGains - step, currentGains + step);
            frame += sample * currentGains * (1f / short.MaxValue);
            position += pitch;
        }
    }
}
