/*
 * Checks what the stage offers for drawing while a scene's start-up is in progress. StartUp
 * returns a handle that holds the scene back until it is disposed: meanwhile Collect returns
 * false, but CollectSky still gives the sky if the scene has one. Each test loads a scene, steps
 * the host three frames and then asks the stage.
 */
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

    [Fact]
    public void A_scene_held_back_by_its_start_up_shows_its_sky_alone_and_one_with_no_sky_shows_none()
    {
        using var host = new HeadlessHost();
        var dusk = new Lighting { Zenith = Color.Hex(0x203060) };
        host.World.Scenes.Add(
            "Field",
            root =>
            {
                root.Add(new Sky { Lighting = dusk });
                root.AddChild("Eye").Add(new Camera());
            }
        );
        host.World.Scenes.Add("Void", root => root.AddChild("Eye").Add(new Camera()));
        host.World.Scenes.Load("Field");
        host.Step(3);
        // Declared after the host, so it is disposed before it, and the hold lasts through the sky
        // checks.
        using var startUp = host.World.Scenes.Active.StartUp();
        var list = new DrawList();

        var sky = host.World.Stage.CollectSky(list);
        // Read out before the next load, because the same list is handed to CollectSky again for
        // the scene without a sky.
        var (seen, wanted) = (list.Lighting.Zenith, dusk.Zenith);
        // The differences of the three channels are summed, so the tolerance covers them together.
        var zenithOff = MathF.Abs(seen.R - wanted.R) + MathF.Abs(seen.G - wanted.G) + MathF.Abs(seen.B - wanted.B);
        var items = list.Opaque.Length + list.Blended.Length;
        host.World.Scenes.Load("Void");
        host.Step(3);

        Assert.Equal((true, true, 0), (sky, zenithOff < 1e-4f, items));
        Assert.False(host.World.Stage.CollectSky(list));
    }
}
