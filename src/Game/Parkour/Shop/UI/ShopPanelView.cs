/*
 * Shows the shop panel and turns its buttons into view model input. OnBind connects both
 * directions: clicks feed the view model's subjects, while its events write the balances and
 * highlight the open category. A click doesn't move the highlight by itself; that waits for the
 * category event to come back, so the tabs follow the model and not the pointer.
 */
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
        // The select buttons expose a click event, so each click is pushed into its subject by
        // hand.
        CustomizeButton.OnClick += () => viewModel.CustomizeSelectInput.OnNext(default);
        SkinPacksButton.OnClick += () => viewModel.SkinPacksSelectInput.OnNext(default);
        GoldPacksButton.OnClick += () => viewModel.GoldPacksSelectInput.OnNext(default);
        // Both add buttons feed the gold packs input, so either one acts like a press on that tab.
        AddCoinsButton.Feeds(viewModel.GoldPacksSelectInput);
        AddGemsButton.Feeds(viewModel.GoldPacksSelectInput);
        viewModel.UpdateCoinsAmountEvenet += UpdateCoinsAmount;
        viewModel.UpdateGemsAmountEvenet += UpdateGemsAmount;
        viewModel.CustomizeCategoryOpen += SelectCustomize;
        viewModel.SkinPacksCategoryOpen += SelectSkinPacks;
        viewModel.GoldPacksCategoryOpen += SelectGoldPacks;
    }

    private void UpdateCoinsAmount(int newAmount) => CoinsAmountText.Text = newAmount.ToString();

    private void UpdateGemsAmount(int newAmount) => GemsAmountText.Text = newAmount.ToString();

    private void SelectCustomize() => SelectButton(CustomizeButton);

    private void SelectSkinPacks() => SelectButton(SkinPacksButton);

    private void SelectGoldPacks() => SelectButton(GoldPacksButton);

    /// <summary>
    /// Clearing all three buttons first leaves one highlighted, without having to remember which
    /// was selected before.
    /// </summary>
    private void SelectButton(SelectButtonBase selectBtn)
    {
        DeselectAll();
        selectBtn.ChangeColor(SelectedColor);
        // Only X follows the button; the marker keeps its own height and depth.
        selectionTransform.Position = selectionTransform.Position with { X = selectBtn.Transform.Position.X };
    }

    private void DeselectAll()
    {
        foreach (var button in (ReadOnlySpan<SelectButtonBase>)[CustomizeButton, SkinPacksButton, GoldPacksButton])
            button.ChangeColor(DeselectedColor);
    }
}
