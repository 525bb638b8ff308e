/*
 * Input becomes movement in three steps. A press or release starts a ramp that moves
 * accelerationValue towards 1, -1 or 0, Update copies that to _mobilMoveInput, and FixedUpdate
 * passes it to Gas or Brake, which choose torques by ground contact and tilt. Start must come
 * first, as it takes the strengths from the bike's power. _isRaceStopped remembers that the sounds
 * were cut, and the static isGround also drives the camera's zoom.
 */
using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// The player's bike: turns gas and brake into torques on the frame and the rear wheel, every strength taken from
/// the race bike's power, and runs the engine and boost sounds, the dust and the speed on the dashboard.
/// </summary>
public sealed class DriveBike(BikeRig rig, bool isTraining) : Component
{
    public const float BikeRotationSpeed = 400;

    // The shown speed up to which the bike counts as standing, so that the gas sets off with a surge.
    private const int StandstillSpeed = 1;

    public float minPitch = 0.8f;
    public float maxPitch = 1.5f;
    public float minVol = 0.3f;
    public float maxVol = 0.8f;
    public float boosterSpeedBuff = 2;
    public float rotationDeBuff = 0.01f;
    public float gasBrakeResponseSpeed = 3;
    public float _speed = 1;
    public float _rotationGasBuff = 1;
    public float _mobilMoveInput;
    public float accelerationValue;
    public bool isAccelerating;
    public bool isBraking;
    public float _speedBuffUI;
    public bool _isRaceStopped;
    public int _raceAmount;

    private TimedStep? gasRamp;
    private TimedStep? brakeRamp;

    // Whether the gas is held down by the player, which a press of the brake does not change.
    private bool isGasHeldDown;

    public static bool isGround { get; set; }

    /// <summary>The nose-lift factor on the ground, by the bike's share of the full power range.</summary>
    public static Curve torqueRotationCurve { get; } = new((0, 1), (0.5f, 0.7f), (1, 0.5f));

    /// <summary>The number on the dashboard.</summary>
    public static Shared<int> bikeSpeed { get; } = new(0);

    public BikeRig Rig => rig;

    public bool isTraining { get; } = isTraining;

    public SoundSource? engineSound { get; set; }

    public SoundSource? boostSound { get; set; }

    public ParticleSystem? gasDustEffect { get; set; }

    public ParticleSystem? gasDustEffect2 { get; set; }

    public ParticleSystem? boostDustEffect { get; set; }

    /// <summary>Takes one ramp's share of the gas button, 0 to 1.</summary>
    public Action<float>? ShowGasFill { get; set; }

    private static GameManager? Race => GameManager.instance;

    /// <summary>
    /// Power 49 gives 0 and 2850 gives 1, with anything outside held to those ends.
    /// </summary>
    public static float PowerShare(float power) => Math.Clamp((power - 49) / 2801, 0, 1);

    public void OnAccelerateButtonPressed()
    {
        // Noted before the early returns, so that releasing the brake can bring the gas back even
        // if this press changes nothing now.
        isGasHeldDown = true;
        if (isTraining)
            UITrainingController.InstanceOrNull?.HintsOff();

        if (Race is { } race && (race._isPlayerCrashed || race._isPlayerFinished || race._isPlayerBatteryLow))
            return;

        if (isAccelerating)
            return;

        isAccelerating = true;
        if (Race is { IsPlayerDriving: true } && bikeSpeed.value <= StandstillSpeed)
            SoundManager.PlaySound(Sound.BikeAccelerate);

        // Both ramps write accelerationValue, so the old ones must stop before a new one starts,
        // or they would overwrite each other every frame.
        brakeRamp?.Stop();
        gasRamp?.Stop();
        gasRamp = StartStep(Ramp(1));
    }

    public void OnAccelerateButtonReleased()
    {
        isGasHeldDown = false;
        ReleaseGas();
    }

    public void OnBrakeButtonPressed()
    {
        SoundManager.PlaySound(Sound.BikeBrakes);
        if (isTraining)
            UITrainingController.InstanceOrNull?.HintsOff();

        // This clears isAccelerating but leaves isGasHeldDown alone; the ramp to 0 that it starts
        // is stopped again below when the brake ramp takes over.
        if (isAccelerating)
            ReleaseGas();

        if (isBraking)
            return;

        isBraking = true;
        gasRamp?.Stop();
        brakeRamp?.Stop();
        brakeRamp = StartStep(Ramp(-1));
    }

    public void OnBrakeButtonReleased()
    {
        if (!isBraking)
            return;

        isBraking = false;
        brakeRamp?.Stop();
        // The brake lets go at once, without a ramp, so gas that takes over climbs from 0 and not
        // from a negative value.
        accelerationValue = 0;

        // A gas that is still held takes over again.
        if (isGasHeldDown)
            OnAccelerateButtonPressed();
    }

