namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>
/// The ground of a track, a vertex every unit: level at the start, around the battery pickup and over the finish,
/// with the track's swells and shapes between.
/// </summary>
public sealed class TrackTerrain
{
    public const float Before = 30;
    public const float RunOut = 90;
    public const float PickupHeight = 1.5f;

    private const float StartFlat = 18;
    private const float PickupFlatBefore = 25;
    private const float PickupFlatAfter = 10;
    private const float FinishFlat = 30;
    private const float Blend = 14;

    private readonly float[] heights;

    public TrackTerrain(TrackData track, Vector2 pickup)
    {
        Length = track.Length;
        Pickup = pickup;
        int count = (int)(Before + track.Length + RunOut) + 1;
        heights = new float[count];
        float pickupGround = pickup.Y - PickupHeight;
        for (int i = 0; i < count; i++)
        {
            float x = First + i;
            heights[i] = Base(x, pickupGround, track) + Calm(x) * (Waves(x, track) + Features(x, track));
        }

        Smooth(heights, passes: 3);
        Points = [.. heights.Select((height, i) => new Vector2(First + i, height))];
    }

    public float Length { get; }

    public Vector2 Pickup { get; }

    /// <summary>The x of the first vertex, behind the start.</summary>
    public float First => -Before;

    public float Last => First + heights.Length - 1;

    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>The height of the ground at x, between the vertices.</summary>
    public float HeightAt(float x)
    {
        float at = Math.Clamp(x - First, 0, heights.Length - 1.001f);
        int i = (int)at;
        return float.Lerp(heights[i], heights[i + 1], at - i);
    }

    /// <summary>The steepest slope in degrees between neighbouring vertices.</summary>
    public float SteepestSlope()
    {
        float steepest = 0;
        for (int i = 1; i < heights.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(float.RadiansToDegrees(MathF.Atan(heights[i] - heights[i - 1]))));

        return steepest;
    }

    private static float SmoothStep(float from, float to, float x)
    {
        float share = Math.Clamp((x - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static void Smooth(float[] values, int passes)
    {
        var copy = new float[values.Length];
        for (int pass = 0; pass < passes; pass++)
        {
            Array.Copy(values, copy, values.Length);
            for (int i = 2; i < values.Length - 2; i++)
                values[i] = (copy[i - 2] + copy[i - 1] * 2 + copy[i] * 3 + copy[i + 1] * 2 + copy[i + 2]) / 9;
        }
    }

    // The line that the start, the pickup and the finish lie on.
    private float Base(float x, float pickupGround, TrackData track)
    {
        if (x <= Pickup.X)
            return pickupGround * SmoothStep(StartFlat, Pickup.X - PickupFlatBefore, x);

        return float.Lerp(pickupGround, track.FinishHeight, SmoothStep(Pickup.X + PickupFlatAfter, Length - FinishFlat, x));
    }

    // 0 where the ground must be level, 1 where it may roll.
    private float Calm(float x)
    {
        float start = SmoothStep(StartFlat, StartFlat + Blend, x);
        float pickup = 1 - SmoothStep(Pickup.X - PickupFlatBefore - Blend, Pickup.X - PickupFlatBefore, x)
            + SmoothStep(Pickup.X + PickupFlatAfter, Pickup.X + PickupFlatAfter + Blend, x);
        float finish = 1 - SmoothStep(Length - FinishFlat - Blend, Length - FinishFlat, x);
        return start * Math.Clamp(pickup, 0, 1) * finish;
    }

    private static float Waves(float x, TrackData track)
    {
        float sum = 0;
        foreach (var wave in track.Waves)
            sum += wave.Height * MathF.Sin(MathF.Tau * x / wave.Length + wave.Phase);

        return sum;
    }

    private static float Features(float x, TrackData track)
    {
        float sum = 0;
        foreach (var feature in track.Features)
            sum += Feature(x, feature);

        return sum;
    }

    private static float Feature(float x, TrackFeature feature)
    {
        switch (feature.Kind)
        {
            case "rollers" when x >= feature.From && x <= feature.To:
                {
                    float wave = MathF.Sin(MathF.PI * (x - feature.From) / feature.Spacing);
                    return feature.Height * wave * wave;
                }

            case "table":
                {
                    // A ramp up, a level top to land on, and a short steep face down.
                    float up = SmoothStep(feature.At - feature.Height * 4, feature.At, x);
                    float down = 1 - SmoothStep(feature.At + feature.Width, feature.At + feature.Width + feature.Height * 1.6f, x);
                    return feature.Height * MathF.Min(up, down);
                }

            case "drop":
                {
                    // Off a lip, a long way down, then a long way back up to where the track goes on.
                    float fall = SmoothStep(feature.At, feature.At + feature.Width, x);
                    float back = SmoothStep(feature.At + feature.Width, feature.At + feature.Width + feature.Height * 9, x);
                    return -feature.Height * (fall - back);
                }

            case "climb":
                {
                    float up = SmoothStep(feature.From, feature.To, x);
                    float down = SmoothStep(feature.To, feature.To + feature.Height * 3.2f, x);
                    return feature.Height * (up - down);
                }

            default:
                return 0;
        }
    }
}
