namespace Pedalforge.Game.Race;

/// <summary>The markers of the trophy road and its one-off rewards, which unlock by the best trophies ever and are claimed by a tap.</summary>
public sealed class TrophiesProgressItemsController(MainScene main, TrophyRoadLayout road) : GameComponent
{
    public const int FlyingIcons = 13;

    /// <summary>Rewards of a row that earn the same number of stars, counted from the start of the road.</summary>
    private const int StarsPerReach = 7;

    private WalletCount? claim;
    private float claimStart;

    public float movementSpeed { get; } = 250;

    public float instantiationInterval { get; } = 0.1f;

    /// <summary>Some reward that the best trophies reach has not been claimed.</summary>
    public bool HasUnclaimedReward => road.Rows.Any(row =>
        Enumerable.Range(0, row.Rewards.Length).Any(i => IsUnlocked(row, i) && !IsClaimed(row, i)));

    private static RaceBikeData Bike => RaceBikeData.Instance;

    public static bool IsClaimed(RewardRow row, int index) => Saved.Preferences.HasKey(row.ClaimKeyPrefix + index);

    public int CurrentUnlockedLeague() => ItemStaticRaceValues.CurrentLeague = Leagues.LeagueOf(Bike.trophiesCurrent.value);

    public void TrophiesItemsInit()
    {
        SetTracksUnlockedItems();
        SetHintUnlockedItems();
        SetBackpackUnlockedItems();
        SetDpUnlockedItems();
        SetHeartsUnlockedItems();
        SetCoinsUnlockedItems();
        CurrentUnlockedLeague();
    }

    public void SetTracksUnlockedItems()
    {
        for (int i = 0; i < Leagues.TrackMarkers.Length; i++)
        {
            bool isUnlocked = Bike.trophiesCurrent.value >= Leagues.TrackMarkers[i];
            (road.lockedTracks[i].Active, road.unLockedTracks[i].Active) = (!isUnlocked, isUnlocked);
        }
    }

    public void SetHintUnlockedItems()
    {
        for (int i = 0; i < Leagues.HintMarkers.Length; i++)
        {
            bool isUnlocked = Bike.trophiesMax.value >= Leagues.HintMarkers[i];
            (road.hintLockIcons[i].Active, road.hintCheckIcons[i].Active, road.hintTxt[i].Active) = (!isUnlocked, isUnlocked, isUnlocked);
        }
    }

    public void SetBackpackUnlockedItems()
    {
        BackpackDeActivate();
        for (int tier = 0; tier < BackpackTiers.All.Count; tier++)
        {
            if (Bike.trophiesCurrent.value >= BackpackTiers.All[tier].Trophies && tier == BackpacksData.Instance.backpackHighestUnlockedIndex)
                BackpackActivate(tier);
        }
    }

    public void BackpackDeActivate()
    {
        for (int tier = 0; tier < BackpackTiers.All.Count; tier++)
            Light(tier, false);
    }

    public void BackpackActivate(int index) => Light(index, true);

    public void SetDpUnlockedItems() => SetUnlockedItems(road.Rows[0]);

    public void SetHeartsUnlockedItems() => SetUnlockedItems(road.Rows[1]);

    public void SetCoinsUnlockedItems() => SetUnlockedItems(road.Rows[2]);

    public void ButtonSoundOnly() => SoundManager.PlaySound(Sound.Slider);

    public void DpFundsOn(int i, int value) => FundsOn(road.Rows[0], i, value);

    public void HeartsFundsOn(int i, int value) => FundsOn(road.Rows[1], i, value);

    public void CoinsFundsOn(int i, int value) => FundsOn(road.Rows[2], i, value);

    /// <summary>Claims a reward of a row by the named operation of its currency.</summary>
    public void FundsOn(RewardRow row, int index)
    {
        int value = row.Rewards[index].Amount;
        switch (row.Currency)
        {
            case CurrencyType.Dp:
                DpFundsOn(index, value);
                break;
            case CurrencyType.Hearts:
                HeartsFundsOn(index, value);
                break;
            default:
                CoinsFundsOn(index, value);
                break;
        }
    }

