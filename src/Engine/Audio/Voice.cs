namespace Engine.Audio;

/// <summary>One playing of a clip as the game sees it. It runs on the frame clock, with or without a device.</summary>
internal sealed class Voice
{
    private SoundSource? source;
    private Earshot? earshot;
    private Vector3 point;
    private float volumeScale;
    private float pitchScale;

    public SoundClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; init; }

    public bool IsPlaying { get; set; }

    /// <summary>The number under which the mixer knows this playing; 0 until it has been told.</summary>
    public long Ticket { get; set; }

    public double Seconds { get; private set; }

    /// <summary>Where in the clip the mixer is to begin.</summary>
    public double Cue { get; private set; }

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The gains of the left and the right ear, before the listener's volume.</summary>
    public Vector2 Gains => Volume * (earshot is { } reach ? Listener.Hear(point, reach) : Vector2.One);

    public void Begin(SoundClip clip, SoundSource? owner, Vector3? at, float volume, float pitch)
    {
        (Clip, source, volumeScale, pitchScale) = (clip, owner, volume, pitch);
        (IsPlaying, Volume, Pitch) = (true, volume, pitch);
        CueAt(0);
        (earshot, point) = (at is null ? null : Earshot.Wide, at ?? default);
        FollowSource();
    }

    public void CueAt(double seconds) => (Ticket, Seconds, Cue) = (0, seconds, seconds);

    public void FollowSource()
    {
        if (source is not { IsRunning: true })
            return;

        Volume = source.Volume * volumeScale;
        Pitch = source.Pitch * pitchScale;
        Loops = source.Loops && !IsOneShot;
        earshot = source.Earshot;
        if (earshot is not null)
            point = source.Transform.Position;
    }

    public void Advance(float realSeconds)
    {
        Seconds += realSeconds * Pitch;
        if (Loops)
            Seconds %= Clip.Length;
        else if (Seconds >= Clip.Length)
            (IsPlaying, source) = (false, null);
    }
}
