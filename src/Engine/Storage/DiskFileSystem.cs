namespace Engine.Storage;

/// <summary>The files of a folder on the disk, which must exist.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    /// <inheritdoc/>
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <inheritdoc/>
    public void Write(string name, byte[] content)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <inheritdoc/>
    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    private string PathOf(string name) => Path.Combine(folder, name);
}
