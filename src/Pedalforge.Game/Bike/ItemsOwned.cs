/*
 * Deals cards for the delivered parts of one category and fits the chosen one onto the bike being
 * built. InstantiateAllOwnedItems makes the cards and, after a short wait, restores the remembered
 * pick; a tap enters at OnItemClick, which stores the pick first. Both paths meet in SelectItem,
 * and 0.3 seconds later FitPart draws the part, marks its card, renews the totals and writes the
 * record. The current frame is read from the frames' list, OwnedParts[0], because batteries,
 * engines and stickers depend on it. The static storeId decides which slot is written.
 */
namespace Pedalforge.Game.Bike;

/// <summary>
/// One category's owned parts in the builder. A tap fits the part: the bike picture changes, the part goes into the record of
/// the slot being built, and the bike's power and its parts that suit the market are summed anew.
/// </summary>
public sealed class ItemsOwned(MainScene main, string itemID) : GameComponent
{
    /// <summary>
    /// Applied to the sum in GetTotalPowerValue, not to the parts: shares of 1500 and 700 add up to
    /// 2200 and are reported as 2000, while both saved shares stay as they are.
    /// </summary>
    public const int PowerCap = 2000;

    /// <summary>The build in hand's power and market match of each category, by power index; they belong to no slot.</summary>
    public const string PowerKey = "StorePower";

    /// <summary>
    /// Takes the same category suffix as PowerKey and holds 1 for a part of the market's type, 0
    /// for another.
    /// </summary>
    public const string MatchKey = "ItemMatch";

    private static readonly Colour _darkGreenColor = Colour.Rgb(5, 70, 65);
    private static readonly Colour _greenColor = Colour.Rgb(0, 255, 95);
    private static readonly Colour _redColor = Colour.Rgb(214, 48, 49);

    /// <summary>
    /// Both arrays have one element per slot and go to BuilderSelections.Set with a key prefix on
    /// each tap. The first holds the card's position, the second the part's catalogue index; the
    /// two differ as soon as an undelivered part is left out of the cards.
    /// </summary>
    private readonly int[] _storeContainerIndex = new int[BuilderSelections.Slots];
    private readonly int[] _storeSelectedAvatarIndex = new int[BuilderSelections.Slots];
    /// <summary>
    /// Runs parallel to Cards: the same index means the same part. TypeOf and CheckForSelectedItem
    /// rely on this, so both lists must be filled and emptied together.
    /// </summary>
    private List<Avatar> _avatarList = [];
    private int _storeIndex;

    /// <summary>The level of the frame fitted last.</summary>
    public static int FrameLevel { get; set; }

    public string itemID { get; } = itemID;

    /// <summary>On the frames' list: the frame fitted last, which is the builder's current frame for every category.</summary>
    public int frameIndex { get; set; }

    /// <summary>
    /// For each slot, the frame on which the battery, engine or sticker was picked. FitPart
    /// compares these with the current frame to tell whether those parts must be replaced; the
    /// lists of the other categories write to the frames' copy through SelectedFrames.
    /// </summary>
    public int[] selectedBatteryFrameIndex { get; private set; } = [];
    public int[] selectedEngineFrameIndex { get; private set; } = [];
    public int[] selectedStickersFrameIndex { get; private set; } = [];

    /// <summary>The cards built last, in card order.</summary>
    public List<OwnedCard> Cards { get; } = [];

    private ItemsNotOwned itemsNotOwned => main.Catalogue(itemID);

    /// <summary>
    /// The element at index 0 must be the frames' list, since its frameIndex is taken as the
    /// current frame throughout this class.
    /// </summary>
    private ItemsOwned framesOwned => main.OwnedParts[0];

    private BikePicture bike => main.Builder.Layout.fullBikeAvatar;

    private static int storeId => StoreUIController.storeId;

    private static bool isSkipped => BottomLineButtonsController.isSkipped;

