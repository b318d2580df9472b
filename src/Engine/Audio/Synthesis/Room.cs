namespace Engine.Audio.Synthesis;

/// <summary>Reverberation: echoes of unrelated lengths that feed one another until they blur.</summary>
internal sealed class Room(float size)
{
    private const float Feedback = 0.74f;

    /// <summary>Bass is kept out of the room, where it would turn to mud.</summary>
    private static readonly float bassShare = Levels.SmoothingShare(300f);

    private readonly DelayLine first = new(0.0233f * size);
    private readonly DelayLine second = new(0.0359f * size);
    private readonly DelayLine third = new(0.0479f * size);
    private readonly DelayLine fourth = new(0.0617f * size);
    private Vector4 echoes;
    private float bass;

    public float Answer(float sample)
    {
        bass += (sample + Envelope.Inaudible - bass) * bassShare;
        var sum = Vector4.Sum(echoes) / 2f;
        var input = new Vector4(sample - bass) + (echoes - new Vector4(sum)) * Feedback;
        echoes = new(
            first.Feed(input.Y, 0f),
            second.Feed(input.Z, 0f),
            third.Feed(input.W, 0f),
            fourth.Feed(input.X, 0f)
        );
        return sum;
    }
}
