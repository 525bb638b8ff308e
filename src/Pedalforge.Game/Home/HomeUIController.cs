namespace Pedalforge.Game.Home;

/// <summary>The shell of the main scene: which page shows, when the player may swipe, and the purchase of the business.</summary>
public sealed class HomeUIController(MainScene main) : GameComponent
{
    public const int BusinessPrice = 250;
    public const int RacePage = 0;
    public const int BusinessPage = 1;

    // The press is heard and seen before the page moves.
    private const float PageDelay = 0.3f;

    private TimedStep? pendingTutStore;
    private int pageTurns;

    public HomeLayout Layout { get; } = new(main.Layers);

    public Node businessBtnCheckIcon => Layout.businessBtnCheckIcon;

    public Node raceBtnCheckIcon => Layout.raceBtnCheckIcon;

    private PagedView _scrollSnap => main.Layers.Pages;

    private Node partsSetPanel => main.PartsShop.partsSetPanel;

    public void BusinessOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        PartsSetOff();
        ShowBusiness();
        TurnPage(() =>
        {
            _scrollSnap.GoToPage(BusinessPage);
            Layout.setting_btn.Active = true;
            ShowPageButton(BusinessPage);
            main.DailyOffer.UpdateDailyOfferUI();
            SalesMarketPowerData.marketTypeIndex = ItemStaticValues.GetItemTypeRandomIndex(StoreUIController.storeId);
        });

        if (Tutorials.isTutMoveToBusiness)
            return;

