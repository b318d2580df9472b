namespace Engine.Audio;

/// <summary>A clip as it started to play.</summary>
/// <param name="Clip">What was played.</param>
/// <param name="Source">What played it, if it had a source.</param>
/// <param name="Volume">The source's volume times the one-shot's scale.</param>
/// <param name="Pitch">The source's pitch times the clip's variation.</param>
/// <param name="Heard">What reached the left ear (x) and the right one (y) after distance and the listener's volume.</param>
public readonly record struct PlayedSound(
    SoundClip Clip,
    SoundSource? Source,
    float Volume,
    float Pitch,
    Vector2 Heard
);
