namespace Pedalforge.Game.Race.Scene;

/// <summary>Holds the race and leads back to the workshop, after a finished race or leaving one unfinished.</summary>
public sealed class PauseMenu(RaceScene scene) : Singleton<PauseMenu>
{
    private const string RaceLapsKey = "RaceLaps";

    /// <summary>A pause, the bike's card or the lobby holds the race.</summary>
    public static bool IsPaused => RaceHold.InstanceOrNull is { IsHeld: true };

    /// <summary>The way back to the workshop is taken: the scene goes in a moment, and the race is left once.</summary>
    public bool IsLeaving { get; private set; }

    public SceneSwitcher sceneSwitcher => scene.SceneSwitcher;

    public bool IsPanelOpen => Panels.Pause.IsOpen;

    private Views.RacePanelsLayout Panels => UIController.InstanceOrNull?.Panels ?? throw new InvalidOperationException("The race has no panels.");

    public void PauseOn()
    {
        // A race that is over, or being left, is not held again: its end panels and the loading screen run on the clock.
        if (UIController.InstanceOrNull is not { } ui || !scene.Hold.Take(RaceHolder.Pause, PauseOff))
            return;

        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        ui.Panels.Pause.PopIn();
        ui.Panels.BackToWorkshop.Bind(BackToMainSceneRaceNotFinished);
        HandlebarMovement.InstanceOrNull?.StopRandomRotationAndMovement();
        scene.Hold.StopClock(RaceHolder.Pause);
    }

    public void PauseOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        if (UIController.InstanceOrNull is { } ui && ui.Panels.Pause.IsOpen)
            ui.Panels.Pause.PopOut(Ease.InBack);

        scene.Hold.Release(RaceHolder.Pause);
    }

    public void ResumeAfterPause()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        PauseOff();
        if (GameManager.instance is { _isGameStart: true } race && !race.IsPlayerOut)
            HandlebarMovement.InstanceOrNull?.StartRandomRotationAndMovement();
    }

    /// <summary>Leaves a finished race: it is counted, the trophies go to the leaderboard and all is saved.</summary>
    public void BackToMainScene()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        EndHold();
        Runtime.Current.SaveFile.Preferences.DeleteKey(RaceLapsKey);
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOff);
        (ItemStaticRaceValues.isStateAfterRace, ItemStaticRaceValues.isStateAfterRaceNotFinished) = (true, false);
        RaceBikeData.Instance.RacesQuantity++;
        var platform = Runtime.Current.Platform;
        // The race's trophies may still be counting on the reward panel; the board gets the total they come to.
        platform.Leaderboard.Submit(platform.Settings.LeaderboardId, (int)Wallet.Instance.Settled(CurrencyType.Trophies));
        AllServices.Container.Single<ISaveLoadService>().SaveProgress();
        HandlebarMovement.InstanceOrNull?.StopRandomRotationAndMovement();
        sceneSwitcher.SwitchSoon(sceneSwitcher.StartMainSceneLoading);
    }

    /// <summary>Leaves from the pause panel: the race is not counted and pays nothing.</summary>
    public void BackToMainSceneRaceNotFinished()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        EndHold();
        Runtime.Current.SaveFile.Preferences.DeleteKey(RaceLapsKey);
        UIController.WriteTrackScore(ItemStaticRaceValues.RaceTrackIndex, 0);
        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOff);
        (ItemStaticRaceValues.isStateAfterRace, ItemStaticRaceValues.isStateAfterRaceNotFinished) = (false, true);
        HandlebarMovement.InstanceOrNull?.StopRandomRotationAndMovement();
        sceneSwitcher.SwitchSoon(sceneSwitcher.StartMainSceneLoading);
    }

    protected override void OnEnable() => scene.Hud.PauseButton.Bind(PauseOn);

    protected override void Start()
    {
        if (UIController.InstanceOrNull is not { } ui)
            return;

        ui.Panels.PauseOff.Bind(ResumeAfterPause);
        ui.Panels.Pause.CloseWith(ResumeAfterPause);
        ui.Panels.BackToWorkshop.Bind(BackToMainScene);
    }

    protected override void OnDisable() => scene.Hud.PauseButton.RemoveAllListeners();

    // Leaving lets go of the race, the pause with the rest, so that lights the pause kept waiting never start.
    private void EndHold()
    {
        bool isPaused = scene.Hold.Holds(RaceHolder.Pause);
        scene.Hold.End();
        if (!isPaused)
            PauseOff();
    }
}
