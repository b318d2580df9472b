using Content.Sounds;
using Engine.Audio;
using Engine.Effects;
using Game.Root.Audio;

namespace Content.Courses;

/// <summary>The thud and dust of a weight that comes down to its parent's level.</summary>
internal sealed class Slam(SoundSource source, Particles dust) : Component
{
    private const float Contact = 0.2f;

    private bool wasDown = true;

    protected override void OnPhysicsStep()
    {
        var isDown = Transform.LocalPosition.Y < Contact;
        if (isDown && !wasDown)
        {
            dust.Play();
            if (SceneAudioSourcesHolder.Instance is { IsAlive: true } audio)
                audio.PlaySFX(Sfx.Crusher, source);
        }
        wasDown = isDown;
    }
}
