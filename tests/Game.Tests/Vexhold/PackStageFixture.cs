using Content.Characters;
using Content.Characters.Wardrobe;
using Engine.UI;
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Vexhold.Saves;
using Playtest;

namespace Game.Tests.Vexhold;

/// <summary>The main mode's pack screens and pickups on the bare stage, launched on a new profile or on saves.</summary>
public abstract class PackStageFixture : IDisposable
{
    protected const string FirstChoice = UiPaths.VexholdFirstSkinView.Self;
    protected const string Single = UiPaths.VexholdSingleSkinSelect;
    protected const string Timed = UiPaths.VexholdTwoTimedSkinsSelect;
    protected const string Paid = UiPaths.VexholdPaidSkinsSelect;
    protected const string Skins = UiPaths.VexholdSkinSelectPanel;

    private TestGame? game;

    internal TestGame Game => game!;
    protected HeadlessHost Host => Game.Host;
    internal PackStage Stage => Host.World.Objects.All<PackStage>().Single();
    protected int[] Owned => Stage.Saves.SkinSavingProxy.GetCollectedPacks();
    protected int Worn => Stage.Saves.VexholdSavingProxy.EquipedSkinPack.Value;
    protected bool Dances => WinDances.All.Any(dance => dance.Name == Stage.Player!.GetSkin().SkinAnimator.State.Name);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A new player, who then takes the first choice's left pack, unless told to stop at the choice.</summary>
    protected void LaunchNew(bool choose = true)
    {
        game = TestGame.Launch(PackStage.Name);
        Host.RunUntil(() => Game.Shows($"{FirstChoice}/MaleButton"));
        if (!choose)
            return;

        Host.Click(UiPaths.MaleButton);
        AwaitStage();
    }

    /// <summary>A player who has chosen before, with a mode record as a past launch left it.</summary>
    protected void LaunchReturning(VexholdSaving? record = null)
    {
        // Wearing the shop's first pack, as a record that was never dressed says.
        record ??= new VexholdSaving();
        record.FirstTime = false;
        // Only the first launch finds it: a relaunch goes on from what the game saved.
        var isStored = false;
        game = TestGame.Launch(
            PackStage.Name,
            world =>
            {
                if (!isStored)
                    world.Store(record, "PackStage");
                isStored = true;
            }
        );
        AwaitStage();
    }

    protected void Relaunch()
    {
        Game.Relaunch();
        AwaitStage();
    }

    /// <summary>Puts the runner into a pickup, as running into it does.</summary>
    protected void Touch(int pickup)
    {
        Stage.Player!.PlayerTransform.Position = Stage.PickupPlace(pickup);
        Host.Step(3);
        Stage.Player.PlayerTransform.Position = Vector3.Up * 1.6f;
        Host.Run(0.4f);
    }

    /// <summary>Runs a step, which ends a dance.</summary>
    protected void StopDancing()
    {
        Host.Press(Key.W);
        Host.Run(0.3f);
        Host.Release(Key.W);
        Host.Run(0.5f);
        Assert.False(Dances);
    }

    protected bool Wears(int packId)
    {
        var hat = Costumes.MainMode[~packId].Rewards.Single(item => item.ItemCategory == CustomizeCategory.HeadAccs);
        return SkinBuilder.GetSkinItemIDByCategory(Stage.Player!.GetSkin(), CustomizeCategory.HeadAccs) == hat.ItemID;
    }

    protected bool Shows(string view) => UiProbe.Find(view) is not null;

    private void AwaitStage()
    {
        Host.RunUntil(() => Host.World.Objects.All<PackStage>().SingleOrDefault()?.IsReady == true);
        Host.Run(0.5f);
    }
}
