namespace Playtest;

/// <summary>A group of the gallery's pictures. Each class that implements this is found and shown in a fresh, empty world.</summary>
internal interface IExhibit
{
    /// <summary>Picks the exhibit on the command line, and starts the names of its pictures.</summary>
    string Name { get; }

    void Show(Photographer photographer);
}
