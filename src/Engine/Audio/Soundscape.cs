namespace Engine.Audio;

/// <summary>Everything that sounds in a world. It behaves the same whether or not a mixer makes it heard.</summary>
public sealed class Soundscape
{
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareOneShots = new();
    private readonly RandomSource variation = new(seed: 1);

    // A crowd playing one clip, such as twenty runners' steps, sounds like a crowd and not twenty times as loud.
    private const float CrowdGain = 1.5f;
    private readonly Dictionary<SoundClip, float> heardByClip = [];

    /// <summary>Raised whenever a clip starts.</summary>
    public event Action<PlayedSound>? Played;

    /// <summary>What turns the sounds into samples. With none, no clip is ever synthesised.</summary>
    public Mixer? Mixer
    {
        get;
        set
        {
            field?.StopAll();
            field = value;
            foreach (var voice in voices)
                voice.CueAt(voice.Seconds);
        }
    }

    internal float Volume { get; set; } = 1f;

    internal void PlayOnce(SoundClip? clip, float volume, SoundSource? source, Vector3? point = null)
    {
        // Kept until the pause is over, an effect would come long after its cause.
        if (clip is null || World.Current.IsPaused)
            return;

        var voice = spareOneShots.TryPop(out var spare) ? spare : new Voice { IsOneShot = true };
        var pitch = 1f + variation.Range(-clip.PitchVariation, clip.PitchVariation);
        voice.Begin(clip, source, point, MathF.Max(volume, 0f), pitch);
        Add(voice, source);
    }

    internal void Start(Voice voice, SoundClip clip, SoundSource source)
    {
        voice.Begin(clip, source, at: null, volume: 1f, pitch: 1f);
        Add(voice, source);
    }

    internal void Stop(Voice voice)
    {
        Mixer?.Stop(voice.Ticket);
        voice.IsPlaying = false;
        voices.Remove(voice);
    }

    internal void Seek(Voice voice, float seconds)
    {
        Mixer?.Stop(voice.Ticket);
        voice.CueAt(Math.Clamp(seconds, 0f, voice.Clip.Length));
    }

    /// <summary>Moves every sound on by the time that has passed since the last frame.</summary>
    internal void BeginFrame(float realSeconds, bool paused)
    {
        if (paused)
            return;

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.FollowSource();
            voice.Advance(realSeconds);
            if (voice.IsPlaying)
                continue;

            // The mixer runs a little behind and ends the sound by itself, unless it still takes it for a loop.
            Mixer?.Adjust(voice.Ticket, voice.Gains, voice.Pitch, loops: false);
            voices.RemoveAt(i);
            if (voice.IsOneShot)
                spareOneShots.Push(voice);
        }
    }

    /// <summary>Tells the mixer how things stand once the camera has its place.</summary>
    internal void EndFrame(bool paused)
    {
        Mixer?.SetMaster(Volume, paused);
        heardByClip.Clear();
        foreach (var voice in voices)
        {
            voice.FollowSource();
            var gains = voice.Gains;
            heardByClip[voice.Clip] = heardByClip.GetValueOrDefault(voice.Clip) + MathF.Max(gains.X, gains.Y);
        }
        if (Mixer is null)
            return;

        foreach (var voice in voices)
        {
            var gains = voice.Gains * MathF.Min(1f, CrowdGain / heardByClip[voice.Clip]);
            if (voice.Ticket == 0)
                voice.Ticket = Mixer.Start(voice.Clip, voice.Cue, gains, voice.Pitch, voice.Loops);
            else
                Mixer.Adjust(voice.Ticket, gains, voice.Pitch, voice.Loops);
        }
    }

    private void Add(Voice voice, SoundSource? source)
    {
        voices.Add(voice);
        Played?.Invoke(new(voice.Clip, source, voice.Volume, voice.Pitch, voice.Gains * Volume));
    }
}
