/*
 * Checks the measurements of built scenery: platforms must fill exactly the box they stand for,
 * and surroundings must keep clear of the route. Both tests work on mesh bounds and vertices alone
 * and need no running world.
 */
using Content.Art;
using Engine.Rendering;

namespace Game.Tests.Art;

public sealed class KitTests
{
    [Theory]
    [InlineData(8f, 16f, 1f)]
    [InlineData(20f, 3f, 4f)]
    [InlineData(1f, 12f, 0.4f)]
    public void A_platform_looks_as_large_as_the_box_that_is_stood_on(float width, float length, float thickness)
    {
        foreach (var decking in Enum.GetValues<Decking>())
        {
            var mesh = Kit.Platform(Palettes.Courtyard, width, length, decking, Underside.None, thickness).Mesh;
            // The top lies at y 0 and the body hangs below it: 20 by 3 by 4 reaches from (-10, -4,
            // -1.5) to (10, 0, 1.5). The distant mesh must agree, or the platform would change
            // size as it is approached.
            Assert.All(
                [mesh.Bounds, mesh.Distant!.Bounds],
                bounds =>
                {
                    Assert.InRange(Vector3.Distance(bounds.Max, new(width / 2f, 0f, length / 2f)), 0f, 0.01f);
                    Assert.InRange(
                        Vector3.Distance(bounds.Min, -new Vector3(width / 2f, thickness, length / 2f)),
                        0f,
                        0.01f
                    );
                }
            );
        }
    }

    [Fact]
    public void No_places_surroundings_reach_into_a_route_that_winds_and_descends()
    {
        Vector3[] corners = [default, new(0f, 10f, 120f), new(70f, -25f, 120f), new(70f, -45f, 0f)];
        Vector3[] route =
        [
            .. corners
                .Zip(corners.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 20).Select(i => leg.First.LerpTo(leg.Second, i / 20f))),
        ];
        foreach (var palette in Palettes.All)
        {
            var root = new SceneObject(palette.Name);
            new Surroundings(corners).Build(root, palette);

            var pieces = root.GetAllInChildren<MeshRenderer>().ToArray();
            var nearest = pieces.Min(piece =>
                piece
                    .Mesh!.Vertices.ToArray()
                    .Select(vertex => piece.Transform.ToWorldPoint(vertex.Position))
                    .Min(point => route.Min(step => Vector3.Distance(step, point)))
            );
            Assert.True(
                pieces.Length > 40 && nearest > 8f,
                $"{palette.Name}: {pieces.Length} pieces, the nearest {nearest} away"
            );
        }
    }
}