    /// <summary>Claims a reward: it is booked with its claim mark, and counted up on the funds panel.</summary>
    private void FundsOn(RewardRow row, int index, int value)
    {
        if (IsClaimed(row, index) || !IsUnlocked(row, index))
            return;

        if (row.Currency != CurrencyType.Hearts)
            SoundManager.PlaySound(Sound.Slider);

        if (row.Currency == CurrencyType.Dp && !Tutorials.isTutRaceTrophies)
        {
            TutorialHand.Instance.DestroyTutHand();
            Tutorials.isTutRaceTrophies = true;
            SaveProgress();
        }

        claimStart = Wallet.Instance.Settled(row.Currency);
        road.fundsTxt.Text = row.Currency.Counted(claimStart);
        road.fundsIcons.Sprite = row.Currency.Icon;
        Saved.Preferences.SetInt(row.ClaimKeyPrefix + index, 1);
        // The count sets off with the icons, and the wallet starts it even if the road is closed before they fly.
        claim = Wallet.Instance.Book(row.Currency, value)
            .StartAfter(0.5f, 1.5f, () => road.fundsTxt.Text = row.Currency.Counted(Wallet.Balance(row.Currency)));
        Celebrate(row.Currency, index);
        SetUnlockedItems(row);
        road.fundsBg.KillTweens();
        road.fundsBg.FadeTo(1, 0.5f);
        road.fundsBg.FadeTo(0, 0.5f).Delay(7);
        var from = row.Buttons[index].Icon.CanvasPosition;
        this.Wait(0.5f, () => CurrencyParticleController.Instance.ActivateReward(from, row.Currency, FlyingIcons, road.fundsIcons, movementSpeed));
    }

    // Hearts rain on a hearts reward; the others earn one to three stars, more the further along the road they lie.
    private static void Celebrate(CurrencyType currency, int index)
    {
        var fx = vfxController.Instance;
        Action celebrate = currency == CurrencyType.Hearts ? fx.FxHearts3 : (index / StarsPerReach) switch
        {
            0 => fx.FxStar1,
            1 => fx.FxStar2,
            _ => fx.FxStar3,
        };
        celebrate();
    }

    /// <summary>Sets the badge of the race page's trophies button.</summary>
    public void RefreshBadge() => main.Workshop.Layout.trophiesButtonCheckIcon.Active = HasUnclaimedReward;

    protected override void OnEnable() => this.Wait(1, () =>
    {
        SetDpUnlockedItems();
        SetHeartsUnlockedItems();
        SetCoinsUnlockedItems();
    });

    protected override void Update()
    {
        if (claim is { IsCounting: true } count)
            road.fundsTxt.Text = count.Currency.Counted(claimStart + count.Progress * count.Amount);
    }

    private static bool IsUnlocked(RewardRow row, int index) => Bike.trophiesMax.value >= row.Rewards[index].Trophies;

    private void Light(int tier, bool isLit)
    {
        road.backpackLockIcons[tier].Active = !isLit;
        road.backpackCheckIcons[tier].Active = isLit;
        road.backpackLight[tier].Active = isLit;
        road.cardLight[tier].Active = isLit;
        road.backpackRaceRewardTxt[tier].Active = isLit;
    }

    private void SetUnlockedItems(RewardRow row)
    {
        for (int i = 0; i < row.Buttons.Count; i++)
        {
            var button = row.Buttons[i];
            bool isClaimed = IsClaimed(row, i);
            (button.LockIcon.Active, button.CheckIcon.Active, button.Glow.Active, button.ClaimedMark.Active) = (true, false, false, isClaimed);
            button.Bind(ButtonSoundOnly);
        }

        for (int i = 0; i < row.Buttons.Count && IsUnlocked(row, i); i++)
        {
            var button = row.Buttons[i];
            (button.LockIcon.Active, button.CheckIcon.Active) = (false, true);
            if (IsClaimed(row, i))
                continue;

            int index = i;
            (button.Glow.Active, button.ClaimedMark.Active) = (true, false);
            button.Bind(() => FundsOn(row, index));
        }

        RefreshBadge();
        if (!IsTutorialRewardDue(row))
            return;

        // The first reward is the tutorial's. Until the hand comes, a claim may take its step, the first reward's or another
        // one's, and then it comes no more; a closed road takes the wait with it.
        this.Wait(0.5f, () =>
        {
            if (IsTutorialRewardDue(row))
                TutorialHand.Instance.Lead(row.Buttons[0], () => FundsOn(row, 0));
        });
    }

    private static bool IsTutorialRewardDue(RewardRow row) =>
        row.Currency == CurrencyType.Dp && !Tutorials.isTutRaceTrophies && IsUnlocked(row, 0) && !IsClaimed(row, 0);
}
