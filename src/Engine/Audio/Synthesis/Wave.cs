namespace Engine.Audio.Synthesis;

/// <summary>The raw sound that an instrument starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise: only a filter gives it a pitch.</summary>
    Noise,

    /// <summary>A plucked string, which keeps the pitch that it starts with.</summary>
    Pluck,
}
