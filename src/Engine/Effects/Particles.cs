using Engine.Rendering;

namespace Engine.Effects;

/// <summary>What becomes of an effect's object once it has stopped and its last particle has gone.</summary>
public enum EffectEnd
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>A particle effect of one or more styles that play together.</summary>
public sealed partial class Particles : Renderer
{
    private readonly Swarm[] swarms;
    private readonly bool hasStream;
    private RandomSource? random;
    private double clock;
    private bool isDue;
    private bool isStreaming;

    /// <summary>Makes an effect of the given styles.</summary>
    public Particles(params ReadOnlySpan<ParticleStyle> styles)
    {
        swarms = new Swarm[styles.Length];
        for (var i = 0; i < styles.Length; i++)
        {
            swarms[i] = new Swarm(styles[i]);
            hasStream |= styles[i].Rate > 0f;
        }
    }

    /// <summary>Whether it plays each time its object becomes active.</summary>
    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Whether a stream begins as if it had been running for a while.</summary>
    public bool StartsUnderWay { get; set; }

    /// <summary>What becomes of the object afterwards.</summary>
    public EffectEnd WhenDone { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The distance from the camera beyond which nothing is drawn and a harmless stream rests.</summary>
    public float MaxDistance { get; set; } = 70f;

    /// <summary>Whether it has been played, and is still emitting or has particles left.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The number of particles that it holds.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var swarm in swarms)
                count += swarm.Particles.Length;
            return count;
        }
    }

    /// <summary>Fires the bursts and starts the streams at the end of the frame, so the object may still be moved.</summary>
    public void Play()
    {
        isDue |= !isStreaming;
        IsPlaying = true;
    }

    /// <summary>Emits no more; the particles that there are live out their time.</summary>
    public void Stop() => isDue = isStreaming = false;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        if (!IsPlaying || !IsNear(list.View.Position))
            return;

        var place = Transform.DrawMatrix;
        foreach (var swarm in swarms)
            swarm.Draw(list, clock, place, Tint);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnActivation)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        IsPlaying = false;
        foreach (var swarm in swarms)
            swarm.Clear();
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        clock += Time.Delta;
        foreach (var swarm in swarms)
            swarm.DropDead(clock);
        if (isDue || isStreaming && Matters())
            Emit();
        if (!isStreaming && Count == 0)
            End();
    }

    private bool Matters() => Hits != default || Camera.Main is { } camera && IsNear(camera.Transform.Position);

    private bool IsNear(Vector3 eye) => Vector3.DistanceSquared(eye, Transform.Position) <= MaxDistance * MaxDistance;

    private void Emit()
    {
        var place = Transform.DrawMatrix;
        // Seeded by place and time, so that no two effects look alike and none draws on the world's numbers.
        random ??= new RandomSource((int)(Vector3.Dot(place.Translation, new(7919f, 131f, 613f)) + Time.FrameCount));
        foreach (var swarm in swarms)
        {
            if (isDue)
                swarm.Begin(clock, StartsUnderWay, place, random);
            swarm.Stream(clock, place, random);
        }
        (isDue, isStreaming) = (false, hasStream);
    }

    private void End()
    {
        IsPlaying = false;
        if (WhenDone == EffectEnd.Destroy)
            SceneObject.Destroy();
        else if (WhenDone == EffectEnd.Deactivate)
            SceneObject.IsActive = false;
    }
}
