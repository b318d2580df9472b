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
    internal Button closeButton = null!;
    internal Button equipButton = null!;
    internal Image SkinIconImage = null!;
    internal Label PackLabelText = null!;
    internal SoundClip? equipSFX;

    protected override void OnBind(SkinPackRewardVM viewModel)
    {
        closeButton.Feeds(viewModel.CloseInput);
        equipButton.Feeds(viewModel.EquipInput);
        equipButton.Clicked += () => SceneAudioSourcesHolder.Instance.PlaySFX(equipSFX);
        base.OnBind(viewModel);
        viewModel.NewPackOpenedEvent += pack =>
        {
            SkinIconImage.Sprite = pack.PackRewardIconSprite;
            PackLabelText.Text = pack.PackName;
        };
    }
}
