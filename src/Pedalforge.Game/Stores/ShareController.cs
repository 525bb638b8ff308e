/*
 * Runs the presentation of a finished bike from its opening to one of its exits. SharePanelOn
 * fills the layout for the slot in StoreUIController.storeId and binds the buttons by the kind of
 * bike. A store bike can then go through TakePicture, Capture, SharePicture and the share sheet to
 * OnShared, which stores the slot's marketing multiplier. The exits lead back to the builder, on
 * to the mini-game or the reviews, or to the race workshop, and each gives back the builder's
 * widgets that the opening hid. One layout serves all openings, so whatever one showing switches
 * off has to be switched on again for the next.
 */
namespace Pedalforge.Game.Stores;

/// <summary>
/// The presentation of a finished bike: its description, what its sale will pay, and for a store bike a picture that the
/// player may share. A shared picture is the bike's marketing, and raises its sale by half.
/// </summary>
public sealed class ShareController(MainScene main) : GameComponent
{
    /// <summary>
    /// A fixed name, so each capture replaces the one before it.
    /// </summary>
    public const string PictureFile = "sharedBike.png";
    public const string ShareSubject = "Pedalforge: Race Edition";
    /// <summary>
    /// Applies to the base prediction alone, before mini-game coins are added: a base of 2000 with
    /// 200 coins gives 1.5 * 2000 + 200 = 3200, which the review multiplier then scales.
    /// </summary>
    public const float MarketingMultiplier = 1.5f;

    private static readonly Colour SuccessColour = Colour.Rgb(0, 255, 38);
    private static readonly Colour FailureColour = Colour.Rgb(255, 118, 118);

    /// <summary>
    /// Read with the frame level less one, so level 1 takes the first entry. The range check in
    /// InfoData has to match the number of entries.
    /// </summary>
    private static readonly string[] AlloyPhrases = ["Сталь Cro-Mo", "Алюминий 6061", "Альфа-Магний", "Stores_Alloy4", "Stores_Alloy5"];

    // The second and third batteries go by the names of their part descriptions.
    private static readonly string[] BatteryPhrases =
        ["Lithium-ion battery_36V", "Lithium-ion battery_48V", "Алюминиево-воздушная батарея", "Графеновая батарея", "Ядерная Алмазная Батарея"];

    /// <summary>
    /// Read with the engine type itself, which counts from zero, unlike the frame level.
    /// </summary>
    private static readonly string[] EnginePhrases =
        ["240Вт 4-ступенчатый Мотор", "320Вт 5-ступенчатый Мотор", "750Вт 6-ступенчатый Мотор", "Ионно-Плазменный Мотор", "Антигравитационный Мотор"];

    public PresentationLayout Layout { get; } = main.Layers.Screens.Add(new PresentationLayout());

    public ShareSheet Sheet { get; } = main.Layers.Dialogs.Add(new ShareSheet());

    /// <summary>The text that goes with a shared picture.</summary>
    public string shareMessage { get; private set; } = "";

    public static string PicturePath => Path.Combine(Runtime.Current.DataFolder, PictureFile);

    /// <summary>
    /// The description takes its battery from here for store bikes as well as for the race bike;
    /// the engine below works the same way.
    /// </summary>
    private static Shared<int> bikeBatteryType => RaceBikeData.Instance.raceBikeBatteryType;

    private static Shared<int> bikeEngineType => RaceBikeData.Instance.raceBikeEngineType;

    private BikeWorkshopLayout Workshop => main.Stores.Workshop;

    /// <summary>
    /// Null until Awake has attached it, so it must not be used from a constructor.
    /// </summary>
    public BikeInfo Hint { get; private set; } = null!;

