/*
 * Carries race happenings from whoever calls a Raise method to the subscribed handlers, which run
 * at once, in the order they joined, before the call returns. With no handler a Raise does
 * nothing. Scene-wide happenings are events, while those of a single computer bike are delegates
 * in arrays with one slot a bike.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>What happens in a race, for whoever listens. Listeners leave when they are disabled, as the events outlive scenes.</summary>
public static class RaceActions
{
    static RaceActions()
    {
        NpcBatteryChanged = new Action<int>?[RaceTags.NpcCount];
        NpcCrashed = new Action<int>?[RaceTags.NpcCount];
    }

    public static event Action? TrackInstantiated;
    public static event Action? PlayerInstantiated;
    public static event Action? ScoreChanged;
    public static event Action? CheckPointChanged;
    public static event Action? PlayerBatteryRefilled;
    public static event Action? PlayerCrashed;
    public static event Action? PlayerFinishedWithLowBattery;
    public static event Action? GameOver;

    /// <summary>One event for each computer bike, told the bike's index.</summary>
    public static Action<int>?[] NpcBatteryChanged { get; }

    /// <summary>
    /// Listeners add to a slot, not to the array, and leave by taking the same handler off that
    /// slot.
    /// </summary>
    public static Action<int>?[] NpcCrashed { get; }

    public static void RaiseTrackInstantiated() => TrackInstantiated?.Invoke();

    public static void RaisePlayerInstantiated() => PlayerInstantiated?.Invoke();

    public static void RaiseScoreChanged() => ScoreChanged?.Invoke();

    public static void RaiseCheckPointChanged() => CheckPointChanged?.Invoke();

    public static void RaisePlayerBatteryRefilled() => PlayerBatteryRefilled?.Invoke();

    public static void RaisePlayerCrashed() => PlayerCrashed?.Invoke();

    public static void RaisePlayerFinishedWithLowBattery() => PlayerFinishedWithLowBattery?.Invoke();

    public static void RaiseGameOver() => GameOver?.Invoke();

    public static void RaiseNpcBatteryChanged(int npcIndex) => NpcBatteryChanged[npcIndex]?.Invoke(npcIndex);

    /// <summary>
    /// The index goes along as the argument, so one handler can sit in all five slots and still
    /// know which bike crashed.
    /// </summary>
    public static void RaiseNpcCrashed(int npcIndex) => NpcCrashed[npcIndex]?.Invoke(npcIndex);
}
