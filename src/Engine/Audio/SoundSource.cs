namespace Engine.Audio;

/// <summary>Plays one clip, looping or not, and any number of one-shots over it. Sound ignores the time scale.</summary>
public sealed class SoundSource : Component
{
    private readonly Voice voice = new();

    /// <summary>What <see cref="Play"/> plays. Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Whether the clip starts over at its end.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether the clip starts whenever the source is switched on, as the hum of a machine does.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>The volume of the clip and of the one-shots, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    /// <summary>The speed of the clip and of the one-shots: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>How far the source carries from where it stands; unset, it is heard alike everywhere.</summary>
    public Earshot? Earshot { get; set; }

    /// <summary>Whether the clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice.IsPlaying;

    /// <summary>The seconds into the clip while it plays, otherwise 0. Setting it moves a clip that plays.</summary>
    public float ClipTime
    {
        get => IsPlaying ? (float)voice.Seconds : 0f;
        set
        {
            if (IsPlaying)
                World.Current.Sound.Seek(voice, value);
        }
    }

    /// <summary>Plays a clip once at a point of the world, with no source of its own.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 point, float volume = 1f) =>
        World.Current.Sound.PlayOnce(clip, volume, source: null, point);

    /// <summary>Plays a clip once, heard alike everywhere, with no source of its own.</summary>
    public static void PlayEverywhere(SoundClip? clip, float volume = 1f) =>
        World.Current.Sound.PlayOnce(clip, volume, source: null);

    /// <summary>Plays the clip from its start. With no clip, or on a source that is off, nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            World.Current.Sound.Start(voice, Clip, this);
    }

    /// <summary>Stops the clip. One-shots ring out, as they do when the source is switched off or destroyed.</summary>
    public void Stop()
    {
        if (IsPlaying)
            World.Current.Sound.Stop(voice);
    }

    /// <summary>Plays a clip once, over whatever else plays, at the source's volume times a scale.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1f)
    {
        if (IsRunning)
            World.Current.Sound.PlayOnce(clip, volumeScale, this);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Stop();
}
