using System.Runtime.CompilerServices;

namespace Engine.Audio.Synthesis;

/// <summary>Makes clips of a set loudness, each named after the property that holds it.</summary>
public static class Synth
{
    /// <summary>The seconds over which the ear sums up the loudness of a short sound.</summary>
    public const float EffectWindow = 0.15f;

    /// <summary>No clip swings further than this, even if that leaves it quieter than was asked.</summary>
    private const float HighestPeak = 0.85f;

    /// <summary>A sound that plays once, with its pitch varied by a share each time.</summary>
    public static SoundClip Effect(
        float seconds,
        float loudness,
        Action<Tape> play,
        float variation = 0.05f,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, waveform => Record(waveform, loops: false, loudness, play)) { PitchVariation = variation };

    /// <summary>A sound whose end runs on into its start.</summary>
    public static SoundClip Loop(
        float seconds,
        float loudness,
        Action<Tape> play,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, waveform => Record(waveform, loops: true, loudness, play));

    /// <summary>A piece of music, in stereo.</summary>
    public static SoundClip Music(Tune tune, [CallerMemberName] string name = "") =>
        new(name, tune.Seconds, tune.Perform, isStereo: true);

    internal static void SetLoudness(Waveform waveform, float loudness, float window)
    {
        var gain = MathF.Min(
            loudness / waveform.Channels.Average(row => Levels.Loudness(row, window)),
            HighestPeak / waveform.Channels.Max(row => Levels.Peak(row))
        );
        foreach (var row in waveform.Channels)
            Levels.Scale(row, gain);
    }

    private static void Record(Waveform waveform, bool loops, float loudness, Action<Tape> play)
    {
        var tape = new Tape(waveform.Channels[0], loops);
        play(tape);
        tape.Tidy();
        SetLoudness(waveform, loudness, EffectWindow);
    }
}
