using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

// The errands: a quick hand on the ways that random taps seldom take to their end.
public sealed partial class Monkey
{
    // A quick hand on a way that random taps seldom take to its end: a sale finished for hearts, a claim on the trophy road, a
    // newcomer's first run, a launch (a race into a track's rest ending, a bike's reviews into its sale), a new store bike put
    // together in haste and taken to its reviews or its share.
    private string RunAnErrand(Driver game) => dice.Next(5) switch
    {
        0 => FinishASale(game),
        1 => ClaimOnTheRoad(game),
        2 => FollowTheTutorial(game),
        3 => Launch(game),
        _ => LaunchABike(game),
    };

    // A new store bike, then either its reviews skipped and the bike sent to sale with another store tapped
    // at once, or its picture taken and shared and the way back to the builder taken.
    private string LaunchABike(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return TapSomething(game);

        // A store's build goes straight on to the bike's presentation.
        var (share, reviews) = (main.Share.Layout, main.Reviews.Layout);
        Func<Button?>[] build = [() => main.Home.Layout.business_btn, () => main.Stores.newBike_btn];
        Func<Button?>[] then = dice.Next(2) == 0
            ? [() => share.reviews_btn, () => reviews.fastReview_btn, () => reviews.next_btn, () => Pick([.. main.Stores.stores_btn, main.Stores.newBike_btn])]
            : [() => share.takePicture_btn, () => share.sharePicture_btn, () => share.shareBack_btn];
        return Errand(game, [.. build, .. then], longestPause: 0.3f, framesToComeUp: 90);
    }

    // Straight to a store saved as selling and its "Finish now": in the second after a scene comes up, before the countdowns
    // are restored, the price and the state come from what was saved alone.
    private string FinishASale(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return TapSomething(game);

        return Errand(game,
        [
            () => main.Home.Layout.business_btn,
            () => StoresData.InstanceOrNull is { } stores
                ? Pick(Enumerable.Range(0, Math.Min(stores.storeSlotTimerIsRunning.Length, main.Stores.stores_btn.Count))
                    .Where(store => stores.storeSlotTimerIsRunning[store] && !stores.isStoreReadyToCollect[store]).Select(store => main.Stores.stores_btn[store]).ToList())
                : null,
            () => Labelled(game, "Stores_CompleteNow"),
        ], longestPause: 0.15f);
    }

    private string ClaimOnTheRoad(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return TapSomething(game);

        return Errand(game,
        [
            () => main.Workshop.trophiesBtn,
            () => Tappable(game).FirstOrDefault(button => IsWithin<Game.Race.TrophyRoadLayout>(button) && button.Tree().OfType<Label>().Any()),
        ]);
    }

    private static bool IsSaleSaved() => SaleEnds().Any();

    // The ends of the sales saved as running and not yet ready to collect.
    private static IEnumerable<DateTimeOffset> SaleEnds() =>
        StoresData.InstanceOrNull is { } stores
            ? stores.StoreSlotTimerEndTime.Where((_, store) => stores.storeSlotTimerIsRunning[store] && !stores.isStoreReadyToCollect[store])
            : [];

    private string Errand(Driver game, Func<Button?>[] steps, float longestPause = 0.4f, int framesToComeUp = 24)
    {
        var tapped = new List<string>();
        foreach (var step in steps)
        {
            // Each control is given a few frames to come up.
            var next = step();
            for (int frames = 0; frames < framesToComeUp && (next is null || !game.CanTap(next)); frames++)
            {
                game.Frame();
                next = step();
            }

            if (next is null || !game.CanTap(next))
                break;

            tapped.Add(Tap(game, next));
            game.Wait(Between(0.02f, longestPause));
        }

        Tally.Errands++;
        game.Wait(Between(0.2f, 0.6f));
        return tapped.Count == 0 ? "an errand with nothing to tap" : $"an errand: {string.Join("; ", tapped)}";
    }

    private static bool IsWithin<T>(Node node)
        where T : Node
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is T)
                return true;
        }

        return false;
    }

    private static Button? Labelled(Driver game, string phrase) => Tappable(game).FirstOrDefault(button => IsLabelled(button, phrase));
}
