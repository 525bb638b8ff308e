/*
 * Runs the opening of a backpack as a small state machine driven by taps. BigRewardPanelOn books
 * the contents, empties the slot, saves and binds the vault to NextCard, which reads _tapIndex to
 * choose between drawing a card, showing the totals and closing. Drawing and closing go on in
 * delayed callbacks, so isDeaf holds back taps until the counters have moved. The bookings wait in
 * pending until CloseRewards hands them to VfxOn, which only plays the flights and starts the
 * wallet's counting.
 */
namespace Pedalforge.Game.Backpacks;

/// <summary>
/// Opens a backpack: the player taps its cards out one by one, sees them all, and then the currencies fly to the wallet.
/// The whole content is booked when the backpack is handed over, in the save that empties its slot.
/// </summary>
public sealed class LootBoxController(MainScene main) : GameSingleton<LootBoxController>
{
    /// <summary>
    /// Canvas units per second. Fly divides the distance by it, so a longer way takes longer at the
    /// same speed.
    /// </summary>
    public const float movementSpeed = 550;
    public const int _xpAmount = 25;

    /// <summary>
    /// The bookings of the open backpack, one for each card, kept until CloseRewards passes them on
    /// to be counted up.
    /// </summary>
    private readonly List<WalletCount> pending = [];
    /// <summary>
    /// Cards still to draw while above zero; at zero the next tap shows the totals, and at -1 it
    /// closes. A backpack of 4 cards thus takes 6 taps.
    /// </summary>
    private int _tapIndex;
    private int _cardsTotal;
    /// <summary>
    /// The number on the disc beside the backpack. It falls together with _tapIndex but stops at
    /// zero, as the totals step lowers only _tapIndex.
    /// </summary>
    private int _cards;
    private int _cardIndex;
    /// <summary>
    /// Set while a tap must be ignored. Only the callback in Deafen clears it; opening another
    /// backpack does not.
    /// </summary>
    private bool isDeaf;

    /// <summary>
    /// Loaded on first use and then kept; the index is the backpack's tier.
    /// </summary>
    public static Sprite[] backpackSprites => field ??= Sprite.Series("backpacks/backpack-{0}", 20);

    public static IReadOnlyList<string> BackpackNamesTxt { get; } = [.. BackpackTiers.All.Select(tier => tier.Name)];

    public LootBoxPanel Panel { get; } = main.Layers.Covers.Add(new LootBoxPanel());

    public LootBoxLayout rewardPanel => Panel.Vault;

    /// <summary>Shown, until the cards have been put away.</summary>
    public bool IsOpen => Panel.Active;

    public static int CardsTotal(int tier) => BackpackTiers.All[tier].Cards;

    public void LootBoxRewardOn(int slotIndex, int backpackIndex)
    {
        // Only this entry records the slot in the shared values; a direct call of BigRewardPanelOn
        // leaves them as they were.
        CardStaticValues.CurrentSelectedSlotIndex = slotIndex;
        BigRewardPanelOn(slotIndex, backpackIndex);
    }

