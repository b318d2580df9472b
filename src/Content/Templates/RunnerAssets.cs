/*
 * Applies the shared physics settings, then registers the runner camera and the touch controls by
 * path; both input factories' paths lead to the same controls.
 */
using Content.Views;
using Game.Parkour.Inputs;

namespace Content.Templates;

/// <summary>What every mode with course runners needs of the world.</summary>
public static class RunnerAssets
{
    public static void Register(World world)
    {
        GamePhysics.Apply(world.Physics);
        world.Assets.AddTemplate(CameraTemplates.ParkourPath, CameraTemplates.Parkour);
        world.Assets.AddTemplate(MobileParkourInputFactory.ViewPath, TouchControls.Parkour);
        world.Assets.AddTemplate(RealeseParkourInputFactory.ReleaseViewPath, TouchControls.Parkour);
    }
}
