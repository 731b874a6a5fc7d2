/*
 * Plays a growing and then a resting scale through RestingScales, one frame per call of Show.
 */
namespace Fortyard.Desktop.Tests;

public sealed class RestingScalesTests
{
    [Fact]
    public void A_tween_borrows_a_few_sizes_and_is_sharp_once_it_rests()
    {
        var scales = new RestingScales();
        float Show(float scale)
        {
            scales.BeginFrame();
            return scales.ToPaint(scale);
        }

        // The 32 frames run from 0.05 to 1.6 but may be painted at just two sizes; ten still
        // frames then bring the exact one.
        var whileGrowing = Enumerable.Range(1, 32).Select(frame => Show(frame * 0.05f)).ToList();
        var atRest = Enumerable.Repeat(1.6f, 10).Select(Show).ToList();

        Assert.Equal([1, 2], whileGrowing.Distinct());
        Assert.Equal(1.6f, atRest[^1], tolerance: 0.001f);
    }
}
