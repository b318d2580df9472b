/*
 * Reads a finished run's figures from the save proxies and the scene and raises them as events,
 * which the view model turns into text and bar fractions. UpdateStats raises the four figures and
 * then the stars. The events aren't replayed, so listeners have to be subscribed before the call.
 */
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;

namespace Game.Vexhold.UI.ResultPanel;

/// <summary>The figures of a finished run, with up to three stars, and the way into the next run.</summary>
public sealed class VexoResultPanelModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdSceneReferences sceneReferences
) : ScreenModel
{
    /// <summary>
    /// Seconds come first, then minutes.
    /// </summary>
    public event Action<int, int>? NewTimeEvent;
    public event Action<int>? NewCollectedSkinsAmountEvent;
    public event Action<int>? NewCollectedCoinsAmountEvent;
    public event Action<int>? NewSkipsAmountEvent;
    public event Action<int>? NewStarsAmountEvent;

    public int AllSkinsCount => sceneReferences.LevelSettings.AllSkinsCount;
    public int AllCoinsCount => sceneReferences.MoneyObjsHolder.MoneyObjsCount;
    /// <summary>
    /// Only the second number of the skips text, which reads 2/0 after two skips. CountStars
    /// compares with its own literal zero, so change both together.
    /// </summary>
    public int MaxSkipsCount => 0;

    private VexholdSavingProxy Record => saveLoadHelper.VexholdSavingProxy;

    public void UpdateStats()
    {
        NewTimeEvent?.Invoke(Record.SpendedSeconds.Value, Record.SpendedMinutes.Value);
        NewCollectedSkinsAmountEvent?.Invoke(saveLoadHelper.SkinSavingProxy.CollectedPacksAmount);
        NewCollectedCoinsAmountEvent?.Invoke(Record.CollectedMoneyAmount.CurrentValue);
        NewSkipsAmountEvent?.Invoke(Record.SkipsAmount.Value);
        CountStars();
    }

    /// <summary>
    /// One star each for all coins, all skins and no skips: 10 of 10 coins, 3 of 5 skins and 0
    /// skips make 2.
    /// </summary>
    public void CountStars()
    {
        var stars = 0;
        if (Record.CollectedMoneyAmount.CurrentValue >= AllCoinsCount)
            stars++;
        if (saveLoadHelper.SkinSavingProxy.CollectedPacksAmount >= AllSkinsCount)
            stars++;
        if (Record.SkipsAmount.Value <= 0)
            stars++;
        NewStarsAmountEvent?.Invoke(stars);
    }

    public void OnRestartInput()
    {
        tabsHandler.CloseTab<VexoResultPanelModel>();
        scenesLoader.LoadScene(Scenes.Vexhold);
    }
}
