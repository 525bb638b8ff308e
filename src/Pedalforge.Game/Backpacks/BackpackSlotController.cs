namespace Pedalforge.Game.Backpacks;

/// <summary>
/// The five backpack slots of the race page. A backpack waits until it is activated, unlocks on a wall-clock timer, one at a
/// time, and is then opened; hearts open it at once and a video takes time off.
/// </summary>
public sealed class BackpackSlotController(MainScene main) : GameSingleton<BackpackSlotController>
{
    public const int Slots = SponsorsRecord.Slots;
    public const int AdsSpeedUpSeconds = 6000;

    // The video button comes up where the unlock button was; the rest of a quick double tap must not start a video.

    private readonly TimedStep?[] refreshSteps = new TimedStep?[Slots];
    private readonly Action[] timerFinished = new Action[Slots];
    private int panelSlot = -1;
    private bool isTutPending;
    private bool isClockTurning;

    public static int CurrentSpeedUpTimeSlot { get; set; }

    public BackpackSlotsLayout Layout { get; } = main.Layers.RacePage.Add(new BackpackSlotsLayout());

    public BackpackPanelLayout activationAndSpeedUpPanel { get; } = main.Layers.Panels.Add(new BackpackPanelLayout());

    public List<CooldownTimer> timers { get; } = [];

    public List<BackpackTile?> Tiles { get; } = [.. new BackpackTile?[Slots]];

    public bool isBackpackSpeedingUpTime { get; set; }

    /// <summary>The open-now price of the backpack that the panel shows.</summary>
    public int _heartPrice { get; private set; }

    private static BackpacksData Backpacks => BackpacksData.Instance;

    private BackpackPanelLayout Panel => activationAndSpeedUpPanel;

    /// <summary>The short label of an unlock time: "1d 0h", "2h" or "90m".</summary>
    public static string FormatTimeLeft(int totalSeconds) => totalSeconds switch
    {
        >= 86400 => $"{totalSeconds / 86400}d {totalSeconds % 86400 / 3600}h",
        >= 7200 => $"{totalSeconds / 3600}h",
        _ => $"{totalSeconds / 60}m",
    };

    /// <summary>How long a backpack in a slot takes to unlock: half as long while a race mechanic works in the slot of that number.</summary>
    public static int UnlockSeconds(int slot, int tier) =>
        RaceMechanicsData.Instance.RaceMechanicSlotStatus[slot] ? BackpackTiers.All[tier].UnlockSeconds / 2 : BackpackTiers.All[tier].UnlockSeconds;

    public void UpdateSlotsStatus()
    {
        for (int slot = 0; slot < Slots; slot++)
            DrawSlot(slot);

        ShowReadyMark();
        PlaceTutorialHand();
    }

    public void MechanicSpeedUpTime(int mechanicSlot)
    {
        var timer = timers[mechanicSlot];
        if (!timer.isRunning)
            return;

        timer.DecreaseTimeExternally(timer.timeLeftTotalSeconds / 2);
        KeepCut(mechanicSlot);
    }

    /// <summary>The backpack step of the tutorial. It waits for a backpack to be waiting, and points at its slot.</summary>
    public void BackpackTutOn()
    {
        isTutPending = true;
        this.Wait(0.5f, PlaceTutorialHand);
    }

    public void SpeedUpTimeAfterAds()
    {
        isBackpackSpeedingUpTime = false;
        int slot = CurrentSpeedUpTimeSlot;
        timers[slot].DecreaseTimeExternally(AdsSpeedUpSeconds);
        KeepCut(slot);
    }

    public void OpenRewardPanel(int slotIndex)
    {
        RemoveTile(slotIndex);
        if (!Tutorials.isTutBackpackCollected)
        {
            TutorialHand.Instance.DestroyTutHand();
            Tutorials.isTutBackpackCollected = true;
            SaveProgress();
        }

        ShowReadyMark();
        main.LootBox.LootBoxRewardOn(slotIndex, Backpacks.occupiedSlotBackpackIndex[slotIndex]);
    }

