using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Driving;

// Riding races.
public sealed partial class Driver
{
    public RaceScene RaceScene => Scene<RaceScene>();

    public GameManager Race => GameManager.instance ?? throw new DriverException("No race is on.");

    /// <summary>Goes straight into a race on a track, with the bike at a power, as a restart would: no loading screen.</summary>
    public Driver EnterRace(int track, int? power = null, bool training = false)
    {
        if (power is { } p)
        {
            RaceBikeData.Instance.raceBikePower.value = p;
            RaceBikeData.Instance.raceBikePowerPlusExtraPower.value = p;
        }

        (ItemStaticRaceValues.RaceTrackIndex, ItemStaticRaceValues.IsMultiplayer) = (track, training);
        Runtime.Scenes.Load(training ? SceneNames.Training : SceneNames.NpcRace);
        return WaitUntil(() => Runtime.Scenes.Active is RaceScene { Player: not null });
    }

    /// <summary>Waits for the green light.</summary>
    public Driver WaitForGreen() => WaitUntil(() => Race._isGameStart, timeout: 10);
}
