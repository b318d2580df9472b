using Engine.Effects;
using Engine.Physics;
using Engine.UI;
using Game.Parkour.Bots.Input;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots;

/// <summary>A racer on a checkpoint course that passes for another player.</summary>
public class BotPlayer : CPPlayer
{
    internal WorldLabel nickNameText = null!;

    private readonly BotCoins collectedMoneyObjs = new();
    private BotInput aiInput = null!;

    /// <summary>Raised when a respawn is complete and the bot can move again.</summary>
    public event Action? OnRespawn;

    public BotInput AiInput => aiInput;

    protected override bool IsBot => true;

    public void Construct(BotInput input, string nickname, Template<Particles>? respawnVFX)
    {
        SetNewNickname(nickname);
        aiInput = input;
        Construct(input, respawnVFX);
    }

    public void SetNewNickname(string nickname) => nickNameText.Text = nickname;

    /// <summary>Puts the bot on its checkpoint at once, with no effect, sound or event.</summary>
    public virtual void SpawnRespawn() => SpawnAt(currentCheckPoint);

    public override void Respawn() => RespawnAt(currentCheckPoint, () => OnRespawn?.Invoke());

    public override void Stop()
    {
        base.Stop();
        aiInput.ChangeState(typeof(StopInputState));
    }

    protected override void OnMovementChanged(MovementType movementType)
    {
        base.OnMovementChanged(movementType);
        aiInput.HandleNewMovementType(movementType);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!alive)
            return;

        if (other.SceneObject.Get<CheckPoint>() is not { } checkPoint)
            TouchTagged(other);
        else if (TryAdvanceTo(checkPoint))
        {
            checkPoint.BotActivate(audioHandler.SFXAudioSource);
            OnNewCPReached(checkPoint.Id);
        }
        collectedMoneyObjs.Touch(other, audioHandler.SFXAudioSource);
    }
}