    public void SharePanelOn()
    {
        int store = StoreUIController.storeId;
        Layout.Open();
        Layout.base_img.Active = false;
        Layout.shareBack_btn.Bind(SharePanelBackToNewBike);
        // The builder stays open beneath the presentation, so its power and prediction figures are
        // put away until an exit restores them.
        ShowBuilderWidgets(false);
        // Runs before ShowSalePreview, because it decides whether the frame's line shows and the
        // card is then sized from that column.
        InfoData();
        main.Sales.GetMarketRequirement();

        bool isRaceBike = store >= StoreUIController.RaceBikeSlot;
        // A race bike is not sold, so it gets no picture, hence no marketing, and no reviews.
        Layout.takePicture_btn.Active = Layout.reviews_btn.Active = !isRaceBike;
        Layout.newBikeBgRace.Active = isRaceBike;
        Layout.newBikeBgSell.Active = !isRaceBike;
        Layout.ShowSalePreview(!isRaceBike);
        if (isRaceBike)
        {
            Layout.shareNext_btn.Bind(BackToRaceWorkshop);
            Layout.shareNetBtn_txt.Text = Translate("Localization_BackToWorkshop");
            Layout.infoPower_txt.Text = $"{RaceBikeData.Instance.raceBikePower.value}";

            // The podium shows the race bike as it now is, never a store bike drawn there before.
            RaceBikeView.DrawWorkshopRacingBike(Layout.fullBikeAvatar.Bike);
            return;
        }

        var bikes = BikeData.Instance;
        int power = bikes.BikePowers[store];
        int matched = bikes.MatchedItemsAmount[store];
        // The same button serves both kinds of bike, so its action and caption are set at each
        // opening.
        Layout.shareNext_btn.Bind(MiniGameOn);
        Layout.reviews_btn.Bind(ReviewsOn);
        Layout.shareNetBtn_txt.Text = Translate("Localization_StartSelling");
        // Needed on a second visit: SharePanelBackToNewBike switches the pages off, and turning
        // newBikeBgSell on does not bring them back.
        Layout.bgScroll.Active = true;
        this.Wait(0.3f, () => Layout.bgScroll.GoToPage(1));
        Layout.takePicture_btn.Bind(TakePicture);
        Layout.sharePicture_btn.Bind(SharePicture);
        Layout.infoPower_txt.Text = $"{power}";
        Layout.rewardHeartsBlock.Active = true;
        Layout.heartsAmount_txt.Text = $"+{matched}";
        Layout.matchedItemsAmountTxt.Text = $"{matched}";
        Layout.xpAmount_txt.Text = $"+{CompanyStaticValues.GetXpToPower(power)}";
        // The prediction before marketing. The count-up started below multiplies the same base by
        // the slot's stored multiplier, so a bike shared earlier shows its raised figure at once.
        Layout.coinsAmount_txt.Text = $"+{CurrencyStaticValues.FormatNumber(ItemStaticValues.GetSalesPrediction(power, store))}";
        main.Sales.UpdateSalePredictionAfterMarketingUI();
        DrawSkippedBike(store);
    }

    /// <summary>
    /// A level or type outside its range leaves the label as it was. The frame's line therefore
    /// stays hidden until a level from 1 to 5 has once written its text.
    /// </summary>
    public void InfoData()
    {
        int frameLevel = ItemsOwned.FrameLevel;
        if (frameLevel is >= 1 and <= 5)
            Layout.infoFrame_txt.Text = $"{Translate("Сплав")} {Translate(AlloyPhrases[frameLevel - 1])}";

        if (bikeBatteryType.value is >= 0 and < 5)
            Layout.infoBattery_txt.Text = Translate(BatteryPhrases[bikeBatteryType.value]);

        if (bikeEngineType.value is >= 0 and < 5)
            Layout.infoEngine_txt.Text = Translate(EnginePhrases[bikeEngineType.value]);

        // Indexed without a check, so there must be an icon for every slot that can be presented,
        // the race bike's included.
        Layout.storeImg.Sprite = StoreUIController.storeIconSprites[StoreUIController.storeId];
        Layout.frameLine.Active = Layout.infoFrame_txt.Text != "";
    }

    public void DrawSkippedBike(int storeIndex)
    {
        // The one avatar is drawn on for store and race bikes alike, so all layers are turned on
        // first; a layer left off by an earlier drawing would otherwise carry over.
        var bike = Layout.fullBikeAvatar.Bike;
        foreach (var layer in bike.Layers)
            layer.Active = true;

        main.BikeView.DrawStoresCurrentBike(storeIndex, bike);
    }

