/*
 * Builds one root object with separate music and effects sources as children, then adds both
 * installers and the click sound before the ProjectContext, which is returned.
 */
using Content.Sounds;
using Engine.Audio;
using Engine.Injection;
using Game.Root.Audio;
using Game.Root.Installers;

namespace Content.Templates;

/// <summary>The object that holds the project's container and its sound sources for the whole run.</summary>
public static class ProjectTemplate
{
    public static ProjectContext Build()
    {
        var project = new SceneObject("ProjectContext");
        var sources = new AudioSourcesHolder
        {
            BGAudioSource = project.AddChild("Music").Add(new SoundSource()),
            SFXAudioSource = project.AddChild("Effects").Add(new SoundSource()),
        };
        // The inner Add runs first, so the sources holder is on the object before the installer
        // that refers to it.
        project.Add(new RootInstaller { audioSourcesHolder = project.Add(sources) });
        project.Add(new StateMachineInstaller());
        project.Add(new ClickSound { Clip = Sfx.Click });
        return project.Add(new ProjectContext());
    }
}
