/*
 * Checks the terrain generator and the noise beneath it. A generator at (10, 3) gives offsets that
 * can be worked out by hand, while the noisy points are held only to ranges because their heights
 * vary.
 */
using Pedalforge.Game.Race.Scene.Track;

namespace Pedalforge.Tests.Race;

public sealed class TerrainAidTests
{
    [Fact]
    public void The_aid_lays_noise_between_flat_ends_and_a_flat_middle_and_closes_the_outline_below()
    {
        var aid = new InvirementGenerator { Position = new(10, 3) };

        aid.Generate();

        // The outline holds the ground points first and then two closing corners, hence the count
        // of _levelLength + 2.
        var ground = aid.Shape.Take(aid._levelLength).ToList();
        Assert.Equal(aid._levelLength + 2, aid.Shape.Count);
        Assert.InRange(aid._noiseStep, 0.35f, 0.99f);
        foreach (int flat in (int[])[0, 3, 23, 25, 27, 47, 49])
            Assert.Equal(6, ground[flat].Position.Y);

        // Beside the flat ends the noise is halved; elsewhere it rises up to two above the generator.
        Assert.All([4, 7, 42, 45], i => Assert.InRange(ground[i].Position.Y, 1.5f, 2.5f));
        Assert.All([8, 22, 28, 41], i => Assert.InRange(ground[i].Position.Y, 3, 5));
        // Points lie 2 apart, so index 49 sits at 10 + 98 = 108. Flat ground is 3 above the
        // generator, and the corners are 10 below it.
        Assert.Equal(new(10 + 2 * 49, 6), aid._lastPos);
        Assert.Equal(new Vector2[] { new(108, -7), new(10, -7) }, aid.Shape.Skip(aid._levelLength).Select(point => point.Position));

        Assert.Equal((SplineTangents.Linear, SplineTangents.Linear), (ground[0].Mode, ground[^1].Mode));
        Assert.All(ground.Skip(1).SkipLast(1), point => Assert.Equal((new Vector2(-1, 0), new Vector2(1, 0)), (point.LeftTangent, point.RightTangent)));
    }

    [Fact]
    public void The_noise_is_smooth_and_stays_between_0_and_1()
    {
        float last = Perlin.Noise(0, 0);
        // Neighbouring samples are 0.01 apart, so a change of 0.05 would already be a visible
        // step.
        for (float t = 0.01f; t < 40; t += 0.01f)
        {
            float value = Perlin.Noise(0, t);
            Assert.InRange(value, 0, 1);
            Assert.True(MathF.Abs(value - last) < 0.05f, $"The noise jumps at {t}.");
            last = value;
        }
    }
}
