/*
 * Carries the offered pack's icon from model to view and the slot's presses from view to model;
 * Init makes both links and Dispose ends them.
 */
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.Panels;

public sealed class VexoSingleSkinSelectVM(VexoSingleSkinSelectModel model) : ScreenVM(model)
{
    public event Action<Sprite?>? OnNewSkinSprite;

    public Subject<Unit> OnPackSlotInput { get; } = new();

    public override void Init()
    {
        OnPress(OnPackSlotInput, model.OnPackInput);
        model.OnNewPackEvent += ShowPack;
    }

    public override void Dispose()
    {
        base.Dispose();
        model.OnNewPackEvent -= ShowPack;
        // Completes the subject for its subscribers before disposing of it.
        OnPackSlotInput.Dispose(callOnCompleted: true);
    }

    private void ShowPack(SkinPack pack) => OnNewSkinSprite?.Invoke(pack.RewardPreviewIcon);
}
