/*
 * Measures each sound of the three sets for length, loudness and clean edges. The clips are
 * gathered once by reflection, and their names feed the theory, so a sound added as a public
 * property is tested without a change here.
 */
using Content.Sounds;
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Game.Tests.Sounds;

public sealed class SoundSetTests
{
    /// <summary>
    /// Keys look like "Music.GreenLight", and the test splits them at the dot to choose limits. The
    /// properties must be static, since they are read without an instance.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> clips = new[]
    {
        typeof(Sfx),
        typeof(Footsteps),
        typeof(Music),
    }
        .SelectMany(set => set.GetProperties())
        .ToDictionary(clip => $"{clip.DeclaringType!.Name}.{clip.Name}", clip => (SoundClip)clip.GetValue(null)!);

    public static TheoryData<string> Names => [.. clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_as_long_and_loud_as_its_kind_and_neither_clips_nor_clicks(string name)
    {
        var clip = clips[name];
        // The first matching arm wins, so GreenLight has to stand before the general music arm.
        // Other effects count as loops when their name ends in "Loop".
        var (shortest, longest, quietest, loudest, loops) = name.Split('.') switch
        {
            ["Music", "GreenLight"] => (4f, 6f, 0.1f, 0.15f, false),
            ["Music", _] => (25f, 45f, 0.055f, 0.075f, true),
            ["Footsteps", _] => (0.5f, 0.5f, 0.045f, 0.055f, true),
            _ => (0.1f, 3f, 0.045f, 0.2f, name.EndsWith("Loop")),
        };
        var window = name.StartsWith("Music") ? Tune.LoudnessWindow : Synth.EffectWindow;

        Assert.InRange(clip.Length, shortest, longest);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var row = Row(clip, channel);
            Assert.InRange(Levels.Peak(row), 0.1f, 0.9f);
            Assert.InRange(Levels.Loudness(row, window), quietest, loudest);
            // An average near zero means the wave is centred, with no constant offset.
            Assert.InRange(row.Average(), -0.001f, 0.001f);
            // A loop is judged at its seam. A sound played once must instead begin and end almost
            // silent, as a jump from or to silence is heard as a click.
            if (loops)
                AssertSeamless(row);
            else
                Assert.InRange(Levels.Peak([row[0], .. row[^20..]]), 0f, 0.002f);
        }
    }

    /// <summary>
    /// Samples of the channels are interleaved: in a stereo clip, frame 3 of channel 1 is at 3 * 2
    /// + 1 = 7. Dividing by 32767 brings them to about -1 to 1.
    /// </summary>
    private static float[] Row(SoundClip clip, int channel)
    {
        var samples = clip.Samples();
        var row = new float[samples.Length / clip.Channels];
        for (var i = 0; i < row.Length; i++)
            row[i] = samples[i * clip.Channels + channel] / (float)short.MaxValue;
        return row;
    }

    // The step over the seam is no steeper than those of the millisecond before it.
    private static void AssertSeamless(float[] row)
    {
        var end = row[^(Waveform.Rate / 1000)..];
        // Zip stops at the shorter sequence, so it pairs each sample with its successor. The small
        // constant below keeps a nearly flat ending from demanding a perfect match.
        var steepest = end.Zip(end[1..], (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(MathF.Abs(row[0] - row[^1]), 0f, 1.5f * steepest + 0.0005f);
    }
}
