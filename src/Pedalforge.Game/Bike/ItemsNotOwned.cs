/*
 * Takes the parts of one category from their saved state to cards and through a purchase. Awake
 * lays the saved state over the catalogue entries; InstantiateNotOwnedCards then fills either the
 * shop's row or the builder's list, depending on whether the builder's container is in the running
 * tree. Tapping a part not yet bought opens a buy panel, whose button leads through
 * CheckPaymentPossibility to BuyItem, while a sticker goes to that check directly. BuyItem pays,
 * marks and stores the entry, then builds the cards again so that they show the new state.
 */
namespace Pedalforge.Game.Bike;

/// <summary>
/// One category of the part catalogue: its entries, what the player owns of them (each bought entry under a key of its own
/// in the save file), its cards in the parts shop and in the builder, and buying.
/// </summary>
public sealed class ItemsNotOwned(MainScene main, string itemID) : GameComponent
{
    /// <summary>
    /// The open buy panel, or null when there is none; it is already null while a closed panel is
    /// still rolling up.
    /// </summary>
    private PartPanel? claimPanel;

    public string itemID { get; } = itemID;

    /// <summary>The entries, by position.</summary>
    public List<ShopItem> shopItemsList { get; } = PartCatalogue.Entries(itemID);

    /// <summary>The prices of the part whose buy panel is open.</summary>
    public int keysPrice { get; private set; }

    public int coinsPrice { get; private set; }

    /// <summary>The cards built last, by entry position.</summary>
    public Dictionary<int, PartCard> Cards { get; } = [];

    public PartPanel? ClaimPanel => claimPanel;

    private ItemCardLayoutUI layout => main.CardLayout;

    private bool IsSticker => itemID == ItemCategory.Stickers;

    public void InstantiateNotOwnedCards()
    {
        layout.workshopNotOwnedContainer.DestroyChildren();
        layout.shopNotOwnedContainer.DestroyChildren();
        // Emptied together with the containers, because its count also numbers the cards as they
        // are dealt.
        Cards.Clear();
        if (IsSticker)
            InstantiateStickers();
        else
            InstantiateOtherItems();
    }

    public void ClaimItemPanelOn(int itemIndex, int rarityIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var entry = shopItemsList[itemIndex];
        // InstantiateNotOwnedCards empties both containers and fills only one, so cards in the
        // shop's row mean that the shop is showing. With none there, the panel opens over the
        // builder.
        var host = layout.shopNotOwnedContainer.Children.Count > 0 ? layout.partsSetContainer : layout.workshopContainer;
        // A panel still open goes at once, without its closing animation, so that no more than one
        // is held.
        claimPanel?.Destroy();
        var panel = claimPanel = host.Add(new PartPanel());
        panel.ShowMaxLevel(false);
        panel.upgrade_btn.Active = false;
        panel.Unroll();
        panel.blackBg_btn.Bind(ClaimItemPanelOff);
        panel.upgradePanelExit_btn.Bind(ClaimItemPanelOff);
        panel.descriptionPanelExit_btn.Bind(DescriptionPanelOff);
        panel.descriptionPanelOpen_btn.Bind(panel.IsDescriptionOpen ? DescriptionPanelOff : DescriptionPanelOn);
        DescriptionInfoPanelOnOff(itemIndex);
        ItemsSetup2(itemIndex, rarityIndex);

        // The price is checked when the button is pressed, not now: the wallet may change while the panel is open.
        panel.buy_btn.Bind(() => CheckPaymentPossibility(itemIndex, rarityIndex));
        // What follows runs until the flag has been set and saved once; later panels return here.
        if (Tutorials.isTutUnlockBikeItem)
            return;

        TutorialHand.Instance.DestroyTutHand();
        Tutorials.isTutOpenBikePartsShop = Tutorials.isTutUnlockBikeItem = true;
        SaveProgress();
    }

    public void ClaimItemPanelOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        // Stickers open no panel, yet BuyItem calls this for them too, so for them it ends after
        // the sound.
        if (IsSticker || claimPanel is not { } panel)
            return;

