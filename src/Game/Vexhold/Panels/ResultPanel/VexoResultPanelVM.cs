/*
 * Turns the result model's raw numbers into what the panel shows: formatted text, bar fractions
 * and a flag for the skips colour. Init subscribes to the model and Dispose removes the same
 * handlers, so the two lists have to stay matched. Totals are read from the model whenever a
 * figure arrives. Restart presses go the other way, through RestartInput to the model.
 */
using Game.Root.UI;
using R3;

namespace Game.Vexhold.UI.ResultPanel;

public sealed class VexoResultPanelVM(VexoResultPanelModel model) : ScreenVM(model)
{
    private const string valueAmountPattern = "{0}/{1}";
    /// <summary>
    /// D2 pads to two digits, so 3 minutes and 7 seconds give "Time: 03 min 07 sec".
    /// </summary>
    private const string timePattenr = "Time: {0:D2} min {1:D2} sec";

    private readonly VexoResultPanelModel resultPanelModel = model;

    public event Action<string>? TimeTextEvent;
    public event Action<string>? CollectedSkinsTextEvent;
    public event Action<float>? CollectedSkinsProgressEvent;
    public event Action<string>? CollectedCoinsTextEvent;
    public event Action<float>? CollectedCoinsProgressEvent;
    public event Action<string>? SkipsTextEvent;
    public event Action<bool>? SetSkipsNormalEvent;
    public event Action<int>? NewStarsAmountEvent;

    public Subject<Unit> RestartInput { get; } = new();

    public override void Init()
    {
        resultPanelModel.NewTimeEvent += HandleTime;
        resultPanelModel.NewCollectedSkinsAmountEvent += HandleCollectedSkins;
        resultPanelModel.NewCollectedCoinsAmountEvent += HandleCollectedCoins;
        resultPanelModel.NewSkipsAmountEvent += HandleSkips;
        resultPanelModel.NewStarsAmountEvent += HandleStars;
        OnPress(RestartInput, resultPanelModel.OnRestartInput);
    }

    public override void Dispose()
    {
        base.Dispose();
        resultPanelModel.NewTimeEvent -= HandleTime;
        resultPanelModel.NewCollectedSkinsAmountEvent -= HandleCollectedSkins;
        resultPanelModel.NewCollectedCoinsAmountEvent -= HandleCollectedCoins;
        resultPanelModel.NewSkipsAmountEvent -= HandleSkips;
        resultPanelModel.NewStarsAmountEvent -= HandleStars;
        // Subscribers are told of the end first, because a disposed subject can no longer deliver
        // it.
        RestartInput.OnCompleted();
        RestartInput.Dispose();
    }

    /// <summary>
    /// The model sends seconds first and the pattern wants minutes first, so the two change places
    /// here.
    /// </summary>
    private void HandleTime(int seconds, int minutes) =>
        TimeTextEvent?.Invoke(string.Format(timePattenr, minutes, seconds));

    private void HandleCollectedSkins(int amount)
    {
        CollectedSkinsTextEvent?.Invoke(string.Format(valueAmountPattern, amount, resultPanelModel.AllSkinsCount));
        // The cast makes this a float division: 3 of 4 gives 0.75, where whole numbers would give
        // 0.
        CollectedSkinsProgressEvent?.Invoke(amount / (float)resultPanelModel.AllSkinsCount);
    }

    private void HandleCollectedCoins(int amount)
    {
        CollectedCoinsTextEvent?.Invoke(string.Format(valueAmountPattern, amount, resultPanelModel.AllCoinsCount));
        CollectedCoinsProgressEvent?.Invoke(amount / (float)resultPanelModel.AllCoinsCount);
    }

    /// <summary>
    /// Normal means a run without skips, the same limit at which the model gives its star: 0 raises
    /// true, 1 raises false.
    /// </summary>
    private void HandleSkips(int amount)
    {
        SkipsTextEvent?.Invoke(string.Format(valueAmountPattern, amount, resultPanelModel.MaxSkipsCount));
        SetSkipsNormalEvent?.Invoke(amount <= 0);
    }

    private void HandleStars(int stars) => NewStarsAmountEvent?.Invoke(stars);
}