    public void BigRewardPanelOn(int slot, int tier)
    {
        // Everything the backpack holds is the player's from now on, whatever happens to the cards or the grant.
        pending.Clear();
        // Takes the first cards of CardOrder, the same order that DrawCard walks with _cardIndex,
        // so the cards shown match the currencies booked. AddRange runs the lazy Select once,
        // which makes one booking for each card.
        pending.AddRange(BackpackTiers.CardOrder.Take(CardsTotal(tier))
            .Select(currency => Wallet.Instance.Book(currency, CardStaticValues.GetFundsValue(tier, currency))));

        _cardsTotal = CardsTotal(tier);
        var panel = rewardPanel;
        Panel.Open();
        panel.Alpha = 1;
        // The slot and tier live on in this handler, so each opening must bind anew or taps would
        // work on the previous backpack.
        panel.Bind(() => NextCard(slot, tier));
        panel.backpackImage.Sprite = backpackSprites[tier];
        panel.backpackImage.Scale = Vector2.One;
        panel.Glow.RotateTo(360, 30).Loops(Tween.Forever);
        (_tapIndex, _cards, _cardIndex) = (_cardsTotal, _cardsTotal, 0);
        panel.cardsAmountTxt.Text = $"{_cards}";
        // The row of totals fills up at scale zero during the drawing, unseen until ShowWhatYouGot
        // lets it grow.
        panel.cardsTotalParent.Scale = Vector2.Zero;
        panel.tapPrompt.Phrase("Tap_Tap");
        // A pulse left from before has to end first, or it would go on changing the scale that the
        // next lines set.
        panel.tapPrompt.CompleteTweens();
        panel.tapPrompt.Scale = new(0.9f);
        panel.tapPrompt.ScaleTo(1, 0.9f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Delay(1);
        BackpacksData.Instance.isBackpackReadyToOpen[slot] = false;
        SaveProgress();

        // The backpack arrives in a puff of smoke and shines the more, the more rare cards it holds.
        vfxController.Instance.FxCardsSmoke(panel.backpackImage.CanvasPosition);
        // Halves the rare cards, rounding up, and stops at 2: none gives 0, one or two give 1,
        // three or more give 2.
        vfxController.Instance.FxCraftCard(panel.cardsParent, Math.Min((BackpackTiers.All[tier].RareCards + 1) / 2, 2));
    }

    public void NextCard(int slotIndex, int backpackIndex)
    {
        if (isDeaf)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        if (_tapIndex > 0)
            DrawCard(backpackIndex);
        else if (_tapIndex == 0)
            ShowWhatYouGot();
        else
            CloseRewards(slotIndex, backpackIndex);
    }

    /// <summary>
    /// The prompt's pulse loops without end, so it has to be stopped by hand.
    /// </summary>
    protected override void OnDisable() => rewardPanel.tapPrompt.KillTweens();

    /// <summary>
    /// Ignores taps for half a second. That outlasts the 0.3 seconds after which DrawCard lowers
    /// the counters, so two quick taps can't draw the same card twice. The wait is kept after a
    /// close because nothing else would clear isDeaf.
    /// </summary>
    private void Deafen()
    {
        isDeaf = true;
        this.Wait(0.5f, () => isDeaf = false).KeepAfterClose();
    }

    private void DrawCard(int tier)
    {
        var panel = rewardPanel;
        RemoveShownCard();
        Deafen();
        // Copied because _cardIndex moves on in a later callback, while the effect below still
        // needs the index of this card.
        int cardIndex = _cardIndex;
        var currency = BackpackTiers.CardOrder[cardIndex];
        // Starts with no height and opens 0.7 seconds later, when the card, which comes at 0.3 and
        // grows for 0.4, has its full size.
        var glow = panel.cardsParent.Add(new Picture("effects/glow", 360, 360) { Tint = Palette.Gold, Tag = LootBox.CardTag, Scale = new(1, 0) });
        glow.ScaleYTo(1, 0.6f, Ease.OutBack).Delay(0.7f);
        Fly(glow);
        this.Wait(0.3f, () =>
        {
            var card = panel.cardsParent.Add(new LootBox(currency, tier, scale: 0.3f));
            card.ScaleTo(1, 0.4f, Ease.OutBack);
            vfxController.Instance.VfxCard(card, cardIndex);
            Fly(card, () => Reveal(currency));
        });
        // A second copy goes to the row of totals, which RemoveShownCard does not touch.
        panel.cardsTotalParent.Add(new LootBox(currency, tier) { Tag = null });
        Jump(panel.backpackImage);
        this.Wait(0.3f, () =>
        {
            vfxController.Instance.FxCardsConfetti(panel.confettiParent);
            vfxController.Instance.FxCardsFirework(panel.fireworkParent);
            _tapIndex--;
            _cards--;
            _cardIndex++;
            panel.cardsAmountTxt.Text = $"{_cards}";
        });
    }

    // A card lands with the flash of its rarity: the plain currencies in smoke, keys and hearts brighter the rarer they are.
    private static void Reveal(CurrencyType currency)
    {
        var fx = vfxController.Instance;
        Action flash = currency switch
        {
            CurrencyType.Coins => fx.FxGoldCard,
            CurrencyType.SilverKeys => fx.FxRareCard,
            CurrencyType.GoldKeys => fx.FxEpicCard,
            CurrencyType.Hearts => fx.FxHeartCard,
            CurrencyType.PurpleKeys => fx.FxLegendCard,
            _ => () => Plain(fx),
        };
        flash();
    }

    // The plain card makes no sound of its own; it lands with the usual one.
    private static void Plain(vfxController fx)
    {
        SoundManager.PlaySound(Sound.PinOn);
        fx.FxCasualCard();
    }

    /// <summary>
    /// Moves a node to the landing place in a straight line at constant speed. With the layout's
    /// places, from (-400, 0) to (450, 120), that is about 858 units or 1.56 seconds, longer than
    /// taps are ignored, so the next tap may remove a card still on its way.
    /// </summary>
    private void Fly(Node node, Action? arrived = null)
    {
        var target = rewardPanel.cardsTargetParent;
        var start = node.CanvasPosition;
        float seconds = Vector2.Distance(start, target.CanvasPosition) / movementSpeed;
        node.Animate(seconds, share => node.CanvasPosition = Vector2.Lerp(start, target.CanvasPosition, share))
            .OnComplete(() => arrived?.Invoke());
    }

    private static void Jump(Node image)
    {
        // A jump lasts 0.8 seconds but taps count again after 0.5. Finishing the old jump first
        // puts the image back at rest; otherwise home would be read in mid-air and the backpack
        // would drift.
        image.CompleteTweens();
        float home = image.Y;
        image.ScaleTo(new Vector2(1.4f, 0.7f), 0.2f);
        image.MoveYTo(home - 55, 0.15f);
        image.ScaleTo(new Vector2(0.7f, 1.4f), 0.1f).Delay(0.3f);
        image.MoveYTo(home + 120, 0.1f).Delay(0.3f);
        image.ScaleTo(new Vector2(1.1f, 0.9f), 0.2f).Delay(0.4f);
        image.MoveYTo(home - 55, 0.15f).Delay(0.4f);
        image.ScaleTo(1, 0.2f).Delay(0.6f);
        image.MoveYTo(home, 0.1f).Delay(0.6f);
    }

    private void RemoveShownCard()
    {
        // The list is a copy, so that destroying nodes does not disturb the walk over the
        // children.
        foreach (var node in rewardPanel.cardsParent.Children.Where(child => child.Tag == LootBox.CardTag).ToList())
            node.Destroy();
    }

    private void ShowWhatYouGot()
    {
        var panel = rewardPanel;
        RemoveShownCard();
        Deafen();
        // Must follow the last card, since the scale comes from the full width of the row.
        panel.FitTotals();
        panel.cardsTotalParent.ScaleTo(1, 0.3f, Ease.InOutBack);
        panel.tapPrompt.Phrase("Tap_ToContiniue");
        panel.totalsFrame.Active = true;
        // Goes from 0 to -1, which makes the next tap close the panel.
        _tapIndex--;
    }

    private void CloseRewards(int slot, int tier)
    {
        var panel = rewardPanel;
        panel.cardsParent.DestroyChildren();
        panel.totalsFrame.Active = false;
        panel.tapPrompt.CompleteTweens();
        panel.cardsTotalParent.ScaleTo(0, 0.2f).OnComplete(panel.cardsTotalParent.DestroyChildren);
        Panel.Close(hideAfter: 0.5f);
        main.Home.BottomLineButtonsInteractableOn();
        // VfxOn starts half a second later, so it gets its own list; pending itself would be empty
        // by then.
        var grant = pending.ToList();
        pending.Clear();
        // The backpack's cards are booked: they are shown landing however the panel went.
        this.Wait(0.5f, () =>
        {
            panel.Glow.KillTweens();
            Panel.Close(hideAfter: 0);
            main.BackpackSlots.UpdateSlotsStatus();
            StartStep(VfxOn(slot, tier, grant));
        }).KeepAfterClose();

        // Only a player who has collected the tutorial's backpack but not yet reached the bike
        // parts shop step goes on from here; the bar enabled above is then locked again for 3.5
        // seconds.
        if (!Tutorials.isTutBackpackCollected || Tutorials.isTutOpenBikePartsShop)
            return;

        main.Home.BottomLineButtonsInteractableOff();
        // The bottom bar comes back with the next step however the panel went.
        this.Wait(3.5f, () =>
        {
            main.PopUps.SecretaryOn(SecretaryState.TutLootbox);
            main.Home.BottomLineButtonsInteractableOn();
        }).KeepAfterClose();
    }

    /// <summary>Seconds to wait after a flight of keys: a tenth of a second for each ten, and 0.2 more.</summary>
    public static float Delay(int itemAmount) => Math.Clamp(itemAmount / 10 + 0.2f, 0.2f, 13);

    private IEnumerator<After?> VfxOn(int slot, int tier, List<WalletCount> grant)
    {
        // These buttons stay locked from here to the last line, through the flights and the
        // rank-up check.
        Button[] locked = [main.Workshop.trophiesBtn, main.Trek.startRace_btn, main.Home.Layout.business_btn];
        Array.ForEach(locked, button => button.Interactable = false);
        yield return After.Seconds(0.3f);

        var from = main.BackpackSlots.Layout.slots[slot].CanvasPosition;
        foreach (var count in grant)
        {
            var currency = count.Currency;
            int amount = (int)count.Amount;
            // Experience, coins and Dp can be large sums, so they fly as 13 icons; the others send
            // one icon for each unit.
            int icons = currency is CurrencyType.Xp or CurrencyType.Coins or CurrencyType.Dp ? 13 : amount;
            CurrencyParticleController.Instance.ActivateReward(from, currency, icons);
            // The experience is counted along with the coins.
            if (currency == CurrencyType.Coins)
                grant.Find(other => other.Currency == CurrencyType.Xp)?.Start(1.5f);

            // Experience was already started in the turn of the coins, and starting it here would
            // count it a second time.
            if (currency != CurrencyType.Xp)
                count.Start(1.5f, currency == CurrencyType.Hearts ? BusinessActions.RaiseCurrencyUpdated : null);

            // Small tiers wait a fixed 0.3 seconds, higher ones by Delay, whose whole-number
            // division gives 35 keys 3 + 0.2 = 3.2 seconds and fewer than ten 0.2.
            yield return After.Seconds(currency switch
            {
                CurrencyType.Xp or CurrencyType.Coins or CurrencyType.Dp => 1.5f,
                CurrencyType.SilverKeys => tier <= 5 ? 0.3f : Delay(amount),
                CurrencyType.GoldKeys => tier <= 11 ? 0.3f : Delay(amount),
                CurrencyType.Hearts => tier == 12 ? 0.3f : Delay(amount),
                _ => 0.3f,
            });
        }

        var company = CompanyData.Instance;
        if (company.companyCurrentXp.value >= CompanyStaticValues.GetMaxXpToRankUp(company.companyLevel.value))
            main.Company.RankUpPanelOn();

        yield return After.Seconds(1.5f);
        Array.ForEach(locked, button => button.Interactable = true);
    }
}
