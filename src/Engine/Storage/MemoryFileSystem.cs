using System.Collections.Concurrent;

namespace Engine.Storage;

/// <summary>Files that live in memory. Give the same one to a second world and it is a relaunch.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    /// <inheritdoc/>
    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    /// <inheritdoc/>
    public bool Exists(string name) => files.ContainsKey(name);

    /// <inheritdoc/>
    public void Write(string name, byte[] content) => files[name] = content;

    /// <inheritdoc/>
    public void Append(string name, byte[] content) =>
        files.AddOrUpdate(name, content, (_, before) => [.. before, .. content]);

    /// <inheritdoc/>
    public void Move(string name, string newName) =>
        files[newName] = files.TryRemove(name, out var content) ? content : throw new FileNotFoundException(null, name);

    /// <inheritdoc/>
    public void Delete(string name) => files.TryRemove(name, out _);

    /// <inheritdoc/>
    public void SyncFolder() { }
}
