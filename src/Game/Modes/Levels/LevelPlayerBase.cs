using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Inputs;
using Game.Parkour.Money;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using R3;

namespace Game.Modes.Levels;

/// <summary>The player's runner of a checkpoint level: it picks up coins and can be moved on by a paid skip.</summary>
public abstract class LevelPlayerBase : CPPlayer
{
    private CompositeDisposable disposables = [];

    protected ILevelSaves Saves { get; private set; } = null!;

    protected void ConstructLevel(IParkourInput input, ILevelSaves saveLoadHelper, Template<Particles>? respawnVFX)
    {
        Construct(input, respawnVFX);
        disposables = [];
        Saves = saveLoadHelper;
        disposables.Add(saveLoadHelper.SettingsProxy.SFXVolume.Subscribe(SetVolume));
    }

    /// <summary>Once past the finish there is nowhere to go back to.</summary>
    public override void Respawn()
    {
        if (!Finished)
            base.Respawn();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        OnLevelTrigger(other.SceneObject);
        if (other.SceneObject.Get<MoneyObject>() is { } coin)
            Collect(coin);
    }

    /// <summary>Runs before a coin is looked for.</summary>
    protected virtual void OnLevelTrigger(SceneObject touched) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        disposables.Dispose();
    }

    private void Collect(MoneyObject coin)
    {
        // A coin that is already gone may still send its enter in the frame that hid it.
        if (!coin.SceneObject.IsActive)
            return;

        Saves.PlayerWallet.GiveMoney(coin.MoneyAmount);
        Saves.AddNewCollectedMO(coin.GetID());
        coin.OnCollected(audioHandler.SFXAudioSource);
    }
}
