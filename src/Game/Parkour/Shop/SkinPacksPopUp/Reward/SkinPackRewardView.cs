using Engine.Audio;
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root.Audio;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.SkinPacks.UI;

public sealed record SkinPackRewardUIData(string PackName, Sprite? PackRewardIconSprite);

public sealed class SkinPackRewardVM(SkinPackRewardModel skinPackModel) : ScreenVM(skinPackModel)
{
    public event Action<SkinPackRewardUIData>? NewPackOpenedEvent;

    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> EquipInput { get; } = new();

    public override void Init()
    {
        skinPackModel.OnNewPackSetted += HandleNewOpenedPack;
        OnPress(CloseInput, skinPackModel.OnCloseInput);
        OnPress(EquipInput, skinPackModel.OnEquipInput);
    }

    private void HandleNewOpenedPack(SkinPack pack) =>
        NewPackOpenedEvent?.Invoke(new(pack.Name, pack.RewardPreviewIcon));
}

public abstract class SkinPackRewardViewBase : ScreenView<SkinPackRewardVM>;

/// <summary>An owned pack, offered to be worn whole.</summary>
public sealed class SkinPackRewardView : SkinPackRewardViewBase
{
    // This dialog opens where the pack's price was pressed: the second click of a double click on the price must not
    // also put the whole pack on. Real seconds, as the shop is also used while the game stands still.
    private const float SettleSeconds = 0.3f;

    internal Button closeButton = null!;
    internal Button equipButton = null!;
    internal Image SkinIconImage = null!;
    internal Label PackLabelText = null!;
    internal SoundClip? equipSFX;

    private double openedAt = double.NegativeInfinity;

    public override void Open(Action? onCompleted)
    {
        openedAt = Time.RealSeconds;
        base.Open(onCompleted);
    }

    protected override void OnBind(SkinPackRewardVM viewModel)
    {
        closeButton.Feeds(viewModel.CloseInput);
        equipButton.Clicked += OnEquipBtn;
        base.OnBind(viewModel);
        viewModel.NewPackOpenedEvent += pack =>
        {
            SkinIconImage.Sprite = pack.PackRewardIconSprite;
            PackLabelText.Text = pack.PackName;
        };
    }

    private void OnEquipBtn()
    {
        if (Time.RealSeconds - openedAt < SettleSeconds)
            return;

        viewModel.EquipInput.OnNext(Unit.Default);
        SceneAudioSourcesHolder.Instance.PlaySFX(equipSFX);
    }
}
