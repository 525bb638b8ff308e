/*
 * Runs the review screen, the test ride and the sale that both lead to, in a game steered by
 * Driver. A test starts from a changed Saves.MidGame, sets the static StoreUIController.storeId
 * and ReviewsController.LoadCount, and then opens the screen by calling the controller. The
 * statics come first because they decide which store is sold from and whether the ride is offered.
 * KillAndRestart brings the game back from its save, so whatever is asserted after it must have
 * been stored before the kill.
 */
using Pedalforge.Game.Bike;
using Pedalforge.Game.Reviews;
using Pedalforge.Game.Stores;
using static Pedalforge.Engine.Localisation.Localiser;

namespace Pedalforge.Tests.Stores;

public sealed class ReviewTests
{
    [Fact]
    public void The_press_runs_one_index_through_all_scores_and_lets_two_and_three_share_their_words()
    {
        using var game = Driver.Start(Saves.MidGame);
        var press = game.Main.Reviews.feedbackGenerator;

        // The order of these calls matters. Scores 10, 2 and 3 in turn end in 2, 3 and 4, so the
        // index carries on from one score to the next, and a score of 2 reads the texts of 3.
        Assert.Equal(Translate("Review_10_2"), press.GetFeedbacks(10));
        Assert.Equal(Translate("Review_3_3"), press.GetFeedbacks(2));
        Assert.Equal(Translate("Review_3_4"), press.GetFeedbacks(3));
        Assert.Equal(Translate("Review_6_4"), press.GetFeedbacks(6));
        Assert.Equal(54, FeedbackGenerator.AllKeys.Distinct().Count());
    }

    [Fact]
    public void A_weak_bike_of_a_big_company_gets_the_lowest_reviews_and_never_below_two()
    {
        // Index 1 of the powers belongs to the store selected below, so this weak bike is the one
        // under review.
        using var game = Driver.Start(Saves.MidGame.With(progress => (progress.Company.companyLevel, progress.Bike.BikePowersValues[1]) = (9, 49)));
        var reviews = game.Main.Reviews;
        var lowest = Enumerable.Range(1, 5).Select(i => Translate($"Review_3_{i}")).ToHashSet();
        StoreUIController.storeId = 1;

        // The fourth rating may come out as 2 or 3, so one roll would not show the whole range.
        for (int roll = 0; roll < 40; roll++)
        {
            reviews.SetUpReviews();
            float[] ratings = [reviews.ratingIndex1, reviews.ratingIndex2, reviews.ratingIndex3, reviews.ratingIndex4];
            Assert.All(ratings[..3], rating => Assert.Equal(2, rating));
            Assert.InRange(reviews.ratingIndex4, 2, 3);
            // With a fourth rating of 3 the plain mean is 2.25, yet the average is expected to
            // stay at 2.
            Assert.Equal(2, reviews._averageRating);
            Assert.All(Enumerable.Range(0, 4), card => Assert.Contains(reviews.Layout.Card(card).feedback_txt.Text, lowest));
        }
    }

