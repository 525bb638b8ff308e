namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>A value that passes through evenly spaced points in the course of a sound. Written as a number or a tuple.</summary>
public readonly struct Glide(params double[] points)
{
    public static implicit operator Glide(double value) => new(value, value);

    public static implicit operator Glide((double, double) p) => new(p.Item1, p.Item2);

    public static implicit operator Glide((double, double, double) p) => new(p.Item1, p.Item2, p.Item3);

    public static implicit operator Glide((double, double, double, double) p) => new(p.Item1, p.Item2, p.Item3, p.Item4);

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] + (points[index + 1] - points[index]) * (place - index);
    }
}
