/*
 * The pickup's trigger, bound while this is enabled, hands over each collider that enters, and the
 * collider's tag tells whose battery to fill. A flag for each bike keeps a second entry from
 * filling it again. Update bobs the picture and fades it once the player has had the refill.
 */
using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The battery pickup: a full battery, once, for the player and for each computer bike that has not crashed.</summary>
public sealed class CollectFuel(RaceScene scene, IReadOnlyList<NpcFuelController> npcBike) : Component
{
    public bool _isPlayerRecharged;
    public readonly bool[] _isNpcRecharged = new bool[RaceTags.NpcCount];

    private float bob;

    public bool isTraining => scene.IsTraining;

    protected override void OnEnable()
    {
        if (scene.Track is { } track)
            track.PickupTrigger.Entered += OnTriggerEnter;
    }

    protected override void OnDisable()
    {
        if (scene.Track is { } track)
            track.PickupTrigger.Entered -= OnTriggerEnter;
    }

    protected override void Start() => _isPlayerRecharged = false;

    protected override void Update()
    {
        if (scene.Track is not { } track)
            return;

        bob += Clock.DeltaTime;
        track.PickupPicture.Position = track.Pickup.Position + new Vector2(0, MathF.Sin(bob * 3) * 0.12f);
        track.PickupPicture.Alpha = _isPlayerRecharged ? 0.35f : 1;
    }

    private void OnTriggerEnter(Collider other)
    {
        if (GameManager.instance is not { } race)
            return;

        if (other.Tag == RaceTags.PlayerBike && !race._isPlayerCrashed && !_isPlayerRecharged)
        {
            RaceActions.RaisePlayerBatteryRefilled();
            // DriveBike holds its engine stopped while this flag is set, so the refill must clear
            // it as well as raise the event.
            race._isPlayerBatteryLow = false;
            _isPlayerRecharged = true;
            return;
        }

        int i = RaceTags.NpcIndexOf(other.Tag);
        // Drops colliders whose tag gives no index in the list, and bikes that have crashed or
        // were served before.
        if (i < 0 || i >= npcBike.Count || race._isNpcCrash[i] || _isNpcRecharged[i])
            return;

        npcBike[i].NpcFillFuel();
        race._isNpcBatteryLow[i] = false;
        _isNpcRecharged[i] = true;
        RaceActions.RaiseNpcBatteryChanged(i);
    }
}
