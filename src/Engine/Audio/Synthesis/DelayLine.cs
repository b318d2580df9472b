namespace Engine.Audio.Synthesis;

/// <summary>Gives back what it was fed some seconds ago, a little duller.</summary>
internal sealed class DelayLine(float seconds)
{
    private static readonly float brightness = Levels.SmoothingShare(5000f);

    private readonly float[] ring = new float[Waveform.FramesIn(seconds)];
    private int index;
    private float output;

    /// <summary>Takes a sample, with a share of what comes out, and returns what comes out.</summary>
    public float Feed(float sample, float feedback)
    {
        output += (ring[index] - output) * brightness;
        ring[index] = sample + output * feedback + Envelope.Inaudible;
        index = index + 1 < ring.Length ? index + 1 : 0;
        return output;
    }
}
