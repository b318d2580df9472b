/*
 * Checks the clock of a sound source, when it stops, and the gain that reaches each ear. No mixer
 * is attached, so the tests read the source itself or host.Sounds, which lists the sounds that
 * were started with their pitch, volume and heard gains. Clips from the Clip helper count in
 * clipsMade how often their waveform is filled.
 */
using Engine.Audio;
using Engine.Rendering;

namespace Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SoundSource source;
    private int clipsMade;

    public SoundSourceTests() => source = new SceneObject("Source").Spawn().Add(new SoundSource());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_runs_on_real_time_at_its_pitch_and_is_never_made_without_a_mixer()
    {
        (source.Clip, source.Pitch, Time.Scale) = (Clip(2f), 2f, 0f);
        source.Play();

        // The time scale is 0, yet 0.5 s at pitch 2 moves the clip on by 1 s. The pause adds
        // nothing, and a further 0.55 s makes 2.1 s, past the end at 2 s.
        host.Run(0.5f);
        Assert.Equal(1f, source.ClipTime, 0.001f);
        using (host.World.Pause())
            host.Run(3f);
        Assert.Equal(1f, source.ClipTime, 0.001f);
        host.Run(0.55f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, clipsMade);
    }

    [Fact]
    public void A_loop_resumes_where_it_is_put_and_outlasts_one_shots_but_not_a_new_clip()
    {
        (source.Clip, source.Loops) = (Clip(2f), true);
        source.Play();
        source.ClipTime = 1.5f;
        source.PlayOnce(Clip(0.1f));

        // From 1.5 s, one second more makes 2.5 s, which wraps round the 2 s clip to 0.5 s. The
        // one-shot ends on the way.
        host.Run(1f);
        Assert.Equal(0.5f, source.ClipTime, 0.001f);

        source.Clip = Clip(1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_that_is_switched_off_stops_and_plays_nothing()
    {
        (source.Clip, source.Loops) = (Clip(1f), true);
        source.Play();

        source.SceneObject.IsActive = false;
        source.Play();
        source.PlayOnce(source.Clip);

        Assert.False(source.IsPlaying);
        // The one sound comes from the Play before the switch-off; the two calls after it add
        // none.
        Assert.Single(host.Sounds);
    }

    /// <summary>
    /// Turned by 90 degrees the camera looks along +x, so -z is on its right. The shares given here
    /// are scaled by 0.8 times the listener's 0.5: a share of 0.3 is heard as 0.12.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1f, 1f)]
    [InlineData(0, -10, 0.3f, 1f)]
    [InlineData(0, 10, 1f, 0.3f)]
    [InlineData(55, 0, 0.25f, 0.25f)]
    [InlineData(-200, 0, 0f, 0f)]
    public void A_camera_that_faces_along_x_hears_by_distance_and_side(float x, float z, float left, float right)
    {
        new SceneObject("Camera") { Transform = { EulerAngles = new(0, 90, 0) } }
            .Spawn()
            .Add(new Camera());
        Listener.Volume = 0.5f;

        SoundSource.PlayAt(Clip(1f), new(x, 0, z), volume: 0.8f);

        Assert.Equal(left * 0.4f, host.Sounds[0].Heard.X, 0.001f);
        Assert.Equal(right * 0.4f, host.Sounds[0].Heard.Y, 0.001f);
    }

    [Fact]
    public void One_shots_vary_in_pitch_without_drawing_on_the_worlds_numbers()
    {
        var clip = new SoundClip("Varied", 1f, _ => { }) { PitchVariation = 0.1f };
        source.Volume = 0.8f;

        for (var i = 0; i < 10; i++)
            source.PlayOnce(clip, 0.5f);

        Assert.All(host.Sounds, sound => Assert.Equal(0.4f, sound.Volume));
        Assert.All(host.Sounds, sound => Assert.InRange(sound.Pitch, 0.9f, 1.1f));
        Assert.Equal(10, host.Sounds.DistinctBy(sound => sound.Pitch).Count());
        // The world's first number still equals that of a new source with the same seed only if no
        // pitch was drawn from it.
        Assert.Equal(new RandomSource(new WorldOptions().Seed).Value(), World.Rng.Value());
    }

    private SoundClip Clip(float seconds) => new("Clip", seconds, _ => clipsMade++);
}
