namespace Engine.Storage;

/// <summary>The files of one folder, by name. Any thread may call, and any call may fail with an exception.</summary>
public interface IFileSystem
{
    /// <summary>The whole of a file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Whether there is a file of this name.</summary>
    bool Exists(string name);

    /// <summary>Writes a whole file and returns once it is on the disk; a failure may leave part of it.</summary>
    void Write(string name, byte[] content);

    /// <summary>Adds to the end of a file, making it if need be, and returns once it is on the disk.</summary>
    void Append(string name, byte[] content);

    /// <summary>Renames a file, replacing any of the new name in one indivisible step.</summary>
    void Move(string name, string newName);

    /// <summary>Removes a file, if there is one.</summary>
    void Delete(string name);

    /// <summary>Puts the folder's list of names on the disk, so that the renames before it outlast a power cut.</summary>
    void SyncFolder();
}
