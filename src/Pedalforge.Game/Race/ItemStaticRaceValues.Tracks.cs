namespace Pedalforge.Game.Race;

// The tracks, and what trophies and leagues unlock.
public static partial class ItemStaticRaceValues
{
    private static readonly Vector2[] FuelPositions =
    [
        new(265, -12), new(265, -18), new(296, 2), new(456, -2.8f), new(450, -6.3f),
        new(476, -4.5f), new(533, -9), new(540, -3.5f), new(540, 2.8f),
    ];

    private static readonly int[] TrackTrophies =
        [0, 0, 0, 65, 136, 219, 323, 425, 565, 725, 905, 1084, 1302, 1540, 1798, 2076, 2374, 2692, 3000];
    private static readonly int[] RaceMechanicLeagues = [1, 2, 4, 6, 8, 10, 12, 14, 16, 17];

    /// <summary>Where a track's battery pickup lies.</summary>
    public static Vector2 GetFuelPosition(int treckIndex) => FuelPositions.ElementAtOrDefault(Math.Max(treckIndex, 0));

    /// <summary>The length of a track on the minimap.</summary>
    public static float GetTreckDistance(int treckIndex) => treckIndex switch
    {
        2 => 600,
        3 or 4 or 5 => 900,
        6 => 1100,
        >= 7 and <= 28 => 1080,
        _ => 530,
    };

    public static int GetRequiredTrophiesForTrackIndex(int trackIndex) => TrackTrophies.ElementAtOrDefault(trackIndex);

    /// <summary>The league needed to hire a race mechanic of a rank counted from 1.</summary>
    public static int GetLeagueLevelRequirement(int currentMechRank) =>
        currentMechRank >= 1 && currentMechRank <= RaceMechanicLeagues.Length ? RaceMechanicLeagues[currentMechRank - 1] : int.MaxValue;
}
