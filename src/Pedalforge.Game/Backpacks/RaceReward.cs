namespace Pedalforge.Game.Backpacks;

/// <summary>
/// The reward of a race against the computer bikes: the place turned into trophies, the tier of backpack that races pay and
/// one in the first free slot. It is booked and saved as the race ends for the player, so that a game closed before the claim
/// keeps it; the claim shows it, and a restart gives it back for the race that replaces this one.
/// </summary>
/// <param name="layer">Where the panel goes in the race scene.</param>
/// <param name="result">The race just run.</param>
/// <param name="closeEndPanels">Hides the race's success or game-over panel, from which the reward was claimed.</param>
/// <param name="backToMainScene">What the continue button does: count the race, submit the trophies, save and go.</param>
public sealed class RaceReward(Node layer, IRaceResult result, Action closeEndPanels, Action backToMainScene) : GameSingleton<RaceReward>(SecondCopy.TakesOver)
{
    public const int CoinsAdsRewardValues = 100;
    private const float TrophyCountSeconds = 1.5f;
    private const float CoinCountSeconds = 2;

    private static readonly int[] TrophiesByPlace = [17, 8, 5, -5, -8, -11];

    private bool _isBackpackSlotEmpty;
    private bool isClaimed;
    private bool isLeaving;
    private bool isGivenBack;
    private Earnings? earnings;
    private float trophyProgress = -1;
    private WalletCount? coinCount;

    public RaceRewardLayout rewardPanel { get; } = layer.Add(new RaceRewardLayout());

    /// <summary>A video for the coin bonus is pending.</summary>
    public bool isDoubleReward { get; set; }

    public int _winPlace { get; private set; }

    public int _trophiesWinValue { get; private set; }

    /// <summary>The change of trophies that a place brings; 0 outside 1 to 6.</summary>
    public static int TrophiesForPlace(int place) => place is >= 1 and <= 6 ? TrophiesByPlace[place - 1] : 0;

    /// <summary>What the race has earned goes into the stores and the save; once a race, whatever ended it.</summary>
    public void BookEarnings()
    {
        if (earnings is not null || isGivenBack)
            return;

        var (bike, backpacks) = (RaceBikeData.Instance, BackpacksData.Instance);
        if (result._playerFinishedScore <= 0)
            result._playerFinishedScore = 6;

        int place = result._playerFinishedScore;
        CountPlace(place, 1);
        int change = GetTrophiesScore(place);
        var booked = new Earnings(place, change, bike.trophiesCurrent.value, bike.trophiesMax.value, backpacks.backpackHighestUnlockedIndex);
        _trophiesWinValue = change;
        SetBackpackHighestUnlockedIndex(Math.Max(0, booked.TrophiesBefore + change));
        if (_isBackpackSlotEmpty)
        {
            int slot = Array.IndexOf(backpacks.isSlotsOccupied, false);
            booked = booked with { Slot = slot, SlotTierBefore = slot >= 0 ? backpacks.occupiedSlotBackpackIndex[slot] : 0 };
            AssignBackpackToSlot();
        }

        if (change > 0)
            bike.raceTotalScore.value += change;

        earnings = booked;
        Wallet.Instance.Grant(CurrencyType.Trophies, change);
        SaveProgress();
    }

    /// <summary>
    /// A restart replaces the race: what it had booked is given back as it was, and it books nothing more. The trophies
    /// return to the total before it, whatever floor a loss met.
    /// </summary>
    public void GiveBackEarnings()
    {
        isGivenBack = true;
        if (earnings is not { } booked || isClaimed)
            return;

        earnings = null;
        var (bike, backpacks) = (RaceBikeData.Instance, BackpacksData.Instance);
        CountPlace(booked.Place, -1);
        if (booked.Change > 0)
            bike.raceTotalScore.value -= booked.Change;

        backpacks.backpackHighestUnlockedIndex = booked.TierBefore;
        if (booked.Slot >= 0)
            (backpacks.isSlotsOccupied[booked.Slot], backpacks.occupiedSlotBackpackIndex[booked.Slot]) = (false, booked.SlotTierBefore);

        var wallet = Wallet.Instance;
        wallet.Grant(CurrencyType.Trophies, booked.TrophiesBefore - wallet.Settled(CurrencyType.Trophies));
        bike.trophiesMax.value = booked.MaxBefore;
        SaveProgress();
    }

