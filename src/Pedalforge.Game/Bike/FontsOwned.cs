/*
 * Offers the lettering styles as cards in the builder and letters the current frame with the
 * picked one. InstantiateNotOwnedCards deals the cards and, after a short wait, selects the style
 * remembered for the open slot. A tap first stores the pick in the preferences, then goes through
 * the same SelectItem, which letters the bike, writes its record and moves the highlight. Awake
 * has to run before a tap or a change of frame, since both write into the array that it loads.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The lettering styles, all free. A frame carries one label of the company's name, in the style picked for it.</summary>
public sealed class FontsOwned(MainScene main) : GameComponent
{
    public const string itemID = ItemCategory.Fonts;

    private readonly int[] _storeSelectedAvatarIndex = new int[BuilderSelections.Slots];

    public int[] selectedFontFrameIndex { get; private set; } = [];

    /// <summary>A font entry and the faces it can be drawn in; every entry carries the same list.</summary>
    public IReadOnlyList<ShopItem> shopItemsList { get; } =
        [.. LetteringFont.All.Select((_, index) => new ShopItem(index, LetteringFont.All))];

    public List<FontCard> Cards { get; } = [];

    private BikePicture bike => main.Builder.Layout.fullBikeAvatar;

    private IReadOnlyList<Label> bikeFonts => bike.font;

    private int frame => main.OwnedParts[0].frameIndex;

    private static int storeId => StoreUIController.storeId;

    public void InstantiateNotOwnedCards()
    {
        ShowOnly(frame);
        main.CardLayout.workshopOwnedContainer.DestroyChildren();
        main.CardLayout.workshopNotOwnedContainer.DestroyChildren();
        Cards.Clear();
        foreach (var entry in shopItemsList)
        {
            // The entry's index is also its place in Cards, which SelectItem relies on to find the
            // card to highlight.
            var card = main.CardLayout.workshopOwnedContainer.Add(
                PartCard.DealIn(new FontCard(entry.itemFontType[entry.itemIndex], CompanyData.Instance.companyName.value), entry.itemIndex));
            card.Bind(() => OnItemClick(entry.itemIndex));
            Cards.Add(card);
        }

        this.Wait(0.2f, CheckForSelectedItem);
    }

    /// <summary>Fonts come back from the slot's own key.</summary>
    public void CheckForSelectedItem()
    {
        // Goes straight to SelectItem, not through OnItemClick, so that restoring a style stores
        // no new pick.
        SelectItem(RememberedFont(storeId));
        main.ColorPicker.GetSavedItemColorStickPosition(storeId, ItemCategory.Fonts);
    }

    public void OnItemClick(int avatarIndex)
    {
        int s = storeId;
        BuilderSelections.Set(selectedFontFrameIndex, BuilderSelections.FrameKey(itemID), s, frame);
        BuilderSelections.Set(_storeSelectedAvatarIndex, BuilderSelections.FontAvatarKey, s, avatarIndex);
        SelectItem(avatarIndex);
    }

    public void SelectItem(int avatarIndex)
    {
        // While the builder is skipped, the bike is still lettered and recorded, but without the
        // sound or the highlight.
        if (!BottomLineButtonsController.isSkipped)
            SoundManager.PlaySound(Sound.BikePartSelect);

        Letter(frame, avatarIndex);
        WriteFont(frame, avatarIndex);
        foreach (var card in Cards)
            card.highlight.Active = false;

        // Cards may be empty, or list cards whose container has since been emptied, so the card is
        // tested before it is lit.
        if (!BottomLineButtonsController.isSkipped && Cards.ElementAtOrDefault(avatarIndex) is { IsDestroyed: false } picked)
            picked.highlight.Active = true;
    }

    /// <summary>The new frame's label shows the slot's remembered style, while its record starts from the first.</summary>
    public void UpdateFontItemAfterFrameChanged()
    {
        int s = storeId;
        Letter(frame, RememberedFont(s));
        BuilderSelections.Set(selectedFontFrameIndex, BuilderSelections.FrameKey(itemID), s, frame);
        WriteFont(frame, 0);
    }

    protected override void Awake() => selectedFontFrameIndex = BuilderSelections.Load(BuilderSelections.FrameKey(itemID));

    private int RememberedFont(int slot) => BuilderSelections.Pick(BuilderSelections.FontAvatarKey + slot, shopItemsList.Count);

    /// <summary>
    /// The labels are held by frame index: the one at f shows and the rest hide.
    /// </summary>
    private void ShowOnly(int f)
    {
        for (int i = 0; i < bikeFonts.Count; i++)
            bikeFonts[i].Active = i == f;
    }

    /// <summary>
    /// The entry is looked up by frame and the face by font. As the entries share one list, font
    /// alone decides the style, but f must still be a position in shopItemsList.
    /// </summary>
    private void Letter(int f, int font) => bike.Letter(
        f, CompanyData.Instance.companyName.value, shopItemsList[f].itemFontType[font], BikeDesign.HexToColor(BikeColours.Get(storeId, f, BikeColours.Font)));

    private static void WriteFont(int f, int font)
    {
        int s = storeId;
        var (store, race) = (BikeData.Instance, RaceBikeData.Instance);
        // Slots 0 to 3 each write their own row of the store record, and the race bike takes the
        // same style while there is no store bike. Slot 4 writes the race bike alone.
        if (s <= 3)
        {
            store.FontTypeIndex[s, f] = font;
            if (store.StoreBikeQuantity <= 0)
                race.FontTypeIndex[f] = font;
        }
        else
        {
            race.FontTypeIndex[f] = font;
        }
    }

    /// <summary>An entry of the font list.</summary>
    public sealed record ShopItem(int itemIndex, IReadOnlyList<LetteringFont> itemFontType);
}
