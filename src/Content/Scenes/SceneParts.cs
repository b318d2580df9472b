using Content.Views;
using Engine.Audio;
using Engine.UI;
using Game.Root.Audio;

namespace Content.Levels;

/// <summary>What nearly every scene has.</summary>
public static class SceneParts
{
    public static SceneAudioSourcesHolder AddSceneAudio(this SceneObject root)
    {
        var audio = root.AddChild("SceneAudio");
        return audio.Add(new SceneAudioSourcesHolder { SFXSource = audio.Add(new SoundSource()) });
    }

    public static Canvas AddSceneCanvas(this SceneObject root) =>
        root.AddChild(Canvas.Create("Canvas", DrawLayers.Scene));
}
