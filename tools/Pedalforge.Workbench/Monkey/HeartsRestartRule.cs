using Pedalforge.Engine.Platform;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Hearts spent in a race buy a restart, and each restart is paid once: 5 hearts for one asked for with hearts, none for one
/// that a video gave. Hearts spent are always followed by the restarted race, also when the game is killed in between: the
/// hearts of a restart that never came up are spent for nothing.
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
    private bool isVideoWatched;
    private bool isGivenByVideo;
    private int restartFrames = -1;

    // A video is the restart's when it comes up on the game-over panel, or just as that panel goes.
    private float sinceGameOver = float.MaxValue;
    private bool wasShowing;
    private bool isRestartVideo;

    public override void Launched(Driver game)
    {
        (race, paid, isVideoWatched, restartFrames, wasShowing, isRestartVideo) = (null, 0, false, -1, false, false);
        hearts = Hearts();
        game.Platform.Adverts.Ended += outcome =>
        {
            isVideoWatched |= race is not null && isRestartVideo && outcome == AdvertOutcome.Completed;
            isRestartVideo = false;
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
        sinceGameOver = UIController.InstanceOrNull is { Panels.GameOver.IsOpen: true } ? 0 : sinceGameOver + Driver.FrameSeconds;
        bool isShowing = game.Platform.Adverts.IsShowing;
        if (isShowing && !wasShowing)
            isRestartVideo = active is RaceScene && sinceGameOver < GameOverSeconds;

        wasShowing = isShowing;
        if (race is not null && now < hearts)
            paid += hearts - now;

        hearts = now;
        if (active is RaceScene scene && scene != race)
        {
            // A race scene that follows one directly is a restart.
            if (race is not null)
                (restartFrames, isGivenByVideo, isVideoWatched) = (0, isVideoWatched, false);

            race = scene;
        }
        else if (active is not RaceScene && !game.Runtime.Scenes.IsSwitching && race is not null)
        {
            if (paid > 0 && restartFrames < 0)
                Break($"{paid} hearts were spent in the race for a restart that never came ({active?.Name} is on).");

            (race, paid, restartFrames) = (null, 0, -1);
            return;
        }

        if (restartFrames < 0 || ++restartFrames < FramesToPay)
            return;

        if (isGivenByVideo && paid > 0)
            Break($"A restart that a video gave cost {paid} hearts as well.");
        else if (paid is not 0 and not UIController.RestartHeartsPrice)
            Break($"A restart cost {paid} hearts; it costs {UIController.RestartHeartsPrice}, or nothing with a video.");

        (paid, restartFrames) = (0, -1);
    }

    private static float Hearts() => Wallet.InstanceOrNull?.Settled(CurrencyType.Hearts) ?? 0;
}
