using Pedalforge.Game.Bike;
using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Services;
using Pedalforge.Game.Stores;
using static Pedalforge.Engine.Localisation.Localiser;
using static Pedalforge.Tests.Stores.StoreSaves;

namespace Pedalforge.Tests.Data;

/// <summary>Saves edited by hand: what each number can be comes from the table or formula that makes it.</summary>
public sealed class SavedRangeTests
{
    private static readonly Dictionary<string, Action<GameProgress>> ReadyStore = new()
    {
        ["forty matched parts"] = progress => progress.Bike.matchedItemsAmount[0] = 40,
        ["a marketing multiplier of -20"] = progress => progress.Store.storeSlotMarketingMultipliers[0] = -20,
        ["mini-game coins of -5000"] = progress => progress.Store.storeSlotMiniGameMultipliers[0] = -5000,
        ["a review multiplier of 1000"] = progress => progress.Store.storeSlotReviewMultipliers[0] = 1000,
        ["a bike power of two billion"] = progress => progress.Bike.BikePowersValues[0] = 2_000_000_000,
    };

    public static TheoryData<string> ReadyStores => [.. ReadyStore.Keys];

    // A store ready to collect with a figure that no sale makes: the save is set aside, and nothing of it is ever paid.
    [Theory]
    [MemberData(nameof(ReadyStores))]
    public void A_store_whose_takings_are_outside_their_tables_is_set_aside_and_pays_nothing(string damage)
    {
        using var game = Driver.Start(With(Slot.Ready, Slot.Idle).With(ReadyStore[damage]));

        var notice = SaveNotices.Instance.Layout;
        Assert.True(notice.IsOpen);
        Assert.Equal(Translate("Save_StartedAnew"), notice.Message.Text);
        Assert.Equal((120f, 0f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.Hearts)));
        Assert.False(StoresData.Instance.isStoreReadyToCollect[0]);
    }

    // The builder's power and match keys belong to the build in hand. One edited by hand is gone when a build starts, and
    // one outside what its category gives is never summed, and is named in the log.
    [Theory]
    [InlineData("StorePower3", int.MaxValue)]
    [InlineData("StorePower3", -500)]
    [InlineData("ItemMatch3", 40)]
    public void A_build_key_outside_its_category_counts_for_nothing(string key, int value)
    {
        using var game = Driver.Start(Saves.MidGame.WithPreferences(preferences => preferences.SetInt(key, value)));
        var (builder, race) = (game.Main.Builder, RaceBikeData.Instance);

        game.OpenBuilder(4).Wait(1.2f);
        int frame = Fitted(game, ItemCategory.Frames, race.FrameIndex);
        Assert.False(Saved.Preferences.HasKey(key));
        Assert.Equal(frame, race.temporaryRaceBikePower);

        game.Do(() => Saved.Preferences.SetInt(key, value)).Tap(builder.toggles[9]).Wait(0.7f);
        Assert.Equal(frame + Fitted(game, ItemCategory.Wheels, race.WheelsIndex), race.temporaryRaceBikePower);
        Assert.InRange(ItemsOwned.GetTotalMatchItemsValue(), 0, 2);
        Assert.Contains(game.Log.Lines, line => line.Contains(key));
    }

    [Theory]
    [InlineData("soundVolume", 5f, "0.5")]
    [InlineData("TrackLeftRaces_0", 99, "3")]
    [InlineData("RateUsCountTimes", int.MaxValue, "0")]
    public void A_preference_outside_its_range_falls_back_to_its_default(string key, object value, string expected)
    {
        using var game = Driver.Start(Saves.Late.WithPreferences(preferences =>
        {
            if (value is int whole)
                preferences.SetInt(key, whole);
            else
                preferences.SetFloat(key, (float)value);
        }));

        string read = key switch
        {
            "soundVolume" => $"{Volume.Sound.Level}",
            "TrackLeftRaces_0" => game.Tap(game.Main.Trek.startRace_btn).Wait(0.6f).Main.Trek.StartPanel.tracks[0].FirstValue.Text,
            _ => $"{game.Do(game.Main.RatePrompt.ShowRatingPanel).Main.RatePrompt.loadCount}",
        };

        Assert.Equal(expected, read);
        Assert.Contains(game.Log.Lines, line => line.Contains(key));
    }

    private static int Fitted(Driver game, string itemID, int item) => game.Main.OwnedParts[ItemCategory.CatalogueIndex(itemID)].ItemPower(item, itemID);
}