    /// <summary>Gives the lowest free slot a backpack of the tier that races pay; false when every slot is taken.</summary>
    public bool AssignBackpackToSlot()
    {
        int slot = AssignToFreeSlot(Backpacks.backpackHighestUnlockedIndex);
        if (slot < 0)
            return false;

        SaveProgress();
        DrawSlot(slot);
        return true;
    }

    /// <summary>Puts a backpack into the lowest free slot, without saving; the slot, or -1.</summary>
    public static int AssignToFreeSlot(int tier)
    {
        int slot = Array.IndexOf(BackpacksData.Instance.isSlotsOccupied, false);
        if (slot < 0)
            return -1;

        var backpacks = BackpacksData.Instance;
        (backpacks.isSlotsOccupied[slot], backpacks.occupiedSlotBackpackIndex[slot]) = (true, tier);
        (backpacks.isBackpackActivated[slot], backpacks.isBackpackReadyToOpen[slot], backpacks.slotTimerIsRunning[slot]) = (false, false, false);
        return slot;
    }

    public void OpenToActivatePanel(int i)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        int tier = ShowBackpack(i);
        int seconds = BackpackTiers.All[tier].UnlockSeconds;
        _heartPrice = CurrencyStaticValues.GetHeartsToTime(seconds / 60);
        Panel.panelTimerTxt.Text = FormatTimeLeft(Tutorials.isTutOpenBikePartsShop ? seconds : 3);
        Panel.panelOpenNowBtn.Price!.Amount = _heartPrice;
        Panel.panelSpeedUpBtn.Active = false;
        bool isAnotherUnlocking = Enumerable.Range(0, Slots).Any(slot => Backpacks.isSlotsOccupied[slot] && timers[slot].isRunning);
        Panel.panelBlockedBtn.Active = isAnotherUnlocking;
        Panel.panelActivateBtn.Active = !isAnotherUnlocking;
        Panel.panelActivateBtn.Bind(() => ActivateBackpack(i));
        Panel.panelBlockedBtn.RemoveAllListeners();
        Panel.panelOpenNowBtn.Bind(() => OpenNowForHearts(i));
        SetClockTurning(false);

        // Until the tutorial's first backpack is opened, its panel points at the activation, however often it is opened.
        if (Tutorials.isTutBackpackCollected || isAnotherUnlocking)
            return;

        TutorialHand.Instance.DestroyTutHand();
        isTutPending = false;
        TutorialHand.Instance.InstantiateTutHand(Panel.panelActivateBtn, isDarkBg: false);
        if (Tutorials.isTutBackpackActivated)
            return;

