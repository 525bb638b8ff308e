namespace Pedalforge.Game.Stores;

/// <summary>
/// The store side of the business page: buying a store, how its sale goes, finishing it for hearts, collecting the takings,
/// and the workshop in which a new bike is built for a store, or the race bike is changed.
/// </summary>
public sealed class StoreUIController(MainScene main) : GameComponent
{
    public const int RaceBikeSlot = BikeData.NumShops - 1;

    private const float PayoutSeconds = 2.3f;
    private const float HeartsCountSeconds = 1.5f;
    private const int FlyingIcons = 13;

    // The store whose state the status panel shows, which the end of another store's sale can change.
    private int shownStore;

    // The purchase panel closes by itself a moment after a purchase, unless it has been closed, or opened again, meanwhile.

    // What the workshop's close puts back a moment later, which a workshop opened again meanwhile keeps hidden.
    private TimedStep? workshopClose;

    public static int storeId { get; set; }

    public static Sprite[] storeImgSprites => field ??= Sprite.Series("business/store-{0}", 4);

    public static Sprite[] storeIconSprites => field ??= Sprite.Series("business/store-icon-{0}", 5);

    public int[] buyStorePrice { get; } = [0, 0, 150, 250];

    public int salePrediction { get; private set; } = 5;

    public int xpPrediction { get; private set; } = 4;

    public int priceToCompleteNow { get; private set; } = 5;

    public int _storeIndex { get; private set; }

    public int _currentStoreIndex { get; private set; }

    public bool isCollectingStoreReward { get; private set; }

    public bool isCompletingSaleNow { get; private set; }

    public bool isStoreBuying { get; private set; }

    /// <summary>Set by the builder when a store bike is begun; any sale's end clears it.</summary>
    public bool isNewBikeBuildStarted { get; set; }

    public StoreFrontsLayout Fronts { get; } = main.Layers.FactoryPanel.Add(new StoreFrontsLayout([0, 0, 150, 250]));

    public StoreStatusLayout storeStatusPanel { get; } = main.Layers.Panels.Add(new StoreStatusLayout());

    public StoreBuyLayout storeBuyPanel { get; } = main.Layers.Panels.Add(new StoreBuyLayout());

    public BikeWorkshopLayout Workshop { get; } = main.Layers.Screens.Add(new BikeWorkshopLayout());

    public IReadOnlyList<Button> stores_btn => Fronts.stores_btn;

    public Button newBike_btn => Fronts.newBike_btn;

    private static StoresData Stores => StoresData.Instance;

    private StoresDataController Slots => main.StoreSlots;

    private Button[] LockedWhilePaying => [newBike_btn, storeStatusPanel.sell_btn, storeStatusPanel.storeExit_btn];

    /// <summary>
    /// Until the first bike is on sale the first run keeps the player in a store; once the first takings are in, it no longer
    /// does. The tutorial switch can set that step going again after the tutorial has ended.
    /// </summary>
    public static bool IsKeptForFirstBike => !Tutorials.isTutShopNewBike && !(Tutorials.isTutStoreOn && Tutorials.isTutShopCollectCoins);

    internal static void ResetStatics()
    {
        storeId = 0;
        SalesMarketPowerData.marketTypeIndex = 0;
    }

    public void StoresPanelOn(int store)
    {
        if (Stores.isStorePurchased[store])
            StoreStatus_PanelOn(store);
        else
            StoreBuy_PanelOn(store);
    }

    public void StoreStatus_PanelOn(int store)
    {
        Slots.EndIfOver(store);
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        _currentStoreIndex = store;
        TutorialHand.Instance.DestroyTutHand();
        storeStatusPanel.PopIn();
        storeStatusPanel.CloseWith(() =>
        {
            if (IsKeptForFirstBike)
                SoundManager.PlaySound(Sound.LockedBtn);
            else
                StoreStatus_PanelOff();
        });

        storeId = store;
        storeStatusPanel.tutorialMarker.Active = !Tutorials.isTutShopCollectCoins;
        UpdateStoreStatusUI(store);
        if (!Tutorials.isTutRaceStarted)
            TutorialHand.Instance.DestroyTutHand();

        if (store != 0)
            return;

        if (!Tutorials.isTutStoreOn || !Tutorials.isTutShopCollectCoins)
            this.Wait(0.5f, PointAtFirstSellButton);

        if (Tutorials.isTutStoreOn)
            return;

        Tutorials.isTutStoreOn = true;
        SaveProgress();
        main.Home.BottomLineButtonsInteractableOn();
    }

