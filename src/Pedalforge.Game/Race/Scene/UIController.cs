using Pedalforge.Game.Race.Scene.Track;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// Sets up the race for the chosen track, and runs what follows the player's race: the podium or the game-over panel,
/// and the restart for a video or five hearts.
/// </summary>
public sealed class UIController(RaceScene scene, RacePanelsLayout panels) : Singleton<UIController>
{
    public const int RestartHeartsPrice = 5;
    public const string BestTrackScoreKey = "RaceBestTrackScore_";

    // The computer bikes' own powers, from the weakest to the strongest.
    private static readonly float[] NpcBikePowers = [222, 167, 100, 50, 15];

    private static readonly string[] CupSprites = ["ui/cup-gold", "ui/cup-silver", "ui/cup-bronze", "ui/cup-plain"];

    public bool isRestart;
    public int _raceTrackIndex;

    public static bool IsSceneInitialized { get; private set; }

    public RacePanelsLayout Panels => panels;

    private static GameManager Race => GameManager.instance ?? throw new InvalidOperationException("There is no race.");

    public static void WriteTrackScore(int trackIndex, int place) => Runtime.Current.SaveFile.Save.SetInt(BestTrackScoreKey + trackIndex, place);

    /// <summary>The end of the race after the finish line, or after a restart from the pause panel.</summary>
    public void PlayerTotalScore() => this.Wait(0.3f, () =>
    {
        switch (Race._playerFinishedScore)
        {
            case 1:
                vfxController.InstanceOrNull?.FxRaceConfetti();
                vfxController.InstanceOrNull?.FxPlace1();
                break;
            case 2:
                vfxController.InstanceOrNull?.FxPlace2();
                break;
            case 3:
                vfxController.InstanceOrNull?.FxPlace3();
                break;
        }

        RaceActions.RaiseScoreChanged();
        PlayerBestScore();
    });

    public void GameOverTxtOn()
    {
        var race = Race;
        if (race._playerFinishedScore == 0)
            race._playerFinishedScore = 6;

        HandlebarMovement.InstanceOrNull?.StopRandomRotationAndMovement();
        panels.GameOver.PopIn(0.3f);
        panels.GameOverScore.Text = Ordinal(race._playerFinishedScore);
        panels.RestartHeartsText.Text = $"{RestartHeartsPrice} / {(int)Wallet.Balance(CurrencyType.Hearts)}";

        bool ranDry = !race._isPlayerCrashed && race._isPlayerBatteryLow;
        Strip(panels.GameOverWarning, ranDry ? "Localization_GameOver_BatteryHint" : "Localization_WatchAdAndStartAgain",
            Colour.Rgb(251, 197, 49), Colour.Rgb(255, 234, 167), delay: 0.2f);
    }

