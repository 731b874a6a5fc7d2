/*
 * Paints two overlapping boxes into a pixel array and checks single pixels for fit, outline, depth
 * order and direction of x.
 */
using Fortyard.Game;

namespace Fortyard.Desktop.Tests;

public sealed class ModelPainterTests
{
    [Fact]
    public void A_portrait_is_fitted_and_outlined_with_near_parts_in_front_and_positive_x_on_the_left()
    {
        const int Width = 200;
        const int Height = 160;
        // The red box spans x from 0 to 1 and stands nearer the viewer than the blue one, which
        // spans -1 to 1. Red therefore hides the left half, and blue is left on the right.
        var mesh = new Shapes().Glowing(s => s
            .Box(new(0.5f, 0, 1), Vector3.One, new(1, 0, 0))
            .Box(Vector3.Zero, new(2, 1, 1), new(0, 0, 1))).ToMesh();

        var pixels = ModelPainter.Paint(new("boxes", () => mesh) { ViewFrom = Vector3.UnitZ }, Width, Height).Chunk(4).ToArray();

        var middleRow = pixels.AsSpan(Height / 2 * Width, Width);
        Assert.Equal([255, 0, 0, 255], middleRow[10]);
        Assert.Equal([0, 0, 255, 255], middleRow[^10]);
        Assert.Equal([0x23, 0x2B, 0x45, 255], middleRow[2]);
        Assert.Equal([0, 0, 0, 0], pixels[10 * Width + Width / 2]);
        Assert.All(pixels, pixel => Assert.True(pixel[..3].Max() <= pixel[3], "Colours are premultiplied."));
    }
}
