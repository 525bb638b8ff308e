namespace Pedalforge.Game.Guidance;

/// <summary>
/// Watches stores and staff that the player has left idle and, after a while, slides a reminder in from the left.
/// A kind and slot has at most one reminder pending: a new one only brings it forward.
/// </summary>
public sealed class LeftSideNotificationController(MainScene main) : GameComponent
{
    /// <summary>How long a reminder that found the way blocked waits before it looks again.</summary>
    private const float RetryDelay = 15;

    private readonly Dictionary<(Reminder Kind, int Slot), (TimedStep Step, double Due)> pending = [];

    public static LeftSideNotificationController? instance { get; private set; }

    private enum Reminder
    {
        Store,
        Mechanic,
        Manager,
    }

    public void StartFreeStateStoreTimer(int slotIndex, float delay) => Start(Reminder.Store, slotIndex, delay);

    public void StartFreeStateMechTimer(int slotIndex, float delay) => Start(Reminder.Mechanic, slotIndex, delay);

    public void StartFreeStateManTimer(int slotIndex, float delay) => Start(Reminder.Manager, slotIndex, delay);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    // The system has paused the game: what was pending is forgotten until the next refresh of a slot.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        foreach (var (step, _) in pending.Values)
            step.Stop();

        pending.Clear();
    }

    private void Start(Reminder kind, int slot, float delay)
    {
        double due = Clock.GameTime + delay;
        if (pending.TryGetValue((kind, slot), out var waiting) && waiting.Step.IsRunning)
        {
            if (waiting.Due <= due)
                return;

            waiting.Step.Stop();
        }

        pending[(kind, slot)] = (StartStep(Check(kind, slot, delay)), due);
    }

    private IEnumerator<After?> Check(Reminder kind, int slot, float delay)
    {
        yield return After.Seconds(delay);
        pending.Remove((kind, slot));
        if (!IsIdle(kind, slot))
            yield break;

        if (IsBlocked(kind, slot))
        {
            Start(kind, slot, RetryDelay);
            yield break;
        }

        if (PictureOf(kind, slot) is { } picture)
            main.PopUps.LeftSideNotificationBlockOn(picture, TextOf(kind, slot));
    }

    private bool IsIdle(Reminder kind, int slot) => kind switch
    {
        Reminder.Store => !main.StoreSlots.sellTimers[slot].isRunning,
        Reminder.Mechanic => !main.Employees.mechBusySlot[slot],
        _ => !main.Employees.manBusySlot[slot],
    };

    private bool IsBlocked(Reminder kind, int slot) =>
        main.PopUps.leftSideNotificationBlock.Active
        || (kind == Reminder.Store && (main.Stores.isNewBikeBuildStarted || !StoresData.Instance.isStorePurchased[slot]));

    private static Sprite? PictureOf(Reminder kind, int slot)
    {
        if (kind == Reminder.Store)
            return StoreUIController.storeIconSprites[slot];

        var staff = kind == Reminder.Mechanic ? StaffKind.Mechanics : StaffKind.Managers;
        int rank = staff.RankIn(slot);
        return rank > 0 ? staff.Portraits[rank - 1] : null;
    }

    private static string TextOf(Reminder kind, int slot) => kind switch
    {
        Reminder.Store => Translate("Notification_ShopReadyToSell", slot + 1),
        Reminder.Mechanic => Translate(StaffKind.Mechanics.IdlePhrase),
        _ => Translate(StaffKind.Managers.IdlePhrase),
    };
}
