using Engine.Animation;
using Key = (float At, Content.Characters.Stance Stance);

namespace Content.Characters;

/// <summary>Makes clips out of key stances, each at a phase from 0 to 1, or out of a function of the phase.</summary>
internal static class Choreography
{
    /// <summary>The seconds by which the head, the forearms and loose things trail the body.</summary>
    private const float Lag = 0.035f;

    /// <summary>1 would glide through the keys and 0 stop at each.</summary>
    private const float Flow = 0.75f;

    public static Clip Once(string name, float seconds, params Key[] keys) =>
        Record(name, seconds, loops: false, Path(keys));

    /// <summary>The stances on the way from a key at 0 to a key at 1.</summary>
    public static Func<float, Stance> Path(params Key[] keys)
    {
        // Padded once: a clip is sampled every frame for every runner.
        Key[] padded = [keys[0], .. keys, keys[^1]];
        return phase => Through(padded, phase);
    }

    /// <summary>A loop whose first key is at 0.</summary>
    public static Clip Loop(string name, float seconds, params Key[] keys) => Loop(name, seconds, Round(keys));

    public static Clip Loop(string name, float seconds, Func<float, Stance> stanceAt) =>
        Record(name, seconds, loops: true, stanceAt);

    /// <summary>A loop of two halves: the keys from 0 up to 0.5, then their mirror images.</summary>
    public static Clip Alternating(string name, float seconds, params Key[] half) =>
        Loop(name, seconds, [.. half, .. half.Select(key => (key.At + 0.5f, key.Stance.Mirrored()))]);

    /// <summary>A sine that swings so many times as the phase goes from 0 to 1, late by a share of a swing.</summary>
    public static float Wave(float phase, float swings = 1f, float late = 0f) =>
        MathF.Sin((phase * swings - late) * MathF.Tau);

    private static Func<float, Stance> Round(Key[] keys)
    {
        Key[] padded =
        [
            (keys[^1].At - 1f, keys[^1].Stance),
            .. keys,
            (1f, keys[0].Stance),
            (1f + keys[1].At, keys[1].Stance),
        ];
        return phase => Through(padded, phase);
    }

    private static Clip Record(string name, float seconds, bool loops, Func<float, Stance> stanceAt) =>
        new(
            name,
            Figure.Rig,
            seconds,
            (phase, pose) =>
            {
                var earlier = phase - Lag / seconds;
                Puppet.Pose(
                    stanceAt(phase),
                    stanceAt(loops ? Scalar.Repeat(earlier, 1f) : MathF.Max(0f, earlier)),
                    pose
                );
            }
        )
        {
            Loops = loops,
        };

    /// <summary>A cubic through the keys; the first and the last only give it its slope at the ends.</summary>
    private static Stance Through(Key[] keys, float phase)
    {
        var next = 2;
        while (next < keys.Length - 2 && keys[next].At < phase)
            next++;
        var (before, from, to, after) = (keys[next - 2], keys[next - 1], keys[next], keys[next + 1]);
        var (t, span) = (Scalar.InverseLerp(from.At, to.At, phase), to.At - from.At);
        return from
            .Stance.Plus(Change(from, to), Scalar.SmoothStep(t))
            .Plus(Change(before, to), Flow * span / (to.At - before.At) * t * (1f - t) * (1f - t))
            .Plus(Change(from, after), Flow * span / (after.At - from.At) * t * t * (t - 1f));

        static Stance Change(Key from, Key to) => to.Stance.Plus(from.Stance, -1f);
    }
}