    public void GameOverCanvasOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        panels.GameOverWarning.Scale = new(1, 0);
        panels.GameOver.Close(0);
    }

    public void RestartGame()
    {
        isRestart = false;
        // A restart from the pause panel ends the race in 6th place; the race's end lets the pause go.
        if (PauseMenu.InstanceOrNull is { IsPanelOpen: true } pause)
        {
            if (Race.TryPlacePlayer(6))
            {
                Race.GameOver();
                PlayerTotalScore();
            }

            if (pause.IsPanelOpen)
                pause.PauseOff();
        }

        if (panels.GameOver.IsOpen)
            GameOverCanvasOff();

        // The race that comes up replaces this one, and what this one had earned goes back.
        RaceReward.InstanceOrNull?.GiveBackEarnings();
        scene.SceneSwitcher.SwitchSoon(() => Runtime.Current.Scenes.Load(scene.BuildIndex));
    }

    public void RestartAfterAds()
    {
        // One restart at a time: a video or the hearts, whichever was asked for first.
        if (isRestart)
            return;

        SoundManager.PlaySound(Sound.ButtonClick2);
        isRestart = true;
        CheckInternet.InstanceOrNull?.CheckForInternet();
        this.Wait(0.3f, () =>
        {
            if (CheckInternet.isConnected)
                Ads_Rewarded.InstanceOrNull?.PlayRewardedVideoAd();
            else
                isRestart = false;
        });
    }

    public void RestartAfterHearts()
    {
        if (isRestart)
            return;

        if (!Wallet.Instance.CanAfford(CurrencyType.Hearts, RestartHeartsPrice))
        {
            SoundManager.PlaySound(Sound.LockedBtn, Sound.NoFunds);
            panels.GameOverWarning.KillTweens();
            panels.GameOverWarning.ScaleYTo(0, 0.2f, Ease.InOutCubic).InRealTime().OnComplete(() =>
                Strip(panels.GameOverWarning, "Secretary_NoHearts", Colour.Rgb(214, 48, 49), Colour.White, delay: 0.2f));
            SoundManager.PlaySound(Sound.MessageTextChange);
            return;
        }

        SoundManager.PlaySound(Sound.ButtonClick2);
        isRestart = true;

        // The hearts pay for the restarted race, and are taken as it comes up: a game closed before then has spent nothing.
        ItemStaticRaceValues.IsHeartsRestart = true;
        if (panels.GameOver.IsOpen)
            GameOverCanvasOff();

        this.Wait(0.3f, RestartGame);
    }

    protected override void OnEnable()
    {
        RaceActions.GameOver += BookEarnings;
        panels.RestartAds.Bind(RestartAfterAds);
        panels.RestartHearts.Bind(RestartAfterHearts);
        panels.ClaimReward.Bind(ClaimReward);
        panels.SuccessClaimReward.Bind(ClaimReward);
    }

    protected override void OnDisable()
    {
        RaceActions.GameOver -= BookEarnings;
        panels.RestartAds.RemoveAllListeners();
        panels.RestartHearts.RemoveAllListeners();
        panels.ClaimReward.RemoveAllListeners();
        panels.SuccessClaimReward.RemoveAllListeners();
    }

    protected override void Start()
    {
        _raceTrackIndex = ItemStaticRaceValues.RaceTrackIndex;
        PayHeartsRestart();
        if (scene.IsTraining)
        {
            var training = TrackData.Load(TrackData.Training);
            scene.BuildTrack(training, new Vector2(training.Pickup![0], training.Pickup[1]));
        }
        else
        {
            BeforeRaceStartController.CountLaunchedRace();
            scene.BuildTrack(TrackData.OfRace(_raceTrackIndex), ItemStaticRaceValues.GetFuelPosition(_raceTrackIndex));
            var fuel = new List<NpcFuelController>();
            for (int i = 0; i < RaceTags.NpcCount; i++)
            {
                var npc = scene.SpawnNpc(i, -3.2f + i * 0.6f, NpcBikePowers[i]);
                fuel.Add(npc.Node.Attach(new NpcFuelController(scene.Hud.NpcRows[i], i)));
            }

            scene.Attach(new CollectFuel(scene, fuel));
        }

        if (scene.IsTraining)
            scene.Attach(new CollectFuel(scene, []));

        int track = Math.Clamp(_raceTrackIndex, 0, RaceStartLayout.Tracks - 1);
        var scenery = ParalaxSceneSprites.Instance;
        scene.ShowScenery(scenery.sky[track], scenery.LayersOf(track));
        RaceActions.RaiseTrackInstantiated();
        IsSceneInitialized = true;
        CheckInternet.InstanceOrNull?.CheckForInternet();
    }

    // The hearts of a restart are spent, and saved, in the frame that the restarted race comes up.
    private static void PayHeartsRestart()
    {
        if (!ItemStaticRaceValues.IsHeartsRestart)
            return;

        ItemStaticRaceValues.IsHeartsRestart = false;
        Wallet.Instance.TrySpend(CurrencyType.Hearts, RestartHeartsPrice);
    }

    private static string Ordinal(int place) => Translate($"Race_Place{Math.Clamp(place, 1, 6)}");

    private static void Strip(MessageStrip strip, string phrase, Colour lines, Colour text, float delay)
    {
        SoundManager.PlaySound(Sound.MessageTextChange);
        strip.KillTweens();
        strip.LinesColour = lines;
        strip.Label.Colour = text;
        strip.Label.Phrase(phrase);
        strip.ScaleYTo(1, 0.3f, Ease.InOutCubic).Delay(delay).InRealTime();
    }

    private void PlayerBestScore()
    {
        var race = Race;
        race._isGameOver = true;
        race._isGameStart = false;
        if (race._isPlayerCrashed || race._playerFinishedScore > 3)
            GameOverTxtOn();
        else
            SuccessFinishedCanvasOn();

        WriteTrackScore(_raceTrackIndex, race._playerFinishedScore);
    }

    private void SuccessFinishedCanvasOn()
    {
        int place = Race._playerFinishedScore;
        HandlebarMovement.InstanceOrNull?.StopRandomRotationAndMovement();
        panels.Success.OpenFrom(Vector2.Zero).ScaleTo(1, 0.5f, Ease.InOutExpo).Delay(place > 3 ? 0.3f : 5).InRealTime();
        panels.SuccessScore.Text = Ordinal(place);
        panels.SuccessCup.Sprite = Sprite.Load(CupSprites[Math.Clamp(place - 1, 0, 3)]);
    }

    /// <summary>Hides whichever end panel shows, for the race reward that takes their place.</summary>
    public void CloseEndPanels()
    {
        if (panels.Success.IsOpen)
            panels.Success.Close(hideAfter: 0);

        if (panels.GameOver.IsOpen)
            GameOverCanvasOff();
    }

    // The race is over for the player, at the line or otherwise: what it has earned is the player's from now, and saved, so
    // that a game closed before the claim loses nothing.
    private static void BookEarnings() => RaceReward.InstanceOrNull?.BookEarnings();

    // A scene without a reward, such as the private race before its reward is laid, leads straight back.
    private void ClaimReward()
    {
        // A restart asked of a video waits for its answer; only a video skipped or failed leaves the reward to be claimed.
        if (isRestart)
            return;

        if (RaceReward.InstanceOrNull is { } reward)
            reward.RewardPanelOn();
        else
            PauseMenu.InstanceOrNull?.BackToMainScene();
    }
}
