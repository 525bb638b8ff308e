/*
 * Rides one computer bike. Shortly after Start the delayed step finds the player and sets the
 * strengths, which are zero until then, so the bike has no drive before it. Each Update works out
 * _speed afresh from the gap to the player and picks a push from the bike's tilt; FixedUpdate
 * turns both into torque while the race runs and this bike has not crashed, finished or run empty.
 */
using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// A computer rider: keeps its bike level by itself, with a strength set from the player's trophies and power, spread
/// from the weakest bike (0) to the strongest (4), and a rubber band that pulls it toward the player.
/// </summary>
public sealed class DriveNpcBike(BikeRig rig, int npcIndex, float npcBikePower) : Component
{
    public float _rubberBandFactor = 1;
    public float _basePowerOutput;
    public float _currentPowerOutput;
    public float _speed;
    public float _rotationSpeed;
    public float stabilizationDamping = 200;
    public float _minThresholdSpeed;
    public float _moveInput;
    public float _inputValue;
    public int _raceAmount;

    public static bool[] IsGround { get; } = new bool[RaceTags.NpcCount];

    /// <summary>The bike tagged as the player's, found shortly after the start.</summary>
    public BikeRig? player { get; set; }

    public int npcIndex { get; } = npcIndex;

    public float _npcBikePower => npcBikePower;

    public BikeRig Rig => rig;

    public ParticleSystem? gasDustEffect { get; set; }

    /// <summary>Finds the player's bike among the scene's riders.</summary>
    public Func<BikeRig?>? FindPlayer { get; set; }

    private static GameManager? Race => GameManager.instance;

    /// <summary>
    /// The floor for the wheel's strength: 60 with no trophies, 200 at 4100.
    /// </summary>
    public static float GetMinThresholdSpeed(float playerTrophies) => playerTrophies / 4100 * 140 + 60;

    /// <summary>
    /// From 1.5 with no trophies to 9 at 4100; PullTowards replaces it in a player's early races.
    /// </summary>
    public static float GetNpcRubberBandFactor(float playerTrophies) => playerTrophies / 4100 * 7.5f + 1.5f;

    protected override void Start()
    {
        float trophies = RaceBikeData.Instance.trophiesCurrent.value;
        _minThresholdSpeed = GetMinThresholdSpeed(trophies);
        _raceAmount = RaceBikeData.Instance.RacesQuantity;
        IsGround[npcIndex] = true;
        _inputValue = 0;
        this.Wait(0.3f, () =>
        {
            player = FindPlayer?.Invoke();
            float power = RaceBikeData.Instance.raceBikePowerPlusExtraPower.value;
            _speed = ItemStaticRaceValues.GetNpcBikeWheelTorqueSpeed(
                npcIndex, ItemStaticRaceValues.GetSpeedToPower(power), trophies, TrophiesNpcSpeedCurve.Instance.trophySpeedCurve);
            _rotationSpeed = ItemStaticRaceValues.GetNPCBikeEngineTorqueRotation(npcBikePower, npcIndex);
            _rubberBandFactor = GetNpcRubberBandFactor(trophies);
            // Kept apart from _speed, which the rubber band overwrites each frame; working from
            // _speed itself would make the pull pile up.
            _basePowerOutput = _speed;
        });
    }

    protected override void Update()
    {
        if (Race is { _isGameStart: true, _isPlayerCrashed: false, _isPlayerBatteryLow: false } && player is { } target)
            PullTowards(target);

        float z = rig.Tilt;
        // On the ground it pushes forward until the tilt passes 65 degrees, then reverses to bring
        // the nose down. In the air it turns back towards level and rests within 3 degrees of it.
        float wanted = IsGround[npcIndex] ? (z > 65 ? -1 : 1) : z > 3 ? -1 : z < -3 ? 1 : 0;
        // At 200 a second, a frame of 0.01 seconds moves the input by 2, the whole way from -1 to
        // 1.
        _inputValue = Maths.MoveTowards(_inputValue, wanted, Clock.DeltaTime * stabilizationDamping);
        _moveInput = _inputValue;
    }

    protected override void FixedUpdate()
    {
        if (Race is not { _isGameStart: true } race || race._isNpcCrash[npcIndex] || race._isNpcFinished[npcIndex] || race._isNpcBatteryLow[npcIndex])
            return;

        const float fdt = Clock.FixedDeltaTime;
        if (IsGround[npcIndex])
        {
            rig.Frame.AddTorque(_moveInput * _rotationSpeed * fdt);
            rig.RearWheel.AddTorque(-(_moveInput * _speed * fdt));
            if (_moveInput > 0.5f)
                gasDustEffect?.Play();
        }
        else
        {
            rig.Frame.AddTorque(fdt * _moveInput * _rotationSpeed * 4);
        }
    }

    private void PullTowards(BikeRig target)
    {
        var here = rig.Frame.Position;
        var there = target.Frame.Position;
        float current = _basePowerOutput - 0.1f * Vector2.Distance(here, there);
        if (_raceAmount <= 9)
            _rubberBandFactor = 0.3f;

        float dx = here.X - there.X;
        // With a base of 100, a factor of 0.3 and a gap of 20 along level ground, a bike behind
        // gets 100 - 2 + 6 = 104 and one ahead 100 - 2 - 6 = 92.
        current += dx < 0 ? MathF.Abs(dx) * _rubberBandFactor : -MathF.Abs(dx) * _rubberBandFactor;
        // The cap comes last and wins over the floor: a base of 30 with a floor of 60 gives 45.
        _speed = _currentPowerOutput = MathF.Min(MathF.Max(current, _minThresholdSpeed), 1.5f * _basePowerOutput);
    }
}
