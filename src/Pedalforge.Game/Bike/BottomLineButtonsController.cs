namespace Pedalforge.Game.Bike;

/// <summary>
/// The bike builder's bar of thirteen categories: opening each, the next button, the offer to fit the rest by itself, the
/// walk through the categories not yet opened, and the final power that goes on to the share panel.
/// </summary>
public sealed class BottomLineButtonsController(MainScene main) : GameComponent
{
    public const int RaceSlot = BuilderSelections.RaceSlot;

    /// <summary>The order in which the walk visits the categories not yet opened, with its wait before each.</summary>
    private static readonly (int Bar, float Wait)[] WalkOrder =
        [(1, 0.3f), (2, 0.4f), (5, 0.4f), (6, 0.3f), (7, 0.3f), (8, 0.3f), (9, 0.3f), (10, 0.3f), (11, 0.3f), (12, 0.3f), (4, 0.3f), (3, 0.3f)];

    private static readonly (float Selector, float Bike) ColourPlaces = (860, 230);
    private static readonly (float Selector, float Bike) PartPlaces = (1060, 310);

    private int walkSlot;
    private int openBar;

    /// <summary>True while the builder walks the categories by itself, quietly and without highlights.</summary>
    public static bool isSkipped { get; set; }

    /// <summary>The power index of the open part category; stickers and lettering leave it as it was.</summary>
    public static int toggleIndex { get; set; }

    /// <summary>The colourable category open: 0 frame, 1 battery, 2 engine, 3 sticker, 4 lettering.</summary>
    public static int colorToggleIndex { get; set; }

    /// <summary>Set on each switch to a colourable category, so that the not-owned notice shows once per switch.</summary>
    public static bool isNewColorToggleIndexSelected { get; set; }

    public BuilderLayout Layout { get; } = new(main.CardLayout);

    /// <summary>The categories visited in this build, in bar order.</summary>
    public bool[] isSelected { get; } = new bool[ItemCategory.BuilderBarOrder.Count];

    /// <summary>Where the tutorial shows how to drag the colour slider.</summary>
    public Node color_btn => Layout.slider;

    public IReadOnlyList<CategoryToggle> toggles => Layout.toggles;

    private static int storeId => StoreUIController.storeId;

    public void Initialize()
    {
        // A build's power and matches are its own: one cut off by a kill left its keys in the save.
        ItemsOwned.ClearBuildTotals();
        main.Stores.isNewBikeBuildStarted = true;
        main.Stores.Workshop.Body.Add(Layout.Panel);
        foreach (var icon in Layout.toggleItemTypeGo)
            (icon.Active, icon.Sprite) = (storeId < RaceSlot, null);

        if (!Tutorials.isTutShopNewBike)
        {
            TutorialHand.Instance.DestroyTutHand();
            this.Wait(0.5f, () => main.PopUps.SecretaryOn(SecretaryState.TutNewBike));
        }

        DeActivateAllItems();
        for (int i = 0; i < isSelected.Length; i++)
        {
            isSelected[i] = false;
            CheckIfSelected(i);
        }

        Action[] handlers = [Frames, Batteries, Engines, Stickers, Fonts, Handlebars, Saddles, Cranksets, Pedals, Wheels, Brakes, Gears, Forks];
        for (int i = 0; i < handlers.Length; i++)
            toggles[i].Bind(handlers[i]);

        Layout.next_btn.Bind(OnNextButtonClick);
        if (storeId < RaceSlot)
        {
            Next();
            return;
        }

        this.Wait(0.5f, Frames);
        Layout.scrollbar.Value = 0;
    }

    public void Frames() => Open(0);

    public void Batteries() => Open(1);

    public void Engines() => Open(2);

    public void Stickers() => Open(3);

    public void Fonts() => Open(4);

    public void Handlebars() => Open(5);

    public void Saddles() => Open(6);

    public void Cranksets() => Open(7);

    public void Pedals() => Open(8);

    public void Wheels() => Open(9);

    public void Brakes() => Open(10);

    public void Gears() => Open(11);

    public void Forks() => Open(12);

    public void CheckIfSelected(int index)
    {
        var toggle = toggles[index];
        toggle.nextMarker.Active = false;
        foreach (var other in toggles)
            other.highlight.Active = false;

        if (isSelected[index])
        {
            (toggle.highlight.Active, toggle.checkMark.Active) = (true, true);
            foreach (var other in toggles)
                other.Interactable = false;

            this.Wait(0.5f, () =>
            {
                for (int i = 0; i < toggles.Count; i++)
                    toggles[i].Interactable = i != index || !isSelected[index];
            });
        }
        else
        {
            (toggle.highlight.Active, toggle.checkMark.Active, toggle.Interactable) = (false, false, true);
        }

        Tutorial(FindFirstFalseIndex(isSelected), index);
    }

    public void Tutorial(int firstFalseIndex, int index)
    {
        if (Tutorials.isTutShopNewBike)
            return;

        if (firstFalseIndex >= 0)
            toggles[firstFalseIndex].nextMarker.Active = true;

        Layout.colorCircleEffect.Active = index < 5;
    }

