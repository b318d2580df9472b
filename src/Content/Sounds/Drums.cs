/*
 * Builds drum tracks from pattern strings. A method gives Track.Beat a noise, mostly from Foley,
 * with a pitch in hertz and the hits, then sets the level with At and, except for the kick, a
 * place with Panned. Levels are chosen against one another, so altering one shifts the balance of
 * the kit.
 */
using Engine.Audio.Synthesis;

namespace Content.Sounds;

/// <summary>The drum kit: each drum turns a pattern into a track at its usual level and place.</summary>
internal static class Drums
{
    /// <summary>
    /// A burst of noise with a shorter thump laid over it for body.
    /// </summary>
    private static readonly Instrument snare = Foley.Burst(0.14f) with { Overlay = (Foley.Thump(0.08f), 0.08f, 0.8f) };

    public static Track Kick(string hits) => Track.Beat(Foley.Thump(0.16f), 58f, hits).At(0.3f);

    public static Track Snare(string hits) => Track.Beat(snare, 2400f, hits).At(0.27f).Panned(-0.1f);

    public static Track Hat(string hits) => Track.Beat(Foley.Burst(0.05f), 8500f, hits).At(0.14f).Panned(0.35f);

    public static Track Shaker(string hits) =>
        Track.Beat(Foley.Whoosh(0.018f, 0.06f), 6500f, hits).At(0.12f).Panned(0.4f);

    public static Track Tom(string hits) => Track.Beat(Foley.Thump(0.25f), 110f, hits).At(0.28f).Panned(-0.3f);

    /// <summary>
    /// The caller picks the pitch, so blocks of different pitch can answer each other from the same
    /// place.
    /// </summary>
    public static Track Block(float hertz, string hits) =>
        Track.Beat(Foley.Knock(0.06f), hertz, hits).At(0.17f).Panned(-0.35f);

    public static Track Anvil(string hits) => Track.Beat(Foley.Clang(0.3f), 1175f, hits).At(0.2f).Panned(0.3f);

    public static Track Drip(string hits) =>
        Track.Beat(Foley.Bubble, 1175f, hits).At(0.15f).Panned(-0.5f).Echoing(0.4f);

    /// <summary>A cymbal at the head of every eighth bar.</summary>
    public static Track Crash() => Track.Beat(Foley.Burst(1.3f), 6000f, "x|.|.|.|.|.|.|.").At(0.14f).Panned(-0.25f);
}
