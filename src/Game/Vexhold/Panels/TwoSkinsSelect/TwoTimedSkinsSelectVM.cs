/*
 * Turns the model's events into what the view draws. Slot presses reach the model as pack numbers
 * 1 and 2, and the seconds of each frame become a fill share and a whole-number text.
 */
namespace Game.Vexhold.Panels;

public sealed class TwoTimedSkinsSelectVM(TwoTimedSkinsSelectModel model, ILifetime scene) : PackPairVM(model, scene)
{
    private int previousCountDown = -1;

    public event Action<string>? OnUpdateCountDownTimer;

    /// <summary>From 1 at opening down to 0.</summary>
    public event Action<float>? OnUpdateCountDownProgress;

    public override void Init()
    {
        OnPress(OnFirstPackSlotInput, () => model.OnPackInput(1));
        OnPress(OnSecondPackSlotInput, () => model.OnPackInput(2));
        model.OnNewPackForChooseEvent += HandleNewSkinPack;
        model.OnNewCountDownValueEvent += HandleNewCountdownValue;
    }

    public override void Dispose()
    {
        base.Dispose();
        model.OnNewPackForChooseEvent -= HandleNewSkinPack;
        model.OnNewCountDownValueEvent -= HandleNewCountdownValue;
    }

    protected override void OnClose(Action? callback)
    {
        // No shown second is -1, so the first frame of the next opening sends its text whatever
        // number was left from the last one.
        previousCountDown = -1;
        base.OnClose(callback);
    }

    private void HandleNewCountdownValue(float secondsLeft)
    {
        OnUpdateCountDownProgress?.Invoke(secondsLeft / TwoTimedSkinsSelectModel.CountDown);
        // Shows 10 until 9.01 s are left.
        var shown = (int)(secondsLeft + 0.99f);
        // The share goes out every frame, the text only on a new number: 8.5 and 8.2 both give 9,
        // so the second is dropped.
        if (shown == previousCountDown)
            return;

        OnUpdateCountDownTimer?.Invoke(shown.ToString());
        previousCountDown = shown;
    }
}
