namespace Pedalforge.Game.Stores;

/// <summary>The four store fronts and their sale timers: starting a sale, its end, a purchase, and how each front looks.</summary>
public sealed class StoresDataController(MainScene main) : GameComponent
{
    private const int HeartsForShop3 = 150;
    private const int HeartsForShop4 = 250;
    private const float ReminderDelay = 30;

    // The owned colour of a shop's sign; a shop for sale keeps the muted one.
    private static readonly Colour OwnedColour = Colour.Rgb(223, 213, 255);

    private readonly Action[] finishedHandlers = new Action[StoreRecord.Slots];
    private TimedStep? restore;
    private bool hasTimers;
    private bool isRestored;

    /// <summary>One countdown for each store. They live with the scene, whichever page shows.</summary>
    public IReadOnlyList<CooldownTimer> sellTimers { get; } = [new(), new(), new(), new()];

    private StoreFrontsLayout Fronts => main.Stores.Fronts;

    private static StoresData Stores => StoresData.Instance;

    /// <summary>
    /// Starts the sale of the store being worked on and saves it at once. A launch whose screen stays up a while longer books
    /// its sale as it is decided and lets the clock begin <paramref name="startsIn"/> seconds later, when the screen has gone,
    /// so that a game closed in between still finds the store selling.
    /// </summary>
    public void StartSelling(float startsIn = 0)
    {
        int store = StoreUIController.storeId;
        var timer = sellTimers[store];
        timer.StopTimer();
        int seconds = ItemStaticValues.GetSalesTime(BikeData.Instance.BikePowers[store], store);
        timer.Restore(running: true, Clock.Now.AddSeconds(seconds + startsIn), seconds);
        CopyTimer(store);
        BikeData.Instance.StoreBikeQuantity++;
        SaveProgress();
        UpdateStoreSlots();
    }

    public void StopSelling(int storeIndex)
    {
        SoundManager.PlaySound(Sound.CoinSfx);
        Stores.isStoreReadyToCollect[storeIndex] = true;
        Stores.storeSlotTimerIsRunning[storeIndex] = sellTimers[storeIndex].isRunning;
        SaveProgress();
        main.Stores.isNewBikeBuildStarted = false;
        UpdateStoreSlots();
        if (main.Stores.storeStatusPanel.IsOpen)
            main.Stores.UpdateStoreStatusUI(storeIndex);

        if (Tutorials.isTutUnlockBikeItem)
            main.Reminders.StartFreeStateStoreTimer(storeIndex, ReminderDelay);
    }

    public void BuyStore(int storeIndex)
    {
        Stores.isStorePurchased[storeIndex] = true;
        SaveProgress();
        UpdateStoreSlots();
    }

    /// <summary>
    /// Whether the store's countdown runs, a tutorial one included. Until the countdowns are restored, a sale saved as running
    /// counts as selling, so that nothing can start over it.
    /// </summary>
    public bool IsSelling(int store) => IsBusy(store) || sellTimers[store].isTutRunning;

    /// <summary>Whether a real sale runs in the store; a tutorial countdown does not count.</summary>
    public bool IsBusy(int store) => sellTimers[store].isRunning || (!isRestored && Stores.storeSlotTimerIsRunning[store]);

    /// <summary>
    /// The whole seconds left of a store's sale. Until the countdowns are restored, a sale saved as running has what its saved
    /// end leaves it, so that it is never priced or shown as if it were over.
    /// </summary>
    public int SecondsLeft(int store) => sellTimers[store] switch
    {
        { isRunning: true } timer => timer.timeLeftTotalSeconds,
        _ => (int)SavedTimeLeft(store).TotalSeconds,
    };

    /// <summary>
    /// Ends a sale that was saved as running and whose end has passed, as its countdown will once it is restored: a sale that
    /// ended during a race is ready to collect from the moment its store is opened, never one to finish for hearts.
    /// </summary>
    public void EndIfOver(int store)
    {
        if (IsAwaitingRestore(store) && Stores.StoreSlotTimerEndTime[store] <= Clock.Now)
            StopSelling(store);
    }

