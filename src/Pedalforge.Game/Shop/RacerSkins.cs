/*
 * Drives the crew page, from the list of people to the card of one person, the purchase and back
 * to the list. SecretaryRacerPanelOn fills a list whose tiles call SelectPersonPanelOn; the card's
 * buttons then lead to HirePerson or SelectPersonPanelOff, and closing the card refills the list
 * after a short delay. One index identifies a person across tiles, sprites, names and saved data.
 * The card's buttons are bound anew on each opening, and pendingRefill lets a change of page
 * cancel the return to the list.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The crew: nine racers whose skins are bought once, and nine secretaries, each switch to whom is a new hire.</summary>
public sealed class RacerSkins(MainScene main) : GameSingleton<RacerSkins>(SecondCopy.TakesOver)
{
    /// <summary>
    /// The two values of personType. The methods test only for Racer, so another number would be
    /// handled as a secretary.
    /// </summary>
    public const int Secretary = 0;
    public const int Racer = 1;
    public const float PaymentSeconds = 1.5f;

    // The last racers are shown as locked to tempt the player, though they can be opened and bought.
    private const int FirstLockedRacer = 4;

    private static readonly Colour OwnedColour = new(0.45490196f, 0.7254902f, 1);
    private static readonly Colour NotOwnedColour = new(1, 0.4627451f, 0.45882353f);
    private static readonly Colour InUseColour = new(0, 0.8039216f, 0.47058824f);

    public RacerSkinsLayout Layout { get; } = main.Shop.Layout.CrewPage.Add(new RacerSkinsLayout());

    /// <summary>
    /// Loaded on the first read and kept for later ones; the sprite at an index belongs to the name
    /// at the same index in skinNames.
    /// </summary>
    public static Sprite[] skinSprites => field ??= Sprite.Series("people/racer-{0}", 9);

    public static Sprite[] skinBigSprites => field ??= Sprite.Series("people/racer-{0}-full", 9);

    public static Sprite[] secretarySprites => field ??= Sprite.Series("people/secretary-{0}", 9);

    public static IReadOnlyList<string> skinNames { get; } = ["Rookie", "Dash", "Ace", "Riot", "Shade", "Ulf", "Comet", "Ohm", "Phoenix"];

    public static IReadOnlyList<string> secretaryNames { get; } = ["Poppy", "Theo", "Mei", "Dot", "Amira", "Angus", "Zuri", "Ambrose", "Stella"];

    /// <summary>In gold keys.</summary>
    public int racerSkinPrice { get; init; } = 60;

    /// <summary>In gold keys, for every switch.</summary>
    public int hireSecretaryPrice { get; init; } = 20;

    /// <summary>
    /// The delayed return from a card to its list, kept so that SelectPersonPanelJustOff can stop
    /// it.
    /// </summary>
    private TimedStep? pendingRefill;

    private static RacePilotData Pilots => RacePilotData.Instance;

    private static int SecretaryInUse => SecretaryData.Instance.secretaryHiredIndex;

    public void SecretaryRacerPanelOn(int personType)
    {
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        bool isRacer = personType == Racer;
        var list = isRacer ? Layout.racerList : Layout.secretaryList;
        Layout.racerSetPanel.Active = true;
        (Layout.racerList.Active, Layout.racerScrollbar.Active) = (isRacer, isRacer);
        (Layout.secretaryList.Active, Layout.secretaryScrollbar.Active) = (!isRacer, !isRacer);
        // The list is captured now, so switching to the other list within the 0.3 seconds does not
        // change which one is scrolled back to its start.
        this.Wait(0.3f, () => list.Value = 0);

        if (isRacer)
            FillRacers();
        else
            FillSecretaries();
    }

    /// <summary>
    /// Swaps the list for the card of one person. The buy button shows a price or a tick according
    /// to what is owned at this moment, and its tap is bound to match.
    /// </summary>
    public void SelectPersonPanelOn(int personType, int personIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        Layout.racerSetPanel.Active = false;
        if (personType == Racer)
        {
            Layout.selectSkinExit_btn.Bind(() => SelectPersonPanelOff(Racer));
            PopIn(Layout.selectSkinPanel);
            (Layout.selectSkin_img.Sprite, Layout.selectBigSkin_img.Sprite) = (skinSprites[personIndex], skinBigSprites[personIndex]);
            Layout.skinName_txt.Text = skinNames[personIndex];
            // A null price shows the tick instead. The tap goes to HirePerson either way, which
            // lets an owned racer ride without payment.
            Layout.selectSkinBuy_btn.Show(Pilots.IsRacerSkinPurchased[personIndex] ? null : racerSkinPrice, "Shop_Select");
            Layout.selectSkinBuy_btn.Bind(() => HirePerson(Racer, personIndex));
            return;
        }

        Layout.selectPersonExit_btn.Bind(() => SelectPersonPanelOff(Secretary));
        PopIn(Layout.selectPersonPanel);
        Layout.selectPerson_img.Sprite = secretarySprites[personIndex];
        Layout.personName_txt.Text = secretaryNames[personIndex];
        // The secretary in use gets a tap that only closes the card, because HirePerson has no
        // free branch for secretaries and would charge again.
        bool isInUse = personIndex == SecretaryInUse;
        Layout.selectPersonBuy_btn.Show(isInUse ? null : hireSecretaryPrice, "Localization_Hired");
        Layout.selectPersonBuy_btn.Bind(isInUse ? () => SelectPersonPanelOff(Secretary) : () => HirePerson(Secretary, personIndex));
    }

    /// <summary>
    /// Ends in one of three ways: an owned racer is put to use for free, a payment succeeds and the
    /// hire is saved, or the keys fall short and only a warning appears.
    /// </summary>
    public void HirePerson(int personType, int personIndex)
    {
        var wallet = Wallet.Instance;
        if (personType == Racer && Pilots.IsRacerSkinPurchased[personIndex])
        {
            Pilots.RacerHiredIndex.value = personIndex;
            SaveProgress();
            ShowRacer(personIndex);
            SelectPersonPanelOff(Racer);
            return;
        }

        int price = personType == Racer ? racerSkinPrice : hireSecretaryPrice;

        // The keys are booked now, in the frame of the purchase; the counter runs down to the new balance meanwhile.
        if (!wallet.TrySpend(CurrencyType.GoldKeys, price, PaymentSeconds, () => SoundManager.PlaySound(Sound.OkButton)))
        {
            // Nothing has been changed yet and the card stays open with its buttons bound, so the
            // player can try again.
            main.PopUps.WarningOn("keys", Translate("Secretary_NoKeys"));
            return;
        }

        if (personType == Racer)
        {
            // Clearing first leaves a single hired flag set, while the purchased flags of the
            // other racers stay as they were.
            Array.Clear(Pilots.IsRacerHiredIndex);
            (Pilots.IsRacerHiredIndex[personIndex], Pilots.IsRacerSkinPurchased[personIndex]) = (true, true);
            Pilots.RacerHiredIndex.value = personIndex;
            SaveProgress();
            ShowRacer(personIndex);
        }
        else
        {
            // Only the current secretary is remembered, not earlier ones. At the default price,
            // going from 2 to 5 and back to 2 costs 20 keys each time, 40 in all.
            SecretaryData.Instance.secretaryHiredIndex = personIndex;
            SaveProgress();
            main.Shop.Layout.secretaryBtnIcon.Sprite = secretarySprites[personIndex];
        }

        SelectPersonPanelOff(personType);
        main.PopUps.WellDoneOnOff();
    }

    public void SelectPersonPanelOff(int type)
    {
        SoundManager.PlaySound(Sound.MessageOff);
        // The listeners go before the card shrinks, so a tap during the closing animation cannot
        // pay a second time.
        RemoveDetailListeners();
        foreach (var card in DetailPanels())
        {
            if (card.IsOpen)
                card.PopOut(Ease.InBack);
        }

        // A tab or the shop's close in the meantime shows something else, and the list must not come back over it.
        pendingRefill = this.Wait(0.3f, () =>
        {
            // Refilling repaints the tiles, which is how a new purchase or hire reaches the list.
            // The cards are then closed outright, their shrinking having had its 0.3 seconds.
            SecretaryRacerPanelOn(type);
            foreach (var card in DetailPanels())
                card.Close(hideAfter: 0);
        });
    }

    /// <summary>
    /// Closes a card at once without bringing the list back, unlike SelectPersonPanelOff.
    /// </summary>
    public void SelectPersonPanelJustOff()
    {
        // Stopped before the early return, so the pending list is cancelled even when no card is
        // active any more. The return itself avoids a closing sound with nothing to close.
        pendingRefill?.Stop();
        if (!DetailPanels().Any(card => card.Active))
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        RemoveDetailListeners();
        foreach (var card in DetailPanels())
        {
            card.Close(hideAfter: 0);
            card.Body.Scale = Vector2.Zero;
        }
    }

    public void UpdateRiderSkin(int personIndex) => main.Company.Header.mainRider_img.Sprite = skinSprites[personIndex];

    private static void Paint(CrewTile tile, Sprite picture, string name, Colour colour, string phrase)
    {
        (tile.Picture.Sprite, tile.Name.Text, tile.Tint.Colour) = (picture, name, colour);
        tile.Status.Phrase(phrase);
    }

    private void FillRacers()
    {
        Layout.secretaryAndRacerPanelTitle_txt.Phrase("Localization_Racer");
        var tiles = Layout.racerArray_btns;
        for (int i = 0; i < tiles.Count; i++)
        {
            // The purchased array needs at least as many entries as there are tiles, or this
            // throws.
            bool isOwned = Pilots.IsRacerSkinPurchased[i];
            Paint(tiles[i], skinSprites[i], skinNames[i], isOwned ? OwnedColour : NotOwnedColour, isOwned ? "Localization_Purchased" : "Localization_Buy");
            if (i >= FirstLockedRacer)
                tiles[i].Status.Plain("Locked");

            // The variable of a for loop is shared by the lambdas made in it, so without this copy
            // every tile would open the index reached at the loop's end.
            int racer = i;
            tiles[i].Bind(() => SelectPersonPanelOn(Racer, racer));
        }

        // Painted after the loop so that it replaces the colour and text given there, including
        // "Locked" on index 4 and above.
        var inUse = tiles[Pilots.RacerHiredIndex.value];
        inUse.Tint.Colour = InUseColour;
        inUse.Status.Phrase("Localization_Instaled");
    }

    private void FillSecretaries()
    {
        Layout.secretaryAndRacerPanelTitle_txt.Plain("Secretary");
        var tiles = Layout.secretaryArray_btns;
        for (int i = 0; i < tiles.Count; i++)
        {
            Paint(tiles[i], secretarySprites[i], secretaryNames[i], i == SecretaryInUse ? InUseColour : NotOwnedColour,
                i == SecretaryInUse ? "Localization_Hired" : "Localization_Hire");
            int secretary = i;
            tiles[i].Bind(() => SelectPersonPanelOn(Secretary, secretary));
        }
    }

    private void ShowRacer(int personIndex)
    {
        main.Shop.Layout.racerBtnIcon.Sprite = skinSprites[personIndex];
        UpdateRiderSkin(personIndex);
    }

    private static void PopIn(CrewCard card)
    {
        // The card grows from nothing, so the scale is reset before the animation starts.
        card.Body.Scale = Vector2.Zero;
        card.PopIn(0.3f);
    }

    private CrewCard[] DetailPanels() => [Layout.selectSkinPanel, Layout.selectPersonPanel];

    /// <summary>
    /// Clears both cards without asking which is open. SelectPersonPanelOn binds the buttons again
    /// for the next person.
    /// </summary>
    private void RemoveDetailListeners()
    {
        foreach (var button in (Button[])[Layout.selectSkinBuy_btn, Layout.selectSkinExit_btn, Layout.selectPersonBuy_btn, Layout.selectPersonExit_btn])
            button.RemoveAllListeners();
    }
}
