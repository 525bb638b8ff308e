namespace Pedalforge.Game.Profile;

/// <summary>How company experience is earned, and how much of it each rank takes.</summary>
public static class CompanyStaticValues
{
    private const int PowerPerStep = 30;
    private const int MaxSteps = 65;

    private static readonly int[] XpToRankUp = [0, 400, 600, 700, 800, 1200, 1600, 2100, 3300, 5100];

    /// <summary>The experience needed to leave a level. There is no top level.</summary>
    public static int GetMaxXpToRankUp(int level) => level >= 0 && level < XpToRankUp.Length ? XpToRankUp[level] : 400;

    /// <summary>The experience that selling a bike of this power gives.</summary>
    public static int GetXpToPower(int power)
    {
        // Added up step by step: multiplying instead would round a few powers the other way.
        var steps = Math.Clamp((power - 1) / PowerPerStep + 1, 1, MaxSteps);
        var multiplier = 0f;
        for (int step = 0; step < steps; step++)
            multiplier += 0.025f;

        return (int)MathF.Round(power * 1.7f * multiplier);
    }
}
