using Content.Art;
using Engine.Audio;

namespace Content.Courses;

/// <summary>A location while it is being laid.</summary>
internal sealed record Stretch(SceneObject Location, SceneObject Trigger, Palette Palette, SoundClip? Music)
{
    /// <summary>The space that the top of each piece takes up.</summary>
    public List<Bounds> Floors { get; } = [];

    public bool HasCheckpoint { get; set; }
}
