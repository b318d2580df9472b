using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Inputs;
using Game.Parkour.Money;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Vexhold.Environment;
using Game.Vexhold.Saves;

namespace Game.Vexhold.PlayerScripts;

/// <summary>The main mode's runner. It does not respawn by itself: the interstitial rules bring it back.</summary>
public sealed class VexholdPlayer : CPPlayer
{
    private VexholdSaveLoadHelper saveLoadHelper = null!;
    private VexholdSceneReferences? sceneReferences;

    public event Action<SkinPackTrigger>? OnSkinPackTrigger;
    public event Action<RateGameTrigger>? OnRateGameTrigger;

    protected override bool RespawnsByItself => false;

    public void Construct(
        IParkourInput input,
        VexholdSaveLoadHelper saveLoadHelper,
        Template<Particles>? respawnVFX,
        VexholdSceneReferences? sceneReferences = null
    )
    {
        Construct(input, respawnVFX);
        this.saveLoadHelper = saveLoadHelper;
        this.sceneReferences = sceneReferences;
    }

    /// <summary>Also makes the checkpoint's location current, or a skip past a location's end leaves it dark.</summary>
    public override void OnCpSkiped(CheckPoint newCp)
    {
        if (sceneReferences?.LocationIdOf(newCp) is { } locationId)
            saveLoadHelper.ParkourPlSavingProxy.CurrentLocationId.Value = locationId;
        base.OnCpSkiped(newCp);
    }

    /// <summary>Once past the finish there is nowhere to go back to.</summary>
    public override void Respawn()
    {
        if (!Finished)
            base.Respawn();
    }

    public void ShowWinAnim() => visualHandler.HandleNewMovement(Game.Root.Runners.MovementType.Win);

    protected override void OnTriggerEntered(Collider other)
    {
        var touched = other.SceneObject;
        if (touched.Get<LocationTrigger>() is { } location)
            saveLoadHelper.ParkourPlSavingProxy.CurrentLocationId.Value = location.Id;
        else if (touched.Get<MoneyObject>() is { } coin)
            Collect(coin);
        else if (touched.Get<SkinPackTrigger>() is { } pack)
            OnSkinPackTrigger?.Invoke(pack);

        if (touched.Get<RateGameTrigger>() is { } rating)
            OnRateGameTrigger?.Invoke(rating);
        base.OnTriggerEntered(other);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnSkinPackTrigger = null;
        OnRateGameTrigger = null;
    }

    private void Collect(MoneyObject coin)
    {
        // A coin that is already gone may still send its enter in the frame that hid it.
        if (!coin.SceneObject.IsActive)
            return;

        saveLoadHelper.PlayerWallet.GiveMoney(coin.MoneyAmount);
        saveLoadHelper.VexholdSavingProxy.AddNewCollectedMO(coin.GetID());
        coin.OnCollected(audioHandler.SFXAudioSource);
    }
}