    public void RewardPanelOn()
    {
        // Both end panels lead here; the reward is shown once, and a race given back for a restart shows none.
        if (isClaimed || isGivenBack)
            return;

        BookEarnings();
        if (earnings is not { } booked)
            return;

        isClaimed = true;
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        closeEndPanels();
        _winPlace = booked.Place;

        var panel = rewardPanel;
        (panel.Active, panel.Alpha) = (true, 1);
        panel.BringToFront();
        panel.doubleRewardBtn.Bind(AdsRewardStart);
        panel.backToWorkshopBtn.Bind(Continue);
        (panel.doubleRewardBtn.X, panel.backToWorkshopBtn.X) = (1700, -1700);
        panel.playerIcon.Sprite = RacerSkins.skinSprites[RacePilotData.Instance.RacerHiredIndex.value];
        panel.placeValueTxt.Text = $"PLACE {_winPlace}";
        (panel.backpackBg.Active, panel.backpackIcon.Active) = (true, false);
        panel.backpackBlankIcon.Sprite = LootBoxController.backpackSprites[booked.TierBefore];
        SetUpBackpackUI(isAssigned: booked.Slot >= 0);

        panel.coinsGo.Active = false;
        panel.TrophyChangeText.Text = _trophiesWinValue > 0 ? $"+{_trophiesWinValue}" : $"{_trophiesWinValue}";
        panel.TrophyChangeText.Colour = _trophiesWinValue < 0 ? Palette.Stop : Palette.Mint;
        float delay = 0;
        if (_trophiesWinValue > 0)
        {
            panel.trophiesGo.Active = true;
            CurrencyParticleController.Instance.ActivateReward(panel.trophiesGo.CanvasPosition, CurrencyType.Trophies, _trophiesWinValue, panel.trophiesCurrentValueTxt);
            delay = 2;
        }
        else
        {
            panel.trophiesGo.Active = _trophiesWinValue < 0;
        }

        // The trophies are the player's since the race ended; the label counts up or down to them from the total before.
        panel.trophiesCurrentValueTxt.Text = $"{booked.TrophiesBefore:#,0}";
        trophyProgress = 0;
        this.Wait(delay, () =>
        {
            SoundManager.PlaySound(Sound.PanelOff);
            panel.backToWorkshopBtn.MoveXTo(0, 0.4f, Ease.InOutBack);
            this.Wait(0.5f, () =>
            {
                SoundManager.PlaySound(Sound.PanelOff);
                panel.doubleRewardBtn.MoveXTo(0, 0.4f, Ease.InOutBack);
            });
        });
        SaveProgress();
    }

    public int GetTrophiesScore(int place) => place is >= 1 and <= 6 ? TrophiesForPlace(place) : _trophiesWinValue;

    public void SetBackpackHighestUnlockedIndex(int trophiesCurrValue)
    {
        BackpacksData.Instance.backpackHighestUnlockedIndex = BackpackTiers.IndexForTrophies(trophiesCurrValue);
        SaveProgress();
    }

    /// <summary>Shows the tier that races now pay, and the backpack that this one put in a slot, if it found one free.</summary>
    public void SetUpBackpackUI(bool isAssigned)
    {
        var panel = rewardPanel;
        int tier = BackpacksData.Instance.backpackHighestUnlockedIndex;
        panel.backpackIcon.Active = false;
        panel.backpackBlankIcon.Sprite = LootBoxController.backpackSprites[tier];
        panel.backpackStatusTxt.Phrase("Localization_AllSlotsOccupied");
        if (!isAssigned)
            return;

        (panel.backpackIcon.Active, panel.backpackIcon.Sprite) = (true, LootBoxController.backpackSprites[tier]);
        panel.backpackStatusTxt.Text = BackpackTiers.All[tier].Name;
        panel.backpackIcon.Scale = new(0.2f);
        panel.backpackIcon.ScaleTo(1, 0.6f, Ease.OutBack).Delay(0.3f);
    }

