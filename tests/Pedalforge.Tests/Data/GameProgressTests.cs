/*
 * Checks which saves are accepted when a game is opened and that an accepted one comes back
 * unchanged. Progress is either built in code and written by SaveAndReopen or given as JSON to
 * OpenWith; both then open the file with SaveValidator.IsValid. The Origin of the reopened file
 * tells the outcome: Loaded, or DamagedAndStartedAnew when anything in it is out of range. The
 * limits are tested from both sides, by a game at the top of its tables and by the entries of
 * Damage that go beyond them.
 */
using System.Text.Json;
using Pedalforge.Engine.Storage;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Bike;
using Pedalforge.Tests.Storage;

namespace Pedalforge.Tests.Data;

public sealed class GameProgressTests : IDisposable
{
    /// <summary>
    /// The fixed time has an offset other than zero, so that losing the offset on the way to the
    /// file would show.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2030, 5, 17, 9, 30, 0, TimeSpan.FromHours(2));

    /// <summary>
    /// Each entry spoils one value in an otherwise new game, and its key is both the name of the
    /// test case and the way to find the change. Many values sit just past what the test of the top
    /// of the tables accepts: 181 for a frame against 180, 274 for a mechanic's bonus against 273,
    /// battery level 14 against 13. When a table grows, both places must move together.
    /// </summary>
    private static readonly Dictionary<string, Action<GameProgress>> Damage = new()
    {
        ["a short array"] = progress => progress.Store.isStorePurchased = [true],
        ["a grid of the wrong size"] = progress => progress.Employees.MechanicSlotBusy = new int[5, 9],
        ["a worker above the top rank"] = progress => progress.Employees.ManagerSlotTaskReady[4, 9] = 11,
        ["a filled slot with nobody in it"] = progress => progress.RaceMechanics.RaceMechanicSlotStatus[2] = true,
        ["a backpack above the top tier"] = progress => progress.Sponsors.occupiedSlotBackpackIndex[4] = 20,
        ["an unknown battery"] = progress => progress.Bike.BatteryValues[3, 7] = 5,
        ["an unknown sticker"] = progress => progress.RaceBike.StickerValues[7] = 40,
        ["an unknown font"] = progress => progress.Bike.FontTypeValues[0, 0] = 8,
        ["a negative index"] = progress => progress.RaceBike.PedalsValue = -1,
        ["a colour that is not hexadecimal"] = progress => progress.RaceBike.FrameColor = "GG0000",
        ["a null colour"] = progress => progress.Bike.FontColor[1, 1] = null!,
        ["coins below nothing"] = progress => progress.Currency.coins = -500,
        ["design points below nothing"] = progress => progress.Currency.designPoints = -1,
        ["hearts below nothing"] = progress => progress.Currency.hearts = -20,
        ["keys below nothing"] = progress => progress.Currency.epicKeys = -3,
        ["experience below nothing"] = progress => progress.Company.companyXp = -400,
        ["a level below the first rank"] = progress => progress.Company.companyLevel = -1,
        ["trophies below nothing"] = progress => progress.RaceBike.trophiesCurrent = -10,
        ["a best below nothing"] = progress => progress.RaceBike.trophiesMax = -1,
        ["coins past any game"] = progress => progress.Currency.coins = 1e13f,
        ["hearts that one more would wrap"] = progress => progress.Currency.hearts = int.MaxValue,
        ["races counted below nothing"] = progress => progress.RaceBike.racesQuantity = -1,
        ["a sale of a week"] = progress => progress.Store.StoreSlotTimerDelay[1] = 7 * 86400,
        ["a task of negative length"] = progress => progress.Employees.MechanicSlotTimerDelay[0] = -60,
        ["a backpack that opens in a week"] = progress => progress.Sponsors.slotTimerDelay[2] = 7 * 86400,
        ["a frame stronger than its table"] = progress => progress.Bike.FramePowers[2] = 181,
        ["a store bike past the builder's cap"] = progress => progress.Bike.BikePowersValues[1] = 2001,
        ["a race bike weaker than the first"] = progress => progress.RaceBike.raceBikePower = 48,
        ["a race bike that its mechanics cannot reach"] = progress => progress.RaceBike.raceBikePowerPlusExtraPower = 5000,
        ["a race mechanic above the top rank's bonus"] = progress => progress.RaceMechanics.RaceMechanicSlotExtraPower[1] = 274,
        ["a battery level above its table"] = progress => progress.RaceBike.raceBikeBatteryLevel = 14,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a save
    /// folder.
    /// </summary>
    private readonly SaveFolderFixture folder = new();

    /// <summary>
    /// Only the names are handed to xUnit, which can show them in the test list; the test looks up
    /// the action itself.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damage.Keys];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_game_at_the_top_of_every_table_comes_back_unchanged()
    {
        var progress = new GameProgress("MainScene", Now);
        progress.Factory.factoryLevel = 3;
        progress.Employees.MechanicSlotBusy[0, 9] = 10;
        progress.Sponsors.backpackHighestUnlockedIndex = 19;
        progress.RacePilot.RacerHiredIndex = progress.Secretary.secretaryHiredIndex = 8;
        progress.Bike.StickerValues[3, 7] = 39;
        // The mixed case is deliberate: the text must come back exactly as it was, which is
        // checked again below.
        progress.Bike.BatteryColor[1, 3] = "00ff7A";
        // An empty colour is accepted, unlike a null one or one with letters outside hexadecimal.
        progress.RaceBike.FrameColor = "";
        progress.RaceBike.ForkValue = 19;

        // The most that play makes of each sale, power and timer: the strongest bike in the last store, shared, reviewed
        // at 10 after a full mini-game bar, a rank-10 mechanic in every race slot, the slowest backpack and task.
        var (stores, bikes, race) = (progress.Store, progress.Bike, progress.RaceBike);
        (stores.storeSlotMarketingMultipliers[3], stores.storeSlotReviewMultipliers[3], stores.storeSlotReviewMultipliers[2]) = (1.5f, 1.2f, 0.85f);
        // A full mini-game bar adds half of the predicted income, here for the strongest bike in
        // the last store.
        stores.storeSlotMiniGameMultipliers[3] = MathF.Round(0.5f * ItemStaticValues.GetSalesPrediction(ItemsOwned.PowerCap, 3));
        // Nearly 60 hours, in seconds. The refused sale of a week is 604800.
        stores.StoreSlotTimerDelay[3] = 215064;
        (bikes.BikePowersValues[3], bikes.matchedItemsAmount[3], bikes.FramePowers[3], bikes.SadlePowers[3]) = (ItemsOwned.PowerCap, 11, 180, 184);
        // Five slots at 273 add 1365 to the race bike's power, the most that the sum on the next
        // line may hold.
        Array.Fill(progress.RaceMechanics.RaceMechanicSlotExtraPower, 273);
        (race.raceBikePower, race.raceBikePowerPlusExtraPower) = (ItemsOwned.PowerCap, ItemsOwned.PowerCap + (5 * 273));
        (race.raceBikeBatteryLevel, race.raceBikeBrakesLevel) = (13, 35);
        // 6120 minutes as seconds, a little over four days.
        progress.Employees.ManagerSlotTimerDelay[4] = 6120 * 60;
        progress.Sponsors.slotTimerDelay[0] = BackpackTiers.All[^1].UnlockSeconds;
        (progress.Currency.coins, progress.Currency.hearts, race.racesQuantity) = (5e8f, 2_000_000, 90_000);

        using var file = SaveAndReopen(progress);
        // This is checked first, since a refused save would start a new game and make the
        // comparison below misleading.
        Assert.Equal(SaveOrigin.Loaded, file.Origin);
        var loaded = file.Save.Get(GameProgress.Key, GameJson.Default.GameProgress)!;

        // The JSON texts are compared because they cover each array and grid by content.
        Assert.Equal(ToJson(progress), ToJson(loaded));
        Assert.Equal("00ff7A", loaded.Bike.BatteryColor[1, 3]);
        // The raw file is read too: grids must be written as nested arrays, and dates must keep
        // their offset.
        Assert.Contains("\"ManagerSlotHiredStatus\":[[true,false,", File.ReadAllText(folder.SavePath));
        Assert.Contains("\"dailyOfferTimerEndTime\":\"2030-05-17T09:30:00+02:00\"", File.ReadAllText(folder.SavePath));
    }

    [Fact]
    public void A_missing_field_takes_its_default()
    {
        // Currency is there but incomplete, Bike is there but empty, and the other records are
        // absent, so defaults are needed at each depth.
        using var file = OpenWith("""{ "PROGRESS": { "Currency": { "hearts": 5 }, "Bike": {} } }""");
        var loaded = file.Save.Get(GameProgress.Key, GameJson.Default.GameProgress)!;

        // A date missing from the save becomes the Unix epoch, not the current time.
        var expected = new GameProgress("MainScene", DateTimeOffset.UnixEpoch);
        expected.Currency.hearts = 5;
        Assert.Equal(ToJson(expected), ToJson(loaded));
        Assert.Equal(120, loaded.Currency.coins);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_record_out_of_range_is_damage(string damage)
    {
        var progress = new GameProgress("MainScene", Now);
        // The change is made in memory after construction, so the progress reaches the file as an
        // ordinary save with one bad value.
        Damage[damage](progress);

        using var file = SaveAndReopen(progress);

        Assert.Equal(SaveOrigin.DamagedAndStartedAnew, file.Origin);
    }

    /// <summary>
    /// The refused cases cover nulls at each depth, uneven grids, wrong types and 1e99, which is
    /// too large for a float. A level 14 company with nothing in its wallet is still playable.
    /// Frame 1 may reach 5 + 2 × 1 = 7, so 7 loads and 8 does not, and a bought part needs at least
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "PROGRESS": null }""", false)]
    [InlineData("""{ "PROGRESS": { "Bike": null } }""", false)]
    [InlineData("""{ "PROGRESS": { "Bike": { "BatteryValues": null } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Bike": { "BatteryValues": [[0], [0, 0], null] } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Bike": { "BatteryValues": [[0], ["0"]] } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Company": { "companyName": null } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Currency": { "coins": 1e99 } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Currency": { "FreeHeartsTimerEndTime": "soon" } } }""", false)]
    [InlineData("""{ "PROGRESS": { "StartLevel": { "Level": "NPCRaceScene" } } }""", false)]
    [InlineData("""{ "PROGRESS": { "Company": { "companyLevel": 14, "companyXp": 0 }, "Currency": { "coins": 0, "hearts": 0 } } }""", true)]
    [InlineData("""{ "Frames1": { "isPurchased": true, "isDelivered": true, "level": 7 } }""", true)]
    [InlineData("""{ "Frames1": { "isPurchased": true, "isDelivered": true, "level": 8 } }""", false)]
    [InlineData("""{ "Forks19": { "isPurchased": true, "isDelivered": true, "level": 0 } }""", false)]
    [InlineData("""{ "Stickers39": 1 }""", false)]
    public void A_save_is_played_only_if_everything_in_it_can_be_used(string save, bool isPlayed)
    {
        using var file = OpenWith(save);

        Assert.Equal(isPlayed ? SaveOrigin.Loaded : SaveOrigin.DamagedAndStartedAnew, file.Origin);
    }

    private static string ToJson(GameProgress progress) => JsonSerializer.Serialize(progress, GameJson.Default.GameProgress);

    private SaveFile OpenWith(string save)
    {
        // The version envelope is added here, so each case gives only the content of the save.
        // With two dollar signs, single braces are plain text and only the doubled ones insert the
        // value.
        File.WriteAllText(folder.SavePath, $$"""{ "version": 1, "save": {{save}} }""");
        return folder.Open(SaveValidator.IsValid);
    }

    private SaveFile SaveAndReopen(GameProgress progress)
    {
        // The first file is opened without the validator, and is flushed and disposed before the
        // second opening, which then reads from disk what was really written.
        using (var file = folder.Open())
        {
            file.Save.Set(GameProgress.Key, progress, GameJson.Default.GameProgress);
            file.Flush();
        }

        return folder.Open(SaveValidator.IsValid);
    }
}
