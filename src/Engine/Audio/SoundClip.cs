namespace Engine.Audio;

/// <summary>A sound of known length whose samples are made only when something is about to make them heard.</summary>
/// <param name="name">The name, for people.</param>
/// <param name="seconds">The length at pitch 1.</param>
/// <param name="draw">Fills a silent waveform of that length. It runs once, on any thread.</param>
/// <param name="isStereo">Whether left and right differ.</param>
public sealed class SoundClip(string name, float seconds, Action<Waveform> draw, bool isStereo = false)
{
    private readonly Lock making = new();
    private volatile short[]? samples;
    private Task? preparation;

    /// <summary>The name, for people.</summary>
    public string Name => name;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => seconds;

    /// <summary>Samples in a frame: 1, or 2 for left and right in turn.</summary>
    public int Channels => isStereo ? 2 : 1;

    /// <summary>The share by which the pitch of each one-shot may stray either way, so that repeats do not tire.</summary>
    public float PitchVariation { get; init; }

    /// <summary>The samples if they have been made.</summary>
    internal short[]? ReadySamples => samples;

    /// <summary>The 16-bit samples at <see cref="Waveform.Rate"/>, made on this thread if they have not been yet.</summary>
    public ReadOnlySpan<short> Samples()
    {
        lock (making)
        {
            if (samples is not null)
                return samples;

            var waveform = new Waveform(seconds, isStereo);
            draw(waveform);
            return samples = waveform.ToSixteenBits();
        }
    }

    /// <inheritdoc/>
    public override string ToString() => name;

    /// <summary>Has a worker make the samples. A clip that cannot be made is logged and stays silent.</summary>
    internal void Prepare() =>
        preparation ??= Task.Run(() =>
        {
            try
            {
                Samples();
            }
            catch (Exception fault)
            {
                samples = [];
                Log.Error($"The sound \"{name}\" could not be made: {fault}");
            }
        });
}
