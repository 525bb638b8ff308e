namespace Pedalforge.Game.Race;

// How strong the bikes are and how fast their batteries drain. Computer bike 0 is the weakest and 4 the strongest.
public static partial class ItemStaticRaceValues
{
    private const int NpcCount = 5;
    private const int BatteryTracks = 29;

    // Each computer bike's share of the base strength, with no trophies and at the end of the trophy road.
    private static readonly (float First, float Last)[] FirstLeagueSpread =
        [(0.6f, 0.75f), (0.7f, 0.85f), (0.85f, 0.95f), (0.95f, 1.05f), (1, 1.2f)];

    private static readonly (float First, float Last)[] Spread = [(0.6f, 0.8f), (0.8f, 0.95f), (0.9f, 1.1f), (1.1f, 1.3f), (1.2f, 1.5f)];

    private static readonly (float MinRotation, float MaxRotation, float MinPower, float MaxPower)[] NpcTilts =
        [(200, 300, 222, 6937), (150, 250, 167, 5203), (100, 200, 100, 3122), (80, 150, 50, 1561), (50, 100, 15, 468)];

    private static readonly float[,] NpcBatteryDrains = BuildNpcBatteryDrains();

    /// <summary>The drive strength of the player's bike.</summary>
    public static float GetSpeedToPower(float bikePower) => PowerShare(bikePower) * 800 + 400;

    public static float GetBikeSpeedBuffForUI(float bikePower) => PowerShare(bikePower) * 4 + 1;

    /// <summary>What the player's battery loses each second.</summary>
    public static float GetPlayerBikeBatteryPowerDuration(float bikePower) => 2.7f - 0.9f * PowerShare(bikePower);

    /// <summary>The drive strength around which the computer bikes are spread, once the player has left the first league.</summary>
    public static float GetNpcBikeSpeed(float playerTrophies) => (playerTrophies - 136) / 3964 * 1000 + 500;

    /// <summary>A computer bike's drive strength: measured against the player's own up to 65 trophies, then by trophies alone.</summary>
    public static float GetNpcBikeWheelTorqueSpeed(int npcIndex, float playerSpeed, float playerTrophies, Curve trophySpeedCurve)
    {
        if (npcIndex is < 0 or >= NpcCount)
        {
            Log.Error($"Invalid NPC index: {npcIndex}");
            return 0;
        }

        var (speed, spread) = playerTrophies <= 65
            ? (playerSpeed, FirstLeagueSpread[npcIndex])
            : (GetNpcBikeSpeed(playerTrophies), Spread[npcIndex]);
        var factor = float.Lerp(spread.First, spread.Last, Math.Clamp(playerTrophies / 4100, 0, 1));
        return Math.Clamp(speed * factor * trophySpeedCurve.Evaluate(playerTrophies), 300, 1500);
    }

    /// <summary>How hard a computer bike can tilt itself.</summary>
    public static float GetNPCBikeEngineTorqueRotation(float bikePower, int npcBikeIndex)
    {
        var (minRotation, maxRotation, minPower, maxPower) = NpcTilts[npcBikeIndex];
        return minRotation + (maxRotation - minRotation) * (bikePower - minPower) / (maxPower - minPower);
    }

    /// <summary>What a computer bike's battery loses each second.</summary>
    public static float GetNpcBikeBatteryDuration(int npcBikeIndex, int trekIndex) => NpcBatteryDrains[npcBikeIndex, trekIndex];

    private static float PowerShare(float bikePower) => (bikePower - 49) / 2801;

    private static float[,] BuildNpcBatteryDrains()
    {
        var drains = new float[NpcCount, BatteryTracks];
        var drain = 2.2f;
        for (int bike = NpcCount - 1; bike >= 0; bike--)
        {
            for (int track = 0; track < BatteryTracks; track++)
            {
                drain -= 0.01f;
                drains[bike, track] = drain;
            }
        }

        return drains;
    }
}
