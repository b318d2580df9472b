/*
 * Plays sounds through a mixer in a headless host and judges them by the samples that come out.
 * xUnit makes a new instance for each test, and the constructor hooks a render onto the end of the
 * host's frames, which appends the left channel to heard. The tests change the source, let the
 * host run and read levels, peaks or counts from heard.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Mixer mixer = new();
    private readonly Vector2[] block = new Vector2[Waveform.Rate / 60];
    /// <summary>
    /// Room for four seconds, so that the list does not grow, and so allocate, while the crowd test
    /// fills its three.
    /// </summary>
    private readonly List<float> heard = new(capacity: 4 * Waveform.Rate);
    private readonly SoundSource source;

    public MixerTests()
    {
        host.World.Sound.Mixer = mixer;
        host.FrameEnded += () =>
        {
            mixer.Render(block);
            foreach (var frame in block)
                heard.Add(frame.X);
        };
        source = new SceneObject("Source").Spawn().Add(new SoundSource { Clip = Level(0.5f), Loops = true });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Starting_muting_pausing_seeking_and_stopping_never_click()
    {
        source.Play();
        Assert.Equal(0.5f, LevelAfterAWhile(), 0.001f);
        source.Volume = 0.5f;
        Assert.Equal(0.25f, LevelAfterAWhile(), 0.001f);
        Listener.Volume = 0f;
        Assert.Equal(0f, LevelAfterAWhile());
        Listener.Volume = 1f;
        // The pause starts before any frame runs at the restored volume, so the level has to stay
        // at 0.
        using (host.World.Pause())
            Assert.Equal(0f, LevelAfterAWhile());
        source.ClipTime = 0.05f;
        Assert.Equal(0.25f, LevelAfterAWhile(), 0.001f);
        source.Stop();
        Assert.Equal(0f, LevelAfterAWhile());

        // The prepended 0 compares the first sample with silence. A bare jump from 0 to 0.5 would
        // be a hundred times over the limit.
        Assert.InRange(heard.Zip(heard.Prepend(0f), (now, before) => MathF.Abs(now - before)).Max(), 0f, 0.005f);
    }

    [Fact]
    public void A_one_shot_rings_out_whole_at_its_pitch_after_its_source_is_gone()
    {
        source.Pitch = 2f;
        source.PlayOnce(Level(0.5f));
        // Destroyed before a frame has run, so all of the sound is heard without its source: 0.1 s
        // at pitch 2 lasts 0.05 s.
        source.SceneObject.Destroy();

        host.Run(0.5f);

        Assert.Equal(Waveform.FramesIn(0.05), heard.Count(sample => sample > 0.4f));
    }

    [Fact]
    public void A_crowd_of_sounds_stays_under_full_scale_spares_the_loop_and_allocates_nothing()
    {
        var clip = Level(0.3f);
        source.Play();
        // A first crowd warms everything up, so that only the second one is measured.
        Crowd();
        host.Sounds.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Crowd();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Simply added up, 200 sounds at 0.3 would reach 60. At the end only the loop's 0.5 is
        // left.
        Assert.InRange(heard.Max(), 0.8f, 0.995f);
        Assert.Equal(0.5f, heard[^1], 0.01f);

        void Crowd()
        {
            for (var i = 0; i < 200; i++)
                source.PlayOnce(clip);
            host.Run(1.5f);
        }
    }

    [Fact]
    public void Many_sources_of_one_clip_sound_like_a_crowd_and_not_like_the_sum_of_them()
    {
        var steps = Level(0.1f);
        var runners = Enumerable
            .Range(0, 20)
            .Select(i => new SceneObject($"Runner {i}").Spawn().Add(new SoundSource { Clip = steps, Loops = true }))
            .ToList();

        runners.ForEach(runner => runner.Play());
        Assert.Equal(0.15f, LevelAfterAWhile(), 0.001f);
        runners.Skip(1).ToList().ForEach(runner => runner.Stop());
        Assert.Equal(0.1f, LevelAfterAWhile(), 0.001f);
    }

    /// <summary>A steady level, which shows every gain and every click as it is.</summary>
    private static SoundClip Level(float level)
    {
        var clip = new SoundClip("Level", 0.1f, waveform => Array.Fill(waveform.Channels[0], level));
        clip.Samples();
        return clip;
    }

    private float LevelAfterAWhile()
    {
        // Long enough for a gain change to settle, and for the 0.1 s clip to wrap round twice.
        host.Run(0.25f);
        return heard[^1];
    }
}
