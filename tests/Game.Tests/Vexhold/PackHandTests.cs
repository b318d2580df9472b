/*
 * Checks how the timed pair screen points at its packs, how collected pickups are hidden and how
 * pack ids map to packs. The screen tests set the pair on the model before opening the pop-up,
 * then sample the selection frame step by step through FramedPacks. The other two read the stage
 * directly after a launch.
 */
using Content.Characters.Wardrobe;
using Engine.UI;
using Game.Root.UI;
using Game.Vexhold.Panels;

namespace Game.Tests.Vexhold;

public sealed class PackHandTests : PackStageFixture
{
    private static readonly string[] PackSlots = ["FirstPack", "SecondPack"];

    [Fact]
    public void The_frame_follows_the_sweeping_hand_until_the_pointer_rests_on_a_pack()
    {
        LaunchReturning();
        Stage.TimedModel.SetSkinPackIds(PackIds.Ninja, PackIds.Dino, true, true);
        Stage.Tabs.OpenPopUp<TwoTimedSkinsSelectModel>();

        var framed = FramedPacks(seconds: 2f);
        // Sorted by name, because the pack on which the sweep starts is not part of the rule.
        Assert.Equal(["FirstPack", "SecondPack"], framed.Distinct().Order());

        Host.World.Input.MovePointer(UiProbe.PointOn(UiProbe.Find($"{Timed}/FirstPack")!)!.Value);
        // One step lets the frame react to the pointer before sampling begins; a sample from the
        // old place would fail the check.
        Host.Step();
        Assert.Equal(["FirstPack"], FramedPacks(seconds: 2f).Distinct());
    }

    [Fact]
    public void With_only_the_first_pack_to_take_the_hand_pulses_over_it_and_the_frame_stays()
    {
        LaunchReturning();
        Stage.TimedModel.SetSkinPackIds(PackIds.Ninja, PackIds.Dino, true, false);
        Stage.Tabs.OpenPopUp<TwoTimedSkinsSelectModel>();

        var hand = UiProbe.Find($"{Timed}/Hand")!.Transform;
        var scales = new HashSet<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            scales.Add(MathF.Round(hand.LocalScale.X, 2));
        }

        Assert.Equal(["FirstPack"], FramedPacks(seconds: 2f).Distinct());
        // Scales are rounded to two decimals, so the pulse must reach at least 1.11 and fall to
        // 1.04 or less.
        Assert.True(scales.Max() > 1.1f && scales.Min() < 1.05f);
        Host.Click($"{Timed}/SecondPack");
        Assert.True(Shows(Timed));
    }

    [Fact]
    public void Hidden_pickups_keep_the_ids_of_the_others_and_stray_ids_hide_nothing()
    {
        // Pickup 1 is listed twice, while 7 and -1 lie outside the three pickups 0 to 2, so just
        // the middle one may be off. It keeps its place among the children, because a pickup's id
        // is its child index.
        LaunchReturning(new() { CollectedSkinPacks = [1, 1, 7, -1] });

        var pickups = Stage.References.SkinPackTriggersHolder.Transform.Children;
        Assert.Equal([true, false, true], pickups.Select(pickup => pickup.SceneObject.IsActive));
        Assert.Equal([0, 1, 2], pickups.Select(pickup => pickup.SiblingIndex));
    }

    /// <summary>
    /// Both ends of each range are tried with the first id beyond them. The int extremes guard the
    /// step from id to index, as int.MinValue has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(0, "Chef")]
    [InlineData(7, "Astronaut")]
    [InlineData(8, null)]
    [InlineData(-1, "Ninja")]
    [InlineData(-8, "Jester")]
    [InlineData(-9, null)]
    [InlineData(int.MinValue, null)]
    [InlineData(int.MaxValue, null)]
    public void Pack_ids_count_up_in_the_shop_and_down_in_the_main_mode(int id, string? name)
    {
        LaunchReturning();
        var pack = Stage.PacksHolder.GetSkinPackByID(id);
        Assert.Equal(name, pack?.Name);
        Assert.True(pack is null || pack.ID == id);
    }

    /// <summary>The pack under the selection frame in each frame.</summary>
    private List<string> FramedPacks(float seconds)
    {
        var frame = UiProbe.Find($"{Timed}/Selection")!;
        var packs = PackSlots.Select(name => UiProbe.Find($"{Timed}/{name}")!).ToArray();
        var framed = new List<string>();
        for (var step = 0; step < (int)(seconds * Host.FrameRate); step++)
        {
            Host.Step();
            var x = frame.Transform.Position.X;
            // Judged by horizontal distance alone, so a frame between the packs counts for the
            // nearer one, and an exact tie goes to FirstPack.
            framed.Add(packs.MinBy(pack => MathF.Abs(pack.Transform.Position.X - x))!.SceneObject.Name);
        }
        return framed;
    }
}
