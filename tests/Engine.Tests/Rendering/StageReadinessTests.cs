using Engine.Rendering;

namespace Engine.Tests;

public sealed class StageReadinessTests
{
    [Fact]
    public void A_scene_shows_nothing_of_its_world_while_its_start_up_is_making_what_a_player_first_sees()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Add("Field", root => root.AddChild("Eye").Add(new Camera()));
        host.World.Scenes.Load("Field");
        host.Step(3);

        var startUp = host.World.Scenes.Active.StartUp();
        var shownDuring = host.World.Stage.Collect(new DrawList());
        startUp.Dispose();

        Assert.Equal((false, true), (shownDuring, host.World.Stage.Collect(new DrawList())));
    }
}
