using Engine.Audio.Synthesis;

namespace Content.Sounds;

/// <summary>The noises from which effects and drums are put together. Times are in seconds.</summary>
internal static class Foley
{
    public static Instrument Bubble { get; } = new(Wave.Sine, Envelope.Struck(0.07f)) { Bend = (-12f, 0.07f) };

    /// <summary>Something soft and heavy: a low note that drops into place.</summary>
    public static Instrument Thump(float ring) =>
        new(Wave.Sine, Envelope.Struck(ring)) { Partials = [new(1f), new(2f, 0.3f, ring)], Bend = (17f, 0.06f) };

    /// <summary>Wood.</summary>
    public static Instrument Knock(float ring) =>
        new(Wave.Sine, Envelope.Struck(ring))
        {
            Partials = [new(1f), new(1.58f, 0.5f, ring), new(2.71f, 0.4f, ring / 2f), new(4.3f, 0.2f, ring / 4f)],
        };

    /// <summary>Metal or, high up, glass: overtones that belong to no chord.</summary>
    public static Instrument Clang(float ring) =>
        new(Wave.Sine, Envelope.Struck(ring))
        {
            Partials =
            [
                new(1f),
                new(1.47f, 0.7f, ring * 2f),
                new(2.09f, 0.6f, ring * 1.5f),
                new(2.56f, 0.5f, ring),
                new(3.83f, 0.35f, ring / 2f),
                new(5.12f, 0.25f, ring / 3f),
            ],
        };

    /// <summary>Grit: noise around the pitch that starts at once.</summary>
    public static Instrument Burst(float ring) =>
        new(Wave.Noise, Envelope.Struck(ring)) { Filter = new(Pass.Band, Resonance: 1.1f) };

    /// <summary>Air: noise that swells, fades, and travels by so many semitones while it is held.</summary>
    public static Instrument Whoosh(float swell, float fade, float glide = 0f) =>
        new(Wave.Noise, new(swell, fade, 0f, fade)) { Filter = new(Pass.Band, Resonance: 2f), Glide = glide };

    /// <summary>Masonry on the move: shuddering noise below the pitch.</summary>
    public static Instrument Roar(float swell, float fade) =>
        new(Wave.Noise, new(swell, fade * 2f, 0f, fade))
        {
            Filter = new(Pass.Low, Resonance: 1.2f),
            Tremolo = (0.5f, 11f),
        };

    /// <summary>A slide whistle that travels by so many semitones while it is held.</summary>
    public static Instrument Slide(float glide) => new(Wave.Triangle, Envelope.Held(0.006f, 0.05f)) { Glide = glide };

    /// <summary>A ratchet or a creaking hinge: a buzz chopped so many times a second.</summary>
    public static Instrument Ratchet(float teethPerSecond, float glide) =>
        new(Wave.Saw, Envelope.Held(0.03f))
        {
            Filter = new(Pass.Band, 5f, 2.5f),
            Tremolo = (1f, teethPerSecond),
            Glide = glide,
        };
}