    public void TakePicture()
    {
        SoundManager.PlaySound(Sound.TakePicture);
        shareMessage = "My new e-bike from Pedalforge and Race!";
        // Active already, but out of the way until Capture slides it in.
        Layout.sharePicture_btn.Active = true;
        StartStep(Capture());
    }

    public void SharePicture()
    {
        Layout.bg_img.Active = false;
        // Copied now because the sheet answers later: the bonus must go to the bike in the picture
        // even if the current slot has changed by then.
        int store = StoreUIController.storeId;
        Sheet.Show(PicturePath, Layout.sharedPicture.Sprite, ShareSubject, shareMessage, result => OnShared(store, result));
        SoundManager.PlaySound(Sound.MessageOff);
        Layout.sharePicture_btn.MoveYTo(999, 0.3f, Ease.InOutBack).InRealTime();
        // The slide takes 0.3 seconds, so the button is hidden after it has left, not in the
        // middle of its move.
        this.Wait(0.5f, () => Layout.sharePicture_btn.Active = false);
    }

    public void MiniGameOn()
    {
        // Leaves the presentation and the builder first, so that the mini-game does not start
        // beneath them.
        OnShareNextButtonClick();
        main.Reviews.StartMiniGame();
    }

    /// <summary>The launch with the press: the reviews screen's own entry.</summary>
    public void ReviewsOn()
    {
        OnShareNextButtonClick();
        main.Reviews.ReviewOn();
    }