        TutorialHand.Instance.DestroyTutHand();
        Tutorials.isTutMoveToBusiness = true;
        SaveProgress();
        main.DailyOffer.UpdateDailyOfferUI();
    }

    public void OnRaceButtonClick()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        HideGiftBox();
        PartsSetOff();
        TurnPage(() =>
        {
            _scrollSnap.GoToPage(RacePage);
            Layout.setting_btn.Active = true;
            main.Workshop.GetRaceBikeItemsPower();
            ShowPageButton(RacePage);
        });
    }

    public void OnBusinessBlankBtnClick()
    {
        // The notice plays the locked sound itself.
        Layout.warningParent.DestroyChildren();
        Layout.warningParent.Add(WarningPanelFadeOutAndDelete.Create("Home_BusinessLocked"));
    }

    public void BuyBusiness()
    {
        if (!Wallet.Instance.TrySpend(CurrencyType.Coins, BusinessPrice))
        {
            SoundManager.PlaySound(Sound.LockedBtn);
            main.PopUps.WarnOfShortage(CurrencyType.Coins);
            return;
        }

        SoundManager.PlaySound(Sound.ButtonClick3);
        main.PopUps.WellDoneOnOff();
        vfxController.Instance.FxConfetti();
        Tutorials.isBusinessPurchased = true;
        SaveProgress();
        ShowFactoryOrOffer();
        main.Employees.UpdateEmployeesSlots();
        ScheduleTutStore(5);
    }

    public void PartsSetOn()
    {
        SoundManager.PlaySound(Sound.PanelOn);
        if (!Tutorials.isTutOpenBikePartsShop)
            TutorialHand.Instance.DestroyTutHand();

        TurnPage(() =>
        {
            _scrollSnap.Active = false;
            partsSetPanel.Active = true;
            PartsSetReset();
            Layout.setting_btn.Active = false;
            Layout.PartsBadge.Active = false;
        });
    }

    public void PartsSetReset()
    {
        main.PartsShop.Initialize();
        if (Tutorials.isTutUnlockBikeItem)
            return;

        this.Wait(0.5f, () =>
        {
            main.PopUps.SecretaryOn(SecretaryState.TutUnlockItem);
            if (main.PartsShop.TutorialCard is { } card)
                TutorialHand.Instance.InstantiateTutHand(card, isDarkBg: false);
        });
    }

    public void PartsSetOff() => TurnPage(() =>
    {
        ShowFactoryOrOffer();
        _scrollSnap.Active = true;
        if (partsSetPanel.Active)
        {
            partsSetPanel.Active = false;
            SoundManager.PlaySound(Sound.PanelOff);
        }

        main.PopUps.PointAtRaceBikeIfDue();
    });

    // From the press that turns the page until it has turned, what the page showed takes no tap: the second tap of a quick
    // hand, meant for the bottom bar or for the page, would act on what the player has just left.
    private void TurnPage(Action turn)
    {
        pageTurns++;
        LockPages();
        this.Wait(PageDelay, turn);
        this.Wait(PageDelay, () =>
        {
            pageTurns--;
            LockPages();
        }).KeepAfterClose();
    }

    private void LockPages() => _scrollSnap.Locked = partsSetPanel.Locked = pageTurns > 0;

    public void SwitchPanel()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        if (_scrollSnap.CurrentPage == RacePage)
            ToRaceSwipe();
        else
            ToBusinessSwipe();
    }

    public void ToRaceSwipe()
    {
        main.Factory.Enabled = false;
        main.Workshop.Initialize();
        main.Trek.RaceBtnSetUp();
        HideGiftBox();
        ShowPageButton(RacePage);
    }

    public void ToBusinessSwipe()
    {
        main.Factory.Enabled = true;
        ShowPageButton(BusinessPage);
        ShowBusiness();
        if (Tutorials.isBusinessPurchased)
            main.DailyOffer.UpdateDailyOfferUI();
    }

    public void ResetRaceScore()
    {
        RaceBikeData.Instance.raceTotalScore.value = 0;
        SaveProgress();
        this.Wait(2, () =>
        {
            // Nothing else sounds when a season turns over, so its toast comes in with a chime of its own.
            if (Tutorials.isTutFinished)
                SoundManager.PlaySound(Sound.MessageOn);

            main.PopUps.NotificationOnOff("RACE SCORE RESET!", new Colour(0, 1, 1));
        });
    }

    public void BottomLineButtonsInteractableOff() => SetBottomLineInteractable(false);

    public void BottomLineButtonsInteractableOn() => SetBottomLineInteractable(true);

    public void CallSecretaryBackpackActivationHint()
    {
        bool isBusy = main.PopUps.Secretary.Active || main.Trek.startRacePanel.Active || main.Workshop.trophiesProgressPanel.Active;
        if (RaceBikeData.Instance.RacesQuantity > 3 || !Tutorials.isTutRaceMechanic || isBusy)
            return;

        this.Wait(25, () =>
        {
            var backpacks = BackpacksData.Instance;
            for (int slot = 0; slot < SponsorsRecord.Slots && !backpacks.isBackpackActivated[slot]; slot++)
            {
                if (!backpacks.isSlotsOccupied[slot])
                    continue;

                var picture = LootBoxController.backpackSprites[backpacks.occupiedSlotBackpackIndex[slot]];
                main.PopUps.SecretaryHintsOn(picture, SecretaryHintsType.BackpackNotActive);
                return;
            }
        });
    }

    /// <summary>Shows what the tutorial flags allow, after something other than the shell has changed them.</summary>
    public void FollowTutorialFlags()
    {
        ShowFactoryOrOffer();
        ShowPageButton(_scrollSnap.CurrentPage);

        // The business page holds the bottom bar for the first store's step; once that step counts as done, nothing else
        // would give it back before the page is left, and the way off the page is on that bar.
        if (Tutorials.isTutStoreOn && Tutorials.isBusinessPurchased && _scrollSnap.CurrentPage == BusinessPage)
            SetBottomLineInteractable(true);
    }

    protected override void Start()
    {
        Layout.business_btn.Bind(BusinessOn);
        Layout.businessBlankBtn.Bind(OnBusinessBlankBtnClick);
        Layout.race_btn.Bind(OnRaceButtonClick);
        Layout.partsSet_btn.Bind(PartsSetOn);
        Layout.businessBuyBtn.Bind(BuyBusiness);
        main.PartsShop.partsSetBack_btn.Bind(OnRaceButtonClick);
        main.PartsShop.partsSetNext_btn.Bind(OnRaceButtonClick);
        _scrollSnap.PageChanged += SwitchPanel;
        main.ScoreTimer.TimerReset += ResetRaceScore;

        FollowTutorialFlags();
        this.Wait(0.5f, () =>
        {
            main.Workshop.Initialize();
            if (_scrollSnap.CurrentPage == RacePage)
                ToRaceSwipe();
        });

        WelcomeBackFromRace();
    }

    private void WelcomeBackFromRace()
    {
        if (ItemStaticRaceValues.isStateAfterRace)
        {
            ItemStaticRaceValues.isStateAfterRace = false;
            this.Wait(1.5f, () =>
            {
                if (Tutorials.isTutRaceMechanic && RaceBikeData.Instance.RacesQuantity > 7)
                    main.RatePrompt.ShowRatingPanel();
            });
            OnRaceButtonClick();
            CallSecretaryBackpackActivationHint();
        }
        else if (ItemStaticRaceValues.isStateAfterRaceNotFinished)
        {
            ItemStaticRaceValues.isStateAfterRaceNotFinished = false;
            OnRaceButtonClick();
        }
    }

    private void ShowBusiness()
    {
        businessBtnCheckIcon.Active = false;
        main.DailyOffer.giftBox.Active = true;
        ShowFactoryOrOffer();
        if (!Tutorials.isBusinessPurchased)
            return;

        SetBottomLineInteractable(Tutorials.isTutStoreOn);
        if (!Tutorials.isTutStoreOn)
            ScheduleTutStore(1);
        else
            ResumeStaffTutorial();
    }

    // The staff steps of the tutorial are raised as the first takings and the first task come in; a game started again
    // in between picks them up here, where the staff works.
    private void ResumeStaffTutorial()
    {
        if (!Tutorials.isTutShopCollectCoins || Tutorials.isTutFinished)
            return;

        if (!Tutorials.isTutMechTask)
            this.Wait(1, () => main.PopUps.SecretaryOn(SecretaryState.TutMechTask));
        else if (!Tutorials.isTutManTask)
            this.Wait(1, () => TutorialHand.Instance.Lead(main.Employees.manager_btns[0], () => main.Employees.EmployeeInterfacePanelOn(StaffKind.Manager, 0)));
    }

    private void ShowFactoryOrOffer()
    {
        main.Layers.FactoryPanel.Active = Tutorials.isBusinessPurchased;
        Layout.businessBlankPanel.Active = !Tutorials.isBusinessPurchased;
    }

    // The last button of the bottom line leads to the other page.
    private void ShowPageButton(int page)
    {
        bool isUnlocked = Tutorials.isTutMoveToBusiness || main.PopUps.HasOfferedBusiness;
        Layout.race_btn.Active = page == BusinessPage;
        Layout.business_btn.Active = page == RacePage && isUnlocked;
        Layout.businessBlankBtn.Active = page == RacePage && !isUnlocked;
        _scrollSnap.SwipeEnabled = Tutorials.isTutMoveToBusiness;
    }

    private void HideGiftBox()
    {
        main.DailyOffer.GiftBoxStopShake();
        main.DailyOffer.giftBox.Active = false;
    }

    private void ScheduleTutStore(float delay)
    {
        if (pendingTutStore is { IsRunning: true })
            return;

        pendingTutStore = this.Wait(delay, () =>
        {
            if (Tutorials.isTutStoreOn)
                return;

            // Its hand needs the first store on screen, wherever the player has gone meanwhile.
            _scrollSnap.GoToPage(BusinessPage);
            PartsSetOff();
            main.PopUps.SecretaryOn(SecretaryState.TutStore);
        });
    }

    private void SetBottomLineInteractable(bool interactable)
    {
        Button[] buttons = [Layout.business_btn, Layout.race_btn, Layout.partsSet_btn, Layout.trophies_btn, Layout.rating_btn, Layout.shop_btn];
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
