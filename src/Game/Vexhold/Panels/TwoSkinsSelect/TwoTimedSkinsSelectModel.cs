/*
 * Runs a ten-second countdown on top of the pair handling in PackPairModel. Open resets the time
 * and hooks the scene's frame event; every frame reports the seconds left, subtracts the frame
 * time and asks TabsHandler to close the pop-up once the value is negative. A press that finds a
 * pack grants it, puts it on and closes early. Close and Dispose both unhook the frame event.
 */
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;
using R3;

namespace Game.Vexhold.Panels;

/// <summary>Two free packs, one to take before the countdown runs out.</summary>
public sealed class TwoTimedSkinsSelectModel(
    TabsHandler tabsHandler,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdSceneReferences sceneReferences
) : PackPairModel(tabsHandler, skinPacksHolder, saveLoadHelper)
{
    public const float CountDown = 10f;

    private float currentCountdown;
    private CompositeDisposable subscriptions = [];

    public event Action<SkinPack, bool>? OnNewPackForChooseEvent;

    /// <summary>Seconds left, once a frame while open.</summary>
    public event Action<float>? OnNewCountDownValueEvent;

    public override void Open(Action? callback)
    {
        // Removing a handler that is not there does nothing, and removing one that is keeps a
        // repeated Open from running the countdown at double speed.
        sceneReferences.OnUpdate -= CountDownFrame;
        base.Open(callback);
        currentCountdown = CountDown;
        sceneReferences.OnUpdate += CountDownFrame;
    }

    public void OnPackInput(byte packNum)
    {
        // With no pack behind the slot the press is ignored and the countdown goes on.
        if (ChosenPack(packNum) is not { } packId)
            return;

        SaveLoadHelper.GrantAndWear(packId);
        TabsHandler.ClosePopUp<TwoTimedSkinsSelectModel>();
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        subscriptions.Dispose();
        subscriptions = [];
        sceneReferences.OnUpdate -= CountDownFrame;
    }

    public override void Dispose()
    {
        subscriptions.Dispose();
        sceneReferences.OnUpdate -= CountDownFrame;
        base.Dispose();
    }

    protected override void AnnouncePack(SkinPack pack, bool isActive) =>
        OnNewPackForChooseEvent?.Invoke(pack, isActive);

    private void CountDownFrame()
    {
        // Reported before the subtraction, so the first frame after opening gives the full 10.
        OnNewCountDownValueEvent?.Invoke(currentCountdown);
        currentCountdown -= Time.Delta;
        if (currentCountdown < 0f)
            TabsHandler.ClosePopUp<TwoTimedSkinsSelectModel>();
    }
}
