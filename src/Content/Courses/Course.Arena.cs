using Content.Art;
using Game.Parkour.Enemies;

namespace Content.Courses;

public sealed partial class Course
{
    private const float ArenaWidth = 28f;
    private const float ArenaLength = 38f;
    private const float ArenaWallHeight = 1.6f;
    private const float ArenaGap = 2.5f;

    /// <summary>Far enough from the way that a runner who keeps going is just missed.</summary>
    private const float PostAside = 10.5f;

    /// <summary>Keeps a checkpoint before the arena out of the sight of a stalker at its edge.</summary>
    private const float PorchLength = 8f;

    /// <summary>A walled yard that a stalker guards from one side. It has air at both ends, which the stalker cannot cross.</summary>
    public Course Arena(Template<StalkerEnemy> stalker, Side postOn = Side.Left, Decking? decking = null)
    {
        Platform(PadWidth, PorchLength).Gap(ArenaGap);
        Begin("Arena");
        LayDeck(ArenaWidth, ArenaLength, decking);
        var side = (int)postOn;
        var post = new Vector3(side * PostAside, 0f, ArenaLength / 2f);
        piece.Place(Kit.Disc(Palette, 2.4f, Decking.Danger, Underside.None, 0.2f), post + Vector3.Up * 0.04f);
        Put(stalker(), post, yaw: side * -125f);
        WallArena();

        // Cover to dodge round, clear of the way and of the stalker's first charge.
        var (pillar, crate) = (Kit.Pillar(Palette, 1.1f, 6f), Kit.Crate(Palette, 2.4f));
        foreach (var x in (float[])[-7f, 7f])
            Obstacle(pillar, new(x, 0f, 5f)).Obstacle(pillar, new(x, 0f, ArenaLength - 5f));
        Obstacle(crate, new(side * -7.5f, 0f, 16f), 15f).Obstacle(crate, new(side * -9f, 0f, 23f), -20f);

        for (var along = Landing; along < ArenaLength - ShortestFloor; along += LongestStride)
            Take(StepTo(new(0f, 0f, along)), PadWidth);
        End(new(0f, 0f, ArenaLength), new(0f) { StandsAlone = true }, halfWidth: ArenaWidth / 2f);
        return this;
    }

    private void WallArena()
    {
        const float Thickness = 1f;
        const float Wing = (ArenaWidth - PadWidth) / 2f - Thickness;
        foreach (var side in Enum.GetValues<Side>().Select(side => (int)side))
        {
            var flank = new Vector3(side * (ArenaWidth - Thickness) / 2f, 0f, ArenaLength / 2f);
            Obstacle(Kit.Wall(Palette, ArenaLength, ArenaWallHeight, Thickness), flank, 90f);
            foreach (var along in (float[])[Thickness / 2f, ArenaLength - Thickness / 2f])
            {
                Obstacle(
                    Kit.Wall(Palette, Wing, ArenaWallHeight, Thickness),
                    new(side * (PadWidth + Wing) / 2f, 0f, along)
                );
                Decor(
                    Kit.Brazier(),
                    new(side * (PadWidth / 2f + 1f), 0f, along + MathF.CopySign(1.6f, ArenaLength / 2f - along))
                );
            }
        }
    }
}
