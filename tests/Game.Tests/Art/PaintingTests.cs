/*
 * Guards painters that claim to work alone against hidden shared state. Every picture is painted
 * once in sequence as the reference, then all are painted in parallel several times and compared
 * pixel by pixel.
 */
using Content.Art;
using Content.Characters.Wardrobe;
using Engine.Rendering;

namespace Game.Tests;

public sealed class PaintingTests
{
    /// <summary>Times the pictures are painted side by side, so that a painter that shares its state is caught at it.</summary>
    private const int Rounds = 3;

    [Fact]
    public void Pictures_that_paint_alone_paint_the_same_side_by_side_as_one_at_a_time()
    {
        PaintedTexture[] pictures =
        [
            .. Stock.Expressions.Select(face => FacePainter.Picture(face.Paint)).OfType<PaintedTexture>(),
            .. Dyes.Materials.Select(material => material.Texture).OfType<PaintedTexture>(),
            .. new[] { Patterns.Cascade }.Select(material => material.Texture).OfType<PaintedTexture>(),
        ];
        Assert.All(pictures, picture => Assert.True(picture.PaintsAlone));
        Assert.True(pictures.Length > 8);

        var alone = pictures.Select(picture => picture.Paint()).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            var together = new PackedColor[pictures.Length][];
            // Each pass writes only its own slot, so the test itself shares nothing that could
            // cause a difference.
            Parallel.For(0, pictures.Length, i => together[i] = pictures[i].Paint());
            for (var i = 0; i < pictures.Length; i++)
                Assert.True(alone[i].AsSpan().SequenceEqual(together[i]), $"Picture {i} differs side by side.");
        }
    }
}
