/*
 * Drains the player's battery while the player is in the race and redraws it on the dashboard and,
 * outside training, on the standings row. Once the charge is gone, a second count runs toward the
 * allowance, and when that is used up the player is placed and the race ended. A refill event
 * restores the charge.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The player's battery: drains while the race runs; empty for 13 seconds in all, it ends the race in 6th place.</summary>
public sealed class PlayerFuelController(RaceScene scene) : Component
{
    public const float EmptyAllowance = 13;

    public float _fuelDurationSpeed = 1;
    public float _maxFuelAmount = 100;
    public float _currentPlayerBikeFuelAmount;
    public bool _isFuelFinishedCooldownStarted;
    /// <summary>
    /// Share of the empty allowance used, from 0 to 1. A refill does not reset it: 5 seconds empty,
    /// a refill and 8 more seconds empty come to 13 and end the race.
    /// </summary>
    public float progress;

    public bool isTraining => scene.IsTraining;

    public void PlayerReFillFuel()
    {
        SoundManager.PlaySound(Sound.Rocketslide);
        _currentPlayerBikeFuelAmount = _maxFuelAmount;
        Redraw();
    }

    protected override void OnEnable() => RaceActions.PlayerBatteryRefilled += PlayerReFillFuel;

    protected override void OnDisable() => RaceActions.PlayerBatteryRefilled -= PlayerReFillFuel;

    protected override void Start()
    {
        _isFuelFinishedCooldownStarted = false;
        _fuelDurationSpeed = ItemStaticRaceValues.GetPlayerBikeBatteryPowerDuration(RaceBikeData.Instance.raceBikePowerPlusExtraPower.value);
        _currentPlayerBikeFuelAmount = _maxFuelAmount;
        Redraw();
    }

    protected override void Update()
    {
        // An empty battery alone does not count as being out, so the allowance goes on running
        // below.
        if (GameManager.instance is not { _isGameStart: true } race || race.IsPlayerOut)
            return;

        _currentPlayerBikeFuelAmount -= Clock.DeltaTime * _fuelDurationSpeed;
        if (_currentPlayerBikeFuelAmount <= 0)
        {
            _isFuelFinishedCooldownStarted = true;
            // This makes IsPlayerDriving false although the player is not yet placed.
            race._isPlayerBatteryLow = true;
            progress += Clock.DeltaTime / EmptyAllowance;
            if (progress >= 1)
                RunDry(race);
        }

        Redraw();
    }

    private void RunDry(GameManager race)
    {
        _isFuelFinishedCooldownStarted = false;
        progress = 0;
        // Refused if the player has already crashed or been placed, so a race does not end twice.
        if (!race.TryPlacePlayer(6))
            return;

        race.GameOver();
        RaceActions.RaisePlayerFinishedWithLowBattery();
        if (isTraining)
            UITrainingController.InstanceOrNull?.FinishPanelOn();
        else
            UIController.InstanceOrNull?.GameOverTxtOn();
    }

    private void Redraw()
    {
        BatteryBar.Show(scene.Hud.Battery, scene.Hud.BatteryCross, _currentPlayerBikeFuelAmount, _maxFuelAmount);
        if (isTraining)
            return;

        // The row's cross also marks a crash, which a full battery does not undo.
        var row = scene.Hud.PlayerRow;
        BatteryBar.Show(row.Battery, null, _currentPlayerBikeFuelAmount, _maxFuelAmount);
        row.Cross.Active = _currentPlayerBikeFuelAmount <= 0 || GameManager.instance?._isPlayerCrashed == true;
    }
}
