using Engine.Effects;
using Engine.Physics;
using Game.Hub.Portals;
using Game.Hub.Saves;
using Game.Parkour.Inputs;
using Game.Parkour.Money;
using Game.Parkour.Runners;
using R3;

namespace Game.Hub.PlayerScripts;

/// <summary>The hub's runner: it picks up the day's coins and tells which portal it walked into.</summary>
public sealed class HubPlayer : CPPlayer
{
    private CompositeDisposable disposables = [];
    private HubSaveLoadHelper saveLoadHelper = null!;

    public event Action<PortalType>? OnEnterPortal;

    public void Construct(IParkourInput input, HubSaveLoadHelper saveLoadHelper, Template<Particles>? respawnVFX)
    {
        Construct(input, respawnVFX);
        disposables = [];
        this.saveLoadHelper = saveLoadHelper;
        disposables.Add(saveLoadHelper.SettingsProxy.SFXVolume.Subscribe(audioHandler.SetSFXVolume));
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        var touched = other.SceneObject;
        if (touched.Get<MoneyObject>() is { } coin)
            Collect(coin);
        else if (touched.Get<Portal>() is { } portal)
        {
            portal.Activate();
            OnEnterPortal?.Invoke(portal.PortalType);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        disposables.Dispose();
        OnEnterPortal = null;
    }

    private void Collect(MoneyObject coin)
    {
        // A coin that is already gone may still send its enter in the frame that hid it.
        if (!coin.SceneObject.IsActive)
            return;

        saveLoadHelper.PlayerWallet.GiveMoney(coin.MoneyAmount);
        saveLoadHelper.HubSavingProxy.AddNewCollectedMO(coin.GetID());
        coin.OnCollected(audioHandler.SFXAudioSource);
    }
}