    [Fact]
    public void The_reviews_set_the_review_multiplier_and_their_next_button_starts_the_sale()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.BikePowersValues[1] = 400));
        var reviews = game.Main.Reviews;

        // The long wait lets the average finish counting up, since the label is compared with the
        // final value.
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 1)).Do(reviews.ReviewOn).Wait(13);
        Assert.False(reviews.Layout.minGamePanel.Active);
        Assert.Equal($"{reviews._averageRating}/10", reviews.Layout.avarageRating_txt.Text);

        // The kill comes half a second after the tap, so the multiplier and the running timer must
        // be in the save by then.
        game.Tap(reviews.Layout.next_btn).Wait(0.5f).KillAndRestart();
        Assert.Equal(ItemStaticValues.GetReviewMultiplier(reviews._averageRating), StoresData.Instance.storeSlotReviewMultipliers[1]);
        Assert.True(StoresData.Instance.storeSlotTimerIsRunning[1]);
        // No ride was taken on this road, so there are no coins to add to the sale.
        Assert.Equal(0, StoresData.Instance.storeSlotMiniGameReward[1]);
    }

    [Theory]
    [InlineData("to sale twice")]
    [InlineData("skip after to sale")]
    public void Once_to_sale_is_pressed_the_sale_starts_once_whatever_is_pressed_next(string second)
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.BikePowersValues[1] = 400));
        var reviews = game.Main.Reviews;
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 1)).Do(reviews.ReviewOn).Wait(13);
        int bikes = BikeData.Instance.StoreBikeQuantity;

        // The second press aims at a point and not at a button, so it reaches whatever takes input
        // there once the first press has begun the sale.
        game.Tap(reviews.Layout.next_btn).TapAt(second == "skip after to sale" ? reviews.Layout.fastReview_btn.CanvasPosition : reviews.Layout.next_btn.CanvasPosition)
            .Wait(0.6f);

        Assert.False(reviews.Layout.IsOpen);
        Assert.True(game.Main.StoreSlots.IsBusy(1));
        // Exactly one more bike shows that the sale was not started a second time.
        Assert.Equal(bikes + 1, BikeData.Instance.StoreBikeQuantity);
    }

    [Fact]
    public void The_first_launch_offers_the_test_ride_and_the_second_goes_straight_to_the_sale()
    {
        using var game = Driver.Start(Saves.MidGame);
        var reviews = game.Main.Reviews;

        // LoadCount is set before the first call alone. The second call runs on what the first
        // launch left behind and must therefore skip the ride.
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 0)).Do(reviews.StartMiniGame);
        Assert.True(reviews.Layout.minGamePanel.Active);

        game.Do(() => reviews.Layout.Close(0)).Do(reviews.StartMiniGame).Wait(1.7f);
        Assert.False(reviews.Layout.IsOpen);
        Assert.True(game.Main.StoreSlots.IsSelling(1));
    }

    [Fact]
    public void Holding_drives_the_bike_forward_and_the_ride_ends_after_seven_seconds_with_its_coins_on_the_sale()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.BikePowersValues[0] = 49));
        var (reviews, ride) = (game.Main.Reviews, game.Main.Reviews.Game);

        // The ride is under way once pause turns false, and pause turning true again marks its
        // end.
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (0, 0)).Do(reviews.StartMiniGame)
            .WaitUntil(() => !ride.pause, timeout: 6);
        Assert.Equal(0.27f, ride.hookSize, 3);

        game.Hold(reviews.MiniGame.bgButton).Wait(1);
        float pushed = ride.BikePosition;
        // Letting go must make the bike lose ground, so the position after three seconds is
        // compared with the one at release.
        game.ReleaseAt(reviews.MiniGame.bgButton.CanvasPosition).Wait(3);
        Assert.True(pushed > 0.1f);
        Assert.True(ride.BikePosition < pushed);

        game.WaitUntil(() => ride.pause, timeout: 5);
        // Progress is worth up to 25 coins: 0.6 gives 15, and 0.5 gives 12.5, which MathF.Round
        // takes to the even 12.
        int coins = (int)MathF.Round(ride.Progress * 0.5f * 50);
        Assert.Equal(coins, StoresData.Instance.storeSlotMiniGameReward[0]);

        game.Wait(5.2f);
        Assert.True(game.Main.StoreSlots.IsSelling(0));
        Assert.False(reviews.Layout.IsOpen);
        // Had the clock started at the end of the ride, about five seconds would be gone by now,
        // but no more than one may be missing.
        Assert.True(game.Main.StoreSlots.SecondsLeft(0) >= ItemStaticValues.GetSalesTime(49, 0) - 1, "the sale's clock begins as the screen goes");
    }

    // Taps on the ride's card, kept up through its end and the sale's start, while the screen goes at once over the business
    // page: they are all one burst on what has gone, and the factory beneath answers only once the tapping pauses.
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.15f)]
    public void Tapping_on_through_the_test_ride_and_the_sale_start_leaves_the_business_page_beneath_alone(float apart)
    {
        using var game = Driver.Start(Saves.MidGame);
        var (reviews, upgrade) = (game.Main.Reviews, game.Main.Factory.upgradeFactory_Panel);
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (0, 0)).Do(reviews.StartMiniGame).Wait(0.5f);

        // A point on the ride's card that also has a factory control beneath it. The two checks
        // that follow confirm this, as the test would prove nothing elsewhere.
        var onTheCard = reviews.MiniGame.progressBarFillImg.CanvasPosition with { Y = -160 };
        Assert.True(game.Runtime.Input.NodeAt(onTheCard)!.IsWithin(reviews.MiniGame));
        Assert.True(game.Runtime.Input.ControlAt(onTheCard, reviews.Layout)!.IsWithin(game.Main.Factory.Node), "the factory lies beneath");

        // The condition itself taps and waits, so the rhythm of taps runs unbroken through the end
        // of the ride and the closing of the screen.
        game.WaitUntil(() =>
        {
            game.TapAt(onTheCard).Wait(apart);
            return !reviews.Layout.Active;
        }, timeout: 20);
        // Ten more taps now fall where the factory is uncovered, and none of them may open its
        // panel.
        for (int i = 0; i < 10; i++)
            game.TapAt(onTheCard).Wait(apart);

        Assert.False(upgrade.IsOpen);
        // After half a second of quiet the same point must work, which shows that the taps were
        // held back just for the burst.
        game.Wait(0.5f).TapAt(onTheCard).Wait(0.5f);
        Assert.True(upgrade.IsOpen);
    }

    [Theory]
    [InlineData("to sale", 0.1f)]
    [InlineData("to sale", 0.25f)]
    [InlineData("to sale while the average counts", 0.5f)]
    [InlineData("ride", 0.1f)]
    [InlineData("ride", 1f)]
    public void A_game_closed_just_after_a_launch_finds_the_store_selling_with_what_the_launch_won(string launch, float killAfter)
    {
        // A power of 2000 gives reviews good enough to move the multiplier away from 1, so a lost
        // multiplier can be told from a kept one.
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.BikePowersValues[1] = 2000));
        var (reviews, ride) = (game.Main.Reviews, game.Main.Reviews.Game);
        // Counted before the launch, so that a sale lost or started twice by the restart shows up
        // as a wrong difference.
        int bikes = BikeData.Instance.StoreBikeQuantity;
        game.OpenBusinessPage();
        if (launch == "ride")
        {
            // The button is held for the whole ride so that it earns coins.
            game.Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 0)).Do(reviews.StartMiniGame)
                .WaitUntil(() => !ride.pause, timeout: 6).Hold(reviews.MiniGame.bgButton).WaitUntil(() => ride.pause, timeout: 8);
        }
        else
        {
            game.Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 1)).Do(reviews.ReviewOn).Wait(3.5f)
                .Tap(reviews.Layout.fastReview_btn).Wait(0.3f).Tap(reviews.Layout.next_btn);
        }

        // The expected values are taken before the kill, because the restart replaces the data and
        // the controllers they come from.
        float coins = StoresData.Instance.storeSlotMiniGameReward[1];
        var multiplier = ItemStaticValues.GetReviewMultiplier(reviews._averageRating);
        // Guards the comparisons below: with no coins, or a multiplier of 1, they would pass even
        // if nothing had been saved.
        Assert.True(launch == "ride" ? coins > 0 : multiplier != 1, "the launch wins something");

        game.Wait(killAfter).KillAndRestart().Wait(1.5f);

        Assert.True(game.Main.StoreSlots.IsBusy(1));
        Assert.Equal(bikes + 1, BikeData.Instance.StoreBikeQuantity);
        Assert.Equal(coins, StoresData.Instance.storeSlotMiniGameReward[1]);
        if (launch != "ride")
            Assert.Equal(multiplier, StoresData.Instance.storeSlotReviewMultipliers[1]);
    }

    /// <summary>
    /// The multiplier starts at 1.1. An average of 2.6 keeps it, while 3.5 already replaces it with
    /// 0.85, 8.5 with 1 and 9.55 with 1.2.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 1.1f)]
    [InlineData(3.5f, 0.85f)]
    [InlineData(8.5f, 1f)]
    [InlineData(9.55f, 1.2f)]
    public void An_average_below_four_leaves_the_review_multiplier_as_it_was(float average, float multiplier)
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Store.storeSlotReviewMultipliers[1] = 1.1f));

        game.Do(() => StoreUIController.storeId = 1).Do(() => game.Main.Sales.UpdateSalePredictionAfterReviews(average)).KillAndRestart();

        Assert.Equal(multiplier, StoresData.Instance.storeSlotReviewMultipliers[1]);
    }
}
