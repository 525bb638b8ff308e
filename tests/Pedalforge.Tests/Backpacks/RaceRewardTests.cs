/*
 * Checks what a race pays, when that is booked and when it is saved. Some tests skip the race:
 * Claim attaches a RaceReward with a chosen place to the main scene and turns its panel on. The
 * others enter a race through Driver and end it by placing the player, crossing the line or
 * crashing. The outcome is read from RaceBikeData and BackpacksData, in several tests after
 * KillAndRestart, which leaves only what was saved.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Backpacks;

public sealed class RaceRewardTests
{
    /// <summary>
    /// First place adds 17 and sixth takes 11, with the total held at zero, as 5 - 11 shows. Place
    /// 0 counts as sixth, so 50 becomes 39. The tier follows the new total: 39 pays tier 0,
    /// although the 50 from before the race had passed the 40 that tier 1 needs.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 117, 2)]
    [InlineData(6, 5, 0, 0)]
    [InlineData(0, 50, 39, 0)]
    [InlineData(6, 4005, 3994, 18)]
    public void The_place_sets_the_trophies_and_the_backpack_that_the_first_free_slot_gets(int place, int trophies, int total, int tier)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(trophies).With(progress => progress.Sponsors.isSlotsOccupied[0] = true));
        var (reward, result) = Claim(game, place);

        Assert.Equal(tier, BackpacksData.Instance.backpackHighestUnlockedIndex);
        Assert.True(BackpacksData.Instance.isSlotsOccupied[1]);
        Assert.Equal(tier, BackpacksData.Instance.occupiedSlotBackpackIndex[1]);
        Assert.Equal(place == 0 ? 6 : place, result._playerFinishedScore);

        // The trophies are booked with the claim: a game closed during the count keeps them.
        game.KillAndRestart();
        Assert.Equal(total, RaceBikeData.Instance.trophiesCurrent.value);
        // The best total does not fall with a loss: going from 50 to 39 keeps 50.
        Assert.Equal(Math.Max(trophies, total), RaceBikeData.Instance.trophiesMax.value);
        Assert.Equal($"PLACE {(place == 0 ? 6 : place)}", reward.rewardPanel.placeValueTxt.Text);
    }

    [Fact]
    public void A_second_claim_and_full_slots_give_nothing_more()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(40).With(progress => Array.Fill(progress.Sponsors.isSlotsOccupied, true)));
        var (reward, _) = Claim(game, 1);
        // Claim has already turned the panel on once, so this is the second claim; 40 + 17 must
        // stay 57.
        game.Do(reward.RewardPanelOn).Wait(2);

        Assert.Equal(57, RaceBikeData.Instance.trophiesCurrent.value);
        Assert.Equal(1, RaceBikeData.Instance.RacesFirstPlace);
        Assert.Equal(1, BackpacksData.Instance.backpackHighestUnlockedIndex);
        // The race reached tier 1, so a sum of 0 shows that no full slot had its backpack
        // overwritten.
        Assert.Equal(0, BackpacksData.Instance.occupiedSlotBackpackIndex.Sum());
        Assert.Equal(Localiser.Translate("Localization_AllSlotsOccupied"), reward.rewardPanel.backpackStatusTxt.Text);
    }

    [Fact]
    public void A_completed_video_pays_one_hundred_once()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        float coins = game.Balance(CurrencyType.Coins);
        var (reward, _) = Claim(game, 3);
        // The flag is set by hand in place of a watched video, and the reward is then asked for
        // twice; only one call may pay.
        game.Wait(1).Do(() => reward.isDoubleReward = true).Do(reward.RewardAfterAds).Do(reward.RewardAfterAds).Wait(3);

        Assert.Equal(coins + 100, game.Balance(CurrencyType.Coins));
        Assert.True(game.CanTap(reward.rewardPanel.backToWorkshopBtn));
    }

    [Fact]
    public void A_race_claimed_from_its_podium_pays_its_backpack_and_leads_back_to_the_workshop()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(30));
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(2)).Do(() => UIController.Instance.PlayerTotalScore());
        var (panels, reward) = (UIController.Instance.Panels, game.Scene<NpcRaceScene>().Reward);

        // The double tap must claim once: 30 + 8 = 38 trophies, one race counted and one slot
        // filled.
        game.Wait(6).DoubleTap(panels.SuccessClaimReward).Wait(3);
        Assert.False(panels.Success.IsOpen);
        Assert.Equal("PLACE 2", reward.rewardPanel.placeValueTxt.Text);

        game.Tap(reward.rewardPanel.backToWorkshopBtn).WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10).Wait(2);
        Assert.Equal((38, 1), (RaceBikeData.Instance.trophiesCurrent.value, RaceBikeData.Instance.RacesQuantity));
        Assert.True(BackpacksData.Instance.isSlotsOccupied[0]);
        Assert.False(BackpacksData.Instance.isSlotsOccupied[1]);
        Assert.Equal(8, RaceBikeData.Instance.raceTotalScore.value);
    }

    [Fact]
    public void Leaving_while_a_loss_still_counts_down_sends_the_total_after_it_to_the_leaderboard()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(100));
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(5)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(1.5f);
        var reward = game.Scene<NpcRaceScene>().Reward;

        // Half a second after the claim the panel is still counting from 100 down to 92, and the
        // leaderboard must get the end value, not the number on show.
        game.Tap(UIController.Instance.Panels.ClaimReward).Wait(0.5f).Tap(reward.rewardPanel.backToWorkshopBtn);

        var platform = game.Platform.Services;
        Assert.Equal(92, platform.Leaderboard.Latest(platform.Settings.LeaderboardId));
    }

    // What a race earns is the player's as the race ends for the player, and saved then: a game closed at the line, or
    // before the claim, keeps the trophies, the tier and the backpack, though it counts no race.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(5.5f)]
    public void A_game_closed_after_the_line_keeps_what_the_race_earned(float after)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(30).With(progress => progress.RaceBike.racesQuantity = 12));
        game.EnterRace(1).WaitForGreen();
        var track = game.RaceScene.Track!;
        // The bike is set down just short of the finish and driven over it, so the win is booked
        // by the race's own ending and not by a call from the test.
        game.Do(() => game.RaceScene.Player!.Rig.PlaceAt(track.StartOf(track.FinishX - 4))).Hold(game.RaceScene.Hud.Gas)
            .WaitUntil(() => game.Race._isPlayerFinished).Wait(after).KillAndRestart();

        var (bike, backpacks) = (RaceBikeData.Instance, BackpacksData.Instance);
        // First place gives 30 + 17 = 47, which is past the 40 that tier 1 needs.
        Assert.Equal((47, 47, 1, 12), (bike.trophiesCurrent.value, bike.trophiesMax.value, bike.RacesFirstPlace, bike.RacesQuantity));
        Assert.Equal(1, backpacks.backpackHighestUnlockedIndex);
        Assert.Equal((true, 1), (backpacks.isSlotsOccupied[0], backpacks.occupiedSlotBackpackIndex[0]));
        Assert.False(backpacks.isSlotsOccupied[1]);
    }

    // A restart replaces the race: the loss and the backpack that the crash had booked are given back, and stay given back.
    [Fact]
    public void A_restart_after_a_crash_gives_back_what_the_race_had_booked()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(45).WithWallet(coins: 100, hearts: 20, keys: 50)
            .With(progress => progress.RaceBike.racesQuantity = 12));
        var (bike, backpacks) = (RaceBikeData.Instance, BackpacksData.Instance);
        // Remembered before the race, since the crash writes its own tier into the same field.
        int tier = backpacks.backpackHighestUnlockedIndex;
        // A rotation of 160 tips the bike over far enough to count as a crash.
        game.EnterRace(0).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160)
            .WaitUntil(() => game.Race._isPlayerCrashed).Wait(1);
        // The crash costs 8 trophies, and 45 - 8 = 37 is under 40, so it books a tier 0 backpack.
        Assert.Equal((37, 0, true), (bike.trophiesCurrent.value, backpacks.backpackHighestUnlockedIndex, backpacks.isSlotsOccupied[0]));

        var (panels, scene) = (game.Scene<NpcRaceScene>().UI.Panels, game.RaceScene);
        // Waits for a different RaceScene with its player in place, because the crashed scene can
        // still be the active one just after the tap.
        game.Tap(panels.RestartHearts).WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != scene);
        game.KillAndRestart();
        (bike, backpacks) = (RaceBikeData.Instance, BackpacksData.Instance);
        // The restart itself costs 5 of the 20 hearts, and those stay spent.
        Assert.Equal((45, 45, 15), (bike.trophiesCurrent.value, bike.trophiesMax.value, (int)game.Balance(CurrencyType.Hearts)));
        Assert.Equal((tier, false), (backpacks.backpackHighestUnlockedIndex, backpacks.isSlotsOccupied[0]));
    }

    /// <summary>
    /// Pays out a place without riding a race. The two callbacks do nothing, so the panel leads
    /// nowhere. A frame passes between attaching the reward and turning its panel on, and two
    /// seconds follow for the panel to run.
    /// </summary>
    private static (RaceReward Reward, RaceResult Result) Claim(Driver game, int place)
    {
        var result = new RaceResult(place);
        var reward = game.Main.Attach(new RaceReward(game.Main.Layers.Dialogs, result, () => { }, () => { }));
        game.Frame().Do(reward.RewardPanelOn).Wait(2);
        return (reward, result);
    }
}
