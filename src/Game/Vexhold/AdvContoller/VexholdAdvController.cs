/*
 * Listens to the player, the save record and the pack offers, and decides whether each event leads
 * to an interstitial. A shared counter of ads to hold back links these paths: a pack trigger or a
 * stage skip raises it, a death or a suppressed ad lowers it. A death with nothing held back
 * delays the respawn until the ad closes or fails. Init must be called once the player exists and
 * the saves are loaded, and Dispose undoes its subscriptions.
 */
using Engine.Physics;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;
using Game.Vexhold.Environment;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using R3;

namespace Game.Vexhold.AdvController;

/// <summary>When to show an interstitial: after a death, at a checkpoint, and when a pack offer closes.</summary>
public sealed class VexholdAdvController(
    VexholdPlayer player,
    VexholdSceneReferences sceneReferences,
    VexholdSaveLoadHelper saveLoadHelper,
    ScreenModel? twoTimedSkinsSelectModel,
    ScreenModel? singleSkinSelectModel,
    AdvManager advManager
) : ISceneDisposable
{
    private const float TriggerSearchRadius = 8f;

    private readonly LayerMask overlapForSkinTrLayer = LayerMask.Of(Layers.Default);
    private CompositeDisposable? subscriptions;
    /// <summary>
    /// How many ads are still to be held back. A death uses up one, while any other occasion clears
    /// the whole count.
    /// </summary>
    private int interstitialIgnors;

    public void Init()
    {
        subscriptions = [];
        player.OnSkinPackTrigger += OnPlSkinPack;
        player.OnLoose += OnPlayerDied;
        player.OnNewCheckpoin += OnPlayerCP;
        sceneReferences.OnAppFocus += HandleAppFocus;
        twoTimedSkinsSelectModel?.CloseEvent += OnTwoSelectClose;
        singleSkinSelectModel?.CloseEvent += OnSingleSelectClose;
        var record = saveLoadHelper.VexholdSavingProxy;
        // Skip(1) ignores the value already in the record, so the outfit worn on loading brings no
        // ad.
        subscriptions.Add(record.EquipedSkinPack.Skip(1).Subscribe(_ => ShowInterstitial()));
        // A skipped stage makes sure that at least one ad is held back without adding to a count
        // already there: 0 becomes 1, and 2 stays 2.
        subscriptions.Add(
            record.SkipsAmount.Skip(1).Subscribe(_ => interstitialIgnors = Math.Max(interstitialIgnors, 1))
        );
    }

    public void Dispose()
    {
        player.OnSkinPackTrigger -= OnPlSkinPack;
        player.OnLoose -= OnPlayerDied;
        player.OnNewCheckpoin -= OnPlayerCP;
        sceneReferences.OnAppFocus -= HandleAppFocus;
        twoTimedSkinsSelectModel?.CloseEvent -= OnTwoSelectClose;
        singleSkinSelectModel?.CloseEvent -= OnSingleSelectClose;
        // A death may still be waiting for its ad when the scene goes, so its handlers are removed
        // here too.
        advManager.OnInterClosed -= RespawnPlayer;
        advManager.OnInterFailed -= RespawnPlayer;
        subscriptions?.Dispose();
    }

    private void OnPlSkinPack(SkinPackTrigger trigger) => interstitialIgnors++;

    private void OnPlayerDied()
    {
        // With an ad held back, the player respawns at once and the count drops by one.
        if (interstitialIgnors > 0)
        {
            interstitialIgnors--;
            RespawnPlayer();
            return;
        }

        // Attached before the ad is requested, so an immediate failure still respawns the player.
        advManager.OnInterClosed += RespawnPlayer;
        advManager.OnInterFailed += RespawnPlayer;
        ShowInterstitial();
    }

    /// <summary>Only a runner that is still dead: one revived meanwhile, by a key or a skip, is not put back.</summary>
    private void RespawnPlayer()
    {
        // Whichever event comes first detaches both, so one death leads to one respawn.
        advManager.OnInterClosed -= RespawnPlayer;
        advManager.OnInterFailed -= RespawnPlayer;
        if (!player.Alive)
            player.Respawn();
    }

    private void ShowInterstitial()
    {
        // With a count of 2 no ad is shown and the count falls to 0, not to 1.
        if (interstitialIgnors <= 0)
            advManager.ShowInterstitial();
        else
            interstitialIgnors = 0;
    }

    /// <summary>No ad where a pack or a rating is about to be offered.</summary>
    private void OnPlayerCP(int id)
    {
        var around = Shape.Sphere(player.PlayerTransform.Position, TriggerSearchRadius);
        if (!Overlap.Any(around, overlapForSkinTrLayer, IsOfferTrigger))
            ShowInterstitial();
    }

    private static bool IsOfferTrigger(Collider collider) =>
        collider.SceneObject.Get<SkinPackTrigger>() is not null
        || collider.SceneObject.Get<RateGameTrigger>() is not null;

    private void OnTwoSelectClose(Action? callback) => ShowInterstitial();

    private void OnSingleSelectClose(Action? callback) => ShowInterstitial();

    private void HandleAppFocus(bool hasFocus) { }
}
