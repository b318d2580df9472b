namespace Engine.Desktop;

/// <summary>What has been sent to the graphics card for some kind of asset. An entry that lies idle is released, unless it is kept.</summary>
internal sealed class GpuCache<TAsset, TEntry>(
    int idleFrames,
    Func<TAsset, TEntry> create,
    Func<TAsset, bool>? isKept = null
) : IDisposable
    where TAsset : notnull
    where TEntry : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TAsset, (TEntry Entry, long LastUsed)> entries = [];
    private long frame;

    public int Count => entries.Count;

    public bool Contains(TAsset asset) => entries.ContainsKey(asset);

    public TEntry this[TAsset asset]
    {
        get
        {
            var entry = entries.TryGetValue(asset, out var known) ? known.Entry : create(asset);
            entries[asset] = (entry, frame);
            return entry;
        }
    }

    /// <summary>The entry for an asset that has been sent, without sending it.</summary>
    public bool TryPeek(TAsset asset, out TEntry entry)
    {
        var isSent = entries.TryGetValue(asset, out var known);
        entry = known.Entry;
        return isSent;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            ReleaseUnusedSince(frame - idleFrames, isKept);
    }

    public void Dispose() => ReleaseUnusedSince(long.MaxValue, keeps: null);

    private void ReleaseUnusedSince(long cutoff, Func<TAsset, bool>? keeps)
    {
        foreach (var (asset, (entry, lastUsed)) in entries)
        {
            if (lastUsed >= cutoff || keeps?.Invoke(asset) == true)
                continue;

            entry.Dispose();
            entries.Remove(asset);
        }
    }
}
