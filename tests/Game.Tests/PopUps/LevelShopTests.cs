/*
 * Follows one head item from the shop to the runner on the course: tried on, then bought, then
 * looked at again after a relaunch. Start has to run after each launch, because the HUD's shop
 * button must show before anything can be pressed.
 */
using Engine.UI;
using Game.Modes.Levels;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.Skins;
using Playtest;

namespace Game.Tests.PopUps;

/// <summary>The shop as a level reaches it: through its HUD, over the course, dressing the runner who plays it.</summary>
public sealed class LevelShopTests : IDisposable
{
    private const string Hud = UiPaths.ParkourGamePanel.Self;

    private readonly TestGame game = TestGame.Launch(Scenes.ParkourLevel);

    public LevelShopTests() => Start();

    /// <summary>
    /// Looked up at each read because a relaunch builds a new runner. Single also demands exactly
    /// one player with exactly one skin.
    /// </summary>
    private Skin Runner =>
        game.Host.World.Objects.All<LevelPlayerBase>().Single().SceneObject.GetAllInChildren<Skin>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_is_tried_on_stays_in_the_shop_and_what_is_bought_is_worn_on_the_course_and_after_a_relaunch()
    {
        game.Resolve<PlayerWallet>().GiveMoney(60);
        game.Host.Run(0.4f);
        // Read after the gift of 60, which is the price of the item, so the purchase must leave
        // exactly this amount less 60.
        var coins = int.Parse(game.Label($"{Hud}/CoinsAmountText"));
        var worn = Runner.HeadAccsID;

        game.Press($"{Hud}/ShopButton");
        game.Press(UiPaths.ItemSlot2.Self);
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        Assert.Equal(worn, Runner.HeadAccsID);

        game.Press($"{Hud}/ShopButton");
        game.Press(UiPaths.ItemSlot2.Self);
        game.Press(UiPaths.ShopCustomizePopUp.BuyButton);
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        Assert.Equal((2, (coins - 60).ToString()), (Runner.HeadAccsID, game.Label($"{Hud}/CoinsAmountText")));

        game.Relaunch();
        Start();
        Assert.Equal((2, (coins - 60).ToString()), (Runner.HeadAccsID, game.Label($"{Hud}/CoinsAmountText")));
    }

    private void Start()
    {
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows($"{Hud}/ShopButton"), 10f);
        game.Host.Run(0.5f);
    }
}
