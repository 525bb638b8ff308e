/*
 * Drives the choice and launch of a track, with saved preferences holding the race counters and
 * rest timers between sessions. Awake builds one timer and one finish handler per track; OnEnable
 * then subscribes them, restores the timers and draws the tiles. CheckTracksState is the common
 * redraw: it works out which tracks are open, sets up each tile, which may start a rest, and
 * enlarges the selected one. A rest ends through StopTrackUnlockingTimer, whether its time ran out
 * or hearts were paid. A launch only notes which track to charge, and CountLaunchedRace takes the
 * race off later.
 */
using System.Globalization;

namespace Pedalforge.Game.Race;

/// <summary>
/// The race start panel. The highest track that the trophies reach may be raced without end; each lower one three times,
/// after which it rests behind a real-time timer that hearts or a video can shorten.
/// </summary>
public sealed class BeforeRaceStartController(MainScene main, RaceStartLayout layout) : GameSingleton<BeforeRaceStartController>
{
    /// <summary>
    /// Sizes the arrays and bounds the loops here, so the layout's tiles and TrackUnlockingSeconds
    /// need an entry for each index below it.
    /// </summary>
    public const int TrackCount = RaceStartLayout.Tracks;
    public const int MaxTrackRaces = 3;
    /// <summary>
    /// A video takes 100 minutes off a rest: a fresh 7200-second rest on track 5 drops to 1200
    /// seconds.
    /// </summary>
    public const int AdsSpeedUpSeconds = 6000;

    /// <summary>The seconds that a track's races take to come back, by track.</summary>
    public static readonly IReadOnlyList<int> TrackUnlockingSeconds = [2100, 2100, 2100, 3300, 5400, 7200, 14400, 28800, 43200];

    private static readonly Colour _greenColor = Colour.Rgb(0, 255, 51);
    private static readonly Colour _redColor = Colour.Rgb(225, 112, 85);
    private static readonly Colour _darkColor = Colour.Rgb(24, 24, 34);
    private static readonly Colour _whiteColor = Colour.Rgb(225, 225, 225);

    private readonly bool[] _availableTrackIndex = new bool[TrackCount];
    private readonly bool[] _unAvailableTrackIndex = new bool[TrackCount];
    private readonly int[] _trackLeftRacesToSelect = new int[TrackCount];
    /// <summary>
    /// Kept as fields because OnDisable must unsubscribe the very delegates that OnEnable
    /// subscribed; a lambda written anew there would not match and the handlers would pile up.
    /// </summary>
    private readonly Action[] timerFinished = new Action[TrackCount];
    /// <summary>
    /// The open tracks in ascending order, rebuilt by CheckTracksState, so the last entry is the
    /// highest.
    /// </summary>
    private List<int> _tracksList = [];
    private int _highestTrackIndex;
    /// <summary>
    /// The price last shown by ShowUnlockTime, in hearts. OpenNowForHearts charges this figure, so
    /// the player pays what the panel displayed.
    /// </summary>
    private int _heartPrice;

    public List<CooldownTimer> trackTimers { get; } = [];

    /// <summary>The track whose rest the last video asked for is to cut.</summary>
    public int _currentSpeedUpTimeTrackIndex { get; private set; }

    public RaceStartLayout Layout => layout;

    private TrackSpeedUpLayout speedUpPanel => layout.speedUpPanel;

    /// <summary>
    /// These key names are the saved format: changing one orphans the counters and rests that
    /// players already have.
    /// </summary>
    public static string LeftRacesKey(int track) => $"TrackLeftRaces_{track}";

    public static string TimerIsRunningKey(int track) => $"TrackTimerIsRunning_{track}";

    public static string TimerDelayKey(int track) => $"TrackTimerDelay_{track}";

    public static string TimerEndTimeKey(int track) => $"TrackTimerEndTime_{track}";

    /// <summary>The highest track that the trophies reach, or -1.</summary>
    public static int HighestUnlockedTrackIndex()
    {
        // Tracks 0 to 2 need no trophies, so a new player gets 2. With 140 trophies the thresholds
        // 65 and 136 are met but 219 is not, which gives 4.
        int trophies = RaceBikeData.Instance.trophiesCurrent.value;
        return Enumerable.Range(0, TrackCount).LastOrDefault(track => trophies >= ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(track), -1);
    }

