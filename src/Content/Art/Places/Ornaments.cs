namespace Content.Art;

/// <summary>Small things in a place's style, for the corners and edges of its platforms.</summary>
public static class Ornaments
{
    /// <summary>The next of a place's ornaments in turn; each has a foot under 2.5 across, and the first is a light or a flag.</summary>
    public static Model Ornament(Palette p, int index)
    {
        Model[] ornaments = p.Landscape switch
        {
            Landscape.Waterworks => [Kit.Lamp(p), Kit.Bush(p, 1), Kit.Pillar(p, 0.6f, 3.5f), Kit.Barrel(p)],
            Landscape.Clockworks => [Kit.Lamp(p), Kit.Crate(p, 1.6f), Kit.Flagpole(p.Accent), Kit.Barrel(p)],
            Landscape.Foundry => [Kit.Brazier(), Kit.Barrel(p), Kit.Lamp(p), Kit.Crate(p, 1.6f)],
            Landscape.Harbour => [Kit.Lamp(p), Kit.Crate(p, 1.6f), Kit.Flagpole(p.Accent), Kit.Barrel(p)],
            Landscape.Cave => [Kit.Lamp(p), Kit.Crystals(p.Crystal), Kit.Rock(p), Kit.Barrel(p)],
            Landscape.Fair or Landscape.Balloons =>
            [
                Kit.Lamp(p),
                Kit.BalloonBunch(),
                Kit.Bush(p, 1),
                Kit.Flowers(Toy.Cream),
            ],
            Landscape.Peaks => [Kit.Flagpole(p.Accent), Kit.Lamp(p), Kit.Rock(p), Kit.Crystals(p.Crystal)],
            Landscape.ToyBox => [Kit.Flagpole(p.Accent), Kit.Bush(p), Kit.Flowers(Toy.Pink), Kit.BalloonBunch()],
            _ => [Kit.Lamp(p), Kit.Bush(p), Kit.Flagpole(p.Accent), Kit.Bush(p, 1)],
        };
        return ornaments[index % ornaments.Length];
    }
}
