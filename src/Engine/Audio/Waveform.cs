namespace Engine.Audio;

/// <summary>The samples of a sound while it is being made, from -1 to 1.</summary>
public sealed class Waveform
{
    /// <summary>Frames in a second, for every clip and for the mix.</summary>
    public const int Rate = 44100;

    /// <summary>Makes silence of a length.</summary>
    public Waveform(float seconds, bool isStereo = false) =>
        Channels = isStereo
            ? [new float[FramesIn(seconds)], new float[FramesIn(seconds)]]
            : [new float[FramesIn(seconds)]];

    /// <summary>The one row of samples, or the left and the right one.</summary>
    public IReadOnlyList<float[]> Channels { get; }

    /// <summary>The length in frames.</summary>
    public int Frames => Channels[0].Length;

    /// <summary>The number of frames in so many seconds.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    internal short[] ToSixteenBits()
    {
        var count = Channels.Count;
        var samples = new short[Frames * count];
        for (var channel = 0; channel < count; channel++)
        {
            var row = Channels[channel];
            for (var i = 0; i < row.Length; i++)
                samples[i * count + channel] = (short)MathF.Round(Math.Clamp(row[i], -1f, 1f) * short.MaxValue);
        }
        return samples;
    }
}
