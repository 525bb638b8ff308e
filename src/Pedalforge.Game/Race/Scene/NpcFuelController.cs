/*
 * Drains one computer bike's battery while the race runs and draws it on that bike's standings
 * row. When the charge is gone, it marks the bike in the race record and raises the battery event,
 * which comes back to BatteryUpdate to show the cross.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>A computer bike's battery, shown on its row of the standings.</summary>
public sealed class NpcFuelController(Views.StandingRow row, int npcIndex) : Component
{
    public const int TrackIndex = 0;

    /// <summary>
    /// Charge lost per second, out of 100; this value holds until the delayed read in Start
    /// replaces it.
    /// </summary>
    public float fuelDurationSpeed = 3;
    public float maxFuelAmount = 100;
    public float _currentNpcBikeFuelAmount;

    public int npcIndex { get; } = npcIndex;

    public void NpcFillFuel()
    {
        _currentNpcBikeFuelAmount = maxFuelAmount;
        BatteryBar.Show(row.Battery, null, _currentNpcBikeFuelAmount, maxFuelAmount);
    }

    /// <summary>Shows this bike's cross while its battery is empty; the other bikes' events leave it be.</summary>
    public void BatteryUpdate(int index)
    {
        // A crash keeps the cross on even with charge left.
        if (index == npcIndex)
            row.Cross.Active = _currentNpcBikeFuelAmount <= 0 || GameManager.instance?._isNpcCrash[npcIndex] == true;
    }

    protected override void OnEnable()
    {
        // It listens to the events of all the bikes, so the handler has to compare the index.
        for (int i = 0; i < RaceTags.NpcCount; i++)
            RaceActions.NpcBatteryChanged[i] += BatteryUpdate;
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < RaceTags.NpcCount; i++)
            RaceActions.NpcBatteryChanged[i] -= BatteryUpdate;
    }

    protected override void Start()
    {
        _currentNpcBikeFuelAmount = maxFuelAmount;
        BatteryBar.Show(row.Battery, null, _currentNpcBikeFuelAmount, maxFuelAmount);
        if (GameManager.instance is { } race)
            race._isNpcBatteryLow[npcIndex] = false;

        this.Wait(0.3f, () => fuelDurationSpeed = ItemStaticRaceValues.GetNpcBikeBatteryDuration(npcIndex, TrackIndex));
    }

    protected override void Update()
    {
        // A bike that has finished or crashed keeps the charge it had.
        if (GameManager.instance is not { _isGameStart: true } race || race._isNpcFinished[npcIndex] || race._isNpcCrash[npcIndex])
            return;

        _currentNpcBikeFuelAmount -= Clock.DeltaTime * fuelDurationSpeed;
        // The charge goes on falling below zero, so the event is raised again at each update while
        // the battery is empty; its handlers must bear repeats.
        if (_currentNpcBikeFuelAmount <= 0)
        {
            race._isNpcBatteryLow[npcIndex] = true;
            RaceActions.RaiseNpcBatteryChanged(npcIndex);
        }

        BatteryBar.Show(row.Battery, null, _currentNpcBikeFuelAmount, maxFuelAmount);
    }
}
