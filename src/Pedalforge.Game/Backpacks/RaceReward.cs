namespace Pedalforge.Game.Backpacks;

/// <summary>
/// The reward of a race against the computer bikes. Claiming it turns the place into trophies, sets the tier of backpack that
/// races pay and puts one in the first free slot, all booked and saved before the player goes back to the workshop.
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
    private WalletCount? trophyCount;
    private WalletCount? coinCount;

    public RaceRewardLayout rewardPanel { get; } = layer.Add(new RaceRewardLayout());

    /// <summary>A video for the coin bonus is pending.</summary>
    public bool isDoubleReward { get; set; }

    public int _winPlace { get; private set; }

    public int _trophiesWinValue { get; private set; }

    /// <summary>The change of trophies that a place brings; 0 outside 1 to 6.</summary>
    public static int TrophiesForPlace(int place) => place is >= 1 and <= 6 ? TrophiesByPlace[place - 1] : 0;

    public void RewardPanelOn()
    {
        // Both end panels lead here; the reward is given once.
        if (isClaimed)
            return;

        isClaimed = true;
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        closeEndPanels();
        var bike = RaceBikeData.Instance;
        int tierBefore = BackpacksData.Instance.backpackHighestUnlockedIndex;
        if (result._playerFinishedScore <= 0)
            result._playerFinishedScore = 6;

        _winPlace = result._playerFinishedScore;
        switch (_winPlace)
        {
            case 1: bike.RacesFirstPlace++; break;
            case 2: bike.RacesSecondPlace++; break;
            case 3: bike.RacesThirdPlace++; break;
        }

        var panel = rewardPanel;
        (panel.Active, panel.Alpha) = (true, 1);
        panel.BringToFront();
        panel.doubleRewardBtn.Bind(AdsRewardStart);
        panel.backToWorkshopBtn.Bind(Continue);
        (panel.doubleRewardBtn.X, panel.backToWorkshopBtn.X) = (1700, -1700);
        panel.playerIcon.Sprite = RacerSkins.skinSprites[RacePilotData.Instance.RacerHiredIndex.value];
        panel.placeValueTxt.Text = $"PLACE {_winPlace}";
        (panel.backpackBg.Active, panel.backpackIcon.Active) = (true, false);
        panel.backpackBlankIcon.Sprite = LootBoxController.backpackSprites[tierBefore];

        _trophiesWinValue = GetTrophiesScore(_winPlace);
        SetBackpackHighestUnlockedIndex(Math.Max(0, bike.trophiesCurrent.value + _trophiesWinValue));
        SetUpBackpackUI();

        // The trophies are the player's with the claim; the label counts up to them.
        trophyCount = Wallet.Instance.Book(CurrencyType.Trophies, _trophiesWinValue);
        if (_trophiesWinValue > 0)
            bike.raceTotalScore.value += _trophiesWinValue;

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

        panel.trophiesCurrentValueTxt.Text = $"{bike.trophiesCurrent.value:#,0}";
        trophyCount.Start(TrophyCountSeconds, ShowTrophyTotal);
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

    public void SetUpBackpackUI()
    {
        var panel = rewardPanel;
        int tier = BackpacksData.Instance.backpackHighestUnlockedIndex;
        panel.backpackIcon.Active = false;
        panel.backpackBlankIcon.Sprite = LootBoxController.backpackSprites[tier];
        panel.backpackStatusTxt.Phrase("Localization_AllSlotsOccupied");
        if (!_isBackpackSlotEmpty)
            return;

        (panel.backpackIcon.Active, panel.backpackIcon.Sprite) = (true, LootBoxController.backpackSprites[tier]);
        panel.backpackStatusTxt.Text = BackpackTiers.All[tier].Name;
        panel.backpackIcon.Scale = new(0.2f);
        panel.backpackIcon.ScaleTo(1, 0.6f, Ease.OutBack).Delay(0.3f);
        AssignBackpackToSlot();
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
        if (trophyCount is { IsCounting: true } && RaceBikeData.Instance.trophiesCurrent.value + _trophiesWinValue >= 1)
            panel.trophiesCurrentValueTxt.Text = $"{Wallet.Instance.Shown(CurrencyType.Trophies):#,0}";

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

    private void ShowTrophyTotal() =>
        rewardPanel.trophiesCurrentValueTxt.Text = $"{RaceBikeData.Instance.trophiesCurrent.value:#,0}";
}
