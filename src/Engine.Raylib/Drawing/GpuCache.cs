namespace Engine.Desktop;

/// <summary>What has been sent to the graphics card for some kind of asset. An entry that lies idle is released.</summary>
internal sealed class GpuCache<TAsset, TEntry>(int idleFrames, Func<TAsset, TEntry> create) : IDisposable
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

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            ReleaseUnusedSince(frame - idleFrames);
    }

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    private void ReleaseUnusedSince(long cutoff)
    {
        foreach (var (asset, (entry, lastUsed)) in entries)
        {
            if (lastUsed >= cutoff)
                continue;

            entry.Dispose();
            entries.Remove(asset);
        }
    }
}
