/*
 * Checks that noise with a period repeats without a jump, by comparing values just inside opposite
 * edges along both axes.
 */
namespace Farwild.Tests.Platform;

public sealed class NoiseTests
{
    [Fact]
    public void Patterns_with_a_period_tile_without_a_seam()
    {
        const int Period = 8;
        for (float along = 0.1f; along < Period; along += 0.37f)
        {
            foreach (Func<float, float, float> pattern in (Func<float, float, float>[])[Bumps, Cracks])
            {
                // On a pattern that wraps round, these points are only 0.002 apart, so their
                // values may hardly differ.
                Assert.Equal(pattern(0.001f, along), pattern(Period - 0.001f, along), tolerance: 0.02f);
                Assert.Equal(pattern(along, 0.001f), pattern(along, Period - 0.001f), tolerance: 0.02f);
            }
        }

        static float Bumps(float x, float y) => Noise.Layered(x, y, layers: 3, seed: 1, Period);
        static float Cracks(float x, float y) => Noise.Cracked(x, y, seed: 1, Period).ToCrack;
    }
}
