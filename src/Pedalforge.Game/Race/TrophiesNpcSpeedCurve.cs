namespace Pedalforge.Game.Race;

/// <summary>How fast the computer riders are for the player's trophies, as a share of their usual speed.</summary>
public sealed class TrophiesNpcSpeedCurve : GameSingleton<TrophiesNpcSpeedCurve>
{
    public Curve trophySpeedCurve { get; } = new(
        (0, 0.9f), (136, 1.2f), (516, 1.0f), (725, 0.9f), (1084, 1.2f), (1302, 1.1f),
        (1798, 1.4f), (2076, 1.2f), (2692, 1.6f), (3450, 1.5f), (4100, 1.8f));
}
