/*
 * Pairs a clip, which may be null, with its volume.
 */
using Engine.Audio;

namespace Game.Root.Audio;

public sealed record AudioData(SoundClip? Clip, float Volume = 1f);
