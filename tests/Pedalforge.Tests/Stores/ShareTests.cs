/*
 * Covers the screen that presents a finished bike, where a picture can be taken and shared to
 * market a store bike, and where the race bike is shown without picture or sale. The static
 * StoreUIController.storeId has to be set before SharePanelOn, as it decides which of the two
 * forms appears. The tests press the real buttons, then check the toast, the picture store, the
 * layout or the sounds. Saved results are read after KillAndRestart.
 */
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Stores;

public sealed class ShareTests
{
    /// <summary>
    /// Save and SaveOnFullDisk press the same button; they differ in whether the platform's picture
    /// store is told to fail.
    /// </summary>
    public enum Choice
    {
        Save,
        SaveOnFullDisk,
        Cancel,
    }

    [Theory]
    [InlineData(Choice.Save, 1.5f, "Marketing success!")]
    [InlineData(Choice.SaveOnFullDisk, 1f, "Marketing failed!")]
    [InlineData(Choice.Cancel, 1f, "Marketing was canceled")]
    public void Only_a_picture_that_went_out_markets_the_bike(Choice choice, float multiplier, string toast)
    {
        // The store starts with a boost of 1.5, so the rows that expect 1 would fail if an earlier
        // boost were left in place.
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Store.storeSlotMarketingMultipliers[1] = 1.5f));
        var (share, sheet) = (game.Main.Share.Layout, game.Main.Share.Sheet);
        game.Platform.Pictures.Fails = choice == Choice.SaveOnFullDisk;

        game.OpenBusinessPage().Do(() => StoreUIController.storeId = 1).Do(game.Main.Share.SharePanelOn)
            .Tap(share.takePicture_btn).Wait(1.2f).Tap(share.sharePicture_btn)
            .Tap(choice == Choice.Cancel ? sheet.cancel_btn : sheet.save_btn).Wait(0.1f);

        // The toast is looked for by its text among the notifications in the effects layer, a
        // tenth of a second after the choice.
        Assert.Contains(game.Main.Layers.Effects.Tree(), node => node is NotificationUI ui && ui.Tree().OfType<Label>().Any(label => label.Text == toast));
        Assert.Equal(choice == Choice.Save ? 1 : 0, game.Platform.Pictures.Saved.Count);
        Assert.Equal(choice == Choice.Save, sheet.where.Active);
        game.KillAndRestart();
        Assert.Equal(multiplier, StoresData.Instance.storeSlotMarketingMultipliers[1]);
    }

    [Fact]
    public void The_picture_is_the_right_hand_part_of_the_screen_and_copies_overwrite_nothing()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (share, sheet) = (game.Main.Share.Layout, game.Main.Share.Sheet);

        game.OpenBusinessPage().Do(() => StoreUIController.storeId = 0).Do(game.Main.Share.SharePanelOn);
        // Goes through the whole round twice. The button for taking a picture is switched back on
        // by hand so that the second round can press it.
        for (int i = 0; i < 2; i++)
            game.Tap(share.takePicture_btn).Wait(1.2f).Tap(share.sharePicture_btn).Tap(sheet.save_btn).Tap(sheet.done_btn).Wait(0.5f)
                .Do(() => share.takePicture_btn.Active = true);

        var png = File.ReadAllBytes(Path.Combine(game.Folder, ShareController.PictureFile));
        // A PNG begins with an 8-byte signature, then the length and the name of its header chunk
        // at 4 bytes each, so the width stands at byte 16 and the height at 20.
        Assert.Equal((1440, 1080), (BigEndian(png, 16), BigEndian(png, 20)));

        // Eight bits a channel, and the colour type of plain red, green and blue.
        Assert.Equal((8, 2), (png[24], png[25]));
        Assert.Equal(2, game.Platform.Pictures.Saved.Distinct().Count());
        // The region starts at 480 and is 1440 wide, which ends exactly at the right edge of 1920.
        Assert.Equal((480, 1440), ShareController.CaptureRegion(1920, 1080));
    }

    /// <summary>
    /// The shorter delay kills the game a tenth of a second after the tap, so the tutorial step
    /// must be stored at once and not when the screen has gone.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void The_race_bike_is_presented_without_a_picture_or_a_sale_and_leaving_ends_its_tutorial_step(float killAfter)
    {
        using var game = Driver.Start(Saves.Named.With(progress => progress.Tutorials.isTutUnlockBikeItem = true));
        var share = game.Main.Share.Layout;

        game.Do(TutorialHand.Instance.DestroyTutHand).Do(() => game.Main.Stores.RaceNewBikeOn(4)).Wait(1);

        // The builder greets the first race bike with a word from the secretary.
        game.Tap(game.Main.PopUps.Secretary.OkButton).Do(game.Main.Share.SharePanelOn).Wait(0.5f);
        Assert.False(share.takePicture_btn.Active);
        Assert.False(share.salePreview.Active);

        // The card ends below the description, with no room kept for a sale that it does not show.
        var (card, lastLine) = (share.infoCard.CanvasBounds, share.infoEngine_txt.Parent!.CanvasBounds);
        Assert.True(card.Contains(lastLine));
        // Y grows upwards here, so a positive difference is the room left under the last line.
        Assert.InRange(lastLine.Bottom - card.Bottom, 0, 60);

        game.Tap(share.shareNext_btn).Wait(killAfter).KillAndRestart();
        Assert.True(TutorialsData.Instance.isTutShopNewBike);
    }

    [Fact]
    public void A_double_tap_on_back_to_the_workshop_leaves_the_race_bike_once()
    {
        using var game = Driver.Start(Saves.MidGame);

        // The sounds are cleared just before the double tap, so that only those of leaving are
        // counted.
        game.OpenBuilder(StoreUIController.RaceBikeSlot).Do(game.Main.Share.SharePanelOn).Wait(1).Do(game.Sounds.Clear)
            .DoubleTap(game.Main.Share.Layout.shareNext_btn).Wait(1);

        // Leaving once plays PanelOff twice, so a higher count would mean that the second tap left
        // again.
        Assert.Equal(2, game.Sounds.Count(sound => sound == nameof(Sound.PanelOff)));
        Assert.False(game.Main.Stores.Workshop.IsOpen);
    }

    [Fact]
    public void A_store_bike_presented_after_the_race_bike_has_its_sale_on_the_card_again()
    {
        using var game = Driver.Start(Saves.MidGame);
        var share = game.Main.Share.Layout;

        // The race bike goes first because its presentation hides the sale. Opening the store bike
        // afterwards must bring the sale back and make room for it.
        game.OpenBusinessPage().Do(() => StoreUIController.storeId = StoreUIController.RaceBikeSlot).Do(game.Main.Share.SharePanelOn)
            .Wait(0.5f).Tap(share.shareBack_btn).Wait(0.5f)
            .Do(() => StoreUIController.storeId = 1).Do(game.Main.Share.SharePanelOn).Wait(0.5f);

        Assert.True(share.salePreview.Active);
        Assert.True(share.infoCard.CanvasBounds.Contains(share.salePreview.Children[0].CanvasBounds));
        Assert.False(share.infoCard.CanvasBounds.Overlaps(share.shareBack_btn.CanvasBounds));
    }

    [Fact]
    public void Leaving_the_race_bikes_presentation_cannot_be_undone_or_repeated_while_it_goes()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (share, builder) = (game.Main.Share.Layout, game.Main.Builder);
        game.OpenBuilder(4).Tap(builder.Layout.next_btn).Wait(6);

        // Both positions are read before the first tap, while the buttons are still in place.
        var (next, back) = (share.shareNext_btn.CanvasPosition, share.shareBack_btn.CanvasPosition);
        // The later taps land about 0.08 and 0.16 seconds into the closing, one to repeat the
        // leaving and one to undo it.
        game.Do(game.Sounds.Clear).Tap(share.shareNext_btn).Wait(0.08f).TapAt(next).Wait(0.08f).TapAt(back).Wait(1);

        Assert.False(game.Main.Stores.Workshop.Active);
        Assert.False(share.Active);
        // One click sound means that neither of the later taps was taken.
        Assert.Equal(1, game.Sounds.Count(sound => sound == nameof(Sound.ButtonClick2)));
    }

    /// <summary>
    /// Puts the first byte highest: 0, 0, 5 and 160 give 5 * 256 + 160 = 1440.
    /// </summary>
    private static int BigEndian(byte[] bytes, int at) => (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];
}