    public void PlayerReFillFuel()
    {
        if (engineSound is { } engine && !engine.Source.IsPlaying)
            engine.Source.Play();
    }

    protected override void OnEnable() => RaceActions.PlayerBatteryRefilled += PlayerReFillFuel;

    protected override void OnDisable() => RaceActions.PlayerBatteryRefilled -= PlayerReFillFuel;

    protected override void Start()
    {
        isGround = true;
        _isRaceStopped = false;
        _raceAmount = RaceBikeData.Instance.RacesQuantity;
        float power = RaceBikeData.Instance.raceBikePowerPlusExtraPower.value;
        _speed = ItemStaticRaceValues.GetSpeedToPower(power);
        _speedBuffUI = ItemStaticRaceValues.GetBikeSpeedBuffForUI(power);
        _rotationGasBuff = torqueRotationCurve.Evaluate(PowerShare(power));
        // Sets how fast the ramps run: power 49 gives 2, a half-second ramp, and power 1500 gives
        // 9, about a ninth of a second.
        gasBrakeResponseSpeed = (power - 49) / 1451 * 7 + 2;
        // Raised last, so that listeners find the strengths above already set.
        RaceActions.RaisePlayerInstantiated();
    }

    protected override void Update()
    {
        // Copied before the keys are read, so a key pressed in this frame reaches the torques
        // after the next Update.
        _mobilMoveInput = accelerationValue;
        var input = Runtime.Current.Input;
        if (input.WentDown(Key.Right))
        {
            OnAccelerateButtonPressed();
            GasBrakesButtons.InstanceOrNull?.KeyPressed();
        }

        if (input.WentUp(Key.Right))
            OnAccelerateButtonReleased();

        if (input.WentDown(Key.Left))
        {
            OnBrakeButtonPressed();
            GasBrakesButtons.InstanceOrNull?.KeyPressed();
        }

        if (input.WentUp(Key.Left) && isBraking)
            OnBrakeButtonReleased();

        StopOrRestartEngine();
        // Halves round to the even number: 2.5 shows as 2 and 3.5 as 4. Brake and the dust compare
        // against this rounded number, not the true speed.
        bikeSpeed.value = Math.Max(0, (int)MathF.Round(rig.Frame.Velocity.Length() * _speedBuffUI, MidpointRounding.ToEven));
        // Gas, which otherwise sets the engine's note, does not run before the start, so revving
        // on the line is heard from here.
        if (Race is { _isGameStart: false })
            EngineFollows(_mobilMoveInput);

        // The boost hums with the engine: it falls silent under a pause, and after a crash, the finish or an empty battery.
        bool isHumming = Booster.IsBoosting && !_isRaceStopped;
        if (isHumming && Race is { _isGameStart: true, _isGameOver: false } && boostSound is { } boost && !boost.Source.IsPlaying)
            boost.Source.Play();

        if (!isHumming)
            boostSound?.Source.Stop();
    }

    protected override void FixedUpdate()
    {
        if (Race is not { IsPlayerDriving: true })
            return;

        float u = _mobilMoveInput;
        // The sine of half the tilt, which the limits in Gas and Brake are written in: 0.1 is
        // about 11 degrees, 0.2 about 23, 0.4 about 47 and -0.35 about -41. Positive means nose
        // up.
        float a = MathF.Sin(float.DegreesToRadians(rig.Tilt) / 2);
        // An input of 0 goes to Gas too: it adds no torque there, but the damping of the frame's
        // spin still applies.
        if (u < 0)
            Brake(u, a);
        else
            Gas(u, a);
    }

    private void Gas(float u, float a)
    {
        const float fdt = Clock.FixedDeltaTime;
        EngineFollows(u);
        if (isGround)
        {
            if (Booster.IsBoosting)
            {
                // A negative torque rolls the wheel forward, while a positive one on the frame
                // lifts the nose.
                rig.RearWheel.AddTorque(-(_speed * u * boosterSpeedBuff * fdt));
                // The lift factor is 0.01 * 400 = 4 here, against 200 to 400 for plain gas, so a
                // boost hardly raises the nose.
                rig.Frame.AddTorque(fdt * rotationDeBuff * BikeRotationSpeed * u);
                gasDustEffect2?.Play();
                boostDustEffect?.Play();
            }
            else
            {
                boostDustEffect?.Stop();
                rig.RearWheel.AddTorque(-(_speed * u * fdt));
                // Gas lifts the nose only from level to about 23 degrees. Outside that the spin
                // keeps 30 percent each physics step, so 100 falls to 30 and then 9.
                if (a >= 0 && a <= 0.2f)
                    rig.Frame.AddTorque(fdt * _rotationGasBuff * BikeRotationSpeed * u);
                else
                    rig.Frame.AngularVelocity *= 0.3f;
            }

            gasDustEffect?.Play();
            return;
        }

        if (a > 0.4f)
        {
            rig.Frame.AngularVelocity *= 0.3f;
            return;
        }

        // The further the nose points down, the harder gas lifts it: the factor is 400 down to a =
        // -0.35, about 1333 at that limit, 1600 at -0.5 and about 2489 at -1.
        float k = a > -0.35f ? BikeRotationSpeed : ((a + 0.5f) / -0.9f + 1) * 4 * BikeRotationSpeed;
        rig.Frame.AddTorque(k * u * fdt);
        // Damps the backward turn past about 11 degrees for a player with up to five races, and
        // past about 25 degrees after that.
        if (a >= (_raceAmount > 5 ? 0.22f : 0.1f))
            rig.Frame.AngularVelocity *= 0.3f;
    }