    public static int FindFirstFalseIndex(bool[] flags) => Array.IndexOf(flags, false);

    public void OnNextButtonClick()
    {
        int first = FindFirstFalseIndex(isSelected);
        if (first < 0)
        {
            Next();
            return;
        }

        toggles[first].nextMarker.Active = true;
        Layout.scrollbar.Value = first < 7 ? 0 : 1;
        if (storeId < RaceSlot)
            SkipButtonPopUpOn();
        else
            ShopBikeItemsSetUp();
    }

    public void SkipButtonPopUpOn()
    {
        SoundManager.PlaySound(Sound.MenuOut);
        var dialog = Layout.skip_Panel;
        dialog.blackBg_btn.Bind(() => SkipButtonPopUpOff(false));
        dialog.backToAssembly_btn.Bind(() => SkipButtonPopUpOff(false));
        dialog.skipAssembly_btn.Bind(() => SkipButtonPopUpOff(true));
        dialog.Offer();
    }

    public void SkipButtonPopUpOff(bool isSkipped)
    {
        SoundManager.PlaySound(Sound.PanelOff);
        var dialog = Layout.skip_Panel;
        dialog.blackBg_btn.RemoveAllListeners();
        dialog.backToAssembly_btn.RemoveAllListeners();
        dialog.skipAssembly_btn.RemoveAllListeners();
        dialog.Fold();
        if (isSkipped)
            ShopBikeItemsSetUp();
    }

    /// <summary>Visits, by itself, each category not yet opened, and then finishes.</summary>
    public void ShopBikeItemsSetUp() => StartStep(Walk());

    public void Next()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        int s = storeId;
        if (s == RaceSlot)
        {
            IsRaceBikeFullSetUp();
        }
        else
        {
            // A store bike never sells weaker than the race bike, and a stronger one lifts it until the workshop recomputes it.
            var (bike, race) = (BikeData.Instance, RaceBikeData.Instance);
            int sum = bike.FramePower[s] + bike.BatteryPower[s] + bike.EnginePower[s] + bike.HandlebarPower[s] + bike.SaddlePower[s]
                + bike.CranksetPower[s] + bike.PedalsPower[s] + bike.WheelsPower[s] + bike.BrakesPower[s] + bike.GearPower[s] + bike.ForkPower[s];
            bike.BikePowers[s] = sum;
            if (sum > race.raceBikePower.value)
                race.raceBikePower.value = sum;
            else
                bike.BikePowers[s] = race.raceBikePower.value;
        }

        var (picture, selector) = (Layout.fullBikeAvatar, Layout.colorSelector);
        if (picture.X != ColourPlaces.Bike)
            picture.MoveXTo(ColourPlaces.Bike, 0.7f, Ease.InOutSine);
        else
            selector.MoveXTo(PartPlaces.Selector, 0.2f, Ease.InOutSine);

