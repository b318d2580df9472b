using Engine.UI;
using Game.Root.Helpers;
using Game.Root.UI;

namespace Game.Parkour.Shop;

public abstract class ShopPanelViewBase : ScreenView<ShopPanelVM>;

public sealed class ShopPanelView : ShopPanelViewBase
{
    internal Button ClosePanelBtn = null!;
    internal Button AddCoinsButton = null!;
    internal Button AddGemsButton = null!;
    internal Label CoinsAmountText = null!;
    internal Label GemsAmountText = null!;
    internal Color SelectedColor;
    internal Color DeselectedColor;
    internal SelectButtonBase CustomizeButton = null!;
    internal SelectButtonBase SkinPacksButton = null!;
    internal SelectButtonBase GoldPacksButton = null!;
    internal Transform selectionTransform = null!;

    protected override void OnBind(ShopPanelVM viewModel)
    {
        base.OnBind(viewModel);
        ClosePanelBtn.Feeds(viewModel.CloseInput);
        CustomizeButton.OnClick += () => viewModel.CustomizeSelectInput.OnNext(default);
        SkinPacksButton.OnClick += () => viewModel.SkinPacksSelectInput.OnNext(default);
        GoldPacksButton.OnClick += () => viewModel.GoldPacksSelectInput.OnNext(default);
        AddCoinsButton.Feeds(viewModel.GoldPacksSelectInput);
        AddGemsButton.Feeds(viewModel.GoldPacksSelectInput);
        viewModel.UpdateCoinsAmountEvenet += coins => CoinsAmountText.Text = coins.ToString();
        viewModel.UpdateGemsAmountEvenet += gems => GemsAmountText.Text = gems.ToString();
        viewModel.CustomizeCategoryOpen += () => SelectButton(CustomizeButton);
        viewModel.SkinPacksCategoryOpen += () => SelectButton(SkinPacksButton);
        viewModel.GoldPacksCategoryOpen += () => SelectButton(GoldPacksButton);
    }

    private void SelectButton(SelectButtonBase selectBtn)
    {
        foreach (var button in (ReadOnlySpan<SelectButtonBase>)[CustomizeButton, SkinPacksButton, GoldPacksButton])
            button.ChangeColor(DeselectedColor);
        selectBtn.ChangeColor(SelectedColor);
        selectionTransform.Position = selectionTransform.Position with { X = selectBtn.Transform.Position.X };
    }
}