    /// <summary>The time left of a store's sale as its countdown writes it.</summary>
    public string TimeLeftText(int store) => IsAwaitingRestore(store) ? CooldownTimer.FormatTimeLeft(SavedTimeLeft(store)) : sellTimers[store].timeLeftSelling;

    public void UpdateStoreSlots()
    {
        for (int i = 0; i < StoreRecord.Slots; i++)
        {
            bool isOwned = Stores.isStorePurchased[i];
            Fronts.priceTags[i].Active = !isOwned;
            if (isOwned)
            {
                Fronts.slotBgs[i].Colour = OwnedColour;
                (Fronts.store_imgs[i].Active, Fronts.store_imgs[i].Tint) = (true, Colour.White);
            }

            if (IsSelling(i))
            {
                (Fronts.checkIcons[i].Active, Fronts.timer[i].Active) = (false, true);
                continue;
            }

            bool isReady = Stores.isStoreReadyToCollect[i];
            (Fronts.checkIcons[i].Active, Fronts.timer[i].Active) = (isReady, false);
            if (isReady)
                main.Home.businessBtnCheckIcon.Active = true;

            if (Tutorials.isTutRaceStarted)
                main.Reminders.StartFreeStateStoreTimer(i, ReminderDelay);
        }

        float hearts = Wallet.Instance.Available(CurrencyType.Hearts);
        if (hearts >= HeartsForShop3 && !Stores.isStorePurchased[2])
            Fronts.circleLightShop3.Active = true;

        if (!Stores.isStorePurchased[2])
        {
            Fronts.store4_btn.Interactable = false;
            return;
        }

        if (hearts >= HeartsForShop4 && !Stores.isStorePurchased[3])
            Fronts.circleLightShop4.Active = true;

        Fronts.store4_btn.Interactable = true;
        Fronts.store4_lock.Active = false;
        Fronts.slotBgs[3].Colour = OwnedColour;
    }

    public void TimerDataLoad()
    {
        for (int i = 0; i < StoreRecord.Slots; i++)
            sellTimers[i].Restore(Stores.storeSlotTimerIsRunning[i], Stores.StoreSlotTimerEndTime[i], Stores.StoreSlotTimerDelay[i]);
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < StoreRecord.Slots && !hasTimers; i++)
        {
            var timer = Node.Attach(sellTimers[i]);
            timer.timeText.Add(Fronts.timerTexts[i]);
            timer.timeFill.Add(Fronts.timerFills[i]);
        }

        hasTimers = true;

        // The stores are read once the progress has loaded; a sale that ended while the game was closed is marked ready then.
        restore = this.Wait(1, () =>
        {
            TimerDataLoad();
            isRestored = true;
            for (int i = 0; i < StoreRecord.Slots; i++)
            {
                int store = i;
                sellTimers[i].TimerFinished += finishedHandlers[i] ??= () => StopSelling(store);
            }

            UpdateStoreSlots();
        });
    }

    protected override void OnDisable()
    {
        restore?.Stop();
        for (int i = 0; i < StoreRecord.Slots; i++)
        {
            if (finishedHandlers[i] is { } handler)
                sellTimers[i].TimerFinished -= handler;
        }
    }

    private bool IsAwaitingRestore(int store) => !isRestored && !sellTimers[store].isRunning && Stores.storeSlotTimerIsRunning[store];

    private TimeSpan SavedTimeLeft(int store) =>
        IsAwaitingRestore(store) && Stores.StoreSlotTimerEndTime[store] - Clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    private void CopyTimer(int store)
    {
        var timer = sellTimers[store];
        Stores.StoreSlotTimerDelay[store] = timer.timerDelay;
        Stores.StoreSlotTimerEndTime[store] = timer.EndTime;
        Stores.storeSlotTimerIsRunning[store] = timer.isRunning;
    }
}
