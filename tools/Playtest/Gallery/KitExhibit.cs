/*
 * Lays the mesh kit's models out in a grid, one sheet per family, and photographs each sheet. Show
 * only lists the models, and Sheet scales, places and shoots them. The grid is turned to face the
 * camera while the pieces stay upright, so they are all seen at the same slant from above. Each
 * sheet is destroyed after its picture, as the next one takes the same place.
 */
using Content.Art;
using Engine.Rendering;

namespace Playtest;

/// <summary>The pieces of the mesh kit, a sheet for each family, each piece scaled to fill its cell.</summary>
internal sealed class KitExhibit : IExhibit
{
    /// <summary>
    /// Sheet centres three rows on the picture, so a family should hold at most 6 * 3 = 18 pieces.
    /// A nineteenth would start a row below them.
    /// </summary>
    private const int Columns = 6;
    private const float Cell = 5f;

    public string Name => "kit";

    public void Show(Photographer photographer)
    {
        var (p, mine) = (Palettes.Courtyard, Palettes.MineMouth);
        // csharpier-ignore-start
        Sheet(photographer, "platforms",
        [
            .. Enum.GetValues<Decking>().Select(decking => Kit.Platform(p, 8f, 8f, decking)),
            Kit.Platform(p, 8f, 8f, under: Underside.Pier), Kit.Platform(p, 4f, 14f), Kit.Disc(p, 4f), Kit.Ramp(p, 6f, 10f, 4f),
            Kit.Stairs(p, 6f, 8f, 3f), Kit.Tile(4f, Toy.Pink, 6), Kit.GlassPane(4f, 5f), Kit.Water(p, 12f, 12f), Kit.Lava(12f, 12f),
        ]);
        Sheet(photographer, "buildings",
        [
            Kit.Pillar(p, 0.8f, 6f), Kit.Wall(p, 10f, 5f), Kit.Tower(p, 3f, 12f), Kit.Tower(p, 3f, 9f, roofed: false), Kit.Hall(p, 10f, 7f, 6f),
            Kit.Arch(p, 7f, 7f), Kit.Gatehouse(p, 7f, 7f), Kit.ClockTower(p, 6f, 14f), Kit.Gear(4f, Toy.Brass), Kit.ClockFace(3f),
            Kit.Pipe(Toy.Teal, 0.6f, default, new(0f, 4f, 0f), new(4f, 4f, 0f)), Kit.Chimney(p, 1.5f, 10f), Kit.Tank(p, 3f, 4f),
            Kit.Waterfall(p.Water, 4f, 10f), Kit.MineFrame(mine, 7f, 6f), Kit.Rails(8f), Kit.MineCart(mine), Kit.Cliff(mine, 20f, 12f),
        ]);
        Sheet(photographer, "nature",
        [
            Kit.Tree(p), Kit.Pine(p), Kit.Bush(p), Kit.Flowers(Toy.Pink), Kit.Mushroom(Toy.Pink), Kit.Rock(p), Kit.Crystals(p.Crystal),
            Kit.Stalagmite(mine, 2f, 7f), Kit.Peak(Palettes.Peaks, 20f, 36f), Kit.Island(p, 10f), Kit.Cloud(Color.White), Kit.Rainbow(12f),
            Kit.Balloon(Toy.Red, Toy.Cream), Kit.Airship(Toy.Blue), Kit.BigWheel(), Kit.Tent(Toy.Red), Kit.Stall(Toy.Teal), Kit.BalloonBunch(),
        ]);
        Sheet(photographer, "props",
        [
            Kit.Coin(), Kit.Flagpole(Toy.Red), Kit.Banner(Toy.Purple), Kit.Bunting(8f), Kit.Lamp(p), Kit.Brazier(), Kit.Fence(p, 6f),
            Kit.Crate(p), Kit.Barrel(p), Kit.Ladder(5f), Kit.Signboard(Toy.Purple), Kit.ToyBlock(Toy.Red), Kit.StackingRings(),
            Kit.BeachBall(), Kit.Propeller(2f), Kit.Block(new(6f, 0.2f, 4f), Color.White, Patterns.FinishSquares),
        ]);
        // csharpier-ignore-end
    }

    private static void Sheet(Photographer photographer, string name, Model[] models)
    {
        var sheet = new SceneObject(name);
        var view = Quaternion.Euler(22f, -25f, 0f);
        for (var i = 0; i < models.Length; i++)
        {
            var bounds = models[i].Mesh.Bounds;
            // The smaller limit wins: the diagonal may span 1.1 cells, and the larger of width and
            // height 0.8. A piece of 8 by 1 by 8 has a diagonal of about 11.4, so the first limit
            // gives 5 * 0.097, or about 0.48, just under the 0.5 of the second. Deep pieces are
            // thus kept from spilling into their neighbours when seen at a slant.
            var scale = Cell * MathF.Min(1.1f / bounds.Size.Length(), 0.8f / MathF.Max(bounds.Size.X, bounds.Size.Y));
            // Piece 7 falls in column 1 of the middle row: 1 - 2.5 = -1.5 cells across, or -7.5,
            // and 0 up, before the turn towards the camera.
            var middle = view * new Vector3(i % Columns - (Columns - 1) / 2f, (1 - i / Columns) * 1.1f, 0f) * Cell;
            // Takes off the scaled centre of the bounds, because a mesh's origin need not lie in
            // its middle. Shadows are off so that pieces don't darken each other.
            sheet.Mount(models[i] with { CastsShadow = false }, middle - bounds.Center * scale, scale: scale);
        }
        sheet.Add(new Sky { Lighting = new() { Clouds = Color.Clear } });
        sheet.Spawn();
        // Backs the camera off along the same rotation that turned the grid, 6.6 cells or 33 units
        // from its centre, so it looks at the grid squarely.
        photographer.Aim(view * Vector3.Back * (6.6f * Cell), Vector3.Zero, 30f);
        photographer.Host.Run(0.2f);
        photographer.Shoot(name);
        sheet.Destroy();
    }
}
