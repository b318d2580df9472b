using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>The files of a folder on the disk, which must exist.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    // A folder opens for reading like a file, and that handle is what the system syncs.
    private const int ReadOnly = 0;

    /// <inheritdoc/>
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <inheritdoc/>
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <inheritdoc/>
    public void Write(string name, byte[] content) => Put(name, content, FileMode.Create);

    /// <inheritdoc/>
    public void Append(string name, byte[] content) => Put(name, content, FileMode.Append);

    /// <inheritdoc/>
    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    /// <inheritdoc/>
    public void Delete(string name) => File.Delete(PathOf(name));

    /// <inheritdoc/>
    public void SyncFolder()
    {
        // Windows writes a rename through to the disk itself and has no handle on a folder to sync.
        if (OperatingSystem.IsWindows())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Cannot open the folder to sync it (error {Marshal.GetLastPInvokeError()}).");
        var synced = fsync(handle);
        var error = Marshal.GetLastPInvokeError();
        // The sync has already told whether the names are on the disk; closing a read-only handle changes nothing there.
        _ = close(handle);
        if (synced < 0)
            throw new IOException($"Cannot sync the folder (error {error}).");
    }

    private void Put(string name, byte[] content, FileMode mode)
    {
        using var file = new FileStream(PathOf(name), mode, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
