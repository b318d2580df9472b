/*
 * Plays the first choice and the skins panel of the pack stage through a headless host. Each test
 * launches through the fixture, clicks by UI path and runs the host long enough for screens and
 * clothes to settle. Results are read from the live stage, the panel's slots and the saved
 * records. The dance is checked along with the outfit, since a change of pack dances or stays
 * silent depending on where it came from.
 */
using Content.Characters.Wardrobe;
using Engine.UI;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Root.UI;
using Game.Vexhold.Panels;
using Game.Vexhold.Saves;

namespace Game.Tests.Vexhold;

public sealed class FirstChoiceAndSkinsTests : PackStageFixture
{
    [Fact]
    public void A_new_player_must_choose_and_the_choice_is_owned_worn_and_kept()
    {
        LaunchNew(choose: false);
        // A click beside the two choices must not dismiss the screen, or a player could go on
        // without a pack.
        Host.Click($"{FirstChoice}/BackgroundButton");
        Host.Run(0.5f);
        Assert.True(Shows(FirstChoice));

        Host.Click(UiPaths.FemaleButton);
        Host.RunUntil(() => Stage.IsReady);
        Assert.False(Shows(FirstChoice));
        Assert.Equal([PackIds.Bumblebee], Game.Saved<PlayerSkinSavings>()!.CollectedPacks);
        Assert.Equal(PackIds.Bumblebee, Game.Saved<VexholdSaving>("PackStage")!.EquipedSkinPack);
        Host.Run(0.5f);
        Assert.True(Wears(PackIds.Bumblebee));
        // The start-up puts it on without a dance.
        Assert.False(Dances);

        Relaunch();
        Assert.False(Shows(FirstChoice));
        Assert.True(Wears(PackIds.Bumblebee));
    }

    [Fact]
    public void The_skins_panel_lists_packs_as_they_come_and_equipping_there_dresses_without_a_dance()
    {
        LaunchNew();
        Touch(0);
        Host.Click($"{Single}/Pack");
        Host.Run(1f);
        var gift = Worn;
        Assert.NotEqual(PackIds.Sheriff, gift);
        Assert.True(Dances);

        Stage.Tabs.OpenPopUp<VexholdSkinSelectModel>();
        Host.Run(0.5f);
        // Main-mode ids run down from -1, so ~id is the list index: ~(-1) is 0 and ~(-8) is 7.
        Assert.Equal(["Sheriff", Costumes.MainMode[~gift].Name], SlotNames());
        Assert.Equal([false, true], WornMarks());

        // The gift's dance may still be running, and the check below would take it for one set off
        // by the Equip button.
        StopDancing();
        Host.Click(Slots()[0].equipButton);
        Host.Run(0.5f);
        Assert.False(Shows(Skins));
        Assert.Equal(PackIds.Sheriff, Worn);
        Assert.True(Wears(PackIds.Sheriff));
        Assert.False(Dances);

        Stage.Tabs.OpenPopUp<VexholdSkinSelectModel>();
        Host.Run(0.5f);
        Assert.Equal([true, false], WornMarks());
        Host.Click($"{Skins}/CloseButton");
        Host.Run(0.4f);
        Assert.False(Shows(Skins));

        // The panel's pick used up only its own silence: the next gift dances again.
        StopDancing();
        Stage.Saves.VexholdSavingProxy.EquipedSkinPack.Value = gift;
        Host.Run(0.5f);
        Assert.True(Dances);
    }

    [Fact]
    public void A_worn_pack_that_names_no_pack_dresses_nothing_and_silences_the_next_change()
    {
        // The shop's ids end at 7, so 99 finds no pack, and a worn id alone puts no slot into the
        // panel.
        LaunchReturning(new VexholdSaving { EquipedSkinPack = 99 });
        Stage.Tabs.OpenPopUp<VexholdSkinSelectModel>();
        Host.Run(0.5f);
        Assert.Empty(SlotNames());
        Stage.Tabs.ClosePopUp<VexholdSkinSelectModel>();

        Touch(0);
        Host.Click($"{Single}/Pack");
        Host.Run(1f);
        Assert.True(Wears(Worn));
        Assert.False(Dances);
    }

    /// <summary>
    /// Slots come in the order of the container's children, which is why index 0 can stand for
    /// Sheriff above. Single throws unless exactly one panel view exists.
    /// </summary>
    private SkinPackSlot[] Slots() =>
        [
            .. Host
                .World.Objects.All<VexholdSkinSelectView>()
                .Single()
                .packsSlotsContainer.Children.Select(child => child.SceneObject.Require<SkinPackSlot>()),
        ];

    private string[] SlotNames() => [.. Slots().Select(slot => slot.nameText.Text)];

    /// <summary>For each slot, whether it shows the mark in place of its Equip button.</summary>
    private bool[] WornMarks() =>
        [.. Slots().Select(slot => slot.equipVisual!.IsActive && !slot.equipButton.SceneObject.IsActive)];
}