    public void AssignBackpackToSlot()
    {
        if (BackpackSlotController.AssignToFreeSlot(BackpacksData.Instance.backpackHighestUnlockedIndex) >= 0)
            SaveProgress();
    }

    public void AdsRewardStart()
    {
        // Once the player leaves, a video could pay nothing: the scene goes before it ends.
        if (isLeaving)
            return;

        SoundManager.PlaySound(Sound.ButtonClick2);
        isDoubleReward = true;
        Ads_Rewarded.Instance.PlayRewardedVideoAd();
    }

    public void RewardAfterAds()
    {
        if (!isDoubleReward || coinCount is not null)
            return;

        isDoubleReward = false;
        var panel = rewardPanel;
        panel.doubleRewardBtn.KillTweens();
        panel.doubleRewardBtn.X = 1700;
        panel.backToWorkshopBtn.KillTweens();
        panel.backToWorkshopBtn.X = -1700;
        coinCount = Wallet.Instance.Book(CurrencyType.Coins, CoinsAdsRewardValues);
        this.Wait(0.5f, () =>
        {
            (panel.coinsGo.Active, panel.trophiesGo.Active) = (true, false);
            CurrencyParticleController.Instance.ActivateReward(panel.coinsGo.CanvasPosition, CurrencyType.Coins, 13);
            // The label counts in frames and ends on the whole bonus, not on the last frame short of it.
            coinCount.Start(CoinCountSeconds, () =>
            {
                panel.coinsRewardValueTxt.Text = CurrencyStaticValues.FormatNumber(CoinsAdsRewardValues);
                panel.backToWorkshopBtn.MoveXTo(0, 0.5f, Ease.InOutBack);
            });
        });
    }

    // A race scene has no wallet on screen: the trophies fly to the panel's total, the coins to their own row.
    protected override void Awake()
    {
        if (CurrencyParticleController.InstanceOrNull is null)
            Node.Attach(new CurrencyParticleController(rewardPanel, type => type == CurrencyType.Coins ? rewardPanel.coinsRewardValueTxt : rewardPanel.trophiesCurrentValueTxt));
    }

    protected override void Start() =>
        _isBackpackSlotEmpty = BackpacksData.Instance.isSlotsOccupied.Contains(false);

    protected override void Update()
    {
        var panel = rewardPanel;
        if (trophyProgress >= 0 && earnings is { } booked)
        {
            trophyProgress = MathF.Min(1, trophyProgress + Clock.DeltaTime / TrophyCountSeconds);
            if (trophyProgress >= 1)
            {
                trophyProgress = -1;
                ShowTrophyTotal();
            }
            else if (booked.TrophiesBefore + booked.Change >= 1)
            {
                panel.trophiesCurrentValueTxt.Text = $"{booked.TrophiesBefore + trophyProgress * booked.Change:#,0}";
            }
        }

        if (coinCount is { IsCounting: true })
            panel.coinsRewardValueTxt.Text = CurrencyStaticValues.FormatNumber(coinCount.Progress * CoinsAdsRewardValues);
    }

    // The player waits for the video that was asked for: leaving under it would lose the coins it pays.
    private void Continue()
    {
        if (isDoubleReward)
            return;

        isLeaving = true;
        backToMainScene();
    }

    // The race bike's tally of podium places.
    private static void CountPlace(int place, int by)
    {
        var bike = RaceBikeData.Instance;
        switch (place)
        {
            case 1: bike.RacesFirstPlace += by; break;
            case 2: bike.RacesSecondPlace += by; break;
            case 3: bike.RacesThirdPlace += by; break;
        }
    }

    private void ShowTrophyTotal() =>
        rewardPanel.trophiesCurrentValueTxt.Text = $"{RaceBikeData.Instance.trophiesCurrent.value:#,0}";

    // What one race has booked, and what stood before it, so that a restart can give it back exactly.
    private readonly record struct Earnings(int Place, int Change, int TrophiesBefore, int MaxBefore, int TierBefore)
    {
        public int Slot { get; init; } = -1;

        public int SlotTierBefore { get; init; }
    }
}
