/*
 * Sweeps the hues over two full turns, negative ones included, and compares brightness both within
 * each of three skies and from one sky to the next.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public class SkyTests
{
    [Fact]
    public void Every_hue_is_deep_at_the_top_and_darkens_through_dusk_into_night()
    {
        for (var hue = -360; hue <= 360; hue += 2)
        {
            Sky[] skies = [Sky.For(hue, 0, 1, 2), Sky.For(hue, -0.5f, 1, 1.5f), Sky.For(hue, -1.5f, 2, 1.5f)];

            Assert.All(
                skies,
                sky => Assert.True(Light(sky.Top) < Light(sky.Middle) && Light(sky.Middle) < Light(sky.Bottom))
            );
            Assert.True(
                Light(skies[0].Middle) > Light(skies[1].Middle) && Light(skies[1].Middle) > Light(skies[2].Middle)
            );
        }

        // An unweighted sum of the channels; only the order of two sums matters here.
        static float Light(Color colour) => colour.R + colour.G + colour.B;
    }
}
