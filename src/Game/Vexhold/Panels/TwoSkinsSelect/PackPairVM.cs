using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.Panels;

/// <summary>Puts the packs of a pair into the two slots in turn, and tells the view how to point at them.</summary>
public abstract class PackPairVM(PackPairModel model, ILifetime scene) : ScreenVM(model)
{
    private int needToSetSlotId = 1;
    private bool firstOpen = true;

    public event Action<Sprite?>? OnNewFirstSkinSprite;
    public event Action<bool>? OnChangeFirstSkinActivity;
    public event Action<Sprite?>? OnNewSecondSkinSprite;
    public event Action<bool>? OnChangeSecondSkinActivity;

    /// <summary>Whether both packs may be chosen.</summary>
    public event Action<bool>? OnAllSkinsUpdated;

    public Subject<Unit> OnFirstPackSlotInput { get; } = new();
    public Subject<Unit> OnSecondPackSlotInput { get; } = new();

    /// <summary>The active packs set since the last opening or closing.</summary>
    protected int activeSkins;

    public override void Dispose()
    {
        base.Dispose();
        OnFirstPackSlotInput.Dispose(callOnCompleted: true);
        OnSecondPackSlotInput.Dispose(callOnCompleted: true);
        GC.SuppressFinalize(this);
    }

    protected void HandleNewSkinPack(SkinPack pack, bool isActive)
    {
        if (isActive)
            activeSkins++;
        if (needToSetSlotId == 1)
        {
            OnNewFirstSkinSprite?.Invoke(pack.RewardPreviewIcon);
            OnChangeFirstSkinActivity?.Invoke(isActive);
            needToSetSlotId = 2;
        }
        else
        {
            OnNewSecondSkinSprite?.Invoke(pack.RewardPreviewIcon);
            OnChangeSecondSkinActivity?.Invoke(isActive);
            needToSetSlotId = 1;
        }
    }

    protected override void OnOpen(Action? callback) => Opening(callback).Forget();

    protected override void OnClose(Action? callback)
    {
        activeSkins = 0;
        base.OnClose(callback);
    }

    private async Task Opening(Action? callback)
    {
        base.OnOpen(callback);
        // The first time, the layout has to place the buttons before the hand can be put between them.
        if (firstOpen)
        {
            await Wait.NextFrame(scene);
            await Wait.NextFrame(scene);
        }
        firstOpen = false;
        OnAllSkinsUpdated?.Invoke(activeSkins > 1);
        activeSkins = 0;
    }
}
