/*
 * Checks that each data store carries its record of GameProgress through a load and a save without
 * losing a field. Fields are found through the JSON form of the record, so a newly added one is
 * tested without touching this code. For each field, one value is changed, loaded into a new store
 * and written to an empty GameProgress, and the two JSON texts must match.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Factory;
using Pedalforge.Game.Race;
using Pedalforge.Game.Services;
using Pedalforge.Game.Shop;
using Pedalforge.Game.Staff;
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Data;

public sealed class DataStoreTests
{
    [Theory]
    [InlineData(typeof(TutorialsData), nameof(GameProgress.Tutorials))]
    [InlineData(typeof(SpecialOffersData), nameof(GameProgress.SpecialOffers))]
    [InlineData(typeof(FactoriesData), nameof(GameProgress.Factory))]
    [InlineData(typeof(StoresData), nameof(GameProgress.Store))]
    [InlineData(typeof(EmployeesData), nameof(GameProgress.Employees))]
    [InlineData(typeof(BackpacksData), nameof(GameProgress.Sponsors))]
    [InlineData(typeof(RaceMechanicsData), nameof(GameProgress.RaceMechanics))]
    [InlineData(typeof(RacePilotData), nameof(GameProgress.RacePilot))]
    [InlineData(typeof(SecretaryData), nameof(GameProgress.Secretary))]
    [InlineData(typeof(BikeData), nameof(GameProgress.Bike))]
    [InlineData(typeof(RaceBikeData), nameof(GameProgress.RaceBike))]
    public void A_store_saves_every_field_that_it_loaded(Type storeType, string record)
    {
        // isTutOn is left out because loading it as true marks the tutorial steps as done, so it
        // cannot be changed on its own.
        var fields = ToJson(new GameProgress())[record]!.AsObject().Select(field => field.Key).Except([nameof(TutorialsRecord.isTutOn)]);
        Assert.All(fields, field =>
        {
            // A new document for each field keeps the changes apart, so a failure points at one
            // field.
            var loaded = ToJson(new GameProgress());
            Change(loaded[record]![field]!);
            var store = (ISavedProgress)Activator.CreateInstance(storeType)!;
            // This starts with defaults, so a field that the store forgets to write keeps its
            // default and differs from the loaded one.
            var saved = new GameProgress();

            store.LoadProgress(loaded.Deserialize(GameJson.Default.GameProgress)!);
            store.UpdateProgress(saved);

            // The whole game is compared, which also catches a store that writes into another
            // record.
            Assert.Equal(loaded.ToJsonString(), ToJson(saved).ToJsonString());
        });
    }

    [Fact]
    public void A_skipped_tutorial_loads_with_every_step_done()
    {
        var progress = new GameProgress { Tutorials = { isTutOn = true } };
        var store = new TutorialsData();

        store.LoadProgress(progress);
        store.UpdateProgress(progress);

        // The one flag from the save has become 19 true values, isTutOn among them if it is
        // written back.
        Assert.Equal(19, ToJson(progress)[nameof(GameProgress.Tutorials)]!.AsObject().Count(flag => (bool)flag.Value!));
    }

    private static JsonNode ToJson(GameProgress progress) => JsonSerializer.SerializeToNode(progress, GameJson.Default.GameProgress)!;

    // The new text is a date, which suits a colour's field as well as an end time's.
    private static void Change(JsonNode node)
    {
        // Only the last element is changed, and a grid recurses to its last cell, so a store that
        // copies too few entries is caught. An empty array would throw here.
        if (node is JsonArray array)
        {
            Change(array[^1]!);
            return;
        }

        // The replacement keeps the JSON kind, so the record can still be read back.
        node.ReplaceWith(JsonNode.Parse(node.GetValueKind() switch
        {
            JsonValueKind.True => "false",
            JsonValueKind.False => "true",
            JsonValueKind.Number => "77",
            _ => "\"2030-05-17T09:30:00-03:00\"",
        }));
    }
}
