/*
 * Builds the costume tops, from a chef's whites to a jester's motley, as chains of calls on a
 * Tailor. Paint, Dyed or Skin picks a colour, and the shapes that follow take it until the next
 * pick, even across statements, so the order of calls matters. Where shapes share a place, puff
 * layers them, the larger lying outside. Helpers such as Collar, Stripes and Buckled hand the same
 * Tailor back with their last colour still picked. Stock lists these methods as patterns and finds
 * them again by comparing delegates.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

// The tops of the packs' characters.
internal static partial class Shirts
{
    /// <summary>
    /// Points run from the hem up, each a distance out and a height. The top, 1.04, lies above HemY
    /// (1), so the tails overlap the body by 0.04 and leave no gap at the waist.
    /// </summary>
    private static Vector2[] CoatTails => [new(0.53f, 0.74f), new(0.49f, 0.9f), new(0.45f, 1.04f)];

    public static void ChefWhites(Tailor t)
    {
        // Cloth sleeves start at 1.1 and the bare arm stops there, so the two numbers must move
        // together.
        t.Paint(Color.White)
            .Body(HemY)
            .Sleeves(1.1f)
            .Cuffs(1.12f, 0.1f, 0.045f)
            .Skirt(CoatTails, 120f)
            .Skin()
            .Sleeves(to: 1.1f, puff: 0f);
        t.Paint(Toy.Ink).Both(_ => t.Buttons(0.14f, Cloth, 1.2f, 1.34f));
        // Neckerchief leaves the dye picked, so the belt is dyed too.
        Neckerchief(t.Dyed()).Belt(1.03f, 0.08f, 0.05f);
    }

    public static void Breastplate(Tailor t)
    {
        Shoulders(t.Paint(Toy.Steel).Body(HemY, puff: 0.045f), 0.23f).Paint(Toy.Iron).Sleeves(to: 1.6f);
        // A sweep is centred on its yaw, and yaw 0 is the front. Panels of 60 degrees at 0 and 180
        // leave 120 of steel showing on either side. Their puff of 0.06 keeps them 0.015 outside
        // the steel's 0.045.
        t.Dyed()
            .Body(1.1f, 1.66f, 0.06f, sweep: 60f)
            .Body(1.1f, 1.66f, 0.06f, 60f, 180f)
            .Skirt(CoatTails, 60f)
            .Skirt(CoatTails, 60f, 180f);
        Buckled(t, Toy.Bark, 0.075f).Badge(Star(0.15f, 4), 0f, 1.38f, 0.06f);
    }

    public static void SpaceSuit(Tailor t)
    {
        t.Paint(Color.White).Body(HemY, puff: 0.06f).Sleeves(puff: 0.045f);
        t.Paint(Toy.Orange).Belt(1.02f, 0.11f, 0.075f).Cuffs(1.42f, 0.09f, 0.06f);
        Collar(t.Paint(Toy.Steel), 0.46f).Paint(Toy.Blue).Badge(Oblong(0.38f, 0.24f), 0f, 1.33f, 0.08f);
        // The lamps' puffs, 0.11 and 0.12, exceed the blue panel's 0.08, which would otherwise
        // cover them.
        t.Paint(Toy.Red)
            .Buttons(0.1f, 0.12f, 1.33f)
            .Paint(Toy.Yellow)
            .Buttons(0f, 0.11f, 1.33f)
            .Paint(Toy.Green)
            .Buttons(-0.1f, 0.12f, 1.33f);
    }

    public static void Wetsuit(Tailor t)
    {
        // The bands meet edge to edge at 1.38 and 1.5 without overlap, on body and sleeves alike,
        // so a change to either height must be made in all of these calls.
        t.Dyed()
            .Body(HemY, 1.38f)
            .Body(1.5f)
            .Sleeves(to: 1.38f)
            .Sleeves(1.5f)
            .Paint(Toy.Yellow)
            .Body(1.38f, 1.5f)
            .Sleeves(1.38f, 1.5f);
        t.Paint(Toy.Ink)
            .Belt(1.04f, 0.11f, 0.05f)
            .Paint(Toy.Steel)
            .Both(_ => t.Badge(Oblong(0.13f, 0.15f), 0.16f, 1.05f, 0.07f));
        t.Cord(0.02f, Cloth, new(0f, 1.1f), new(0f, 1.44f), new(0f, 1.66f));
    }

    public static void CaptainsCoat(Tailor t)
    {
        // A 300 degree skirt centred on the back leaves 60 open in front, as wide as the cream
        // panel above it.
        t.Dyed()
            .Body(HemY, puff: 0.04f)
            .Sleeves(1.05f)
            .Skirt(CoatTails, 300f, 180f)
            .Paint(Toy.Cream)
            .Body(1.1f, 1.72f, 0.05f, sweep: 60f);
        // Buckled ends on gold, which gives the cuffs, buttons and shoulder studs their colour.
        Buckled(t, Toy.Ink)
            .Cuffs(1.03f, 0.15f, 0.06f)
            .Both(_ =>
                t.Buttons(0.25f, 0.05f, 1.24f, 1.38f, 1.52f)
                    .Stud(RightArm, new(ArmX + 0.03f, 1.63f, 0f), new(0.3f, 1f, 0f), 0.17f)
            );
    }

    public static void Robe(Tailor t)
    {
        t.Dyed().Body(HemY).Skirt([new(0.56f, 0.62f), new(0.5f, 0.86f), new(0.445f, 1.04f)]);
        // The profile starts inside the sleeve at 1.05 and comes out to the wide rim at 0.98, so
        // the cuff hangs open. The bare arm runs up to 1.08, 0.03 past that inner edge, and so
        // ends out of sight.
        t.Arms([
                new(0.1f, 1.05f),
                new(0.22f, 0.98f),
                new(0.165f, ElbowY),
                new(0.16f, ShoulderY),
                new(0.11f, 1.67f),
                new(0f, 1.71f),
            ])
            .Skin()
            .Sleeves(to: 1.08f, puff: 0f);
        // The gold hem starts from the robe's own lowest point (0.56, 0.62); move both together.
        t.Paint(Toy.Gold)
            .Belt(1.06f, 0.08f, 0.055f)
            .Skirt([new(0.57f, 0.55f), new(0.56f, 0.62f)])
            .Badge(Star(0.15f), 0f, 1.36f, isOnBack: true);
    }

    public static void Bodice(Tailor t)
    {
        t.Paint(Toy.Purple)
            .Body(HemY)
            .Both(_ => t.Ball(RightArm, new(ArmX + 0.02f, 1.53f, 0f), new(0.21f, 0.2f, 0.21f), sides: 8));
        Collar(t.Paint(Toy.Cream), 0.45f).Body(1.08f, 1.62f, 0.04f, sweep: 60f).Skin().Sleeves(to: 1.42f, puff: 0f);
        t.Paint(Toy.Gold)
            .Belt(1.04f, 0.1f, 0.055f)
            .Cord(0.022f, 0.055f, new(-0.17f, 1.58f), new(0f, 1.42f), new(0.17f, 1.58f));
        t.Paint(Toy.Red).Stud(Chest, OnChest(0f, 1.38f, 0.04f), Vector3.Forward, 0.08f);
    }

    public static void Chassis(Tailor t)
    {
        t.Dyed().Box(Chest, new(0f, 1.42f, 0f), new(0.8f, 0.6f, 0.72f), 0.09f);
        Shoulders(t, 0.2f).Paint(Toy.Iron).Body(HemY, 1.24f, 0.02f).Sleeves(to: 1.6f, puff: -0.02f);
        // The casing is 0.72 deep, so its front is at z 0.36. The dark panel is centred there and
        // stands out 0.02, and the lights are centred on its face at 0.38.
        t.Paint(Toy.Steel)
            .Cuffs(ElbowY, 0.12f, 0.03f)
            .Paint(Toy.Ink)
            .Box(Chest, new(0f, 1.42f, 0.36f), new(0.48f, 0.3f, 0.04f));
        // Lights stand at x 0.15, 0.05, -0.05 and -0.15, the last one yellow. They are left out
        // for a distant figure.
        for (var bar = 0; bar < 4 && !t.IsDistant; bar++)
            t.Glow(bar < 3 ? Toy.Green : Toy.Yellow)
                .Box(Chest, new(0.15f - bar * 0.1f, 1.42f, 0.38f), new(0.07f, 0.2f, 0.02f));
    }

    public static void Waistcoat(Tailor t)
    {
        // The cream front of 60 degrees and the dyed 300 round the back make up the full 360.
        t.Paint(Toy.Cream).Body(HemY, sweep: 60f).Sleeves().Dyed().Body(HemY, puff: 0.04f, sweep: 300f, yaw: 180f);
        Buckled(Neckerchief(t.Paint(Toy.Red)), Toy.Ink).Badge(Star(0.1f), -0.26f, 1.36f, 0.05f);
    }

    public static void FireCoat(Tailor t)
    {
        t.Dyed().Body(HemY, puff: 0.045f).Sleeves(puff: 0.03f).Skirt([new(0.5f, 0.88f), new(0.46f, 1.04f)]);
        Collar(t.Dyed(0.8f), 0.42f)
            .Paint(Toy.Yellow)
            .Body(1.3f, 1.42f, 0.055f)
            .Skirt([new(0.52f, 0.8f), new(0.5f, 0.88f)])
            .Sleeves(1.3f, 1.42f, 0.04f);
        t.Paint(Toy.Steel).Buttons(0f, 0.05f, 1.05f, 1.2f, 1.52f);
    }

    public static void Wrap(Tailor t)
    {
        t.Dyed().Body(HemY).Sleeves(1.16f, puff: 0.035f).Paint(Toy.Steel).Sleeves(to: 1.18f, puff: 0.01f);
        // The second cord stops on the first: at height 1.42 the first has come from x 0.07 to
        // about 0.04. Move one and the other no longer meets it.
        t.Cord(0.035f, Cloth, new(0.2f, 1.68f), new(0.07f, 1.46f), new(-0.18f, 1.14f))
            .Cord(0.035f, Cloth, new(-0.2f, 1.68f), new(0.04f, 1.42f));
        t.Paint(Toy.Red)
            .Belt(1.06f, 0.15f, 0.06f)
            .Near(_ =>
                t.Both(_ => t.Ball(Hips, new(0.09f, 0.94f, 0.42f), new(0.055f, 0.17f, 0.035f), new(-8f, 0f, 24f), 5))
            );
    }

    public static void FurTunic(Tailor t)
    {
        t.Dyed().Body(HemY).Skirt(CoatTails).Skin().Sleeves(to: 1.58f, puff: 0.005f);
        Buckled(Shoulders(Collar(t.Paint(Toy.Cream), 0.46f), 0.22f), Toy.Bark);
    }

    public static void DinoSuit(Tailor t)
    {
        t.Dyed().Trunk(from: 0.96f, puff: 0.055f).Sleeves(puff: 0.03f);
        t.Paint(Color.Hex(0xFFF0A8)).Ball(Chest, new(0f, 1.26f, 0.27f), new(0.3f, 0.33f, 0.19f));
    }

    public static void BeeStripes(Tailor t) =>
        Collar(Stripes(t, Toy.Ink, 0.07f).Paint(Toy.Ink).Sleeves(puff: 0.005f).Paint(Toy.Cream), 0.46f);

    public static void FlightJacket(Tailor t)
    {
        t.Dyed().Body(HemY, puff: 0.045f).Sleeves(puff: 0.03f).Dyed(0.7f).Belt(HemY, 0.1f, 0.055f);
        t.Paint(Toy.Gold)
            .Cord(0.018f, 0.045f, new(0f, 1.04f), new(0f, 1.3f), new(0f, 1.58f))
            .Badge(Star(0.08f), -0.2f, 1.38f, 0.045f);
        // The scarf's tail hangs on the Cape bone, behind the back, so it follows that bone and
        // not the chest.
        Collar(t.Paint(Color.White), 0.45f)
            .Ball(Cape, new(0.22f, 1.45f, -0.5f), new(0.12f, 0.32f, 0.04f), new(28f, 0f, 12f), 6);
    }

    public static void Motley(Tailor t)
    {
        t.Dyed().Body(HemY, sweep: 180f, yaw: 90f).Sleeves().Paint(Toy.Teal).Body(HemY, sweep: 180f, yaw: -90f);
        t.Paint(Toy.Gold).Belt(HemY, 0.08f, 0.05f).Buttons(0f, 0.04f, 1.18f, 1.32f, 1.46f);
        // The star is laid flat, then each point sinks by half the square of its distance out,
        // which drapes it over the shoulders: 0.3 out drops 0.045, 0.6 out drops 0.18.
        t.Paint(Toy.Cream)
            .Warp(
                _ => t.Plate(Chest, new(0f, 1.76f, 0f), new(90f, 0f, 0f), 0.06f, Star(0.66f, t.Sides(9))),
                p => p + Vector3.Down * (0.5f * p.Flat.LengthSquared())
            );
    }
}
