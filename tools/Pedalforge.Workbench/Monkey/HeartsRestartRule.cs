using Pedalforge.Engine.Platform;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Hearts spent in a race buy a restart, and each restart is paid once: 5 hearts for one asked for with hearts, none for one
/// that a video gave. Hearts spent are always followed by the restarted race, also when the game is killed in between: the
/// hearts of a restart that never came up are spent for nothing. Whichever of the two restart buttons takes the first press
/// gives the restart: once the video's has, no hearts are taken until its video has ended.
/// </summary>
public sealed class HeartsRestartRule : WatchedRule
{
    // The frames after a restarted race comes up in which it may still take its hearts.
    private const int FramesToPay = 30;

    // How soon after the game-over panel was last up a video that comes up is still the restart's.
    private const float GameOverSeconds = 0.6f;

    private RaceScene? race;
    private float hearts;
    private float paid;
    private int restartFrames = -1;

    // A video is the restart's when it comes up on the game-over panel, or just as that panel goes; the hearts held as it
    // came up are all still there once it has been watched to its end and its restart has come.
    private float sinceGameOver = float.MaxValue;
    private bool wasShowing;
    private float? heartsAtVideo;
    private bool isVideoWatched;

    // The restart buttons watched, and which of them took the first press of the race's restart.
    private UIController? buttonsOf;
    private bool isVideoAsked;
    private bool isHeartsAsked;
    private int showsSeen;

    public override void Launched(Driver game)
    {
        (race, paid, restartFrames, wasShowing, heartsAtVideo, isVideoWatched) = (null, 0, -1, false, null, false);
        (buttonsOf, isVideoAsked, isHeartsAsked, showsSeen) = (null, false, false, game.Platform.Adverts.Shows.Count);
        hearts = Hearts();
        game.Platform.Adverts.Ended += outcome =>
        {
            isVideoAsked = false;
            isVideoWatched = heartsAtVideo is not null && outcome == AdvertOutcome.Completed;
            if (!isVideoWatched)
                heartsAtVideo = null;
        };
    }

    public override void Killing(Driver game)
    {
        if (paid > 0 && restartFrames < 0)
            Break($"{paid} hearts were spent for a restart, and the game was killed before the restarted race came up.");
    }

    public override void Framed(Driver game)
    {
        float now = Hearts();
        var active = game.Runtime.Scenes.Active;
        WatchVideo(game, active, now);
        WatchButtons(game);
        if (race is not null && now < hearts)
        {
            paid += hearts - now;
            if (isVideoAsked)
                Break($"{hearts - now} hearts were taken for a restart asked for with a video, which gives it for nothing ({active?.Name} is on).");
        }

        hearts = now;
        if (active is RaceScene scene && scene != race)
        {
            // A race scene that follows one directly is a restart.
            if (race is not null)
                restartFrames = 0;

            race = scene;
        }
        else if (active is not RaceScene && !game.Runtime.Scenes.IsSwitching && race is not null)
        {
            if (paid > 0 && restartFrames < 0)
                Break($"{paid} hearts were spent in the race for a restart that never came ({active?.Name} is on).");

            (race, paid, restartFrames, heartsAtVideo, isVideoWatched, isVideoAsked, isHeartsAsked) = (null, 0, -1, null, false, false, false);
            return;
        }

        if (restartFrames < 0 || ++restartFrames < FramesToPay)
            return;

        if (isVideoWatched && heartsAtVideo is { } before && now < before)
            Break($"A restart that a video gave cost {before - now} hearts as well.");
        else if (paid is not 0 and not UIController.RestartHeartsPrice)
            Break($"A restart cost {paid} hearts; it costs {UIController.RestartHeartsPrice}, or nothing with a video.");

        (paid, restartFrames, isVideoAsked, isHeartsAsked) = (0, -1, false, false);
        if (isVideoWatched)
            (heartsAtVideo, isVideoWatched) = (null, false);
    }

    private void WatchVideo(Driver game, Scene? active, float now)
    {
        sinceGameOver = UIController.InstanceOrNull is { Panels.GameOver.IsOpen: true } ? 0 : sinceGameOver + Driver.FrameSeconds;
        bool isShowing = game.Platform.Adverts.IsShowing;
        if (isShowing && !wasShowing && active is RaceScene && sinceGameOver < GameOverSeconds)
            (heartsAtVideo, isVideoWatched) = (now, false);

        wasShowing = isShowing;
    }

    // The first press taken by either restart button asks for that restart; the hearts' only once they can pay for it. A
    // video that cannot be shown, or the notice that there is no network, leaves the hearts free to ask again.
    private void WatchButtons(Driver game)
    {
        var adverts = game.Platform.Adverts;
        if (adverts.Shows.Count > showsSeen)
        {
            showsSeen = adverts.Shows.Count;
            isVideoAsked &= adverts.IsShowing;
        }

        if (CheckInternet.InstanceOrNull is { internetErrorText.Active: true })
            isVideoAsked = false;

        if (UIController.InstanceOrNull is not { } ui || ui == buttonsOf)
            return;

        buttonsOf = ui;
        ui.Panels.RestartAds.Clicked += () => isVideoAsked |= !isHeartsAsked;
        ui.Panels.RestartHearts.Clicked += () => isHeartsAsked |= !isVideoAsked && Hearts() >= UIController.RestartHeartsPrice;
    }

    private static float Hearts() => Wallet.InstanceOrNull?.Settled(CurrencyType.Hearts) ?? 0;
}
