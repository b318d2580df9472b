namespace Engine.Storage;

/// <summary>The files of one folder, by name. Any thread may call, and any call may fail with an exception.</summary>
public interface IFileSystem
{
    /// <summary>The whole of a file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Writes a whole file and returns once it is on the disk; a failure may leave part of it.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file, replacing any of the new name in one indivisible step.</summary>
    void Move(string name, string newName);
}
