using Engine.Audio;
using Engine.Physics;
using Game.Parkour.Money;

namespace Game.Parkour.Bots;

/// <summary>The coins that one bot has seemed to take. Each chimes once for it, and stays for the player.</summary>
public sealed class BotCoins
{
    private readonly HashSet<int> ids = [];

    public void Touch(Collider other, SoundSource source)
    {
        if (other.SceneObject.Get<MoneyObject>() is { } coin && ids.Add(coin.GetID()))
            coin.OnBotCollected(source);
    }
}