    private void Brake(float u, float a)
    {
        const float fdt = Clock.FixedDeltaTime;
        if (!isGround)
        {
            // The input is negative here, so this turns the nose down, harder the higher it
            // stands: a = 0.2 at full brake gives 0.2 * 8 * 400 = 640. Below the limit the spin is
            // damped instead.
            if (a > 0.1f)
                rig.Frame.AddTorque(a * 8 * BikeRotationSpeed * u * fdt);
            else
                rig.Frame.AngularVelocity *= 0.3f;

            return;
        }

        if (a > 0.1f)
            rig.Frame.AddTorque(u * 2400 * fdt);

        // Positive torque works against forward roll. At a shown speed of 0 it grows with the
        // input; above that it is three times _speed, however far the ramp has come.
        float torque = bikeSpeed.value <= 0 ? -(_speed * fdt * u) : _speed * 3 * fdt;
        rig.RearWheel.AddTorque(torque);
        // Keeps 3 percent of the wheel's spin each physics step, which all but locks it.
        rig.RearWheel.AngularVelocity *= 0.03f;
        gasDustEffect?.Play();
        if (bikeSpeed.value is >= 1 and <= 19)
            gasDustEffect2?.Play();
    }

    private void EngineFollows(float v)
    {
        if (engineSound is not { } engine)
            return;

        // The size of the input counts, not its sign, so braking raises the note as well. The
        // pitch passes 1.1, where the dust starts, at an input of about 0.43.
        float t = MathF.Min(MathF.Abs(v), 1);
        engine.Source.Pitch = minPitch + t * (maxPitch - minPitch);
        engine.Source.Volume = minVol + t * (maxVol - minVol);
        if (isGround && bikeSpeed.value is >= 1 and <= 19 && engine.Source.Pitch > 1.1f)
            gasDustEffect2?.Play();
    }

    private void StopOrRestartEngine()
    {
        if (Race is not { } race)
            return;

        bool isOut = race._isPlayerCrashed || race._isPlayerFinished;
        // The flag makes stopping and restarting happen once per change and not every frame.
        if (!_isRaceStopped && (isOut || race._isPlayerBatteryLow || PauseMenu.IsPaused))
        {
            engineSound?.Source.Stop();
            _isRaceStopped = true;
        }
        else if (_isRaceStopped && !PauseMenu.IsPaused && !isOut && !race._isPlayerBatteryLow)
        {
            // An empty battery keeps the bike stopped, or the stop would be undone every other frame, and the boost's
            // hum with it; the pickup's refill plays the engine again.
            _isRaceStopped = false;
            if (engineSound is { } engine && !engine.Source.IsPlaying)
                engine.Source.Play();
        }
    }

    private void ReleaseGas()
    {
        if (!isAccelerating)
            return;

        isAccelerating = false;
        gasRamp?.Stop();
        gasRamp = StartStep(Ramp(0));
    }

    private IEnumerator<After?> Ramp(float target)
    {
        // Starts from the present value, so a change of mind midway does not jump. The time is 1 /
        // gasBrakeResponseSpeed seconds whatever the distance: 4 gives a quarter of a second.
        float start = accelerationValue;
        float elapsed = 0;
        while (elapsed < 1)
        {
            elapsed += Clock.DeltaTime * gasBrakeResponseSpeed;
            accelerationValue = start + (target - start) * Math.Clamp(elapsed, 0, 1);
            // Braking runs below 0, which the gas button shows as empty.
            ShowGasFill?.Invoke(Math.Clamp(accelerationValue, 0, 1));
            yield return null;
        }

        accelerationValue = target;
        ShowGasFill?.Invoke(Math.Clamp(accelerationValue, 0, 1));
    }
}