        Tutorials.isTutBackpackActivated = true;
        SaveProgress();
    }

    public void OpenToSpeedUpPanel(int i)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        ShowBackpack(i);
        ShowSpeedUpView(i);
        Panel.panelTimerTxt.Text = timers[i].timeLeftSelling;
        _heartPrice = PriceOf(timers[i]);
        Panel.panelOpenNowBtn.Price!.Amount = _heartPrice;
    }

    public void ActivateBackpack(int i)
    {
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.SponsorPumpedUp);
        TutorialHand.Instance.DestroyTutHand();
        StartUnlockingTimer(i);
        DrawSlot(i);
        ShowSpeedUpView(i);
    }

    public void StartUnlockingTimer(int i)
    {
        int seconds = UnlockSeconds(i, Backpacks.occupiedSlotBackpackIndex[i]);
        if (!Tutorials.isTutOpenBikePartsShop)
        {
            // The tutorial's first backpack is there to be opened, not waited for.
            TutorialHand.Instance.DestroyTutHand();
            seconds = 1;
        }

        var timer = timers[i];
        timer.StopTimer();
        timer.StartTimer(seconds);
        SetClockTurning(true);
        (Backpacks.slotTimerDelay[i], Backpacks.SlotTimerEndTime[i], Backpacks.slotTimerIsRunning[i]) = (timer.timerDelay, timer.EndTime, true);
        Backpacks.isBackpackActivated[i] = true;
        SaveProgress();
    }

    public void StopUnlockingTimer(int i)
    {
        SoundManager.PlaySound(Sound.LenguageBtn);
        foreach (var step in refreshSteps)
            step?.Stop();

        SetClockTurning(false);

        // A video asked for to cut this wait has nothing left to cut: it is not shown unless it pays for something else.
        if (isBackpackSpeedingUpTime && CurrentSpeedUpTimeSlot == i)
            isBackpackSpeedingUpTime = false;

        (Backpacks.slotTimerIsRunning[i], Backpacks.isBackpackReadyToOpen[i]) = (false, true);
        SaveProgress();
        CloseActivateAndSpeedUpPanel();
        DrawSlot(i);
        this.Wait(20, () =>
        {
            if (IsReady(i) && !main.PopUps.Secretary.IsOpen && RaceBikeData.Instance.RacesQuantity <= 10 && Tutorials.isTutRaceMechanic)
                this.Wait(5, () => main.PopUps.SecretaryHintsOn(LootBoxController.backpackSprites[Backpacks.occupiedSlotBackpackIndex[i]], SecretaryHintsType.BackpackReadyToCollect));
        });
    }

    public void OpenNowForHearts(int i)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, _heartPrice, countSeconds: 1))
        {
            main.PopUps.WarningOn("hearts", Translate("Secretary_NoHearts"));
            return;
        }

        CloseActivateAndSpeedUpPanel();
        RemoveTile(i);
        timers[i].StopTimer();
        StopUnlockingTimer(i);
        EmptySlot(i);
        SaveProgress();
        OpenRewardPanel(i);
    }

    public void OpenAfterTimeRunOut(int i)
    {
        CloseActivateAndSpeedUpPanel();
        RemoveTile(i);
        EmptySlot(i);
        SaveProgress();
        OpenRewardPanel(i);
    }

    public void CallAdsForSpeedUpTime(int i)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        isBackpackSpeedingUpTime = true;
        CurrentSpeedUpTimeSlot = i;

        // The advert checks the connection itself, and without one forgets the pending speed-up.
        Ads_Rewarded.Instance.PlayRewardedVideoAd();
    }

    public void WarningForNotOccupiedSlot()
    {
        var parent = main.Home.Layout.warningParent;
        parent.DestroyChildren();
        parent.Add(WarningPanelFadeOutAndDelete.Create("Backpack_EmptySlot"));
    }

    public void CloseActivateAndSpeedUpPanel()
    {
        panelSlot = -1;
        if (!Panel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.PanelOff);
        Panel.PopOut(Ease.OutBack);

        // Closed before the tutorial's first backpack was opened: the hand goes back to where it waits.
        if (!Tutorials.isTutBackpackCollected)
            BackpackTutOn();
    }

    protected override void Awake()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            timers.Add(Node.Attach(new CooldownTimer()));
            int captured = slot;
            timerFinished[slot] = () => StopUnlockingTimer(captured);

            // A ready backpack wears a pin until it is opened, unless a tutorial hand already points at it.
            var button = Layout.slots[slot];
            Node.Attach(new PinKeeper(button, () => IsReady(captured) && Tiles[captured]?.Kind == BackpackTileKind.Ready && TutorialHand.InstanceOrNull?.IsOn(button) != true,
                (fx, at) => fx.FxPinOnBackpack(at)));
        }

        Panel.Body.EachFrame(() =>
        {
            if (isClockTurning)
                Panel.clockArrow.Rotation -= 180 * Clock.RealDeltaTime;
        });
    }

    protected override void OnEnable()
    {
        Panel.CloseWith(CloseActivateAndSpeedUpPanel);
        for (int slot = 0; slot < Slots; slot++)
            timers[slot].TimerFinished += timerFinished[slot];

        this.Wait(1.5f, () =>
        {
            TimerDataLoad();
            UpdateSlotsStatus();
        });
    }

    protected override void OnDisable()
    {
        Button[] buttons = [Panel.blackBg_btn, Panel.ExitButton, Panel.panelActivateBtn, Panel.panelOpenNowBtn, .. Layout.slots];
        foreach (var button in buttons)
            button.RemoveAllListeners();

        for (int slot = 0; slot < Slots; slot++)
            timers[slot].TimerFinished -= timerFinished[slot];
    }

    // The race tab's tick stands for a backpack that waits to be opened, and for nothing else.
    private void ShowReadyMark() => main.Home.raceBtnCheckIcon.Active = Enumerable.Range(0, Slots).Any(IsReady);

    private static bool IsReady(int slot) => BackpacksData.Instance.isSlotsOccupied[slot] && BackpacksData.Instance.isBackpackReadyToOpen[slot];

    private static int PriceOf(CooldownTimer timer) => CurrencyStaticValues.GetHeartsToTime((float)(timer.timeLeftTotalSeconds / 60.0));

    private void SetClockTurning(bool turning) => isClockTurning = turning;

    private void TimerDataLoad()
    {
        for (int slot = 0; slot < Slots; slot++)
            timers[slot].Restore(Backpacks.slotTimerIsRunning[slot], Backpacks.SlotTimerEndTime[slot], Backpacks.slotTimerDelay[slot]);
    }

    private static void EmptySlot(int i)
    {
        var backpacks = BackpacksData.Instance;
        (backpacks.isSlotsOccupied[i], backpacks.isBackpackActivated[i], backpacks.isBackpackReadyToOpen[i]) = (false, false, false);
        backpacks.slotTimerIsRunning[i] = false;
    }

    private void KeepCut(int slot)
    {
        if (!timers[slot].isRunning)
            return;

        Backpacks.SlotTimerEndTime[slot] = timers[slot].EndTime;
        SaveProgress();

        // The cut is priced at once: the next refresh may be a second away.
        ShowUnlockTime(slot, Tiles[slot]);
    }

    private int ShowBackpack(int i)
    {
        panelSlot = i;
        int tier = Backpacks.occupiedSlotBackpackIndex[i];
        Panel.PopIn();
        Panel.panelBackpackImage.Sprite = LootBoxController.backpackSprites[tier];
        Panel.panelBackpackNameTxt.Text = $"{BackpackTiers.All[tier].Name} - {Translate("Localization_League", LeagueToken(tier))}";
        Panel.panelLootXTxt.Text = $"X{BackpackTiers.All[tier].Cards}";
        Panel.panelIncludeXTxt.Text = $"X{BackpackTiers.All[tier].RareCards}";
        return tier;
    }

    private void ShowSpeedUpView(int i)
    {
        (Panel.panelActivateBtn.Active, Panel.panelBlockedBtn.Active, Panel.panelSpeedUpBtn.Active) = (false, false, true);
        SetClockTurning(true);
        Panel.panelSpeedUpBtn.Bind(() => CallAdsForSpeedUpTime(i));
        Panel.panelOpenNowBtn.Bind(() => OpenNowForHearts(i));
    }

    private static int LeagueToken(int tier) => Math.Max(tier, 1);

    private void RemoveTile(int slot)
    {
        Tiles[slot]?.Destroy();
        Tiles[slot] = null;
        Layout.slots[slot].Bind(WarningForNotOccupiedSlot);
    }

    private BackpackTile NewTile(int slot, BackpackTileKind kind)
    {
        Tiles[slot]?.Destroy();
        int tier = Backpacks.occupiedSlotBackpackIndex[slot];
        var tile = Tiles[slot] = Layout.slots[slot].Add(new BackpackTile(kind, tier));
        if (tile.Caption is { } caption)
            caption.Text = Translate("Localization_League", LeagueToken(tier));

        return tile;
    }

    private void DrawSlot(int slot)
    {
        refreshSteps[slot]?.Stop();
        var button = Layout.slots[slot];
        if (!Backpacks.isSlotsOccupied[slot])
        {
            NewTile(slot, BackpackTileKind.Free);
            button.Bind(WarningForNotOccupiedSlot);
            return;
        }

        button.RemoveAllListeners();
        if (timers[slot].isRunning || Backpacks.slotTimerIsRunning[slot])
        {
            var tile = NewTile(slot, BackpackTileKind.Unlocking);
            (tile.PriceText!.Active, tile.Caption!.Active) = (true, false);
            button.Bind(() => OpenToSpeedUpPanel(slot));
            Backpacks.isBackpackActivated[slot] = true;
            refreshSteps[slot] = StartStep(Refresh(slot, tile));
        }
        else if (Backpacks.isBackpackReadyToOpen[slot])
        {
            NewTile(slot, BackpackTileKind.Ready);
            button.Bind(() => OpenAfterTimeRunOut(slot));
            ShowReadyMark();

            // The tutorial's first backpack is opened by a hand on its own slot.
            this.Wait(0.5f, () =>
            {
                if (IsReady(slot) && !Tutorials.isTutBackpackCollected && Tutorials.isTutBackpackActivated && !TutorialHand.Instance.IsOn(button))
                    TutorialHand.Instance.Lead(button, () => OpenAfterTimeRunOut(slot));
            });
            this.Wait(10, () =>
            {
                if (IsReady(slot) && Tutorials.isTutBackpackCollected && !main.LootBox.IsOpen)
                    main.PopUps.SecretaryHintsOn(LootBoxController.backpackSprites[Backpacks.occupiedSlotBackpackIndex[slot]], SecretaryHintsType.BackpackReadyToCollect);
            });
        }
        else
        {
            var tile = NewTile(slot, BackpackTileKind.Waiting);
            tile.TimeText!.Text = FormatTimeLeft(BackpackTiers.All[Backpacks.occupiedSlotBackpackIndex[slot]].UnlockSeconds);
            button.Bind(() => OpenToActivatePanel(slot));
        }
    }

    // Points the backpack step of the tutorial at a backpack to open or, failing that, at the first waiting one, wherever it is.
    private void PlaceTutorialHand()
    {
        if (!isTutPending || Tutorials.isTutBackpackCollected || !Tutorials.isTutRaceTrophies)
            return;

        int ready = Enumerable.Range(0, Slots).FirstOrDefault(IsReady, -1);
        if (ready >= 0)
        {
            if (!TutorialHand.Instance.IsOn(Layout.slots[ready]))
                TutorialHand.Instance.Lead(Layout.slots[ready], () => OpenAfterTimeRunOut(ready));

            return;
        }

        // One that unlocks points at itself when it is ready.
        if (Enumerable.Range(0, Slots).Any(slot => Backpacks.isSlotsOccupied[slot] && timers[slot].isRunning))
            return;

        int waiting = Enumerable.Range(0, Slots).FirstOrDefault(slot => Backpacks.isSlotsOccupied[slot] && !Backpacks.isBackpackActivated[slot], -1);
        if (waiting < 0)
        {
            // No race has paid a backpack yet (the training was left before its race): the hand leads to a race.
            if (!TutorialHand.Instance.IsOn(main.Trek.startRace_btn))
                TutorialHand.Instance.Lead(main.Trek.startRace_btn, main.Trek.OpenRaceStartPanel);

            return;
        }

        if (!TutorialHand.Instance.IsOn(Layout.slots[waiting]))
            TutorialHand.Instance.Lead(Layout.slots[waiting], () => OpenToActivatePanel(waiting));
    }

    // An unlocking backpack's time and open-now price, on its tile and, while the panel shows it, on the panel.
    private void ShowUnlockTime(int slot, BackpackTile? tile)
    {
        var timer = timers[slot];
        int price = PriceOf(timer);
        if (tile is not null)
        {
            tile.TimeText!.Text = timer.timeLeftSelling;
            tile.PriceText!.Amount = price;
        }

        if (panelSlot == slot && Panel.IsOpen && Panel.panelSpeedUpBtn.Active)
        {
            (_heartPrice, Panel.panelTimerTxt.Text) = (price, timer.timeLeftSelling);
            Panel.panelOpenNowBtn.Price!.Amount = price;
        }
    }

    private IEnumerator<After?> Refresh(int slot, BackpackTile tile)
    {
        yield return After.RealSeconds(0.5f);
        var timer = timers[slot];
        while (true)
        {
            if (timer.timeLeftTotalSeconds <= 0 || !timer.isRunning)
            {
                tile.TimeText!.Text = "Done";
                tile.PriceText!.Label.Text = "0";
                yield break;
            }

            ShowUnlockTime(slot, tile);
            yield return After.RealSeconds(1);
        }
    }
}
