/*
 * Checks two pieces of state without launching the game: the run record behind its saving proxy,
 * and the window of locations kept on around the runner. The proxy tests write through reactive
 * values and add methods, then read DataOrigin to see what reached the record. The window test
 * enters locations in turn and compares the ids left on.
 */
using Game.Modes.Course;
using Game.Vexhold.Saves;

namespace Game.Tests.Vexhold;

public sealed class RecordAndWindowTests
{
    /// <summary>
    /// A bad value becomes 0 and is not clamped to the nearest bound: 61 gives 0, not 60, while 60
    /// itself is still kept.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(61, 0)]
    [InlineData(-1, 0)]
    [InlineData(5, 5)]
    public void Seconds_beyond_a_minute_and_negative_counts_are_stored_as_0(int seconds, int storedSeconds)
    {
        var proxy = new VexholdSavingProxy(new VexholdSaving(), new VexholdSaving());
        proxy.Init();

        proxy.SpendedSeconds.Value = seconds;
        proxy.BestSeconds.Value = seconds;
        proxy.SkipsAmount.Value = -1;
        proxy.SpendedMinutes.Value = -3;

        var stored = proxy.DataOrigin;
        Assert.Equal((storedSeconds, storedSeconds), (stored.SpendedSeconds, stored.BestSeconds));
        Assert.Equal((0, 0), (stored.SkipsAmount, stored.SpendedMinutes));
    }

    [Fact]
    public void The_next_run_keeps_coins_best_time_outfit_and_ratings_and_starts_the_rest_afresh()
    {
        var proxy = new VexholdSavingProxy(new VexholdSaving(), new VexholdSaving());
        proxy.Init();
        proxy.AddNewCollectedMO(4);
        // The same coin a second time must not count twice: the list stays [4] and the amount 1.
        proxy.AddNewCollectedMO(4);
        proxy.AddNewCollectedSkinPack(2);
        proxy.AddNewCollectedRateGame(7);
        (proxy.SkipsAmount.Value, proxy.SpendedMinutes.Value, proxy.SpendedSeconds.Value) = (2, 9, 30);
        (proxy.BestMinutes.Value, proxy.BestSeconds.Value, proxy.EquipedSkinPack.Value) = (8, 5, -2);
        proxy.FirstTime.Value = false;

        proxy.ResetToInit(false);

        var stored = proxy.DataOrigin;
        Assert.Equal([4], stored.CollectedMoneyObjs);
        Assert.Empty(stored.CollectedSkinPacks);
        Assert.Equal([7], stored.CollectedRateGames);
        Assert.Equal((0, 0, 0), (stored.SkipsAmount, stored.SpendedMinutes, stored.SpendedSeconds));
        Assert.Equal(
            (8, 5, -2, false),
            (stored.BestMinutes, stored.BestSeconds, stored.EquipedSkinPack, stored.FirstTime)
        );
        // The live amounts have to follow the reset as well as the record, or screens bound to
        // them would show the old run: pack pickups fall from 1 to 0 while coins stay at 1.
        Assert.Equal(
            (1, 0, 0),
            (
                proxy.CollectedMoneyAmount.CurrentValue,
                proxy.CollectedSkinPacksTriggersAmount.CurrentValue,
                proxy.SpendedMinutes.Value
            )
        );
    }

    [Theory]
    // The window is the location and its two neighbours; the last location, once shown, stays on.
    [InlineData(new[] { 1 }, "1,2")]
    [InlineData(new[] { 2, 6 }, "5,6,7")]
    [InlineData(new[] { 8 }, "7,8")]
    [InlineData(new[] { 8, 3 }, "2,3,4,8")]
    [InlineData(new[] { 4, LocationWindow.NoLocation }, "")]
    [InlineData(new[] { 5, 4 }, "3,4,5")]
    public void Only_the_location_entered_and_its_neighbours_are_on(int[] entered, string expectedOn)
    {
        // Ids start at 1 and list positions at 0, so location 1 is at index 0; the check below
        // adds the 1 back.
        var locations = Enumerable.Range(1, 8).Select(id => new SceneObject($"Location {id}")).ToList();
        var window = new Window(locations);
        window.DeactivateAllLocations();

        // For 8 then 3, the first entry turns on 7 and 8, and the second turns on 2, 3 and 4 and
        // drops 7 but leaves 8.
        foreach (var id in entered)
            window.OnNewLocationEntered(id);

        var on = locations.Select((location, index) => (location, id: index + 1)).Where(pair => pair.location.IsActive);
        Assert.Equal(expectedOn, string.Join(",", on.Select(pair => pair.id)));
    }

    /// <summary>
    /// Adds nothing of its own, so the test runs LocationWindow's logic unchanged.
    /// </summary>
    private sealed class Window(IReadOnlyList<SceneObject> locations) : LocationWindow(locations);
}
