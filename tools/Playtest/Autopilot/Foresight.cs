using Content.Courses;
using Engine.Physics;

namespace Playtest;

/// <summary>
/// Watches the machines of the way ahead go once round, and from that tells where each will be a moment from now:
/// what a player learns by standing and looking.
/// </summary>
internal sealed class Foresight
{
    private readonly Dictionary<Mechanism, List<(double Time, Shape Shape)>> seen = [];

    /// <summary>Notes where each machine is now, and forgets what was seen longer ago than one round and a bit.</summary>
    public void Watch(IEnumerable<Mechanism> mechanisms, double now)
    {
        foreach (var mechanism in mechanisms)
            Watch(mechanism, now);
    }

    /// <summary>Notes where one machine is now, once a frame however often it is looked at.</summary>
    public void Watch(Mechanism mechanism, double now)
    {
        if (!seen.TryGetValue(mechanism, out var samples))
            seen[mechanism] = samples = [];
        if (samples.Count > 0 && samples[^1].Time >= now)
            return;
        samples.Add((now, mechanism.Shape));
        var stale = 0;
        while (samples[stale].Time < now - mechanism.Period - 0.5)
            stale++;
        samples.RemoveRange(0, stale);
    }

    public void Forget() => seen.Clear();

    /// <summary>Whether a machine has been watched for a whole round.</summary>
    public bool Knows(Mechanism mechanism, double now) =>
        seen.TryGetValue(mechanism, out var samples) && samples[0].Time <= now - mechanism.Period;

    /// <summary>Where a machine will be at a time to come, from where it was one or more rounds before that.</summary>
    public Shape At(Mechanism mechanism, double now, double time)
    {
        var samples = seen[mechanism];
        var rounds = Math.Ceiling((time - now) / mechanism.Period);
        var then = time - rounds * mechanism.Period;
        var index = samples.BinarySearch((then, default), Earlier);
        index = Math.Clamp(index < 0 ? ~index : index, 0, samples.Count - 1);
        return samples[index].Shape;
    }

    private static readonly Comparer<(double Time, Shape Shape)> Earlier = Comparer<(double Time, Shape Shape)>.Create(
        (a, b) => a.Time.CompareTo(b.Time)
    );
}
