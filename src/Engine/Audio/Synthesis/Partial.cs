namespace Engine.Audio.Synthesis;

/// <summary>One copy of an instrument's wave: an overtone of a bell, or a detuned twin that thickens a note.</summary>
/// <param name="Ratio">Its pitch over that of the note.</param>
/// <param name="Level">Its strength beside the others.</param>
/// <param name="Decay">The seconds in which it dies away, on top of the envelope.</param>
public readonly record struct Partial(float Ratio, float Level = 1f, float Decay = float.PositiveInfinity);
