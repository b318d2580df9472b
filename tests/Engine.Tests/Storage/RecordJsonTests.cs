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

    [Theory]
    [InlineData("null")]
    [InlineData("""{"Day":256}""")]
    [InlineData("""{"Volume":1e99}""")]
    [InlineData("""{"Items":[7]}""")]
    public void Text_that_does_not_fit_is_refused(string json) =>
        Assert.ThrowsAny<Exception>(() => RecordJson.Read<Save>(json));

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
