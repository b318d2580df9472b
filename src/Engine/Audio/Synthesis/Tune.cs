namespace Engine.Audio.Synthesis;

/// <summary>A piece of music: a tempo, its chords bar by bar ("C | Am | F G"), and the tracks that play over them.</summary>
public sealed record Tune(float BeatsPerMinute, string Chords, IReadOnlyList<Track> Tracks)
{
    /// <summary>The seconds over which the loudness of music is judged.</summary>
    public const float LoudnessWindow = 3f;

    /// <summary>The share of its written length for which a note is held, so that it ends before the next begins.</summary>
    private const float HeldShare = 0.85f;

    private const float EchoBeats = 0.75f;

    /// <summary>The room is a little larger on the right, which is what makes it sound wide.</summary>
    private const float RoomSkew = 0.13f;

    /// <summary>The beats in a bar.</summary>
    public int BeatsInBar { get; init; } = 4;

    /// <summary>The share of a beat by which the note between two beats comes late.</summary>
    public float Swing { get; init; }

    /// <summary>How much of the room is heard.</summary>
    public float Reverb { get; init; } = 0.14f;

    /// <summary>The loudness of the whole, by default a little under that of the effects.</summary>
    public float Loudness { get; init; } = 0.065f;

    /// <summary>Whether the end runs on into the start.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The length.</summary>
    public float Seconds => BarCount * BeatsInBar * BeatSeconds;

    internal int BarCount => Notation.CountBars(Chords);

    private float BeatSeconds => 60f / BeatsPerMinute;

    private float TicksInBeat => Notation.TicksInBar / (float)BeatsInBar;

    /// <summary>Players lean on the first note of a bar and ease off the rest.</summary>
    internal static float StressOf(int tick) => tick % Notation.TicksInBar == 0 ? 1f : 0.85f;

    internal float TimeOf(int tick)
    {
        var beats = tick / TicksInBeat;
        return (beats + Swing * MathF.Abs(MathF.Sin(MathF.PI * beats))) * BeatSeconds;
    }

    internal float HoldOf(int ticks) => ticks / TicksInBeat * BeatSeconds * HeldShare;

    internal void Perform(Waveform waveform)
    {
        var chords = Notation.Bars(Chords);
        var row = new float[waveform.Frames];
        foreach (var track in Tracks)
        {
            Array.Clear(row);
            var tape = new Tape(row, Loops);
            track.PlayOn(tape, this, tick => Chord.Parse(chords.FindLast(chord => chord.Start <= tick).Symbol));
            if (track.Echo > 0f)
                tape.Echo(EchoBeats * BeatSeconds, track.Echo);

            var gain = track.Level / Levels.Loudness(row, LoudnessWindow);
            Levels.Add(waveform.Channels[0], row, gain * MathF.Sqrt(1f - track.Pan));
            Levels.Add(waveform.Channels[1], row, gain * MathF.Sqrt(1f + track.Pan));
        }

        for (var side = 0; side < waveform.Channels.Count; side++)
            new Tape(waveform.Channels[side], Loops).Reverberate(Reverb, 1f + side * RoomSkew).Tidy();
        Synth.SetLoudness(waveform, Loudness, LoudnessWindow);
    }
}
