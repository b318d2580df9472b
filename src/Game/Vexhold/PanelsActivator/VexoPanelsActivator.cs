/*
 * Listens to the player between Init and Dispose and opens two pop-ups. Respawns in a row at one
 * checkpoint are counted, and from the third on the skip panel opens if a rewarded ad is ready. A
 * rating trigger is remembered until the player is on the ground, then marked as collected and
 * shown.
 */
using Game.Parkour.RateGame;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Data;
using Game.Root.UI;
using Game.Vexhold.Environment;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using Game.Vexhold.UI.SkipStage;

namespace Game.Vexhold.PanelsActivator;

/// <summary>Offers a skip to a player who keeps dying at one checkpoint, and asks for a rating where the course says.</summary>
public sealed class VexoPanelsActivator(
    TabsHandler tabsHandler,
    SettingsDataProxy settingsProxy,
    AdvManager advManager,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdPlayer player
) : ISceneDisposable
{
    private const int playerRespawnsToShow = 3;

    private RateGameTrigger? lastCollectedRateGameTr;
    private int lastPlayerCP;
    private int playerRespawnsCount;

    public void Init()
    {
        player.OnRespawned += OnPlayerRespawn;
        player.OnRateGameTrigger += OnPlayerEnterRateGameTrigger;
    }

    public void Dispose()
    {
        player.OnRespawned -= OnPlayerRespawn;
        player.OnRateGameTrigger -= OnPlayerEnterRateGameTrigger;
        player.OnGround -= HandleRateGameTrigger;
    }

    private void OnPlayerRespawn()
    {
        // The current respawn is included: three in a row at checkpoint 4 count 1, 2, 3, and one
        // at checkpoint 5 starts again from 1.
        if (player.CurrentCPID == lastPlayerCP)
            playerRespawnsCount++;
        else
            (playerRespawnsCount, lastPlayerCP) = (1, player.CurrentCPID);

        // The count is not reset here, so if no ad was ready at the third respawn, the fourth can
        // still make the offer.
        if (playerRespawnsCount >= playerRespawnsToShow && advManager.IsRewardedReady())
            tabsHandler.OpenPopUp<VexoSkipStageModel>();
    }

    private void OnPlayerEnterRateGameTrigger(RateGameTrigger trigger)
    {
        if (
            settingsProxy.IsGameRated.Value
            || !trigger.IsAlive
            || saveLoadHelper.VexholdSavingProxy.IsRateGameCollected(trigger.ID)
        )
            return;

        lastCollectedRateGameTr = trigger;
        if (player.IsGrounded)
            HandleRateGameTrigger();
        else
            player.OnGround += HandleRateGameTrigger;
    }

    private void HandleRateGameTrigger()
    {
        // Two triggers touched in one jump hook this handler twice. Each call removes one hook;
        // the first handles the later trigger, and the second finds the field null and returns.
        player.OnGround -= HandleRateGameTrigger;
        // Checked again because the trigger may have gone between the touch and the landing.
        if (lastCollectedRateGameTr is not { IsAlive: true } trigger)
            return;

        saveLoadHelper.VexholdSavingProxy.AddNewCollectedRateGame(trigger.ID);
        tabsHandler.OpenPopUp<RateGameModel>();
        lastCollectedRateGameTr = null;
    }
}
