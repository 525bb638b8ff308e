/*
 * Plays the moments of the game that start a visual effect, and checks which effect is live, which
 * sound was heard and when the effect is gone. Moments is the shared table: two theories take its
 * names as test data, and Play turns an entry into a running game by starting its save, running
 * Reach, clearing the sounds and running Act. The other tests drive the game by hand for star
 * counts, card flashes and pins. Effects are found through Live and Pins, which read the scene
 * tree afresh at each call.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Inputs;
using Pedalforge.Game.Effects;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;
using Pedalforge.Workbench.Screens;

namespace Pedalforge.Tests.Effects;

public sealed class EffectMomentTests
{
    /// <summary>
    /// A moment of play that starts an effect: how to get there, the tap or the race that starts it, the effect that is then
    /// live, its sound, and how long it stays. Effects that need the spawner's backgrounds make nothing while they are off.
    /// </summary>
    private sealed record Moment(SavedGame Save, Action<Driver> Reach, Action<Driver> Act, string Template, Sound Sound, float Gone,
        bool NeedsBackgrounds = false, float After = 0.5f);

    /// <summary>
    /// Store 1 is the one made ready, because the collecting moment taps stores_btn[1]; the three
    /// arrays must agree on that index.
    /// </summary>
    private static readonly SavedGame Tradable = Saves.MidGame.With(progress =>
        (progress.Store.isStoreReadyToCollect[1], progress.Bike.BikePowersValues[1], progress.Bike.matchedItemsAmount[1]) = (true, 420, 2));

    // Every first-run step is done but the business is not yet bought.
    private static readonly SavedGame BeforeTheBusiness = Saves.Named.WithWallet(coins: 900).WithTrophies(120).With(progress =>
    {
        // Reflection writes all public fields, so a step added to the record counts as done
        // without a change here. The two named fields are set to false, not left alone. A field
        // that is not a bool would make SetValue throw.
        foreach (var step in typeof(TutorialsRecord).GetFields())
            step.SetValue(progress.Tutorials, step.Name is not (nameof(TutorialsRecord.isTutOn) or nameof(TutorialsRecord.isBusinessPurchased)));
    });

    /// <summary>
    /// Static fields are filled in the order they are written, so the saves above must stay above
    /// this table or its entries would hold null. The lambdas look up their buttons only when they
    /// run, and each chain finishes its waits before the next button is looked up.
    /// </summary>
    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the company is founded"] = new(null!, Found, game => game.Type("Volt").Press(Key.Enter),
            EffectTemplates.StarName(EffectTemplates.FirstLevel), Sound.VictoryFx, 4),
        ["a rank is reached"] = new(Saves.MidGame.With(progress => progress.Company.companyXp = 830), game => game.Wait(3.5f),
            game => game.Tap(game.Main.Company.companyRankPanel.companyRankUpBtn), EffectTemplates.StarName(EffectTemplates.FirstLevel + 4),
            Sound.VictoryFx, 6, After: 2.5f),
        ["a store's takings are collected"] = new(Tradable, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[1]),
            game => game.Tap(game.Main.Stores.storeStatusPanel.sell_btn), EffectTemplates.BackgroundName(EffectTemplates.Coins), Sound.Coins, 3.5f,
            NeedsBackgrounds: true),
        ["a store is bought"] = new(Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[2]),
            game => game.Tap(game.Main.Stores.storeBuyPanel.storeBuy_btn), EffectTemplates.BackgroundName(EffectTemplates.Confetti), Sound.Confetti, 6,
            NeedsBackgrounds: true),
        ["the business is bought"] = new(BeforeTheBusiness, game => game.Wait(1).OpenBusinessPage().Wait(1.2f),
            game => game.Tap(game.Main.Home.Layout.businessBuyBtn), EffectTemplates.BackgroundName(EffectTemplates.Confetti), Sound.Confetti, 6,
            NeedsBackgrounds: true),
        ["the factory grows"] = new(Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Factory.Layout.factory_btns[0]),
            game => game.Tap(game.Main.Factory.upgradeFactory_Panel.upgrade_btn), EffectTemplates.BackgroundName(EffectTemplates.Confetti),
            Sound.Confetti, 6, NeedsBackgrounds: true),
        ["hearts are claimed on the trophy road"] = new(RewardShots.Racing, OpenRoad, game => game.Tap(game.Main.Workshop.trophiesProgressPanel.Rows[1].Buttons[0]),
            EffectTemplates.StarName(EffectTemplates.Hearts), Sound.VictoryFx, 4),
        ["design points are claimed on the trophy road"] = new(RewardShots.Racing, OpenRoad,
            game => game.Tap(game.Main.Workshop.trophiesProgressPanel.Rows[0].Buttons[2]), EffectTemplates.StarName(EffectTemplates.Stars), Sound.VictoryFx, 4),
        ["a race is won"] = new(RewardShots.Racing, game => game.Wait(1).EnterRace(3).WaitForGreen().Wait(1),
            game => game.Do(() => game.Race.TryPlacePlayer(1)).Do(() => UIController.Instance.PlayerTotalScore()),
            EffectTemplates.BackgroundName(EffectTemplates.RaceConfetti), Sound.Confetti, float.NaN, NeedsBackgrounds: true, After: 0.8f),
        ["a backpack is opened"] = new(RewardShots.Racing, game => game.Wait(2), game => game.Tap(game.Main.BackpackSlots.Layout.slots[0]),
            EffectTemplates.StarName(EffectTemplates.CasualCard), Sound.PinOn, 1, After: 0.2f),
        ["a backpack of rare cards is opened"] = new(RewardShots.Racing.With(progress => progress.Sponsors.occupiedSlotBackpackIndex[0] = 19),
            game => game.Wait(2), game => game.Tap(game.Main.BackpackSlots.Layout.slots[0]), EffectTemplates.StarName(EffectTemplates.CraftCard + 2),
            Sound.CraftCardOn, 5),
        ["a card is drawn"] = new(RewardShots.Racing, game => OpenBackpack(game), game => game.Tap(game.Main.LootBox.rewardPanel),
            EffectTemplates.StarName(EffectTemplates.Card), Sound.CraftCardOn, 5, After: 0.6f),
    };

    /// <summary>
    /// Only the name travels as test data, and the test looks the moment up again; a new entry in
    /// the table is therefore tested without further work.
    /// </summary>
    public static TheoryData<string> All => [.. Moments.Keys];

    public static TheoryData<string> WithBackgrounds => [.. Moments.Where(moment => moment.Value.NeedsBackgrounds).Select(moment => moment.Key)];

    /// <summary>
    /// Needs After to be shorter than Gone, or the effect would have left before the first look. A
    /// rank's stars are seen at 2.5 seconds and, after 3.6 more, must be gone at 6.1 against a Gone
    /// of 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(All))]
    public void The_effect_starts_with_its_sound_and_goes_at_its_time(string name)
    {
        var moment = Moments[name];
        using var game = Play(moment, backgroundsOff: false);
        Assert.Contains(Live(game), effect => effect.Template == moment.Template);
        Assert.Contains(moment.Sound.ToString(), game.Sounds);
        // NaN marks an effect whose end is not checked. It equals nothing, itself included, so a
        // plain comparison would not catch it and NaN would reach the wait.
        if (float.IsNaN(moment.Gone))
            return;

        game.Wait(moment.Gone - moment.After + 0.1f);
        Assert.DoesNotContain(Live(game), effect => effect.Template == moment.Template);
    }

    /// <summary>
    /// The sound must still be heard, so a moment that failed to happen cannot pass merely because
    /// no effect was found.
    /// </summary>
    [Theory]
    [MemberData(nameof(WithBackgrounds))]
    public void With_the_backgrounds_off_the_moment_is_only_heard(string name)
    {
        var moment = Moments[name];
        using var game = Play(moment, backgroundsOff: true);
        Assert.DoesNotContain(Live(game), effect => effect.Template == moment.Template);
        Assert.Contains(moment.Sound.ToString(), game.Sounds);
    }

    /// <summary>
    /// Row 0 appears at index 2 for one star and at index 16 for three, so the count follows the
    /// place along the road and not just the row.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 9, 2)]
    [InlineData(0, 16, 3)]
    public void A_reward_further_along_the_road_earns_more_stars(int row, int index, int stars)
    {
        using var game = Driver.Start(Saves.Late);
        OpenRoad(game);
        game.Tap(game.Main.Workshop.trophiesProgressPanel.Rows[row].Buttons[index]).Wait(0.5f);
        Assert.Equal(stars, starFxController.myStarFxController!.ea);
    }

    [Fact]
    public void Each_card_lands_with_the_flash_of_its_rarity()
    {
        using var game = Driver.Start(RewardShots.Racing.With(progress => progress.Sponsors.occupiedSlotBackpackIndex[0] = 19));
        // The order is that in which the backpack gives its cards, one tap each. CasualCard stands
        // twice, so the checks have to keep step with the taps.
        int[] flashes = [EffectTemplates.CasualCard, EffectTemplates.GoldCard, EffectTemplates.CasualCard, EffectTemplates.RareCard,
            EffectTemplates.EpicCard, EffectTemplates.HeartCard, EffectTemplates.LegendCard];
        OpenBackpack(game);
        foreach (int flash in flashes)
        {
            // A card takes under two seconds to come to rest, and its flash lasts one.
            game.Tap(game.Main.LootBox.rewardPanel).Wait(2.1f);
            // Checks are at least 2.1 seconds apart and a flash lasts one, so the flash of the
            // card before cannot answer for this one. The tag is asked for as well, since opening
            // a backpack can start the CasualCard template too.
            Assert.Contains(Live(game), effect => effect.Template == EffectTemplates.StarName(flash) && effect.Tag == vfxController.CardTag);
        }
    }

    [Fact]
    public void A_ready_backpack_wears_a_pin_until_it_is_opened_and_not_over_what_covers_it()
    {
        using var game = Driver.Start(RewardShots.Racing);
        var slots = game.Main.BackpackSlots.Layout.slots;
        game.Wait(2.5f);
        // Assert.Single both demands exactly one pin and returns it, so a second pin elsewhere
        // fails here as well.
        Assert.Equal(slots[0].CanvasPosition, Assert.Single(Pins(game, EffectTemplates.BackpackPin)).CanvasPosition);

        game.Tap(game.Main.Workshop.trophiesBtn).Wait(1);
        Assert.Empty(Pins(game, EffectTemplates.BackpackPin));

        game.Tap(game.Main.Workshop.trophiesProgressPanel.Exit).Wait(1);
        Assert.Single(Pins(game, EffectTemplates.BackpackPin));

        DrawCards(game.Tap(slots[0]).Wait(0.5f), 5).Wait(2);
        Assert.Empty(Pins(game, EffectTemplates.BackpackPin));
    }

    [Fact]
    public void A_newly_opened_track_wears_a_pin_until_it_has_been_raced()
    {
        // At 340 trophies tracks 3 to 6 have opened; 3 and 4 have been raced.
        using var game = Driver.Start(new SavedGame(Saves.MidGame.WithPreferences(preferences => preferences.SetInt("NoRateUs", 1)).Edit + ((_, file) =>
        {
            // The added delegate runs after the mid-game edit, so these scores are written on top
            // of that save.
            file.Save.SetInt(UIController.BestTrackScoreKey + 3, 2);
            file.Save.SetInt(UIController.BestTrackScoreKey + 4, 1);
        })));
        var tiles = game.Main.Trek.StartPanel.tracks;
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(1);
        // Both sides are sorted by X because the order in which pins stand in the tree is no part
        // of the rule.
        Assert.Equal(new[] { tiles[5], tiles[6] }.Select(tile => tile.TileButton.CanvasPosition + Corner).Order(ByX),
            Pins(game, EffectTemplates.MapPin).Select(pin => pin.CanvasPosition).Order(ByX));

        game.Tap(game.Main.Trek.StartPanel.exitStartRace_btn).Wait(0.5f);
        Assert.Empty(Pins(game, EffectTemplates.MapPin));

        // Second place is enough: track 6 loses its pin once raced, won or not, while track 5
        // keeps its own.
        game.EnterRace(6).WaitForGreen().Do(() => game.Race.TryPlacePlayer(2)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(6)
            .Tap(UIController.Instance.Panels.SuccessClaimReward).Wait(3).Tap(game.Scene<NpcRaceScene>().Reward.rewardPanel.backToWorkshopBtn)
            .WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10).Wait(3).Tap(game.Main.Trek.startRace_btn).Wait(1);
        // The game has been through the race scene and back to the main one, so the tiles are
        // fetched again instead of reusing those from before.
        tiles = game.Main.Trek.StartPanel.tracks;
        Assert.Equal(tiles[5].TileButton.CanvasPosition + Corner, Assert.Single(Pins(game, EffectTemplates.MapPin)).CanvasPosition);
    }

    [Fact]
    public void A_new_message_wears_a_pin_until_it_is_read()
    {
        using var game = Driver.Start(Saves.MidGame);
        var block = game.Main.PopUps.leftSideNotificationBlock;
        game.Wait(1).Do(() => game.Main.PopUps.LeftSideNotificationBlockOn(Sprite.Load("icons/info"), "A mechanic is free")).Wait(2);
        Assert.Equal(block.Bell.CanvasPosition, Assert.Single(Pins(game, EffectTemplates.BubblePin)).CanvasPosition);

        game.Tap(block).Wait(1.5f);
        Assert.Empty(Pins(game, EffectTemplates.BubblePin));
    }

    [Fact]
    public void With_the_backgrounds_off_a_pin_is_heard_once_and_not_asked_for_again()
    {
        // Tracks 3 to 6 are new to this company.
        using var game = Driver.Start(Saves.MidGame);
        game.Wait(1).Do(() => vfxController.Instance.currentBgFx = 0).Do(game.Sounds.Clear).Tap(game.Main.Trek.startRace_btn).Wait(3);
        Assert.Empty(Pins(game, EffectTemplates.MapPin));
        // Four new tracks give four sounds. Pins asked for again during the three seconds would
        // push the count past four.
        Assert.Equal(4, game.Sounds.Count(sound => sound == nameof(Sound.PinOn)));
    }

    /// <summary>
    /// From the middle of a tile to a point 34 units in from its edges, on both axes. A tile 300
    /// wide would give 150 - 34 = 116 across.
    /// </summary>
    private static readonly Vector2 Corner = new(TrackTile.TileWidth / 2 - 34, TrackTile.TileHeight / 2 - 34);

    /// <summary>
    /// Vector2 has no order of its own, so sorting needs a comparer. Only X counts, which suits
    /// pins that stand at different places across.
    /// </summary>
    private static readonly Comparer<Vector2> ByX = Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X));

    // Plays up to the moment, hearing only what it starts, and a little beyond.
    private static Driver Play(Moment moment, bool backgroundsOff)
    {
        var game = Driver.Start(moment.Save);
        moment.Reach(game);
        // Switched off after Reach and not before, since a celebration on the way can choose a
        // background again, as FxPlace2 does.
        if (backgroundsOff)
            game.Do(() => vfxController.Instance.currentBgFx = 0);

        // The argument is evaluated before Act is called, so the sounds of getting there are gone
        // by the time the moment begins.
        moment.Act(game.Do(game.Sounds.Clear));
        return game.Wait(moment.After);
    }

    /// <summary>
    /// A snapshot of the whole tree in a new list; after a wait it has to be taken again.
    /// </summary>
    private static List<VisualEffect> Live(Driver game) => [.. game.Runtime.Scenes.Root.Tree().OfType<VisualEffect>()];

    private static List<VisualEffect> Pins(Driver game, int pin) =>
        [.. Live(game).Where(effect => effect.Template == EffectTemplates.BackgroundName(pin))];

    /// <summary>
    /// Leaves the introduction where the company's name is typed, which is where the founding
    /// moment's Act carries on. Intro must exist, so the save may not have a company yet.
    /// </summary>
    private static void Found(Driver game)
    {
        var next = game.Main.PopUps.Intro!.Layout.NextButton;
        game.Wait(2).Tap(next).Tap(next).Wait(0.5f);
    }

    private static void OpenRoad(Driver game) => game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);

    /// <summary>
    /// Returns the driver for chaining, so the table has to wrap it in a lambda: a method with a
    /// result does not convert to an Action. OpenRoad returns nothing and is passed by name.
    /// </summary>
    private static Driver OpenBackpack(Driver game) => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.6f);

    /// <summary>
    /// The pause is shorter than a card may need to come to rest, which is enough where nobody
    /// looks at the flashes.
    /// </summary>
    private static Driver DrawCards(Driver game, int taps)
    {
        for (int tap = 0; tap < taps; tap++)
            game.Tap(game.Main.LootBox.rewardPanel).Wait(0.6f);

        return game;
    }
}