        main.Share.SharePanelOn();
        SaveProgress();
    }

    /// <summary>Commits the race bike's new power once every category has been seen; always saves and redraws the workshop.</summary>
    public void IsRaceBikeFullSetUp()
    {
        if (FindFirstFalseIndex(isSelected) < 0)
        {
            var race = RaceBikeData.Instance;
            race.raceBikePower.value = Math.Max(RaceBikeRecord.StartingPower, race.temporaryRaceBikePower);
            race.raceBikePowerPlusExtraPower.value = race.raceBikePower.value + RaceBikeData.MechanicsExtraPower;
        }

        SaveProgress();
        main.Workshop.DrawRaceCurrentBike();
        main.Workshop.DrawRaceCurrentBike2();
        main.Trek.RaceBtnSetUp();
    }

    /// <summary>Clears the builder's picture: every category's layer and every lettering label.</summary>
    public void DeActivateAllItems()
    {
        var bike = Layout.fullBikeAvatar;
        foreach (var layer in bike.Layers)
            layer.Active = false;

        foreach (var label in bike.font)
            label.Active = false;
    }

    /// <summary>Marks every category visited and opens the frames for a store bike.</summary>
    public void SelectAllItems()
    {
        for (int i = 0; i < isSelected.Length; i++)
        {
            isSelected[i] = true;
            CheckIfSelected(i);
            toggles[i].nextMarker.Active = false;
        }

        if (storeId < RaceSlot)
            Frames();
    }

    /// <summary>
    /// The wallet changed: the open category's cards show what can be bought and upgraded now. It is the category on
    /// screen that is rebuilt, lettering and stickers included, which the power index alone would not tell.
    /// </summary>
    public void RebuildOpenCategory()
    {
        if (!Layout.Panel.IsActiveInTree || Layout.skip_Panel.IsOpen)
            return;

        BuildCards(ItemCategory.BuilderBarOrder[openBar]);
    }

    /// <summary>
    /// Ends the build in hand, as the workshop starts to close: every delayed step that the builder and its lists started is
    /// dropped (a pick still to be fitted, a category still to be restored, the walk, a hand or a dialog still to come), and
    /// the power and match keys, which are only for this build, are cleared. The builder sits on the scene's root, so its
    /// steps would otherwise land on a closed workshop and write those keys again; and a workshop opened again before it
    /// has gone from the screen never leaves it, so the keys would pass to the next build.
    /// </summary>
    public void Close()
    {
        StopAllSteps();
        foreach (var owned in main.OwnedParts)
            owned.StopAllSteps();

        main.Fonts.StopAllSteps();
        main.ColorPicker.StopAllSteps();
        isSkipped = false;
        Layout.buttonsBlock_Panel.Active = false;
        ItemsOwned.ClearBuildTotals();

        foreach (var toggle in toggles)
            toggle.RemoveAllListeners();
    }

    protected override void Awake() => Layout.Panel.Attach(new WhenClosed(Close));

    private void Open(int bar)
    {
        string itemID = ItemCategory.BuilderBarOrder[bar];

        // The first category of a build starts from the whole bike as it stands; each category then refits its own part.
        if (!isSelected.Any(visited => visited))
            PaintWholeBike();

        if (bar == 0)
        {
            isSkipped = false;
            Layout.scrollbar.Value = 0;
        }

        bool isColourable = bar < 5;
        if (!isSkipped)
        {
            SoundManager.PlaySound(Sound.ButtonClick3);
            var places = isColourable ? ColourPlaces : PartPlaces;
            Layout.colorSelector.KillTweens();
            Layout.fullBikeAvatar.KillTweens();
            Layout.colorSelector.MoveXTo(places.Selector, 0.7f, Ease.InOutSine);
            Layout.fullBikeAvatar.MoveXTo(places.Bike, 1, Ease.InOutSine);
        }

        openBar = bar;
        BuildCards(itemID);

        if (ItemCategory.PowerIndex(itemID) is >= 0 and var power)
            toggleIndex = power;

        if (isColourable)
        {
            colorToggleIndex = bar;
            isNewColorToggleIndexSelected = true;
        }

        isSelected[bar] = true;
        CheckIfSelected(bar);
        if ((bar == 0 && Tutorials.isTutUnlockBikeItem) || bar >= 5)
            this.Wait(0.5f, () => Layout.upgradeItemsScrollbar.Value = 1);

        if (itemID == ItemCategory.Batteries)
            OpenBatteries();
    }

    private void BuildCards(string itemID)
    {
        if (itemID == ItemCategory.Fonts)
        {
            main.Fonts.InstantiateNotOwnedCards();
            return;
        }

        main.OwnedParts[ItemCategory.CatalogueIndex(itemID)].InstantiateAllOwnedItems();
        main.Catalogue(itemID).InstantiateNotOwnedCards();
    }

    private void PaintWholeBike()
    {
        var picture = Layout.fullBikeAvatar;
        var design = storeId == RaceSlot ? BikeDesign.OfRaceBike() : BikeDesign.OfStore(storeId);
        design.Paint(picture, alwaysWheels: true);
        picture.ShowAllLayers();
        main.OwnedParts[0].frameIndex = design.Frame;
    }

    private void OpenBatteries()
    {
        var button = toggles[1];
        TutorialHand.Instance.DestroyTutHandOn(button);
        if (Tutorials.isTutShopNewBike)
            return;

        TutorialHand.Instance.DestroyTutHand();
        if (Saved.Preferences.HasKey("UpgradeItem1"))
            return;

        this.Wait(1, () =>
        {
            // The hand goes on the first battery card's upgrade button, and only while the batteries are still open. It is
            // marked shown when it shows: a builder left before then points there the next time.
            if (isSkipped || main.OwnedParts[1].Cards.FirstOrDefault() is not { IsDestroyed: false } card)
                return;

            Saved.Preferences.SetInt("UpgradeItem1", 1);
            card.upgrade_btn.Active = true;
            TutorialHand.Instance.InstantiateTutHand(card.upgrade_btn, isDarkBg: false).Bind(() => main.Upgrades.UpgradePanelOn(ItemCategory.Batteries, 0));
        });
    }

    private IEnumerator<After?> Walk()
    {
        isSkipped = true;
        Layout.buttonsBlock_Panel.Active = true;
        walkSlot = storeId;
        foreach (var (bar, wait) in WalkOrder)
        {
            if (isSelected[bar])
                continue;

            yield return After.Seconds(wait);
            Open(bar);
        }

        if (walkSlot < RaceSlot && !Tutorials.isTutRaceStarted)
            RaceBikeData.Instance.temporaryRaceBikePower = BikeData.Instance.BikePowers[walkSlot];

        yield return After.Seconds(1);
        isSkipped = false;
        Layout.buttonsBlock_Panel.Active = false;
        Next();
    }

    /// <summary>Runs an action whenever the builder's widgets leave the screen.</summary>
    private sealed class WhenClosed(Action closed) : Component
    {
        protected override void OnDisable() => closed();
    }
}
