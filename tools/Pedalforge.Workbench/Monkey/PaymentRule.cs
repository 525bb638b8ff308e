using System.Globalization;
using Pedalforge.Engine.Platform;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// What is paid arrives. Every amount booked reaches the balance: its count runs to its end within a minute. A video watched
/// to the end pays what it was watched for as it ends (a reward is booked, or a backpack's or a track's time is cut), within
/// a few frames and before any kill: nothing may close, kill or leave in between. A backpack's cards wait for the player's taps
/// before its contents fly to the wallet, so the minute stands still while they are up.
/// </summary>
public sealed class PaymentRule : WatchedRule
{
    private const float SecondsToArrive = 60;

    // The frames that a timer takes to notice that a cut has ended it.
    private const float SecondsToPayVideo = 0.1f;

    private readonly Dictionary<WalletCount, float> bookedAt = new(ReferenceEqualityComparer.Instance);
    private float seconds;
    private float payingSeconds;
    private string? watchedFor;
    private string before = "";
    private (string Reward, float By)? unpaid;
    private bool wasShowing;
    private (bool Track, bool Backpack) restingAtStart;

    public override void Launched(Driver game)
    {
        (unpaid, watchedFor, wasShowing) = (null, null, false);
        bookedAt.Clear();
        game.Platform.Adverts.Ending = outcome => (watchedFor, before) = outcome == AdvertOutcome.Completed ? (Pending(game, restingAtStart), State(game)) : (null, "");
        game.Platform.Adverts.Ended = _ =>
        {
            if (watchedFor is { } reward && State(game) == before)
                unpaid = (reward, seconds + SecondsToPayVideo);

            watchedFor = null;
        };
    }

    public override void Killing(Driver game)
    {
        if (unpaid is { } video && State(game) == before)
            Break($"A video watched to the end for {video.Reward} had paid nothing when the game was killed ({game.Runtime.Scenes.Active?.Name} is on).");
    }

    public override void Framed(Driver game)
    {
        seconds += Driver.FrameSeconds;
        bool isShowing = game.Platform.Adverts.IsShowing;
        if (isShowing && !wasShowing)
            restingAtStart = Resting(game);

        wasShowing = isShowing;
        if (unpaid is { } video)
        {
            if (State(game) != before)
                unpaid = null;
            else if (seconds > video.By)
                Break($"A video watched to the end for {video.Reward} paid nothing in the {SecondsToPayVideo} s after it ended ({game.Runtime.Scenes.Active?.Name} is on).");
        }

        if (Wallet.InstanceOrNull is not { } wallet)
            return;

        if (game.Runtime.Scenes.Active is not MainScene { LootBox.IsOpen: true })
            payingSeconds += Driver.FrameSeconds;

        foreach (var count in wallet.Booked)
        {
            float since = bookedAt.TryAdd(count, payingSeconds) ? payingSeconds : bookedAt[count];
            if (payingSeconds - since > SecondsToArrive)
                Break($"{count.Amount} {count.Currency} booked {SecondsToArrive} s ago has not reached the balance ({(count.IsCounting ? "still counting" : "its count never started")}).");
        }

        if (bookedAt.Count > wallet.Booked.Count)
        {
            foreach (var gone in bookedAt.Keys.Where(count => !wallet.Booked.Contains(count)).ToList())
                bookedAt.Remove(gone);
        }
    }

    // What the scene's video is to pay for, as the screens that offered it marked it. A track's rest or a backpack's time
    // that was running as the video began and has ended on its own before it ended leaves nothing to cut.
    private static string? Pending(Driver game, (bool Track, bool Backpack) restingAtStart)
    {
        var rewards = new List<string>();
        var resting = Resting(game);
        if (game.Runtime.Scenes.Active is MainScene main)
        {
            if (main.FreeHearts.isFreeHeartsToCollect)
                rewards.Add("free hearts");

            if (main.BackpackSlots.isBackpackSpeedingUpTime && !(restingAtStart.Backpack && !resting.Backpack))
                rewards.Add("a backpack's time");

            if (TrekController.IsTrackSpeedingUp && !(restingAtStart.Track && !resting.Track))
                rewards.Add("a track's rest");
        }
        else if (game.Runtime.Scenes.Active is NpcRaceScene { Reward.isDoubleReward: true })
        {
            rewards.Add("a doubled race reward");
        }

        return rewards.Count == 0 ? null : string.Join(" and ", rewards);
    }

    // Whether the track and the backpack slot that a video would cut are running their times.
    private static (bool Track, bool Backpack) Resting(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return (false, false);

        int track = main.Trek.BeforeRaceStart._currentSpeedUpTimeTrackIndex;
        int slot = BackpackSlotController.CurrentSpeedUpTimeSlot;
        var timers = BackpacksData.InstanceOrNull?.slotTimerIsRunning ?? [];
        return (game.Runtime.SaveFile.Preferences.GetInt(BeforeRaceStartController.TimerIsRunningKey(track), 0) > 0,
            slot >= 0 && slot < timers.Length && timers[slot]);
    }

    // Balances as they will be, and the saved ends of the times that a video cuts.
    private static string State(Driver game)
    {
        var parts = new List<string>();
        if (Wallet.InstanceOrNull is { } wallet)
            parts.AddRange(Enum.GetValues<CurrencyType>().Select(type => wallet.Settled(type).ToString("R", CultureInfo.InvariantCulture)));

        if (BackpacksData.InstanceOrNull is { } backpacks)
        {
            parts.AddRange(backpacks.SlotTimerEndTime.Select(end => end.ToString("o", CultureInfo.InvariantCulture)));
            parts.AddRange(backpacks.isBackpackReadyToOpen.Zip(backpacks.slotTimerIsRunning, (ready, running) => $"{ready}{running}"));
        }

        var preferences = game.Runtime.SaveFile.Preferences;
        for (int track = 0; track < BeforeRaceStartController.TrackCount; track++)
            parts.Add($"{preferences.GetString(BeforeRaceStartController.TimerEndTimeKey(track), "")}/{preferences.GetInt(BeforeRaceStartController.TimerIsRunningKey(track), 0)}");

        return string.Join(";", parts);
    }
}