    public void ChangeTrack(int trackIndex)
    {
        // The highest track skips the counter test because its races are unlimited. A lower track
        // with no races left opens the speed-up panel instead, and the selection stays as it was.
        if (trackIndex != HighestUnlockedTrackIndex() && LeftRaces(trackIndex) < 1)
        {
            SpeedUpPanelOn(trackIndex);
            return;
        }

        SoundManager.PlaySound(Sound.PinOn);
        ItemStaticRaceValues.RaceTrackIndex = trackIndex;
        CheckTracksState();
    }

    public void OpenTraining()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.PopUps.HideReminderAtOnce();
        if (!Tutorials.isTutRaceStarted)
        {
            TutorialHand.Instance.DestroyTutHand();
            (Tutorials.isTutRace, Tutorials.isTutRaceStarted) = (true, true);
            SaveProgress();
        }

        // The -1 means that training spends no race, whichever track is selected.
        LaunchSoon(ItemStaticRaceValues.RaceTrackIndex, -1, main.SceneSwitcher.StartTrainingSceneLoading);
    }

    public void OpenNpcRace()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.DailyOffer.GiftBoxStopShake();
        main.PopUps.HideReminderAtOnce();
        if (!Tutorials.isTutRaceStarted)
        {
            TutorialHand.Instance.DestroyTutHand();
            (Tutorials.isTutRace, Tutorials.isTutRaceStarted) = (true, true);
        }

        int selected = ItemStaticRaceValues.RaceTrackIndex;
        int highest = HighestUnlockedTrackIndex();
        SaveProgress();
        // Only a lower track is charged, and only once track 3 is open. With 4 as the highest,
        // choosing 1 passes 1 and choosing 4 passes -1; with 2 as the highest, each choice passes
        // -1.
        LaunchSoon(selected, selected != highest && highest >= 3 ? selected : -1, main.SceneSwitcher.StartNpcRaceSceneLoading);
    }

    /// <summary>
    /// Takes the launched race off its track's counter. The race scene calls it as it comes up, so that a launch which
    /// never arrives, the game closed during the loading screen, spends nothing; a restart or a race from training counts none.
    /// </summary>
    public static void CountLaunchedRace()
    {
        int track = ItemStaticRaceValues.TrackRaceToCount;
        // Cleared as soon as it is read, so a second call before another launch finds -1 and takes
        // nothing off.
        ItemStaticRaceValues.TrackRaceToCount = -1;
        if (track is >= 0 and < TrackCount)
            Saved.Preferences.SetInt(LeftRacesKey(track), LeftRaces(track) - 1);
    }

    public void SpeedUpPanelOn(int trackIndex)
    {
        SoundManager.PlaySound(Sound.PanelOn);
        // Both buttons are bound again at each opening, because the one panel serves all the
        // tracks and the handlers must carry the track it was opened for.
        speedUpPanel.speedUpNowBtn.Bind(() => OpenNowForHearts(trackIndex));
        speedUpPanel.cutTimeBtn.Bind(() => CallAdsForTrackSpeedUpTime(trackIndex));
        speedUpPanel.CloseWith(SpeedUpPanelOff);
        speedUpPanel.speedUpPanelTrackImg.Sprite = TrackIcon(trackIndex);
        speedUpPanel.PopIn();
        // Ends the price loop of an earlier opening first; otherwise two loops would write their
        // own track's time and price to the same labels.
        StopAllSteps();
        StartStep(ShowSpeedUpPrice(trackTimers[trackIndex]));
    }

    public void SpeedUpPanelOff()
    {
        // StopTrackUnlockingTimer calls this whenever a rest ends, often with no panel showing;
        // the test keeps the closing sound and animation from playing then.
        if (!speedUpPanel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.PanelOff);
        speedUpPanel.PopOut(Ease.OutBack);
        StopAllSteps();
    }

    public void OpenNowForHearts(int trackIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, _heartPrice, countSeconds: 1))
        {
            main.PopUps.WarningOn("hearts", Translate("Secretary_NoHearts"));
            return;
        }

        // The countdown is stopped before the track is reopened, so the timer is no longer running
        // when CheckTracksState redraws the tiles.
        trackTimers[trackIndex].StopTimer();
        StopTrackUnlockingTimer(trackIndex);
    }

    public void CallAdsForTrackSpeedUpTime(int trackIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        // The flag and the track index are set before the advert starts, since
        // SpeedUpTrackTimeAfterAds takes no argument and learns from the index which timer to cut.
        TrekController.IsTrackSpeedingUp = true;
        _currentSpeedUpTimeTrackIndex = trackIndex;

        // The advert checks the connection itself, and without one forgets the pending speed-up.
        Ads_Rewarded.Instance.PlayRewardedVideoAd();
    }

    public void SpeedUpTrackTimeAfterAds()
    {
        TrekController.IsTrackSpeedingUp = false;
        int track = _currentSpeedUpTimeTrackIndex;
        var timer = trackTimers[track];
        // Read before the cut, which may itself end the timer; afterwards a rest that was just
        // finished could not be told from one that was not running.
        bool wasRunning = timer.isRunning;
        timer.DecreaseTimeExternally(AdsSpeedUpSeconds);

        // Kept even when the cut ends the timer: a panel closed meanwhile hears no end, and its next opening finds the time up.
        if (wasRunning)
            Saved.Preferences.SetString(TimerEndTimeKey(track), timer.EndTime.ToString("o", CultureInfo.InvariantCulture));

        // The cut is priced at once: the panel's next refresh may be a second away.
        if (timer.isRunning && speedUpPanel.IsOpen)
            ShowUnlockTime(timer);
    }

    public void StartTrackUnlockingTimer(int trackIndex)
    {
        var timer = trackTimers[trackIndex];
        // Stopped first so that the new rest starts from the track's full time. The delay, end
        // time and running flag are then saved together, as TimerDataLoad needs all three to
        // resume it.
        timer.StopTimer();
        timer.StartTimer(TrackUnlockingSeconds[trackIndex]);
        var preferences = Saved.Preferences;
        preferences.SetInt(TimerDelayKey(trackIndex), timer.timerDelay);
        preferences.SetString(TimerEndTimeKey(trackIndex), timer.EndTime.ToString("o", CultureInfo.InvariantCulture));
        preferences.SetInt(TimerIsRunningKey(trackIndex), 1);
    }

    public void StopTrackUnlockingTimer(int trackIndex)
    {
        SoundManager.PlaySound(Sound.LenguageBtn);
        // The flag is cleared and the counter refilled before CheckTracksState below, because
        // SetUpTile would take a counter still at 0 as the start of another rest.
        Saved.Preferences.SetInt(TimerIsRunningKey(trackIndex), 0);
        Saved.Preferences.SetInt(LeftRacesKey(trackIndex), MaxTrackRaces);
        SpeedUpPanelOff();
        SoundManager.PlaySound(Sound.PinOn);

        // Once a race has been launched the selection is the race's own: the race scene reads its track only as it comes
        // up, after the loading screen, and would otherwise ride the highest track while spending a race of the one chosen.
        if (!Runtime.Current.Scenes.IsLeaving(Node))
            ItemStaticRaceValues.RaceTrackIndex = HighestUnlockedTrackIndex();

        CheckTracksState();
    }

    /// <summary>
    /// Bound to the overlay of a locked tile, so a tap there gives the lock click and leaves the
    /// selection alone.
    /// </summary>
    public void ScrollChangePanelSoundOn() => ButtonClick.LockClick();

    protected override void Awake()
    {
        for (int track = 0; track < TrackCount; track++)
        {
            var timer = Node.Attach(new CooldownTimer());
            timer.timeText.Add(layout.tracks[track].TimerText);
            timer.timeFill.Add(layout.tracks[track].TimerFill);
            trackTimers.Add(timer);
            // A for loop has one variable for all its passes, so the handlers need a copy; without
            // it each would see TrackCount after the loop ends.
            int captured = track;
            timerFinished[track] = () => StopTrackUnlockingTimer(captured);

            // A track that the trophies have newly opened wears a pin until it has been raced.
            Node.Attach(new PinKeeper(layout.tracks[track].TileButton, () => IsNewlyOpened(captured), (fx, at) => fx.FxPinOnMap(at), PinCorner));
        }
    }

    // A new track's pin sits on its tile's upper right corner, clear of its picture and its count.
    private static readonly Vector2 PinCorner = new(TrackTile.TileWidth / 2 - 34, TrackTile.TileHeight / 2 - 34);

    /// <summary>
    /// Tracks that need no trophies get no pin, as they were never newly opened. A saved best score
    /// counts as having raced the track. Until CheckTracksState has first run, the availability is
    /// false and no pin shows.
    /// </summary>
    private bool IsNewlyOpened(int track) =>
        ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(track) > 0 && _availableTrackIndex[track] && !Saved.File.HasKey(Scene.UIController.BestTrackScoreKey + track);

    protected override void OnEnable()
    {
        // Subscribed before TimerDataLoad, so that an end raised while a saved rest is restored
        // finds its handler.
        for (int track = 0; track < TrackCount; track++)
            trackTimers[track].TimerFinished += timerFinished[track];

        // Must come before SetUpTrackButtons: SetUpTile starts a full new rest for a track with no
        // races whose timer is not running, so a saved rest restored too late would be begun again
        // from the top.
        TimerDataLoad();
        layout.startTraining_btn.Bind(OpenTraining);
        layout.startNpcRace_btn.Bind(OpenNpcRace);
        speedUpPanel.CloseWith(SpeedUpPanelOff);
        UpdateInfoDataUI();
        layout.raceStartBtnCircleEffect.Active = !Tutorials.isTutRaceStarted;
        SetUpTrackButtons();
    }

    protected override void OnDisable()
    {
        Button[] buttons = [layout.startNpcRace_btn, speedUpPanel.blackBgBtn, speedUpPanel.exitSpeedUpBtn, speedUpPanel.cutTimeBtn, speedUpPanel.speedUpNowBtn];
        foreach (var button in buttons.Concat(layout.tracks.Select(tile => tile.TileButton)))
            button.RemoveAllListeners();

        for (int track = 0; track < TrackCount; track++)
            trackTimers[track].TimerFinished -= timerFinished[track];

        if (speedUpPanel.IsOpen)
            speedUpPanel.Close(hideAfter: 0);
    }

    /// <summary>
    /// A missing counter reads as MaxTrackRaces, so a track whose key has been deleted counts as
    /// full.
    /// </summary>
    private static int LeftRaces(int track) => SavedRanges.TrackRaces.Read(LeftRacesKey(track), MaxTrackRaces);

    private static bool IsTimerRunning(int track) => SavedRanges.Flag.Read(TimerIsRunningKey(track), 0) > 0;

    private static Sprite TrackIcon(int track) => Sprite.Load($"scenery/{track}/thumbnail");

    // The switcher outlives the panel, so a close in the meantime cannot hold back the launch that the tap began; from the
    // press no control of the scene answers. The launch carries the track picked at the press and the race it spends:
    // another track's rest ending sets the selection back to the highest track in the meantime.
    private void LaunchSoon(int track, int trackToCount, Action switchScene) => main.SceneSwitcher.SwitchSoon(() =>
    {
        (ItemStaticRaceValues.RaceTrackIndex, ItemStaticRaceValues.TrackRaceToCount) = (track, trackToCount);
        // Called only after both values are written, since the loading that it starts leads to the
        // scene that reads them.
        switchScene();
    });

    private void TimerDataLoad()
    {
        var preferences = Saved.Preferences;
        for (int track = 0; track < TrackCount; track++)
        {
            var timer = trackTimers[track];
            // End times are saved in the round-trip "o" format and parsed back with their offset.
            // A missing or unreadable text falls back to the timer's own end time.
            var endTime = DateTimeOffset.TryParse(preferences.GetString(TimerEndTimeKey(track)), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var saved)
                ? saved
                : timer.EndTime;
            timer.Restore(IsTimerRunning(track), endTime, SavedRanges.TrackSeconds.Read(TimerDelayKey(track), 0));
        }
    }

    private void SetUpTrackButtons()
    {
        // Each opening of the panel selects the highest track again, before the tiles are drawn,
        // because their captions depend on the selection.
        ItemStaticRaceValues.RaceTrackIndex = HighestUnlockedTrackIndex();
        for (int track = 0; track < TrackCount; track++)
        {
            int captured = track;
            layout.tracks[track].TileButton.Bind(() => ChangeTrack(captured));
        }

        CheckTracksState();
    }

    private void CheckTracksState()
    {
        int trophies = RaceBikeData.Instance.trophiesCurrent.value;
        // Availability is filled for all tracks before the first tile is set up, since each tile
        // needs to know the highest open track and not only its own state.
        for (int track = 0; track < TrackCount; track++)
        {
            _availableTrackIndex[track] = trophies >= ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(track);
            _unAvailableTrackIndex[track] = !_availableTrackIndex[track];
        }

        _tracksList = [.. Enumerable.Range(0, TrackCount).Where(track => _availableTrackIndex[track])];
        for (int track = 0; track < TrackCount; track++)
            SetUpTile(track);

        SetSelectedTrack();
    }

    private void SetUpTile(int track)
    {
        var tile = layout.tracks[track];
        var preferences = Saved.Preferences;
        (tile.Caption.Text, tile.FirstValue.Text, tile.SecondValue.Text) = ("", "", "");
        tile.Marker.Active = false;
        if (_availableTrackIndex[track])
        {
            tile.LockOverlay.Active = false;
            _highestTrackIndex = _tracksList.Count > 0 ? _tracksList[^1] : -1;
            int selected = ItemStaticRaceValues.RaceTrackIndex;
            if (!IsTimerRunning(track))
                tile.Timer.Active = false;

            // Gives a track its first full count. At 136 trophies track 4 becomes the highest, and
            // track 3, unlimited until then and without a key, starts with 3 races.
            if (!preferences.HasKey(LeftRacesKey(track)))
                preferences.SetInt(LeftRacesKey(track), MaxTrackRaces);

            int left = _trackLeftRacesToSelect[track] = LeftRaces(track);
            // Limits begin once track 3 is open, at 65 trophies. With 4 as the highest, tracks 0
            // to 3 are limited; with 2 as the highest, none is.
            bool isLowerLimited = _highestTrackIndex >= 3 && track != _highestTrackIndex;
            if (_highestTrackIndex >= 3)
            {
                if (isLowerLimited && left <= 0)
                {
                    tile.Timer.Active = true;
                    // The tiles are redrawn at each selection, so without this test a rest already
                    // under way would start over at each tap.
                    if (!trackTimers[track].isRunning)
                        StartTrackUnlockingTimer(track);
                }
            }
            else
            {
                // Drops the counters of the three opening tracks, including one seeded just above,
                // so that they start full when track 3 brings in the limits.
                for (int early = 0; early <= 2; early++)
                    preferences.DeleteKey(LeftRacesKey(early));
            }

            if (track == selected)
                tile.SecondValue.Text = isLowerLimited ? $"{left}" : Translate("Localization_Unlimited");
            else if (isLowerLimited)
                (tile.Caption.Text, tile.FirstValue.Text) = (Translate("Localization_RacesLeft"), $"{left}");
            else
                tile.Caption.Text = Translate("Localization_Unlimited");
        }
        else
        {
            tile.LockOverlay.Active = true;
            tile.LockOverlay.Bind(ScrollChangePanelSoundOn);
            tile.Timer.Active = false;
            tile.Caption.Text = "----------";
        }

        // The highest track never counts its races.
        preferences.DeleteKey(LeftRacesKey(_highestTrackIndex));
        tile.TileButton.ScaleTo(1, 0.3f, Ease.InOutBack).InRealTime();
        tile.Frame.ScaleTo(1, 0.3f, Ease.InOutBack).InRealTime();
    }

    private void SetSelectedTrack()
    {
        int selected = ItemStaticRaceValues.RaceTrackIndex;
        // The highest track is -1 when no track is open, and then there is no tile to mark.
        if (selected < 0 || selected >= TrackCount)
            return;

        var tile = layout.tracks[selected];
        layout.trackImg.Sprite = TrackIcon(selected);
        layout.TrackName.Text = Translate($"Race_Track_{selected}");
        // The enlarged tile overlaps its neighbours, so it is drawn over them. SetUpTile has just
        // sent all the tiles back to scale 1, which is how the one selected before shrinks.
        tile.BringToFront();
        tile.TileButton.ScaleTo(1.2f, 0.5f, Ease.InOutBack).InRealTime();
        tile.Frame.ScaleTo(1.3f, 0.5f, Ease.InOutBack).InRealTime();
        tile.Marker.Active = true;
    }

    private void UpdateInfoDataUI()
    {
        main.Workshop.DrawRaceCurrentBike2();
        var (mechanics, bike) = (RaceMechanicsData.Instance, RaceBikeData.Instance);
        for (int slot = 0; slot < RaceMechanicsRecord.Slots; slot++)
        {
            var tile = layout.Mechanics[slot];
            bool isHired = mechanics.RaceMechanicSlotStatus[slot];
            int rank = RaceMechanicStaticValues.GetRaceMechanicHiredIndex(slot);
            // Ranks count from 1 and the sprites from 0, so rank 1 shows sprite 0. The list is
            // indexed only for a hired slot, as an empty one has no rank to look up.
            tile.Icon.Sprite = isHired ? HireEmployeeController.mechSprites[rank - 1] : Sprite.Load("icons/hire");
            tile.Icon.Tint = isHired ? Colour.White : _whiteColor.WithAlpha(0.35f);
            tile.RankText.Text = isHired ? $"{rank}" : "0";
            tile.PowerText.Text = isHired ? $"+{mechanics.RaceMechanicSlotExtraPower[slot]}" : "0";
            tile.Indicator.Colour = isHired ? _greenColor : _redColor;
        }

        layout.bikePowerValue_txt.Text = $"{bike.raceBikePower.value}";
        layout.mechanicsExtraPowerTotalValue_txt.Text = $"{mechanics.RaceMechanicSlotExtraPower.Sum()}";
        layout.TotalExtraPowerValue_txt.Text = $"{bike.raceBikePowerPlusExtraPower.value}";
        layout.racerImg.Sprite = RacerSkins.skinSprites[RacePilotData.Instance.RacerHiredIndex.value];
        layout.racerTrophiesTxt.Text = $"{bike.trophiesCurrent.value}";

        var backpacks = BackpacksData.Instance;
        // The reward backpack is shown only when a slot can take it; otherwise the blank icons and
        // the "occupied" phrase stand in its place.
        bool isSlotFree = backpacks.isSlotsOccupied.Contains(false);
        int tier = backpacks.backpackHighestUnlockedIndex;
        layout.blankBackpackIcons.Active = !isSlotFree;
        layout.blankBackpackIcons.Tint = _darkColor.Mix(Colour.White, 0.4f);
        layout.backpackImg.Active = isSlotFree;
        layout.backpackImg.Sprite = LootBoxController.backpackSprites[tier];
        layout.backpackNameTxt.Text = isSlotFree ? BackpackTiers.All[tier].Name : "";
        layout.backpackRewardTxt.Phrase(isSlotFree ? "Localization_RaceReward" : "Localization_AllSlotsOccupied");
    }

    private IEnumerator<After?> ShowSpeedUpPrice(CooldownTimer timer)
    {
        // Draws once at once, then each second of real time, and ends by itself when the rest is
        // over.
        while (ShowUnlockTime(timer))
            yield return After.RealSeconds(1);
    }

    // A resting track's time and open-now price on the speed-up panel; false once the time is up.
    private bool ShowUnlockTime(CooldownTimer timer)
    {
        if (timer.timeLeftTotalSeconds <= 0 || !timer.isRunning)
        {
            speedUpPanel.speedUpPanelTimerTxt.Text = "Done";
            speedUpPanel.speedUpPanelHeartsPriceTxt.Text = "0";
            return false;
        }

        // Dividing by 60.0 keeps part minutes: 90 seconds are priced as 1.5 minutes.
        _heartPrice = CurrencyStaticValues.GetHeartsToTime((float)(timer.timeLeftTotalSeconds / 60.0));
        speedUpPanel.speedUpPanelTimerTxt.Text = timer.timeLeftSelling;
        speedUpPanel.speedUpNowBtn.Price!.Amount = _heartPrice;
        return true;
    }
}