    public void InstantiateAllOwnedItems()
    {
        _storeIndex = storeId;
        _avatarList = [];
        Cards.Clear();
        main.CardLayout.workshopOwnedContainer.DestroyChildren();
        foreach (var entry in itemsNotOwned.shopItemsList)
        {
            // A sticker entry's itemIndex is the number of its frame, so this keeps the stickers
            // of the current frame. The cards therefore have to be built again for another frame.
            if (entry.isDelivered && (itemID != ItemCategory.Stickers || entry.itemIndex == framesOwned.frameIndex))
            {
                AddAvatar(
                    entry.itemIndex, entry.itemName, entry.rarityIndex, entry.level, entry.itemTypeIndex, entry.isDelivered,
                    entry.itemImage[0], entry.stickersShopItemListIndex);
            }
        }

        // Restoring the pick waits until the loop has filled Cards and _avatarList, because it
        // looks the part up there.
        this.Wait(0.3f, () => CheckForSelectedItem(itemID));
    }

    public void AddAvatar(
        int itemIndex, string itemName, int rarityIndex, int level, int itemTypeIndex, bool isDelivered, Sprite itemImage, int stickersShopItemListIndex)
    {
        _avatarList.Add(new(itemIndex, itemName, rarityIndex, level, itemTypeIndex, isDelivered, itemImage, stickersShopItemListIndex));
        // Taken after the add, so it is the index of the new entry: the third part gets position
        // 2. The click handler captures it, which holds good while cards are appended in order and
        // cleared together.
        int position = _avatarList.Count - 1;
        // Stickers share an itemIndex with the others of their frame, so their place in the
        // catalogue has to come from stickersShopItemListIndex.
        var entry = itemsNotOwned.shopItemsList[itemID == ItemCategory.Stickers ? stickersShopItemListIndex : itemIndex];
        var card = (OwnedCard)new OwnedCard().Showing(entry);
        card.level_txt.Text = "Lvl. " + level;
        card.power_txt.Text = "Pwr. " + ItemPower(itemIndex, itemID);
        Cards.Add(main.CardLayout.workshopOwnedContainer.Add(PartCard.DealIn(card, position)));
        // Stickers show no level, power, price or type, so their card is finished here and skips
        // the upgrade part below. Their click passes the catalogue index, not the frame number.
        if (itemID == ItemCategory.Stickers)
        {
            (card.power_txt.Active, card.level_txt.Active, card.upgradePrice.Active, card.readyMarker.Active) = (false, false, false, false);
            (card.maxLevel_txt.Active, card.upgrade_btn.Active, card.typeIcon.Active) = (false, false, false);
            card.info_txt.Text = "Sticker";
            card.Bind(() => OnItemClick(position, stickersShopItemListIndex));
            return;
        }

        card.info_txt.Active = false;
        card.Bind(() => OnItemClick(position, itemIndex));
        // Either the price or the maximum-level label is shown, never both. A part at its highest
        // level has no next price to ask for, so the price is looked up under canRise alone.
        bool canRise = level < ItemStaticValues.GetMaxItemLevel(itemID, itemIndex);
        (card.upgradePrice.Active, card.maxLevel_txt.Active) = (canRise, !canRise);
        card.readyMarker.Active = false;
        if (canRise)
        {
            int price = ItemStaticValues.GetPrice_DP(itemID, itemIndex, level);
            float held = Wallet.Instance.Available(CurrencyType.Dp);
            bool isReady = held >= price;
            // A share of the price, divided as floats because held is one: 250 held against a
            // price of 500 gives 0.5.
            card.upgradeFill.Fill = held / price;
            card.upgradeFill.Colour = isReady ? Colour.Rgb(85, 239, 196) : _redColor;
            card.upgradePrice_txt.Text = string.Format("{0} / {1}", price, held);
            card.readyMarker.Active = isReady;
            card.readyMarker.Tint = Colour.Rgb(85, 239, 196);
            if (isReady)
                card.readyMarker.MoveYTo(card.readyMarker.Y + 10, 0.5f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }

        // The type icon is for store slots, 0 to 3, where a part is weighed against the market.
        card.typeIcon.Active = storeId <= 3;
    }

    /// <summary>Fits the last pick again. It is read from the race bike's keys whatever slot is being built.</summary>
    public void CheckForSelectedItem(string itemId)
    {
        _storeIndex = BuilderSelections.RaceSlot;
        int entries = itemsNotOwned.shopItemsList.Count;
        int containerIndex = BuilderSelections.Pick(BuilderSelections.ContainerKey(itemId, _storeIndex), entries);
        // The last argument hands over the index this object holds for the slot, beside the saved
        // key.
        int avatarIndex = BuilderSelections.Pick(BuilderSelections.AvatarKey(itemId, _storeIndex), entries, _storeSelectedAvatarIndex[_storeIndex]);

        // A sticker remembered from another frame cannot go on this one: the frame's first sticker does.
        if (itemId == ItemCategory.Stickers && avatarIndex / ItemCategory.StickersPerFrame != framesOwned.frameIndex)
            avatarIndex = framesOwned.frameIndex * ItemCategory.StickersPerFrame;

        // Cards move when a part before them is bought, so the card is found by the part it shows.
        int found = _avatarList.FindIndex(avatar => AvatarPosition(avatar) == avatarIndex);
        // With no matching card the remembered position stays. It may point past the cards, which
        // FitPart allows for when it looks the card up.
        containerIndex = found >= 0 ? found : containerIndex;

        // Must come before the call below: this fills the positions that
        // GetSavedItemColorStickPosition then puts on the slider. Categories without a colour
        // leave the slider alone.
        main.ColorPicker.LoadSavedItemColorStickPosition(_storeIndex);
        if (itemId is ItemCategory.Frames or ItemCategory.Batteries or ItemCategory.Engines or ItemCategory.Stickers)
            main.ColorPicker.GetSavedItemColorStickPosition(_storeIndex, itemId);

        SelectItem(containerIndex, avatarIndex);
    }

    /// <summary>
    /// Stores the pick under the slot being built, then takes the same way as a restored pick.
    /// CheckForSelectedItem goes straight to SelectItem, so restoring does not rewrite the
    /// remembered card and part.
    /// </summary>
    public void OnItemClick(int containerIndex, int avatarIndex)
    {
        int s = storeId;
        // Notes the frame this pick belongs to, so that fitting the same frame again later does
        // not replace it.
        if (itemID is ItemCategory.Batteries or ItemCategory.Engines or ItemCategory.Stickers)
            BuilderSelections.Set(SelectedFrames(itemID), BuilderSelections.FrameKey(itemID), s, framesOwned.frameIndex);

        if (itemID == ItemCategory.Batteries && !Tutorials.isTutShopNewBike)
            TutorialHand.Instance.DestroyTutHand();

        BuilderSelections.Set(_storeSelectedAvatarIndex, BuilderSelections.AvatarPrefix(itemID), s, avatarIndex);
        BuilderSelections.Set(_storeContainerIndex, BuilderSelections.ContainerPrefix(itemID), s, containerIndex);
        SelectItem(containerIndex, avatarIndex);
    }

    /// <summary>
    /// Common to taps and restored picks, so the sound plays for both. The two indices are not
    /// interchangeable: containerIndex finds the card, avatarIndex the catalogue entry.
    /// </summary>
    public void SelectItem(int containerIndex, int avatarIndex)
    {
        SoundManager.PlaySound(Sound.BikePartSelect);
        // MarkPicked recolours the icon of the chosen card by market match, so the icons first go
        // back to the colour of their type.
        if (itemID != ItemCategory.Stickers && !isSkipped)
        {
            foreach (var card in Cards)
                card.typeIcon.Tint = ItemCardLayoutUI.TypeColours[TypeOf(card)];
        }

        // The frame changes at once, ahead of the delayed fitting, so that FitPart and the other
        // lists already see the new one.
        if (itemID == ItemCategory.Frames)
            frameIndex = itemsNotOwned.shopItemsList[avatarIndex].itemIndex;
        else if (itemID is ItemCategory.Batteries or ItemCategory.Engines or ItemCategory.Stickers)
            BuilderSelections.Set(SelectedFrames(itemID), BuilderSelections.FrameKey(itemID), storeId, framesOwned.frameIndex);

        // The two indices are captured now, but storeId and the current frame are read when
        // FitPart runs.
        this.Wait(0.3f, () => FitPart(containerIndex, avatarIndex));
    }

    /// <summary>Writes the fitted part into the slot's record, and the race bike's while no store sale has begun.</summary>
    public void SaveItemIndexData(int avatarIndex)
    {
        // Here avatarIndex is a place in the catalogue, while item is the entry's own index, which
        // the records keep. Stickers are recorded by their list index instead.
        int s = storeId, f = framesOwned.frameIndex;
        var entry = itemsNotOwned.shopItemsList[avatarIndex];
        int item = entry.itemIndex, power = ItemPower(avatarIndex, itemID);
        var (store, race) = (BikeData.Instance, RaceBikeData.Instance);
        // Slots 0 to 3 have a store record. Batteries and engines are kept per slot and frame, yet
        // their power per slot: battery 2 on frame 1 in slot 0 sets BatteryIndex[0, 1] to 2 and
        // BatteryPower[0].
        if (s <= 3)
        {
            switch (itemID)
            {
                case ItemCategory.Frames: (store.FrameIndex[s], store.FramePower[s]) = (item, power); break;
                case ItemCategory.Batteries: (store.BatteryIndex[s, f], store.BatteryPower[s]) = (item, power); break;
                case ItemCategory.Engines: (store.EngineIndex[s, f], store.EnginePower[s]) = (item, power); break;
                case ItemCategory.Handlebars: (store.HandlebarIndex[s], store.HandlebarPower[s]) = (item, power); break;
                case ItemCategory.Saddles: (store.SaddleIndex[s], store.SaddlePower[s]) = (item, power); break;
                case ItemCategory.Cranksets: (store.CranksetIndex[s], store.CranksetPower[s]) = (item, power); break;
                case ItemCategory.Pedals: (store.PedalsIndex[s], store.PedalsPower[s]) = (item, power); break;
                case ItemCategory.Wheels: (store.WheelsIndex[s], store.WheelsPower[s]) = (item, power); break;
                case ItemCategory.Brakes: (store.BrakesIndex[s], store.BrakesPower[s]) = (item, power); break;
                case ItemCategory.Gears: (store.GearIndex[s], store.GearPower[s]) = (item, power); break;
                case ItemCategory.Forks: (store.ForkIndex[s], store.ForkPower[s]) = (item, power); break;
                // Filed under the frame in the slot's record, so the frame has to be saved before
                // its sticker. Stickers carry no power.
                case ItemCategory.Stickers: store.StickerIndex[s, store.FrameIndex[s]] = entry.stickersShopItemListIndex; break;
            }
        }

        // The race record is written when the race slot is being built, or when StoreBikeQuantity
        // is zero or less. Otherwise a store build stops here and leaves the race bike unchanged.
        if (s != BuilderSelections.RaceSlot && store.StoreBikeQuantity > 0)
            return;

        // Batteries, engines and brakes also copy their level as it stands now, so the values
        // follow the part at the moment it is fitted.
        switch (itemID)
        {
            case ItemCategory.Frames: race.FrameIndex = item; break;
            case ItemCategory.Batteries: (race.BatteryIndex[f], race.raceBikeBatteryType.value, race.raceBikeBatteryLevel.value) = (item, item, entry.level); break;
            case ItemCategory.Engines: (race.EngineIndex[f], race.raceBikeEngineType.value, race.raceBikeEngineLevel.value) = (item, item, entry.level); break;
            case ItemCategory.Handlebars: race.HandlebarIndex = item; break;
            case ItemCategory.Saddles: race.SaddleIndex = item; break;
            case ItemCategory.Cranksets: race.CranksetIndex = item; break;
            case ItemCategory.Pedals: race.PedalsIndex = item; break;
            case ItemCategory.Wheels: race.WheelsIndex = item; break;
            case ItemCategory.Brakes: (race.BrakesIndex, race.raceBikeBrakesLevel.value) = (item, entry.level); break;
            case ItemCategory.Gears: race.GearIndex = item; break;
            case ItemCategory.Forks: race.ForkIndex = item; break;
            case ItemCategory.Stickers: race.StickerIndex[race.FrameIndex] = entry.stickersShopItemListIndex; break;
        }
    }

    /// <summary>A new frame takes the first battery, engine and sticker of its own, as they are drawn for it.</summary>
    public void UpdateBatteryEngineStickerFontItemsAfterFrameChanged(int frameIndex)
    {
        // The current frame comes from the frames' list, which SelectItem has already updated.
        int s = storeId, f = framesOwned.frameIndex;
        bike.battery.Active = bike.batteryLight.Active = bike.engine.Active = bike.engineLight.Active = bike.sticker.Active = true;
        // Index 0 is the first battery, and f selects its picture for this frame. The record below
        // is set to 0 as well, so picture and data agree.
        bike.Show(bike.battery, PartPictures.Big(ItemCategory.Batteries, 0, f));
        bike.Show(bike.batteryLight, PartPictures.Light(ItemCategory.Batteries, 0, f));
        bike.Show(bike.engine, PartPictures.Big(ItemCategory.Engines, 0, f));
        bike.Show(bike.engineLight, PartPictures.Light(ItemCategory.Engines, 0, f));
        // Recording f here makes the comparison in FitPart come out equal next time, so a repeated
        // tap on this frame does not reset the parts again.
        BuilderSelections.Set(selectedBatteryFrameIndex, BuilderSelections.FrameKey(ItemCategory.Batteries), s, f);
        BuilderSelections.Set(selectedEngineFrameIndex, BuilderSelections.FrameKey(ItemCategory.Engines), s, f);
        var (store, race) = (BikeData.Instance, RaceBikeData.Instance);
        if (s <= 3)
        {
            (store.BatteryIndex[s, f], store.EngineIndex[s, f]) = (0, 0);
            // During isTutRace a store build leaves the race bike's battery and engine as they
            // were.
            if (!Tutorials.isTutRace)
                (race.BatteryIndex[f], race.EngineIndex[f]) = (0, 0);
        }
        else
        {
            (race.BatteryIndex[f], race.EngineIndex[f]) = (0, 0);
        }

        // Sticker indices run in one block per frame. If a frame had 4 stickers, frame 2 would
        // start at 8 and own 8 to 11.
        int firstSticker = f * ItemCategory.StickersPerFrame;
        bike.Show(bike.sticker, PartPictures.Big(ItemCategory.Stickers, firstSticker));
        // Colours are stored per slot and frame, so the tints of the previous frame must be
        // replaced by this one's.
        bike.battery.Tint = BikeDesign.HexToColor(BikeColours.Get(s, f, BikeColours.Battery));
        bike.engine.Tint = BikeDesign.HexToColor(BikeColours.Get(s, f, BikeColours.Engine));
        bike.sticker.Tint = BikeDesign.HexToColor(BikeColours.Get(s, f, BikeColours.Sticker));
        BuilderSelections.Set(selectedStickersFrameIndex, BuilderSelections.FrameKey(ItemCategory.Stickers), s, f);
        // Written to the preferences so that the next restore of the sticker list finds this
        // frame's first sticker at card 0.
        Saved.Preferences.SetInt(BuilderSelections.AvatarKey(ItemCategory.Stickers, s), firstSticker);
        Saved.Preferences.SetInt(BuilderSelections.ContainerKey(ItemCategory.Stickers, s), 0);
    }

    /// <summary>The power of a catalogue entry at its level.</summary>
    public int ItemPower(int itemIndex, string id) => ItemStaticValues.GetCurrItemPower(id, main.Catalogue(id).shopItemsList[itemIndex].level);

    /// <summary>Whether an entry's type is the one the market wants.</summary>
    public bool ItemMatch(int itemIndex, string id) => main.Catalogue(id).shopItemsList[itemIndex].itemTypeIndex == SalesMarketPowerData.marketTypeIndex;

    /// <summary>
    /// Replaces this category's share and sums all shares again, so refitting does not count twice:
    /// gears going from 100 to 140 raise an uncapped total by 40. The result goes to the slot being
    /// built.
    /// </summary>
    public void TotalPower(int avatarIndex, string itemId)
    {
        var prefs = Saved.Preferences;
        string key = PowerKey + ItemCategory.PowerIndex(itemId);
        prefs.DeleteKey(key);
        prefs.SetInt(key, ItemPower(avatarIndex, itemId));
        int total = GetTotalPowerValue();
        if (storeId == BuilderSelections.RaceSlot)
            RaceBikeData.Instance.temporaryRaceBikePower = total;
        else
            BikeData.Instance.BikePowers[storeId] = total;

        main.Sales.UpdateUI();
    }

    public static int GetTotalPowerValue() => Math.Min(PowerCap, SumOf(PowerKey, SavedRanges.BuildPower));

    /// <summary>
    /// Works as TotalPower does, with a flag for a share. The count is kept for store slots only,
    /// as the race bike is not matched against the market.
    /// </summary>
    public void TotalMatchItems(int avatarIndex, string itemId)
    {
        var prefs = Saved.Preferences;
        string key = MatchKey + ItemCategory.PowerIndex(itemId);
        prefs.DeleteKey(key);
        prefs.SetInt(key, ItemMatch(avatarIndex, itemId) ? 1 : 0);
        if (storeId <= 3)
            BikeData.Instance.MatchedItemsAmount[storeId] = GetTotalMatchItemsValue();

        main.Sales.UpdateUI();
    }

    /// <summary>Forgets the power and match keys: a build starts, and ends, with none.</summary>
    public static void ClearBuildTotals()
    {
        // The keys end in a running number, so each index is cleared for power and match alike.
        for (int i = 0; i < ItemCategory.CatalogueOrder.Count; i++)
        {
            Saved.Preferences.DeleteKey(PowerKey + i);
            Saved.Preferences.DeleteKey(MatchKey + i);
        }
    }

    /// <summary>
    /// Adding flags of 1 and 0 counts the matching parts: three keys at 1 and the rest at 0 or
    /// absent give 3.
    /// </summary>
    public static int GetTotalMatchItemsValue() => SumOf(MatchKey, _ => SavedRanges.Flag);

    /// <summary>
    /// Loads the frame memory from the preferences before use; until then the arrays are empty and
    /// indexing them by slot would throw.
    /// </summary>
    protected override void Awake()
    {
        selectedBatteryFrameIndex = BuilderSelections.Load(BuilderSelections.FrameKey(ItemCategory.Batteries));
        selectedEngineFrameIndex = BuilderSelections.Load(BuilderSelections.FrameKey(ItemCategory.Engines));
        selectedStickersFrameIndex = BuilderSelections.Load(BuilderSelections.FrameKey(ItemCategory.Stickers));
    }

    // A key outside what its category can give counts as not there, so no sum runs past the parts that make it.
    private static int SumOf(string key, Func<int, SavedRange> range) =>
        Enumerable.Range(0, ItemCategory.PowerOrder.Count).Sum(i => range(i).Read(key + i, 0));

    private int AvatarPosition(Avatar avatar) => itemID == ItemCategory.Stickers ? avatar.StickersShopItemListIndex : avatar.ItemIndex;

    /// <summary>
    /// Needs a card that is in Cards: for another, IndexOf gives -1 and the lookup throws.
    /// </summary>
    private int TypeOf(OwnedCard card) => _avatarList[Cards.IndexOf(card)].ItemTypeIndex;

    // The frames' list keeps the builder's memory of which frame each pick was made on; the others write theirs there too.
    private int[] SelectedFrames(string id)
    {
        var frames = framesOwned;
        return id switch
        {
            ItemCategory.Batteries => frames.selectedBatteryFrameIndex,
            ItemCategory.Engines => frames.selectedEngineFrameIndex,
            _ => frames.selectedStickersFrameIndex,
        };
    }

    /// <summary>
    /// Runs after the wait in SelectItem. The frame's dependent parts are replaced before the
    /// totals and the record are written.
    /// </summary>
    private void FitPart(int containerIndex, int avatarIndex)
    {
        var entry = itemsNotOwned.shopItemsList[avatarIndex];
        int f = framesOwned.frameIndex, s = storeId;
        var layers = Layers();
        foreach (var layer in layers)
            layer.Active = true;

        // Batteries and engines have one picture per frame, chosen by f, plus a highlight layer.
        // Other parts use picture 0 on each layer except the frame's highlight, so both wheels
        // show the same image.
        if (itemID is ItemCategory.Batteries or ItemCategory.Engines)
        {
            bike.Show(layers[0], entry.itemImageBig[f]);
            bike.Show(layers[1], PartPictures.Light(itemID, avatarIndex, f));
        }
        else
        {
            foreach (var layer in layers)
                bike.Show(layer, layer == bike.frameLight ? PartPictures.Light(itemID, avatarIndex) : entry.itemImageBig[0]);
        }

        // Only the first layer is tinted, which leaves the highlights in their own colour.
        // Categories without a colour give null and skip this.
        if (ColourIndex() is { } colour)
            layers[0].Tint = BikeDesign.HexToColor(BikeColours.Get(s, f, colour));

        if (itemID == ItemCategory.Frames)
        {
            FrameLevel = entry.level;
            // True when any of the three parts was picked on another frame. With a battery picked
            // on frame 1, fitting frame 2 resets all three; fitting frame 2 again changes nothing.
            if (f != selectedBatteryFrameIndex[s] || f != selectedEngineFrameIndex[s] || f != selectedStickersFrameIndex[s])
                UpdateBatteryEngineStickerFontItemsAfterFrameChanged(avatarIndex);

            if (f != main.Fonts.selectedFontFrameIndex[s])
                main.Fonts.UpdateFontItemAfterFrameChanged();
        }

        if (itemID != ItemCategory.Stickers)
        {
            foreach (var layer in layers)
            {
                // Stops a tween still running from an earlier tap, which would otherwise work
                // against the new shrink from 2 to 1.
                layer.KillTweens();
                layer.Scale = new(2);
                layer.ScaleTo(1, 0.2f, Ease.InOutCubic).Delay(0.1f);
            }
        }

        if (!isSkipped)
        {
            foreach (var card in Cards)
                card.highlight.Active = card.upgrade_btn.Active = false;
        }

        // The cards may have been rebuilt during the wait, or the position may lie outside the
        // list. Then no card is marked, but the part is still counted and saved.
        if (Cards.ElementAtOrDefault(containerIndex) is { IsDestroyed: false } picked)
            MarkPicked(picked, entry, avatarIndex);

        if (itemID != ItemCategory.Stickers)
        {
            TotalPower(avatarIndex, itemID);
            TotalMatchItems(avatarIndex, itemID);
        }

        SaveItemIndexData(avatarIndex);
    }

    private void MarkPicked(OwnedCard card, ShopItem entry, int avatarIndex)
    {
        if (!isSkipped || (itemID == ItemCategory.Stickers && storeId == BuilderSelections.RaceSlot))
            card.highlight.Active = true;

        // No upgrade button for stickers, for a skipped build or for a part at its highest level;
        // the market match flag below is then left as it was.
        if (itemID == ItemCategory.Stickers || isSkipped || entry.level >= ItemStaticValues.GetMaxItemLevel(itemID, entry.itemIndex))
            return;

        card.upgrade_btn.Active = true;
        SalesMarketPowerData.isMarketTypeMetch = entry.itemTypeIndex == SalesMarketPowerData.marketTypeIndex;
        var matchColour = SalesMarketPowerData.isMarketTypeMetch ? _greenColor : _redColor;
        card.typeIcon.Tint = matchColour;
        // In a store slot the icon on the category bar takes the same type and colour as the
        // card's.
        if (storeId <= 3)
        {
            var barIcon = main.Builder.Layout.toggleItemTypeGo[BottomLineButtonsController.toggleIndex];
            (barIcon.Sprite, barIcon.Tint) = (ItemCardLayoutUI.itemTypeIcons[entry.itemTypeIndex], matchColour);
        }

        int price = ItemStaticValues.GetPrice_DP(itemID, entry.itemIndex, entry.level);
        card.upgrade_btn.Colour = Wallet.Instance.Available(CurrencyType.Dp) < price ? _redColor : _darkGreenColor;
        // The button can be pressed even when red; the colour only reports that the wallet holds
        // less than the price.
        card.upgrade_btn.Bind(() => main.Upgrades.UpgradePanelOn(itemID, avatarIndex));
    }

    /// <summary>
    /// The null for other categories tells FitPart to leave the tint alone.
    /// </summary>
    private int? ColourIndex() => itemID switch
    {
        ItemCategory.Frames => BikeColours.Frame,
        ItemCategory.Batteries => BikeColours.Battery,
        ItemCategory.Engines => BikeColours.Engine,
        ItemCategory.Stickers => BikeColours.Sticker,
        _ => null,
    };

    // This category's layers on the builder's bike: the part, then the highlights drawn over its tint.
    private List<Picture> Layers() => itemID switch
    {
        ItemCategory.Frames => [bike.frame, bike.frameLight],
        ItemCategory.Batteries => [bike.battery, bike.batteryLight],
        ItemCategory.Engines => [bike.engine, bike.engineLight],
        ItemCategory.Stickers => [bike.sticker],
        ItemCategory.Handlebars => [bike.handlebar],
        ItemCategory.Saddles => [bike.saddle],
        ItemCategory.Cranksets => [bike.crankset],
        ItemCategory.Pedals => [bike.pedals],
        ItemCategory.Wheels => [bike.wheelRear, bike.wheelFront],
        ItemCategory.Brakes => [bike.brakes],
        ItemCategory.Gears => [bike.gear],
        _ => [bike.fork],
    };

    /// <summary>What a card was built from; only the list's length is read, to give each card its position.</summary>
    public sealed record Avatar(
        int ItemIndex, string ItemName, int RarityIndex, int Level, int ItemTypeIndex, bool IsDelivered, Sprite ItemImage, int StickersShopItemListIndex);
}
