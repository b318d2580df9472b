/*
 * Runs the preference-backed save store in a headless host and checks what a load gives after a
 * plain save, a bad stored value, a failed write and a quit. The constructor opens a host and a
 * store, and each test first calls Begin, then awaits the store's work through the host. The file
 * system belongs to the test and not to a host, so disposing one host and opening another over it
 * acts as a relaunch.
 */
using Engine.Storage;
using Game.Parkour.Saves;
using Game.Root.Data;
using Game.Root.SaveLoad;

namespace Game.Tests.Root;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// A key is the type's full name, then the caller's suffix, then "Data". With no suffix that
    /// ends in SettingsDataData; with "Vexhold" it ends in SettingsDataVexholdData.
    /// </summary>
    private const string SettingsKey = "Game.Root.Data.SettingsDataData";

    /// <summary>
    /// Handed to each host that Open makes, which is how a second host finds what the first one
    /// wrote.
    /// </summary>
    private readonly MemoryFileSystem files = new();
    private HeadlessHost host;
    private PrefsSaverLoader store;

    public SaveStoreTests() => (host, store) = Open();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_record_comes_back_as_saved_and_only_under_its_own_key()
    {
        Begin();
        host.Await(store.SaveData(Settings(0.5f), "Vexhold"));

        Assert.Equal(Settings(0.5f), host.Await(store.LoadData<SettingsData>("Vexhold")));
        Assert.Null(host.Await(store.LoadData<SettingsData>()));
        Assert.Null(host.Await(store.LoadData<ParkourPlSaving>("Vexhold")));
        Assert.Contains("Game.Root.Data.SettingsDataVexholdData", host.World.Preferences.Keys);
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("{ not json", true)]
    [InlineData("null", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("{\"MusicVolume\": \"loud\"}", true)]
    public void A_stored_value_that_is_not_a_record_loads_as_none(string stored, bool logged)
    {
        Begin();
        host.World.Preferences.Set(SettingsKey, stored);

        Assert.Null(host.Await(store.LoadData<SettingsData>()));
        var errors = host.Log.Errors.ToArray();
        Assert.Equal(logged ? 1 : 0, errors.Length);
        // This check passes on an empty list, so the count above is what demands the one error.
        Assert.All(
            errors,
            error =>
                Assert.StartsWith("Exception on deserialization of type: Game.Root.Data.SettingsData. Ex is: ", error)
        );
    }

    [Fact]
    public void A_save_keeps_the_record_as_it_was_when_it_was_asked_for()
    {
        Begin();
        var settings = Settings(0.5f);
        var saving = store.SaveData(settings);
        // The record changes before the save is awaited, so the store must have taken its copy
        // during the call itself.
        settings.MusicVolume = 0.9f;

        host.Await(saving);

        Assert.Equal(Settings(0.5f), host.Await(store.LoadData<SettingsData>()));
    }

    [Fact]
    public void Saves_of_one_key_land_in_call_order_and_a_load_waits_for_those_already_started()
    {
        Begin();
        // None of the twenty saves is awaited. The last writes 20 / 20 = 1, which the load must
        // return.
        for (var volume = 1; volume <= 20; volume++)
            store.SaveData(Settings(volume / 20f)).Forget();

        Assert.Equal(Settings(1f), host.Await(store.LoadData<SettingsData>()));
        // A few more frames, then a look at the raw text: an earlier save that landed late would
        // have replaced the last one.
        host.Step(3);
        Assert.Equal(RecordJson.Write(Settings(1f)), host.World.Preferences.Get(SettingsKey));
    }

    [Fact]
    public void A_record_that_cannot_be_written_leaves_the_one_saved_before()
    {
        Begin();
        host.Await(store.SaveData(Settings(0.5f)));

        // NaN has no form in plain JSON. The failure is logged and the await still ends normally.
        host.Await(store.SaveData(Settings(float.NaN)));

        Assert.StartsWith(
            "Exception on serialization of type: Game.Root.Data.SettingsData. Ex is: ",
            Assert.Single(host.Log.Errors)
        );
        Assert.Equal(Settings(0.5f), host.Await(store.LoadData<SettingsData>()));
    }

    [Fact]
    public void Saves_still_under_way_when_the_game_quits_are_on_disk_at_the_next_launch()
    {
        Begin();
        store.SaveData(Settings(0.25f)).Forget();
        store.SaveData(Settings(0.75f), "Other").Forget();

        // Both saves are still unawaited, so closing the host has to finish them. The fields then
        // take the new pair, which leaves Dispose to close the second host.
        host.Dispose();
        (host, store) = Open();
        Begin();

        Assert.Equal(Settings(0.25f), host.Await(store.LoadData<SettingsData>()));
        Assert.Equal(Settings(0.75f), host.Await(store.LoadData<SettingsData>("Other")));
    }

    // The test runner puts its own context in place; a frame brings back the world's, so that the store's routines
    // resume on the main thread as they do in the game.
    private void Begin() => host.Step();

    private static SettingsData Settings(float musicVolume) =>
        new()
        {
            Sensitivity = 40f,
            CamRadius = 12f,
            MusicVolume = musicVolume,
            SoundsVolume = 1f,
        };

    private (HeadlessHost, PrefsSaverLoader) Open()
    {
        var opened = new HeadlessHost(new() { Files = files });
        return (opened, new PrefsSaverLoader());
    }
}
