using Engine.Effects;
using Engine.Physics;
using Engine.UI;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.MiniGames.Bots;

/// <summary>What the results of a mini game ask of its bots.</summary>
public interface IMiniGameBot : ISceneElement
{
    void OnLeaveLvl();
}

/// <summary>A mini game's bot: a course bot that starts and respawns on a spawn point rather than a checkpoint.</summary>
public abstract class MiniGameBotPlayer : SPPlayer, IMiniGameBot
{
    internal WorldLabel nickNameText = null!;
    internal Template<Particles>? leaveVFX;

    private readonly BotCoins collectedMoneyObjs = new();

    /// <summary>Raised when a respawn is complete and the bot can move again.</summary>
    public event Action? OnRespawn;

    public BotInputBase AiInput { get; private set; } = null!;

    protected override bool IsBot => true;

    public void Construct(BotInputBase input, string nickname, Template<Particles>? respawnVFX)
    {
        nickNameText.Text = nickname;
        AiInput = input;
        Construct(input, respawnVFX);
    }

    /// <summary>Puts the bot on its spawn point at once, with no effect, sound or event.</summary>
    public void SpawnRespawn() => SpawnAt(spawnPoint);

    public override void Respawn() => RespawnAt(spawnPoint, () => OnRespawn?.Invoke());

    public override void Stop()
    {
        base.Stop();
        AiInput.ChangeState(typeof(StopInputState));
    }

    /// <summary>Plays the leave effect where the bot stands, turned as its template is.</summary>
    public void OnLeaveLvl() => leaveVFX?.Spawn(PlayerTransform.Position);

    protected override void OnMovementChanged(MovementType movementType)
    {
        base.OnMovementChanged(movementType);
        AiInput.HandleNewMovementType(movementType);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!alive)
            return;

        TouchTagged(other);
        collectedMoneyObjs.Touch(other, audioHandler.SFXAudioSource);
    }
}
