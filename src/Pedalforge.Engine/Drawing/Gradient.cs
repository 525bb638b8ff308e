/*
 * Blends the two colours either side of a clamped share, so it needs at least two.
 */
namespace Pedalforge.Engine.Drawing;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] colours)
{
    public Colour Evaluate(float share)
    {
        float place = Maths.Clamp01(share) * (colours.Length - 1);
        // Share 1 stays in the last pair.
        int lower = Math.Min((int)place, colours.Length - 2);
        return colours[lower].Mix(colours[lower + 1], place - lower);
    }
}
