using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class WorldLabelTests
{
    [Fact]
    public void A_name_faces_the_camera_is_painted_once_and_is_gone_beyond_its_distance()
    {
        using var host = new HeadlessHost();
        var label = new SceneObject("Name")
            .Spawn()
            .Add(new WorldLabel("Йорик") { FacesCamera = true, MaxDistance = 30f });
        var list = new DrawList();

        var item = Assert.Single(SeenFrom(new(10f, 0f, 0f)));
        var pixels = Assert.IsType<PaintedTexture>(item.Material.Texture).Paint();

        Assert.True(item.Bounds.Size is { X: < 0.01f, Z: > 1f });
        Assert.Contains(Color.White.Pack(), pixels);
        Assert.Contains(label.Outline.Color.Pack(), pixels);
        Assert.Equal(0, pixels[0].A);
        Assert.Same(item.Material, SeenFrom(new(0f, 0f, 20f))[0].Material);
        Assert.Empty(SeenFrom(new(31f, 0f, 0f)));

        DrawItem[] SeenFrom(Vector3 eye)
        {
            list.Begin(Viewpoint.Looking(eye, default), new Lighting());
            list.AddTree(label.SceneObject);
            return [.. list.Blended.ToArray().Select(entry => list[entry.Index])];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_names_that_cover_one_another_on_the_screen_only_the_nearest_shows_in_either_order(bool nearFirst)
    {
        using var host = new HeadlessHost();
        var crowd = new SceneObject("Crowd").Spawn();
        (string Name, Vector3 At)[] names =
        [
            ("Poppy", new(0f, 0f, 0f)),
            ("Rascal", new(0.4f, 0.1f, 8f)),
            ("Jinx", new(5f, 0f, 0f)),
        ];
        foreach (var (name, at) in nearFirst ? names : names.Reverse())
            crowd.AddChild(name).Add(new WorldLabel(name) { FacesCamera = true, GivesWay = true }).Transform.Position =
                at;
        var list = new DrawList();

        list.Begin(Viewpoint.Looking(new(0f, 0f, -10f), default), new Lighting());
        list.AddTree(crowd);
        var shown = list
            .Blended.ToArray()
            .Select(entry => list[entry.Index])
            .Where(item => item.Tint.A > 0f)
            .Select(item => names.MinBy(name => Vector3.Distance(name.At, item.Bounds.Center)).Name);

        Assert.Equal(["Jinx", "Poppy"], shown.Order());
    }
}
