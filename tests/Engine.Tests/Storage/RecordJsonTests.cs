/*
 * Checks how RecordJson turns the public fields of an object into JSON text and back, with Save
 * and Item as sample records. The tests cover field order, defaults for missing fields, refusal of
 * text that does not fit, and the reading overload that leaves out bad list items and counts them.
 * Two of them also guard state that could outlive a call: text left over from a failed write, and
 * memory allocated by a repeated one.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    public enum Slot : byte
    {
        Hat = 3,
    }

    [Fact]
    public void Fields_are_written_in_order_and_read_back()
    {
        const string json =
            """{"Day":31,"Volume":0.1,"FirstTime":false,"Keys":["a"],"Items":[{"Slot":3,"Id":-2}],"Ids":[4,5]}""";

        var save = RecordJson.Read<Save>(json);

        Assert.Equal((0.1f, new Item(Slot.Hat, -2)), (save.Volume, Assert.Single(save.Items!)));
        Assert.Equal(json, RecordJson.Write(save));
    }

    [Fact]
    public void What_an_older_save_lacks_keeps_its_default_and_what_it_has_extra_is_ignored() =>
        Assert.Equal(
            """{"Day":1,"Volume":0,"FirstTime":true,"Keys":[],"Items":[],"Ids":[]}""",
            RecordJson.Write(RecordJson.Read<Save>("""{"Keys":null,"Gone":7}"""))
        );

    [Fact]
    public void A_write_that_fails_leaves_nothing_behind_and_a_write_makes_its_text_and_the_values_boxes_only()
    {
        var save = new Save { Items = [.. Enumerable.Range(0, 100).Select(id => new Item(Slot.Hat, id))] };
        var expected = RecordJson.Write(save);
        // NaN has no JSON number, so this write fails after Day has been dealt with. The next
        // write must still give the expected text, with no remains of this one.
        Assert.ThrowsAny<Exception>(() => RecordJson.Write(new Save { Volume = float.NaN }));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var json = RecordJson.Write(save);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(expected, json);
        // The text, and a box for each item and for each of its two numbers, as reflection reads them.
        Assert.InRange(allocated, 2 * json.Length, 2 * json.Length + 100 * 3 * 32 + 512);
    }

    /// <summary>
    /// The cases are a null record, a number above a byte's 255, one beyond the range of float, and
    /// a bare number where an Item is due. This overload has no count of skipped items and throws
    /// for the last one too.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Day":256}""")]
    [InlineData("""{"Volume":1e99}""")]
    [InlineData("""{"Items":[7]}""")]
    public void Text_that_does_not_fit_is_refused(string json) =>
        Assert.ThrowsAny<Exception>(() => RecordJson.Read<Save>(json));

    /// <summary>
    /// One bad field drops its whole item. -7 and 1000000 do not fit the byte behind Slot,
    /// 99999999999 does not fit an int, and 1e3 is refused although its value is whole. In the last
    /// case one id and two items are lost, which makes 3.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":[{"Slot":3,"Id":1},{"Slot":-7,"Id":2},{"Slot":1000000,"Id":3},{"Slot":3,"Id":4}]}""", 2)]
    [InlineData("""{"Items":[{"Slot":3,"Id":1},{"Slot":3,"Id":"two"},{"Slot":3,"Id":4}]}""", 1)]
    [InlineData("""{"Ids":[1,99999999999,4],"Items":[{"Slot":3,"Id":1},{"Slot":3,"Id":4}]}""", 1)]
    [InlineData(
        """{"Ids":[1,2.5,4],"Items":[{"Slot":3,"Id":1},{"Slot":3.5,"Id":2},{"Slot":3,"Id":1e3},{"Slot":3,"Id":4}]}""",
        3
    )]
    public void An_item_of_a_list_that_does_not_fit_is_left_out_and_logged_and_the_rest_kept(string json, int bad)
    {
        // Gives the reader a log to warn into, which the test then counts.
        using var host = new HeadlessHost(new());

        var save = RecordJson.Read<Save>(json, out var skipped);

        Assert.Equal([new(Slot.Hat, 1), new(Slot.Hat, 4)], save.Items!);
        Assert.Equal(bad, skipped);
        Assert.Equal(bad, host.Log.Warnings.Count(line => line.StartsWith("Skipped an item of a list of")));
        if (json.Contains("Ids"))
            Assert.Equal([1, 4], save.Ids!);
    }

    public struct Item(Slot slot, int id)
    {
        public Slot Slot = slot;
        public int Id = id;
    }

    public sealed class Save
    {
        public byte Day = 1;
        public float Volume;
        public bool FirstTime = true;
        public List<string> Keys = [];
        public List<Item>? Items;
        public int[]? Ids;
    }
}