    public void OnShareNextButtonClick()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        SoundManager.PlaySound(Sound.PanelOff);
        main.Builder.DeActivateAllItems();
        // Puts the layout back to its store-bike state as well, ready for the next opening.
        RestoreBuilderWidgets();
        Layout.Close(0);
        main.Stores.NewBikePanelOff(false);
    }

    public void SharePanelBackToNewBike()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        SoundManager.PlaySound(Sound.PanelOff);
        Layout.bgScroll.Active = false;
        Layout.Close(0);
        bool isRaceBike = StoreUIController.storeId >= StoreUIController.RaceBikeSlot;
        ShowBuilderWidgets(true);
        // Must follow ShowBuilderWidgets, which turns the prediction on for either kind of bike;
        // this hides it again for a race bike.
        Workshop.salePrediction_go.Active = !isRaceBike;
        Workshop.raceBg_go.Active = isRaceBike;
        Workshop.saleBg_go.Active = !isRaceBike;
        // The builder's own step, so that closing the builder drops it.
        main.Builder.Wait(0.3f, main.Builder.Frames);
    }

    public void BackToRaceWorkshop()
    {
        // The card stays a moment as it goes; a second press goes nowhere further.
        if (Layout.Locked)
            return;

        Layout.Locked = true;
        SoundManager.PlaySound(Sound.ButtonClick2);
        SoundManager.PlaySound(Sound.PanelOff);
        Layout.sharePicture_btn.Active = false;

        // The first race bike's step is done with the press, so that a game closed while the card goes keeps it. A hand that
        // the tutorial put back on the bike while the builder was open would otherwise cover the workshop for good.
        if (!Tutorials.isTutShopNewBike)
        {
            Tutorials.isTutShopNewBike = true;
            SaveProgress();
            TutorialHand.Instance.DestroyTutHandOn(main.Workshop.raceNewBikeBg_btn);
        }

        // Does the same clearing up as OnShareNextButtonClick, but 0.3 seconds later, which is why
        // the lock above is needed.
        this.Wait(0.3f, () =>
        {
            Layout.bgScroll.Active = false;
            Layout.Close(0);
            RestoreBuilderWidgets();
            main.Builder.DeActivateAllItems();
            main.Stores.NewBikePanelOff(false);
        });
    }

    /// <summary>What a share does to the bike's sale: the marketing bonus when it went out, none otherwise.</summary>
    public void OnShared(int store, ShareResult result)
    {
        // Every result but Shared yields a multiplier of 1, and the last arm takes Undetermined.
        var (log, toast, colour, multiplier) = result switch
        {
            ShareResult.Shared => ("Picture shared successfully!", "Marketing success!", SuccessColour, MarketingMultiplier),
            ShareResult.NotShared => ("Sharing was canceled.", "Marketing was canceled", FailureColour, 1f),
            _ => ("Sharing result is unknown.", "Marketing failed!", FailureColour, 1f),
        };
        Log.Info(log);
        main.PopUps.NotificationOnOff(toast, colour);
        // Replaces whatever the slot held, and has to come before the forecast is updated, since
        // that reads the multiplier from here.
        StoresData.Instance.storeSlotMarketingMultipliers[store] = multiplier;
        if (result == ShareResult.Shared)
            main.Sales.UpdateSalePredictionAfterMarketingUI();

        // Saved for every result, as a cancelled share changes the stored multiplier too.
        SaveProgress();
    }

    /// <summary>The region that a picture takes: the right-hand part of the screen, full height, a third wider than tall.</summary>
    public static (int Left, int Width) CaptureRegion(int screenWidth, int screenHeight)
    {
        // On a screen of 1920 by 1080 the width is 1080 + 360 = 1440 and the left edge 480. The
        // division drops fractions, and a screen narrower than a third more than its height would
        // give a negative left edge.
        int width = screenHeight + screenHeight / 3;
        return (screenWidth - width, width);
    }

    protected override void Awake() => Hint = Node.Attach(new BikeInfo(main));

    private IEnumerator<After?> Capture()
    {
        // What must not be seen in the picture. The share button is not listed, as it is still
        // waiting at 999.
        var buttons = (Node[])[Layout.shareBack_btn, Layout.takePicture_btn, Layout.shareNext_btn, Layout.reviews_btn, Layout.infoCard];
        Layout.base_img.Active = true;
        Layout.fullBikeAvatar.X = PresentationLayout.CaptureX;
        foreach (var button in buttons)
            button.Active = false;

        main.Layers.ShowTopLine(false);
        // Gives the screen one frame to be drawn without the buttons and with the banner;
        // capturing at once would take the old frame.
        yield return null;

        var (left, width) = CaptureRegion(Canvas.Width, Canvas.Height);
        File.WriteAllBytes(PicturePath, Runtime.Current.CapturePng(left, 0, width, Canvas.Height));

        main.Layers.ShowTopLine(true);
        // The picture button is left out on purpose and stays off, so a showing yields one
        // picture; SharePanelOn or RestoreBuilderWidgets brings it back.
        Layout.shareBack_btn.Active = Layout.shareNext_btn.Active = Layout.reviews_btn.Active = Layout.infoCard.Active = true;
        Layout.base_img.Active = false;
        Layout.bg_img.Active = true;
        Layout.fullBikeAvatar.X = PresentationLayout.AvatarX;
        // Sets the start of the slide, whatever height the button was left at by an earlier
        // picture.
        Layout.sharePicture_btn.Y = 999;
        Layout.sharePicture_btn.MoveYTo(50, 1, Ease.Linear).InRealTime();
        Layout.takePicture_btn.Active = false;
        // Read back from the file, so the player sees the same image that the share sheet will
        // copy.
        Layout.sharedPicture.Sprite = Sprite.FromPng(File.ReadAllBytes(PicturePath));
        Flash();
    }

    private void Flash()
    {
        var flash = Layout.flashlight_img;
        // Stops a fade still running from an earlier flash, which would otherwise pull against the
        // new one and hide the box when it ended.
        flash.KillTweens();
        (flash.Active, flash.Alpha) = (true, 0.9f);
        flash.FadeTo(0, 0.4f).InRealTime().OnComplete(() => flash.Active = false);
    }

    private void ShowBuilderWidgets(bool shown)
    {
        Workshop.salePrediction_go.Active = shown;
        // Hides the parent, so that whatever stands beside the figure goes with it. The label must
        // have a parent by now.
        Workshop.power_txt.Parent!.Active = shown;
    }

    private void RestoreBuilderWidgets()
    {
        ShowBuilderWidgets(true);
        // Sets the store bike's background whichever bike was shown; SharePanelOn picks the right
        // one again at the next opening.
        Layout.newBikeBgRace.Active = false;
        Layout.newBikeBgSell.Active = true;
        Layout.sharePicture_btn.Active = false;
        Layout.takePicture_btn.Active = true;
        Layout.shareBack_btn.Active = Layout.shareNext_btn.Active = Layout.reviews_btn.Active = Layout.infoCard.Active = true;
    }
}
