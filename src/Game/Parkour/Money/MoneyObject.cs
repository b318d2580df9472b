using Engine.Audio;
using Engine.Effects;

namespace Game.Parkour.Money;

/// <summary>A coin on a course.</summary>
public sealed class MoneyObject : Component
{
    internal SoundClip? collectAudioClip;

    public int MoneyAmount { get; init; } = 1;

    public required Template<Particles> DestroyVFX { get; init; }

    /// <summary>The number that records keep for this coin: its place among the holder's children.</summary>
    public int GetID() => Transform.SiblingIndex;

    public void OnCollected()
    {
        DestroyVFX.Spawn(Transform.Position);
        SceneObject.IsActive = false;
    }

    public void OnCollected(SoundSource source)
    {
        OnCollected();
        source.PlayOnce(collectAudioClip);
    }

    /// <summary>A bot only seems to take the coin, which stays for the player.</summary>
    public void OnBotCollected(SoundSource source)
    {
        source.PlayOnce(collectAudioClip);
        DestroyVFX.Spawn(Transform.Position);
    }
}
