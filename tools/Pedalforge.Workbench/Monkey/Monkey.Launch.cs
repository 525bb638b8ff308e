using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

// The launches: a race started on a lower track as another track's rest ends, and a store bike's reviews counted into its
// sale while the hand is already on another store.
public sealed partial class Monkey
{
    // One of the two: where lower tracks count their races, half the time a race on one; a bike's reviews otherwise.
    private string Launch(Driver game) =>
        game.Runtime.Scenes.Active is MainScene && BeforeRaceStartController.HighestUnlockedTrackIndex() >= 3 && dice.Next(2) == 0
            ? RaceAsARestEnds(game)
            : ReviewIntoAnotherStore(game);

    // A lower track picked and raced, and another track's rest run out in the moment after Race or behind the loading screen.
    // Where no track rests yet, the lower track with the fewest races left is raced, as a player who likes it would, until
    // it rests.
    private string RaceAsARestEnds(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return ReviewIntoAnotherStore(game);

        var end = RestingTrackEnd(game);
        var (trek, panel) = (main.Trek, main.Trek.StartPanel);
        var tapped = new List<string>();
        // What covers the race page is closed first, as a player would.
        for (int closes = 0; closes < 4 && !panel.IsOpen && !game.CanTap(trek.startRace_btn) && !game.CanTap(main.Home.Layout.race_btn); closes++)
        {
            if (Tappable(game).Where(IsHomeward).OrderBy(_ => dice.Next()).FirstOrDefault() is not { } close)
                break;

            tapped.Add(Tap(game, close));
            game.Wait(0.5f);
        }

        if (!panel.IsOpen && !TapWhenUp(game, () => game.CanTap(trek.startRace_btn) ? trek.startRace_btn : main.Home.Layout.race_btn, 1.5f, tapped))
            return $"a race as a rest ends, with no way to the start panel: {string.Join("; ", tapped)}";

        if (!panel.IsOpen && !TapWhenUp(game, () => trek.startRace_btn, 1.5f, tapped))
            return $"a race as a rest ends, with no start panel: {string.Join("; ", tapped)}";

        int highest = BeforeRaceStartController.HighestUnlockedTrackIndex();
        if (highest < 3)
            return $"a race as a rest ends, where no track counts its races: {string.Join("; ", tapped)}";

        var preferences = game.Runtime.SaveFile.Preferences;
        var open = Enumerable.Range(0, highest).Where(track => preferences.GetInt(BeforeRaceStartController.LeftRacesKey(track), BeforeRaceStartController.MaxTrackRaces) > 0
            && preferences.GetInt(BeforeRaceStartController.TimerIsRunningKey(track), 0) == 0).ToList();
        int pick = open.Count == 0 ? -1
            : end is null ? open.MinBy(track => preferences.GetInt(BeforeRaceStartController.LeftRacesKey(track), BeforeRaceStartController.MaxTrackRaces))
            : open[dice.Next(open.Count)];
        if (pick < 0 || !TapWhenUp(game, () => panel.tracks[pick].TileButton, 1.5f, tapped))
            return $"a race as a rest ends, with no lower track to pick: {string.Join("; ", tapped)}";

        game.Wait(Between(0.1f, 0.6f));
        if (!TapWhenUp(game, () => panel.startNpcRace_btn, 1, tapped))
            return $"a race as a rest ends, with no Race: {string.Join("; ", tapped)}";

        Tally.Errands++;
        if (end is null)
        {
            WaitFor(game, () => game.Runtime.Scenes.Active is not MainScene, 10);
            return $"an errand: {string.Join("; ", tapped)}, a race on the lower track with the fewest races left";
        }

        // Half the time the rest ends before the scene goes, half the time behind the loading screen.
        float after = dice.Next(2) == 0 ? Between(Driver.FrameSeconds, 0.28f) : Between(0.3f, 3);
        game.Wait(after);
        if (end.Value > game.WallClock.Now)
            game.JumpClock(end.Value - game.WallClock.Now + TimeSpan.FromSeconds(0.1));

        Tally.ClockJumps++;
        WaitFor(game, () => game.Runtime.Scenes.Active is not MainScene, 10);
        game.Wait(Between(0.5f, 1.5f));
        return $"an errand: {string.Join("; ", tapped)}, and a track's rest ended {after:0.00} s later";
    }

    // The end of the first track's rest still running, if any.
    private static DateTimeOffset? RestingTrackEnd(Driver game) =>
        TrackRestEnds(game.Runtime.SaveFile.Preferences).Where(end => end > game.WallClock.Now).Select(end => (DateTimeOffset?)end).FirstOrDefault();

    // A store bike to its press reviews, the cards skipped, "To sale", and another store tapped while the average still counts.
    // A launch's first screen of a game offers the test ride instead, so that one is ridden out and a second bike launched.
    private string ReviewIntoAnotherStore(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return TapSomething(game);

        var (share, reviews, stores) = (main.Share.Layout, main.Reviews.Layout, main.Stores);
        var tapped = new List<string>();
        for (int launch = 0; launch < 2; launch++)
        {
            if (!TapWhenUp(game, () => main.Home.Layout.business_btn, 0.4f, tapped) && !game.CanTap(stores.newBike_btn))
                break;

            if (!TapWhenUp(game, () => stores.newBike_btn, 1.5f, tapped) || !TapWhenUp(game, () => share.reviews_btn, 2, tapped))
                break;

            int launched = StoreUIController.storeId;
            game.Wait(0.5f);
            if (reviews.minGamePanel.Active)
            {
                // The test ride runs out by itself, and its sale starts; a secretary's word on the way is waved through.
                WaitFor(game, () =>
                {
                    if (main.PopUps.Secretary.IsOpen && game.CanTap(main.PopUps.Secretary.OkButton))
                        Tap(game, main.PopUps.Secretary.OkButton);

                    return !reviews.IsOpen;
                }, 25);
                game.Wait(1);
                continue;
            }

            if (!TapWhenUp(game, () => reviews.fastReview_btn, 4, tapped))
                break;

            game.Wait(Between(0.02f, 0.3f));
            if (!TapWhenUp(game, () => reviews.next_btn, 0.5f, tapped))
                break;

            // Another store of the company, one whose multiplier the average on screen would change if a player can see it.
            var owned = StoresData.Instance;
            var average = ItemStaticValues.GetReviewMultiplier(main.Reviews._averageRating);
            var others = Enumerable.Range(0, Math.Min(Math.Min(stores.stores_btn.Count, owned.isStorePurchased.Length), owned.storeSlotReviewMultipliers.Length))
                .Where(store => store != launched && owned.isStorePurchased[store]).ToList();
            var telling = others.Where(store => owned.storeSlotReviewMultipliers[store] != average).ToList();
            var among = telling.Count > 0 ? telling : others;
            var other = dice.Next(4) == 0 || among.Count == 0 ? stores.newBike_btn : stores.stores_btn[among[dice.Next(among.Count)]];
            TapWhenUp(game, () => other, 0.7f, tapped);
            break;
        }

        Tally.Errands++;
        game.Wait(Between(1, 2));
        return tapped.Count == 0 ? "an errand with nothing to tap" : $"an errand: {string.Join("; ", tapped)}";
    }

    // Taps the control as soon as it can be tapped, within the given seconds.
    private bool TapWhenUp(Driver game, Func<Button?> control, float seconds, List<string> tapped)
    {
        Button? next = null;
        if (!WaitFor(game, () => (next = control()) is not null && game.CanTap(next), seconds) || next is null)
            return false;

        tapped.Add(Tap(game, next));
        return true;
    }
}
