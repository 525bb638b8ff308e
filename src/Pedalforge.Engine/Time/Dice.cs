namespace Pedalforge.Engine.Time;

/// <summary>The game's only source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    private static Random random = new(0);

    public static float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Seed(int seed) => random = new Random(seed);
}