    public void StoreStatus_PanelOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        storeStatusPanel.blackBg_btn.RemoveAllListeners();
        storeStatusPanel.ExitButton.RemoveAllListeners();
        if (!Tutorials.isTutShopNewBike)
            TutorialHand.Instance.DestroyTutHand();

        storeStatusPanel.PopOut(Ease.InBack);
    }

    // While the first sale still runs, the button buys the rest of it for hearts: the hand waits for the takings instead.
    private void PointAtFirstSellButton()
    {
        if (!storeStatusPanel.IsOpen || shownStore != 0)
            return;

        if (Slots.IsSelling(0))
            this.Wait(0.25f, PointAtFirstSellButton);
        else
            TutorialHand.Instance.InstantiateTutHand(storeStatusPanel.sell_btn, isDarkBg: false);
    }

    public void UpdateStoreStatusUI(int store)
    {
        var panel = storeStatusPanel;
        shownStore = store;
        (panel.store_img.Sprite, panel.store_icon.Sprite) = (storeImgSprites[store], storeIconSprites[store]);
        panel.Title.Text = Translate($"Stores_Name{store}");
        int power = BikeData.Instance.BikePowers[store];
        int matched = BikeData.Instance.MatchedItemsAmount[store];
        var bike = panel.fullBike_go;

        if (Slots.IsSelling(store))
        {
            panel.ShowFace(panel.completeFace);
            panel.sell_btn.Bind(() => CompleteSaleNow(store));
            ShowRewardIcons(coinsAndXp: false, hearts: false);
            ShowTexts("Localization_StoreBusy", "Localization_StoreDescriptonBusy");
            panel.timerProgress_GO.Active = true;
            panel.ShowSoldOut(false);
            ShowSaleProgress(store);
            ShowPayout(store, power, matched);
            (bike.Active, panel.noSale_txt.Active) = (true, false);
            DrawStoresCurrentBike(store);
        }
        else if (!Stores.isStoreReadyToCollect[store])
        {
            panel.ShowFace(panel.startFace);
            panel.sell_btn.Bind(() => CreatStoreNewBike(store));
            ShowRewardIcons(coinsAndXp: false, hearts: false);
            ShowTexts("Localization_StoreReadyToSell", "Localization_StoreDescriptonReadyToSell");
            panel.timer_txt.Text = panel.copiesSold_txt.Text = Translate("Localization_NoSale");
            panel.timerProgress_GO.Active = false;
            panel.saleReward_txt.Text = panel.xp_txt.Text = panel.heart_txt.Text = "0";
            (bike.Active, panel.noSale_txt.Active) = (false, true);
        }
        else
        {
            panel.ShowFace(panel.collectFace);
            panel.sell_btn.Bind(() => CollectCoinsFromTheShop(store));
            ShowRewardIcons(coinsAndXp: true, hearts: matched > 0);
            ShowTexts("Localization_StoreReadyToCollect", "Localization_StoreDescriptionReadyToCollect");
            panel.timer_txt.Text = Translate("Localization_SaleCompleted");
            (panel.timerProgress_GO.Active, panel.timerProgressFill_img.Fill) = (true, 0);
            panel.ShowSoldOut(true);
            panel.copiesSold_txt.Text = $"{SalesMarketPowerData.TotalCopies(store)}";
            ShowPayout(store, power, matched);
            (bike.Active, panel.noSale_txt.Active) = (true, false);
            DrawStoresCurrentBike(store);
        }
    }

    public void CreatStoreNewBike(int store)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        storeId = store;
        StoreStatus_PanelOff();
        OpenNewBike(store);
    }

    public void CompleteSaleNow(int store)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        int price = HeartsToFinish(store);
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, price, HeartsCountSeconds, () => isCompletingSaleNow = false))
        {
            main.PopUps.WarningOn("hearts", Translate("Secretary_NoHearts"));
            return;
        }

        (priceToCompleteNow, isCompletingSaleNow) = (price, true);
        HoldInteractable(storeStatusPanel.sell_btn, 0.5f);
        Fronts.checkIcons[store].Active = true;
        ShowRewardIcons(coinsAndXp: true, hearts: BikeData.Instance.MatchedItemsAmount[store] > 0);
        Slots.sellTimers[store].StopTimer();
        Slots.StopSelling(store);
        UpdateStoreStatusUI(store);
    }

    public void CollectCoinsFromTheShop(int store)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        var panel = storeStatusPanel;
        int matched = BikeData.Instance.MatchedItemsAmount[store];
        bool isFirstCollection = !Tutorials.isTutShopCollectCoins;
        if (!PayOut(store))
            return;

        FlyIcons(panel.heartIcon.CanvasPosition, panel.xpIcon.CanvasPosition, panel.coinsIcon.CanvasPosition, matched);
        ShowRewardIcons(coinsAndXp: false, hearts: false);
        Fronts.checkIcons[store].Active = false;
        SetInteractable(LockedWhilePaying, false);

        // The controls come back, and the first takings lead on, however the panel has gone.
        this.Wait(0.5f, () =>
        {
            // The panel may have been closed meanwhile, and opened on another store.
            Slots.UpdateStoreSlots();
            if (shownStore == store)
                UpdateStoreStatusUI(store);

            SetInteractable(LockedWhilePaying, true);
            if (!isFirstCollection)
                return;

            if (!Tutorials.isTutMechTask)
                this.Wait(1, () => main.PopUps.SecretaryOn(SecretaryState.TutMechTask));

            StoreStatus_PanelOff();
        }).KeepAfterClose();
    }

    public void CollectStoreCoins(int store)
    {
        var check = Fronts.checkIcons[store];
        int matched = BikeData.Instance.MatchedItemsAmount[store];
        main.PopUps.SecretaryOff();
        if (!PayOut(store))
            return;

        SetInteractable(LockedWhilePaying, false);
        FlyIcons(check.CanvasPosition, check.CanvasPosition, check.CanvasPosition, matched);
        check.Active = false;

        // The controls come back however the dialog has gone.
        this.Wait(0.5f, () =>
        {
            SetInteractable(LockedWhilePaying, true);
            Slots.UpdateStoreSlots();
        }).KeepAfterClose();

        // The same store gets its next bike, unless the player has already moved on.
        this.Wait(2, () =>
        {
            if (IsIdle(store) && !main.Layers.IsAnythingOpen)
                OpenNewBike(storeId = store);
        });
    }

    public void StoreBuy_PanelOn(int store)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        var panel = storeBuyPanel;
        panel.CloseWith(StoreBuy_PanelOff);
        panel.storeBuy_btn.Bind(() => BuyStore(store));
        panel.storeBuy_btn.Interactable = true;
        panel.storeBuy_btn.Price!.Amount = buyStorePrice[store];
        ShowBuyPictures(store);
        panel.PopIn(0.2f, Ease.OutBack);
    }

    public void BuyStore(int store)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, buyStorePrice[store], HeartsCountSeconds, () => isStoreBuying = false))
        {
            main.PopUps.WarningOn("hearts", Translate("Secretary_NoHearts"));
            return;
        }

        (_storeIndex, isStoreBuying) = (store, true);
        storeBuyPanel.storeBuy_btn.Interactable = false;
        Slots.BuyStore(store);
        ShowBuyPictures(store);
        main.PopUps.WellDoneOnOff();
        vfxController.Instance.FxConfetti();
        Slots.UpdateStoreSlots();
        // A close of the panel meanwhile drops this one with every other step the purchase began.
        this.Wait(1, StoreBuy_PanelOff);
    }

    public void StoreBuy_PanelOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        storeBuyPanel.blackBg_btn.RemoveAllListeners();
        storeBuyPanel.ExitButton.RemoveAllListeners();
        storeBuyPanel.PopOut(Ease.InBack);
    }

    public void StoreNewBikePanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        Fronts.newBikeAttention.Active = false;

        int owned = 0, busy = 0, idle = 0, lastIdle = -1, lastReady = -1;
        for (int i = 0; i < StoreRecord.Slots; i++)
        {
            if (!Stores.isStorePurchased[i])
                continue;

            owned++;
            if (Slots.IsBusy(i))
                busy++;
            else if (Stores.isStoreReadyToCollect[i])
                lastReady = i;
            else
                (idle, lastIdle) = (idle + 1, i);
        }

        if (busy == owned)
            main.PopUps.SecretaryOn(SecretaryState.AllStoresBusy);
        else if (idle == owned || (idle > 0 && lastIdle > lastReady))
            OpenNewBike(storeId = lastIdle);
        else
            ReadyToCollectRewardMessage(storeId = lastReady);

        if (!Tutorials.isTutRaceStarted)
            TutorialHand.Instance.DestroyTutHand();
    }

    public void ReadyToCollectRewardMessage(int store) => main.PopUps.SecretaryOn(SecretaryState.CollectStoresCoins, store);

    public void OpenNewBike(int store)
    {
        // A share markets the bike it pictured: one that never went on sale (left in the builder, or the game closed on the
        // way to the sale) takes its bonus with it, and the new build starts without.
        if (IsIdle(store))
            Stores.storeSlotMarketingMultipliers[store] = 1;

        OpenWorkshop(isRaceBike: false);
        main.Sales.GetMarketRequirement();
        Workshop.bikeBuildStore_img.Sprite = storeIconSprites[store];
        main.Builder.Initialize();
        DestroyVfsFundsSafely(CurrencyParticleController.RewardTag);
    }

    public void RaceNewBikeOn(int slot)
    {
        SoundManager.PlaySound(Sound.PanelOn);
        storeId = slot;
        OpenWorkshop(isRaceBike: true);
        Workshop.bikeBuildStore_img.Sprite = storeIconSprites[RaceBikeSlot];
        main.Builder.Initialize();
    }

    public void NewBikePanelOff(bool isBackButtonPressed)
    {
        SoundManager.PlaySound(Sound.PanelOff);
        Workshop.blackBg_btn.RemoveAllListeners();
        Workshop.newBikeExit_btn.RemoveAllListeners();
        if (isBackButtonPressed && storeId == RaceBikeSlot)
            main.Builder.IsRaceBikeFullSetUp();

        main.Builder.Close();
        main.Builder.DeActivateAllItems();
        SaveProgress();
        Workshop.PopOut(Ease.InBack);
        workshopClose = this.Wait(0.3f, () =>
        {
            main.Company.Header.Active = main.Home.Layout.setting_btn.Active = true;
            if (!Tutorials.isTutFinished)
                main.Trek.startRaceBtnCircleEffect.Active = true;
        });
    }

    /// <summary>Draws store <paramref name="store"/>'s bike into the status panel's window.</summary>
    public void DrawStoresCurrentBike(int store) => main.BikeView.DrawStoresCurrentBike(store, storeStatusPanel.fullBike_go.Bike);

    public void DestroyVfsFundsSafely(string tag)
    {
        foreach (var node in main.Layers.Tree().Where(node => node.Tag == tag))
            node.Destroy();
    }

    protected override void OnEnable()
    {
        newBike_btn.Bind(StoreNewBikePanelOn);
        foreach (var button in main.Workshop.RaceBikeButtons)
            button.Bind(() => RaceNewBikeOn(RaceBikeSlot));

        for (int i = 0; i < StoreRecord.Slots; i++)
        {
            int store = i;
            stores_btn[i].Bind(() => StoresPanelOn(store));
        }

        main.Home.Layout.setting_btn.Active = true;
    }

    protected override void OnDisable()
    {
        foreach (var button in stores_btn.Append(newBike_btn).Concat(main.Workshop.RaceBikeButtons))
            button.RemoveAllListeners();
    }

    // An open panel of a store that is selling shows its countdown, copies and price as they change.
    protected override void Update()
    {
        if (storeStatusPanel.IsOpen && Slots.IsSelling(shownStore) && Clock.FrameCount % 15 == 0)
            ShowSaleProgress(shownStore);
    }

    // Whole minutes are priced, so the last minute of a sale costs one heart.
    private int HeartsToFinish(int store) => CurrencyStaticValues.GetHeartsToTime(SecondsLeft(store) / 60);

    private int SecondsLeft(int store) => Slots.SecondsLeft(store);

    private bool IsIdle(int store) => Stores.isStorePurchased[store] && !Stores.isStoreReadyToCollect[store] && !Slots.IsSelling(store);

    private void OpenWorkshop(bool isRaceBike)
    {
        workshopClose?.Stop();
        Workshop.PopIn(0.2f, Ease.OutQuad);
        main.Company.Header.Active = false;
        Workshop.newBikeExit_btn.Bind(() => NewBikePanelOff(true));
        main.Home.Layout.setting_btn.Active = true;
        Workshop.saleBg_go.Active = Workshop.salePrediction_go.Active = Workshop.marketRequirement_go.Active = !isRaceBike;
        Workshop.scrollBg_go.Active = false;
        Workshop.raceBg_go.Active = isRaceBike;
        main.Sales.UpdateUI();
    }

    private void ShowTexts(string status, string description)
    {
        storeStatusPanel.sellStatus_txt.Text = Translate(status);
        storeStatusPanel.description_txt.Text = Translate(description);
    }

    private void ShowSaleProgress(int store)
    {
        var panel = storeStatusPanel;
        int saleSeconds = ItemStaticValues.GetSalesTime(BikeData.Instance.BikePowers[store], store);
        int left = SecondsLeft(store);
        panel.timer_txt.Text = Slots.TimeLeftText(store);
        panel.timerProgressFill_img.Fill = saleSeconds > 0 ? (float)left / saleSeconds : 0;
        panel.copiesSold_txt.Text = $"{SalesMarketPowerData.CopiesSold(store, left, saleSeconds)}/{SalesMarketPowerData.TotalCopies(store)}";
        panel.completePrice.Amount = HeartsToFinish(store);
    }

    private void ShowPayout(int store, int power, int matched)
    {
        salePrediction = SalesMarketPowerData.StoreReward(store);
        storeStatusPanel.saleReward_txt.Text = CurrencyStaticValues.FormatNumber(salePrediction);
        storeStatusPanel.xp_txt.Text = $"{CompanyStaticValues.GetXpToPower(power)}";
        storeStatusPanel.heart_txt.Text = $"{matched}";
    }

    private void ShowRewardIcons(bool coinsAndXp, bool hearts)
    {
        storeStatusPanel.coinsIcon.Active = storeStatusPanel.xpIcon.Active = coinsAndXp;
        storeStatusPanel.heartIcon.Active = hearts;
    }

    private void ShowBuyPictures(int store)
    {
        var panel = storeBuyPanel;
        (panel.buyStore_img.Sprite, panel.buyStore_icon.Sprite) = (storeImgSprites[store], storeIconSprites[store]);
        panel.storeName_txt.Text = Translate($"Stores_Name{store}");
    }

    /// <summary>
    /// Books the takings of a store, and clears what they were for in the same save, so that they are paid once and the
    /// store's next bike starts from nothing. The first takings of all end the store's part of the tutorial in that save
    /// too. A store with nothing waiting pays nothing.
    /// </summary>
    private bool PayOut(int store)
    {
        if (!Stores.isStoreReadyToCollect[store])
            return false;

        var (bikes, wallet) = (BikeData.Instance, Wallet.Instance);
        salePrediction = SalesMarketPowerData.StoreReward(store);
        xpPrediction = CompanyStaticValues.GetXpToPower(bikes.BikePowers[store]);
        int matched = bikes.MatchedItemsAmount[store];

        isCollectingStoreReward = true;
        wallet.Grant(CurrencyType.Coins, salePrediction, PayoutSeconds, () => isCollectingStoreReward = false);
        wallet.Grant(CurrencyType.Xp, xpPrediction, PayoutSeconds, RankUpIfDue);
        if (matched > 0)
            wallet.Grant(CurrencyType.Hearts, matched, PayoutSeconds);

        Stores.isStoreReadyToCollect[store] = false;
        Stores.storeSlotMiniGameReward[store] = 0;
        Stores.storeSlotReviewMultipliers[store] = 1;
        Stores.storeSlotMarketingMultipliers[store] = 1;
        bikes.MatchedItemsAmount[store] = 0;
        Tutorials.isTutShopCollectCoins = true;
        SaveProgress();
        return true;
    }

    private void RankUpIfDue()
    {
        var company = CompanyData.Instance;
        main.Company.UpdateRankUpUI(company.companyLevel.value, company.companyCurrentXp.value);
        main.Company.isRankingUp = true;
        // A rank earned is shown whatever has closed since.
        this.Wait(1, () =>
        {
            if (company.companyCurrentXp.value >= CompanyStaticValues.GetMaxXpToRankUp(company.companyLevel.value))
                main.Company.RankUpPanelOn();
        }).KeepAfterClose();
    }

    private void FlyIcons(Vector2 hearts, Vector2 xp, Vector2 coins, int matched)
    {
        var particles = CurrencyParticleController.Instance;
        vfxController.Instance.FxCoins();
        if (matched > 0)
            particles.ActivateReward(hearts, CurrencyType.Hearts, matched);

        particles.ActivateReward(xp, CurrencyType.Xp, FlyingIcons);
        particles.ActivateReward(coins, CurrencyType.Coins, FlyingIcons);
    }

    private void HoldInteractable(Button button, float seconds)
    {
        button.Interactable = false;
        this.Wait(seconds, () => button.Interactable = true).KeepAfterClose();
    }

    private static void SetInteractable(Button[] buttons, bool interactable)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
