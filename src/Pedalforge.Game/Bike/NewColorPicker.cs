/*
 * Turns the movement of one slider into a colour for the open category and keeps the slider's
 * position for each slot. Start subscribes OnSliderChanged, which passes the value to UpdateColor
 * to tint the bike and save both position and colour. When a category is restored,
 * LoadSavedItemColorStickPosition must run before GetSavedItemColorStickPosition, which reads what
 * the first one loaded. The category number, 0 for frames to 4 for fonts, links the key, category
 * and position arrays.
 */
namespace Pedalforge.Game.Bike;

/// <summary>
/// The builder's one colour slider. It paints whichever colourable category is open, writes the colour into the record of
/// the slot being built, and remembers its own position for each slot and category.
/// </summary>
public sealed class NewColorPicker(MainScene main) : GameComponent
{
    /// <summary>
    /// The order must match Categories, Positions and colorToggleIndex, since one number indexes
    /// them all. A slot number completes the key: battery in slot 2 gives
    /// "Battery_SelectedColor_2".
    /// </summary>
    private static readonly string[] PositionKeys =
        ["Frame_SelectedColor_", "Battery_SelectedColor_", "Engine_SelectedColor_", "Sticker_SelectedColor_", "Font_SelectedColor_"];

    private static readonly string[] Categories =
        [ItemCategory.Frames, ItemCategory.Batteries, ItemCategory.Engines, ItemCategory.Stickers, ItemCategory.Fonts];

    /// <summary>
    /// Positions read for the slot loaded last, by category; GetSavedItemColorStickPosition takes
    /// its value from here.
    /// </summary>
    private readonly float[] loaded = new float[PositionKeys.Length];
    private bool isTutBateryShowed;

    public float[] frameColorValue { get; } = new float[BuilderSelections.Slots];
    public float[] batteryColorValue { get; } = new float[BuilderSelections.Slots];
    public float[] engineColorValue { get; } = new float[BuilderSelections.Slots];
    public float[] stickerColorValue { get; } = new float[BuilderSelections.Slots];
    public float[] fontColorValue { get; } = new float[BuilderSelections.Slots];

    public ColourSlider slider => main.Builder.Layout.slider;

    private BuilderLayout layout => main.Builder.Layout;

    private Node battery_btn => main.Builder.toggles[1];

    private float[][] Positions => [frameColorValue, batteryColorValue, engineColorValue, stickerColorValue, fontColorValue];

    public void OnSliderChanged()
    {
        UpdateColor(slider.Value);
        SoundManager.PlaySound(Sound.Slider);
        layout.colorCircleEffect.Active = false;
        if (!Tutorials.isTutShopNewBike && TutorialHand.Instance.IsOn(slider))
            TutorialHand.Instance.DestroyTutHand();

        // The hint towards the battery button is considered once, on the first slider move after
        // Start; later moves end here.
        if (isTutBateryShowed)
            return;

        if (!Tutorials.isTutShopNewBike)
            this.Wait(1, () => TutorialHand.Instance.InstantiateTutHand(battery_btn, isDarkBg: false));

        isTutBateryShowed = true;
    }

    public void UpdateColor(float value)
    {
        int s = StoreUIController.storeId, f = main.OwnedParts[0].frameIndex, c = BottomLineButtonsController.colorToggleIndex;
        // With no owned card there is nothing to paint, so neither tint nor record changes.
        // Clearing the flag limits the notice to one for each newly chosen toggle, though the
        // slider reports many moves.
        if (main.CardLayout.workshopOwnedContainer.Children.Count == 0)
        {
            if (BottomLineButtonsController.isNewColorToggleIndexSelected)
            {
                BottomLineButtonsController.isNewColorToggleIndexSelected = false;
                main.PopUps.NotificationOnOff(Translate("Secretary_ItemNotOwnedYet"), new Colour(1, 0, 0, 1));
            }

            return;
        }

        var colour = ColourSlider.ColourAt(value);
        // The tint is made from the same text that is saved, so the bike looks now as it will when
        // loaded.
        string text = ColorToHex(colour);
        var bike = layout.fullBikeAvatar;
        // A category outside 0 to 4 returns before anything is saved, which also protects the
        // array lookups below.
        switch (c)
        {
            case < 4 and >= 0:
                new[] { bike.frame, bike.battery, bike.engine, bike.sticker }[c].Tint = BikeDesign.HexToColor(text);
                break;
            case 4:
                foreach (var label in bike.font)
                    label.Colour = BikeDesign.HexToColor(text);

                break;
            default:
                return;
        }

        Saved.Preferences.SetFloat(PositionKeys[c] + s, value);
        Positions[c][s] = value;
        BikeColours.Set(s, f, c, text);
        // While no store bike is in stock, a store slot's colour is copied to the race bike.
        if (s <= 3 && BikeData.Instance.StoreBikeQuantity <= 0)
            BikeColours.Set(BuilderSelections.RaceSlot, f, c, text);
    }

    /// <summary>Six upper-case hexadecimal digits for red, green and blue; alpha is dropped.</summary>
    public static string ColorToHex(Colour color) =>
        $"{Colour.ToByte(color.R):X2}{Colour.ToByte(color.G):X2}{Colour.ToByte(color.B):X2}";

    public void LoadSavedItemColorStickPosition(int storeIndex)
    {
        for (int c = 0; c < PositionKeys.Length; c++)
        {
            string key = PositionKeys[c] + storeIndex;
            // Without a saved key the loaded position becomes 0 and the array for the slot keeps
            // its value; with one, both receive it.
            loaded[c] = Saved.Preferences.HasKey(key) ? Positions[c][storeIndex] = BuilderSelections.Position(key) : 0;
        }
    }

    /// <summary>Puts the slider where it was left for a category; it paints nothing by being moved from here.</summary>
    public void GetSavedItemColorStickPosition(int storeIndex, string itemId)
    {
        // An unknown category gives -1 and leaves the slider where it is.
        int c = Array.IndexOf(Categories, itemId);
        if (c >= 0)
            slider.Value = loaded[c];
    }

    /// <summary>
    /// Refreshes the position arrays for the slot being built, without moving the slider or
    /// touching loaded.
    /// </summary>
    public void GetSavedItemColorStickPosition2()
    {
        int s = StoreUIController.storeId;
        for (int c = 0; c < PositionKeys.Length; c++)
            Positions[c][s] = BuilderSelections.Position(PositionKeys[c] + s);
    }

    public void WarningMessageOnOff() =>
        main.PopUps.NotificationOnOff(Translate("Secretary_ItemNotOwnedYet"), new Colour(1, 0, 0, 1));

    protected override void Start()
    {
        isTutBateryShowed = false;
        slider.Changed += _ => OnSliderChanged();
    }
}
