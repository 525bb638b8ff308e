namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>Smooth gradient noise over the plane, from 0 to 1, the same for the same point every time.</summary>
public static class Perlin
{
    // A fixed shuffle of 0 to 255, repeated once so that lookups need no wrapping.
    private static readonly int[] Shuffle = MakeShuffle();

    public static float Noise(float x, float y)
    {
        int cellX = (int)MathF.Floor(x) & 255, cellY = (int)MathF.Floor(y) & 255;
        float fx = x - MathF.Floor(x), fy = y - MathF.Floor(y);
        float u = Fade(fx), v = Fade(fy);
        int a = Shuffle[cellX] + cellY, b = Shuffle[cellX + 1] + cellY;
        float bottom = Maths.Lerp(Gradient(Shuffle[a], fx, fy), Gradient(Shuffle[b], fx - 1, fy), u);
        float top = Maths.Lerp(Gradient(Shuffle[a + 1], fx, fy - 1), Gradient(Shuffle[b + 1], fx - 1, fy - 1), u);
        return Maths.Clamp01((Maths.Lerp(bottom, top, v) + 1) / 2);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Gradient(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    private static int[] MakeShuffle()
    {
        var order = Enumerable.Range(0, 256).ToArray();
        var random = new Random(1729);
        random.Shuffle(order);
        return [.. order, .. order];
    }
}
