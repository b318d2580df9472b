/*
 * Defines the pitched instruments, built once when the class is initialised and then shared. Each
 * starts from a basic wave and a loudness envelope, and most add partials, a filter, vibrato or
 * the like. Envelope.Held serves the sustained voices, Envelope.Struck those that ring out, and
 * some voices spell out the envelope's four numbers themselves.
 */
using Engine.Audio.Synthesis;

namespace Content.Sounds;

/// <summary>The toy orchestra that plays the tunes and the jingles.</summary>
internal static class Band
{
    /// <summary>
    /// Partials are multiples of the note: at 440 Hz they sound at 440, 880, 1320 and 1760 Hz, each
    /// weaker than the last.
    /// </summary>
    public static Instrument Flute { get; } =
        new(Wave.Sine, Envelope.Held(attack: 0.025f, release: 0.09f))
        {
            Partials = [new(1f), new(2f, 0.3f), new(3f, 0.14f), new(4f, 0.08f, 0.2f)],
            Vibrato = (0.13f, 5.4f),
        };

    /// <summary>
    /// The partial at 1.004 beats against the first: 441.76 against 440 Hz, nearly two beats a
    /// second. The negative Bend starts below the note, where Foley.Thump starts above it.
    /// </summary>
    public static Instrument Brass { get; } =
        new(Wave.Saw, Envelope.Held(attack: 0.018f, release: 0.08f))
        {
            Partials = [new(1f), new(1.004f, 0.4f)],
            Filter = new(Pass.Low, 3.6f, 1f) { Sweep = -1.3f, SweepSeconds = 0.09f },
            Bend = (-0.4f, 0.05f),
            Vibrato = (0.09f, 5.6f),
        };

    public static Instrument Reed { get; } =
        new(Wave.Square, Envelope.Held(attack: 0.008f, release: 0.05f))
        {
            Filter = new(Pass.Low, 3.2f) { Sweep = 0.8f },
            Vibrato = (0.12f, 6f),
        };

    public static Instrument Organ { get; } =
        new(Wave.Triangle, Envelope.Held(attack: 0.015f))
        {
            Partials = [new(1f), new(2.004f, 0.5f), new(3f, 0.2f)],
            Vibrato = (0.1f, 6.5f),
        };

    /// <summary>
    /// Partials just under and over the note thicken it like several players; the slow attack makes
    /// short notes sound faint.
    /// </summary>
    public static Instrument Strings { get; } =
        new(Wave.Saw, Envelope.Held(attack: 0.18f, release: 0.45f))
        {
            Partials = [new(0.996f, 0.6f), new(1f), new(1.005f, 0.6f)],
            Filter = new(Pass.Low, 3.5f),
        };

    /// <summary>
    /// The overtones ring for 0.14 and 0.04 seconds against the note's 0.5, so the bright knock
    /// goes first and a pure tone remains.
    /// </summary>
    public static Instrument Marimba { get; } =
        new(Wave.Sine, Envelope.Struck(0.5f)) { Partials = [new(1f), new(4f, 0.45f, 0.14f), new(9.2f, 0.12f, 0.04f)] };

    public static Instrument MusicBox { get; } =
        new(Wave.Sine, Envelope.Struck(0.7f))
        {
            Partials = [new(1f), new(2f, 0.3f, 0.6f), new(3f, 0.15f, 0.3f), new(6.27f, 0.14f, 0.08f)],
        };

    public static Instrument Bell { get; } =
        new(Wave.Sine, Envelope.Struck(1.1f))
        {
            Partials = [new(1f), new(1.003f, 0.3f), new(2f, 0.25f, 1f), new(2.76f, 0.2f, 0.3f), new(5.4f, 0.1f, 0.15f)],
        };

    public static Instrument Keys { get; } =
        new(Wave.Sine, new(0.004f, 1.4f, 0.1f, 0.18f))
        {
            Partials = [new(1f), new(2f, 0.45f, 0.9f), new(3f, 0.2f, 0.4f), new(7f, 0.08f, 0.08f)],
            Tremolo = (0.2f, 4.5f),
        };

    public static Instrument Harp { get; } = new(Wave.Pluck, Envelope.Struck(0.6f)) { Filter = new(Pass.Low, 9f) };

    /// <summary>
    /// The third envelope number is the held level: at 0 a long note dies away, while RoundBass
    /// stays at 0.3.
    /// </summary>
    public static Instrument Guitar { get; } = new(Wave.Pluck, new(0.002f, 0.6f, 0f, 0.08f));

    public static Instrument RoundBass { get; } =
        new(Wave.Sine, new(0.006f, 0.7f, 0.3f, 0.06f))
        {
            Partials = [new(1f), new(2f, 0.7f, 1f), new(3f, 0.4f, 0.5f), new(4f, 0.25f, 0.25f)],
        };

    public static Instrument BuzzBass { get; } =
        new(Wave.Saw, new(0.004f, 0.35f, 0.45f, 0.04f))
        {
            Filter = new(Pass.Low, 4f, 1.3f) { Sweep = 1.8f, SweepSeconds = 0.14f },
        };
}
