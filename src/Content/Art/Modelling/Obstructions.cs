using Content.Courses;
using Engine.Rendering;

namespace Content.Art;

/// <summary>
/// What each piece of the kit does when it comes between the camera and the runner, by the name of the method that
/// shapes it. Large pieces stop the camera as walls do; thin ones, the hazards that must still be seen through, and the
/// scenery that is only there to be seen, fade. A piece that holds others takes its own entry, so a gatehouse stops the camera at its banners as well.
/// </summary>
internal static class Obstructions
{
    private static readonly HashSet<string> stops =
    [
        // Masonry and buildings.
        nameof(Kit.Wall),
        nameof(Kit.Tower),
        nameof(Kit.Hall),
        nameof(Kit.Arch),
        nameof(Kit.Gatehouse),
        nameof(Kit.Banner),
        nameof(Kit.ClockTower),
        nameof(Kit.ClockFace),
        nameof(Kit.Chimney),
        nameof(Kit.Tank),
        nameof(Kit.Tent),
        nameof(Kit.Stall),
        nameof(Kit.Airship),
        nameof(Kit.BigWheel),
        // Ground, rock and whole islands.
        nameof(Kit.Platform),
        nameof(Kit.Disc),
        nameof(Kit.Ramp),
        nameof(Kit.Stairs),
        nameof(Kit.Block),
        nameof(Kit.Tile),
        nameof(Kit.Cliff),
        nameof(Kit.Outcrop),
        nameof(Kit.Rock),
        nameof(Kit.Peak),
        nameof(Kit.Island),
        nameof(Kit.Water),
        nameof(Kit.Lava),
        // Bulky props and the solid parts of machines.
        nameof(Kit.Crate),
        nameof(Kit.Barrel),
        nameof(Kit.ToyBlock),
        nameof(Kit.MineCart),
        nameof(CourseModels.SweeperBase),
        nameof(CourseModels.CrusherSleeve),
        nameof(CourseModels.Turntable),
        nameof(CourseModels.CrackedSlab),
        nameof(CourseModels.Trampoline),
    ];

    private static readonly HashSet<string> fades =
    [
        // Posts, poles, lights and flags.
        nameof(Kit.Pillar),
        nameof(Kit.Flagpole),
        nameof(Kit.Lamp),
        nameof(Kit.Lantern),
        nameof(Kit.Brazier),
        nameof(Kit.Fence),
        nameof(Kit.Bunting),
        nameof(Kit.Signboard),
        nameof(Kit.Ladder),
        nameof(Kit.Pipe),
        nameof(Kit.MineFrame),
        nameof(Kit.CaveColumn),
        // Plants and soft things.
        nameof(Kit.Tree),
        nameof(Kit.Pine),
        nameof(Kit.Bush),
        nameof(Kit.Mushroom),
        nameof(Kit.Crystals),
        nameof(Kit.Stalagmite),
        nameof(Kit.Cloud),
        nameof(Kit.Balloon),
        nameof(Kit.BalloonBunch),
        nameof(Kit.StackingRings),
        nameof(Kit.BeachBall),
        nameof(Kit.Rainbow),
        nameof(Kit.Gear),
        nameof(Kit.Propeller),
        // Hazards and frames that the runner passes under or through, and must still be seen through.
        nameof(CourseModels.Gantry),
        nameof(CourseModels.FinishArch),
        nameof(CourseModels.Hammer),
        nameof(CourseModels.CrusherWeight),
        nameof(CourseModels.SweeperRotor),
        nameof(CourseModels.BurnerRail),
        nameof(CourseModels.Burner),
        nameof(CourseModels.Fan),
        nameof(CourseModels.StandingFan),
        nameof(CourseModels.DoorLeaf),
        nameof(CourseModels.Cage),
        // A portal's glowing door, which the runner goes into.
        "Pane",
        // Whole islands that stand round the route only to be seen: a camera turned past one sees through it, rather
        // than a wall of rock or cloud. They fade by their solid parts, not by the box round a whole island.
        nameof(Landmarks.Landmark),
    ];

    /// <summary>What a piece shaped by the named method does in the camera's way.</summary>
    public static Obstruction Of(string name) =>
        stops.Contains(name) ? Obstruction.StopsCamera
        : fades.Contains(name) ? Obstruction.FadesNear
        : Obstruction.None;
}