        // Cleared before the animation, so that a second press during the 0.6 seconds of rolling
        // up finds nothing to close. The delayed destroy is tied to this panel and leaves alone
        // one opened in the meantime.
        claimPanel = null;
        panel.CloseDescription();
        panel.Roll();
        panel.Body.Later(0.6f, panel.Destroy);
    }

    /// <summary>Buys the entry at a position if the player holds its price; otherwise says what is lacking. Keys are checked first.</summary>
    public void CheckPaymentPossibility(int itemIndex, int itemRarity)
    {
        var entry = shopItemsList[itemIndex];
        // The buy button can be pressed again while its panel rolls up; this keeps a bought entry
        // from being paid for twice.
        if (entry.isPurchased)
            return;

        var wallet = Wallet.Instance;
        if (IsSticker)
        {
            if (wallet.CanAfford(CurrencyType.GoldKeys, ItemStaticValues.GetStickersKeysPriceNeededToUnlock(itemIndex)))
                BuyItem(itemIndex, itemRarity);
            else
                main.PopUps.WarningOn("keys", Translate("Secretary_NoKeys"));

            return;
        }

        // KeysOf throws for a rarity outside 0 to 2. The checks form one chain, so a player short
        // of both keys and coins gets the keys warning only.
        var keys = ItemCardLayoutUI.KeysOf(itemRarity);
        if (!wallet.CanAfford(keys, ItemStaticValues.GetKeysNeededToUnlock(itemID, itemIndex)))
            main.PopUps.WarningOn("keys", Translate("Secretary_NoKeys"));
        else if (!wallet.CanAfford(CurrencyType.Coins, ItemStaticValues.GetCoinsNeededToUnlock(itemID, itemIndex)))
            main.PopUps.WarningOn("coins", Translate("Secretary_NoMoney"));
        else
            BuyItem(itemIndex, itemRarity);
    }

    /// <summary>Pays for the entry and owns it; the payment and the stored entry reach the disk in the same save.</summary>
    public void BuyItem(int itemIndex, int itemRarity)
    {
        // Spends without testing the balance again, so CheckPaymentPossibility, which tests these
        // same prices, has to come first.
        var wallet = Wallet.Instance;
        if (IsSticker)
        {
            wallet.TrySpend(CurrencyType.GoldKeys, ItemStaticValues.GetStickersKeysPriceNeededToUnlock(itemIndex));
        }
        else
        {
            wallet.TrySpend(ItemCardLayoutUI.KeysOf(itemRarity), ItemStaticValues.GetKeysNeededToUnlock(itemID, itemIndex));
            wallet.TrySpend(CurrencyType.Coins, ItemStaticValues.GetCoinsNeededToUnlock(itemID, itemIndex));
        }

        var entry = shopItemsList[itemIndex];
        // Store copies the entry's fields, so the entry must be owned before it, and SaveProgress
        // has to follow both the payment and the copy.
        entry.Own(atLevel: 1);
        Store(itemIndex);
        SaveProgress();
        SoundManager.PlaySound(Sound.BikePartsOn);
        ClaimItemPanelOff();
        InstantiateNotOwnedCards();

        // In the builder the owned cards are built again too. OwnedParts is indexed in catalogue
        // order: frames are at 0 and stickers, the last, at 11.
        if (layout.workshopNotOwnedContainer.IsActiveInTree)
            main.OwnedParts[ItemCategory.CatalogueIndex(itemID)].InstantiateAllOwnedItems();
    }

    /// <summary>Writes an entry's owned state under its own key.</summary>
    public void Store(int position)
    {
        var entry = shopItemsList[position];
        Saved.File.Set(
            SavedPart.Key(itemID, position),
            new SavedPart { isPurchased = entry.isPurchased, isDelivered = entry.isDelivered, level = entry.level },
            GameJson.Default.SavedPart);
    }

    public void DescriptionPanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        claimPanel?.OpenDescription();
    }

    public void DescriptionPanelOff()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        claimPanel?.CloseDescription();
    }

    // Each bought entry comes back from its own key; the rest stay as the catalogue has them.
    protected override void Awake()
    {
        // The key is made from the category and the position, not the part's name. Reordering the
        // catalogue would therefore hand a saved state to a different part.
        for (int position = 0; position < shopItemsList.Count; position++)
        {
            if (Saved.File.Get(SavedPart.Key(itemID, position), GameJson.Default.SavedPart) is { } stored)
            {
                var entry = shopItemsList[position];
                (entry.isPurchased, entry.isDelivered, entry.level) = (stored.isPurchased, stored.isDelivered, stored.level);
            }
        }
    }

    /// <summary>
    /// Read from the tree on each use, so the workshop must be put in or taken out before the cards
    /// are built.
    /// </summary>
    private bool IsShopMode => !layout.workshopContainer.IsActiveInTree;

    private void InstantiateOtherItems()
    {
        bool isShop = IsShopMode;
        for (int position = 0; position < shopItemsList.Count; position++)
        {
            // The shop lists every part, delivered ones included, while the builder lists only
            // those not yet delivered.
            if (isShop || !shopItemsList[position].isDelivered)
                SetupItemCardUI(position);
        }
    }

    private void InstantiateStickers()
    {
        bool isShop = IsShopMode;
        var frames = main.Catalogue(ItemCategory.Frames).shopItemsList;
        int currentFrame = main.OwnedParts[0].frameIndex;
        foreach (var sticker in shopItemsList)
        {
            // A sticker's itemIndex is the index of its frame, and stickers of a frame not yet
            // delivered are left out everywhere. The shop shows the stickers of all delivered
            // frames; the builder shows only undelivered stickers for the frame now on the bike.
            if (!frames[sticker.itemIndex].isDelivered)
                continue;

            if (isShop || (!sticker.isDelivered && sticker.itemIndex == currentFrame))
                SetupItemCardUI(sticker.stickersShopItemListIndex);
        }
    }

    private void SetupItemCardUI(int itemIndex)
    {
        var entry = shopItemsList[itemIndex];
        if (IsShopMode)
        {
            var card = new ShopCard();
            card.Showing(entry);
            card.owned.Active = entry.isDelivered;
            ItemsSetup(card, itemIndex, entry.rarityIndex);
            card.Bind(() => ShopCardTapped(itemIndex));
            // Cards.Count is read before this card is entered, so the first card is dealt as
            // number 0.
            Cards[itemIndex] = layout.shopNotOwnedContainer.Add(PartCard.DealIn(card, Cards.Count));
        }
        else
        {
            var card = new BuilderCard();
            card.Showing(entry);
            card.type_txt.Text = IsSticker ? "" : Translate(ItemCardLayoutUI.TypePhrase(entry.itemTypeIndex));
            if (IsSticker)
                StickersSetup(card.price, itemIndex);

            card.Bind(() => CardTapped(itemIndex));
            // The numbering carries on from the owned cards: with 4 of them above, the first card
            // here is dealt as number 4.
            Cards[itemIndex] = layout.workshopNotOwnedContainer.Add(PartCard.DealIn(card, layout.workshopOwnedContainer.Children.Count + Cards.Count));
        }
    }

    private void ItemsSetup(ShopCard card, int itemIndex, int rarityIndex)
    {
        // A sticker is paid for in gold keys alone and has no power or level, so those fields and
        // the coin price are hidden.
        if (IsSticker)
        {
            (card.maxPower_txt.Active, card.maxLevel_txt.Active, card.coins.Active) = (false, false, false);
            StickersSetup(card.keys, itemIndex);
            return;
        }

        card.maxPower_txt.Text = "Max Power " + ItemStaticValues.GetMaxItemPower(itemID, itemIndex);
        card.maxLevel_txt.Text = "Max Level " + ItemStaticValues.GetMaxItemLevel(itemID, itemIndex);
        card.keys.Currency = ItemCardLayoutUI.KeysOf(rarityIndex);
        card.keys.Amount = ItemStaticValues.GetKeysNeededToUnlock(itemID, itemIndex);
        card.coins.Amount = ItemStaticValues.GetCoinsNeededToUnlock(itemID, itemIndex);
    }

    /// <summary>
    /// The price repeats with every five stickers: position 7 gives 7 % 5 = 2, which is 12 keys.
    /// </summary>
    private static void StickersSetup(Price price, int itemIndex)
    {
        price.Active = true;
        price.Currency = CurrencyType.GoldKeys;
        price.Amount = ItemStaticValues.GetStickersKeysPriceNeededToUnlock(itemIndex);
    }

    /// <summary>
    /// Fills the panel that ClaimItemPanelOn has just created, so claimPanel must be set before the
    /// call.
    /// </summary>
    private void ItemsSetup2(int itemIndex, int itemRarity)
    {
        var panel = claimPanel!;
        var entry = shopItemsList[itemIndex];
        int maxLevel = ItemStaticValues.GetMaxItemLevel(itemID, itemIndex);
        int power = ItemStaticValues.GetCurrItemPower(itemID, entry.level);
        int maxPower = ItemStaticValues.GetMaxItemPower(itemID, itemIndex);
        (keysPrice, coinsPrice) = (ItemStaticValues.GetKeysNeededToUnlock(itemID, itemIndex), ItemStaticValues.GetCoinsNeededToUnlock(itemID, itemIndex));

        panel.Show(entry);
        // The level shown is 1 because BuyItem owns a part at that level. With a highest level of
        // 5, the upper fill stands at 1 / 5 = 0.2 and the current fill at 0, as nothing is owned
        // yet.
        panel.level_txt.Text = Translate("Localization_Level") + " 1";
        panel.levelScore_txt.Text = string.Format("{0} / {1}", 1, maxLevel);
        (panel.currLevel_fill.Fill, panel.upLevel_fill.Fill) = (0, 1f / maxLevel);
        // The fill below needs its cast to float: whole-number division would give 0 for any power
        // under the maximum.
        panel.powerScore_txt.Text = string.Format("{0} / {1}", power, maxPower);
        (panel.currPower_fill.Fill, panel.upPower_fill.Fill) = (0, (float)power / maxPower);
        panel.keyPrice.Currency = ItemCardLayoutUI.KeysOf(itemRarity);
        panel.keyPrice.Label.Text = string.Format("{0}", keysPrice);
        panel.coinPrice.Amount = coinsPrice;
    }

    private void DescriptionInfoPanelOnOff(int itemIndex)
    {
        var panel = claimPanel!;
        // The number selects the row of description keys, 0 for batteries and 1 for engines. Other
        // categories get -1, which disables the description button and leaves the text alone.
        int script = itemID == ItemCategory.Batteries ? 0 : itemID == ItemCategory.Engines ? 1 : -1;
        panel.descriptionPanelOpen_btn.Interactable = script >= 0;
        if (script < 0)
            return;

        panel.description_txt.Text = ItemStaticValues.GetBatteryEngineDescription("", script, itemIndex);
        panel.Body.Later(0.4f, panel.OpenDescription);
    }

    private void ShopCardTapped(int itemIndex)
    {
        var entry = shopItemsList[itemIndex];
        // Bought and delivered are separate states: an unbought part can be purchased, a delivered
        // one only brings a notice, and one bought but still on its way brings up the delivery
        // timer.
        if (!entry.isPurchased)
            CardTapped(itemIndex);
        else if (entry.isDelivered)
            main.PopUps.WarningOn("ItemDelivered", Translate("Localization_ItemHasBeenDelivered"));
        else
            main.PopUps.SecretaryOn(SecretaryState.DeliveryTimer);
    }

    private void CardTapped(int itemIndex)
    {
        if (IsSticker)
            CheckPaymentPossibility(itemIndex, shopItemsList[itemIndex].rarityIndex);
        else
            ClaimItemPanelOn(itemIndex, shopItemsList[itemIndex].rarityIndex);
    }
}
