using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Guidance;

/// <summary>Asks now and then, after a race, for a rating in the store; the first time, and every thirteenth time after.</summary>
public sealed class RateTheGame(MainScene main) : GameSingleton<RateTheGame>
{
    public const string CountKey = "RateUsCountTimes";
    public const string NoRateKey = "NoRateUs";
    private const int AskEvery = 13;

    public RateLayout ratePanel { get; } = main.Layers.Dialogs.Add(new RateLayout());

    public Button blackBg_btn => ratePanel.blackBg_btn;

    /// <summary>The number of requests as last read.</summary>
    public int loadCount { get; private set; }

    private static PlatformServices Platform => Runtime.Current.Platform;

    public void ShowRatingPanel()
    {
        var preferences = Saved.Preferences;
        if (SavedRanges.Flag.Read(NoRateKey, 0) == 1)
            return;

        loadCount = SavedRanges.Count.Read(CountKey, 0);
        if (loadCount % AskEvery == 0)
        {
            // The request comes up by itself, a moment after the race is left, so it announces itself.
            SoundManager.PlaySound(Sound.MessageOn);
            // A link that this installation has not been given is not offered.
            ratePanel.rate_btn.Active = Platform.Settings.StorePageLink.Length > 0;
            ratePanel.feedback_btn.Active = Platform.Settings.SupportMailLink.Length > 0;
            blackBg_btn.Bind(HideRate);
            ratePanel.Unfold();
        }

        preferences.SetInt(CountKey, loadCount + 1);
    }

    public void Rate()
    {
        ButtonClick.Click();
        Platform.Links.Open(Platform.Settings.StorePageLink);
        Saved.Preferences.SetInt(NoRateKey, 1);
        HideRate();
    }

    public void Feedback()
    {
        ButtonClick.Click();
        Platform.Links.Open(Platform.Settings.SupportMailLink);
        HideRate();
    }

    public void Later()
    {
        ButtonClick.Click();
        HideRate();
    }

    public void DontShowAgain()
    {
        ButtonClick.Click();
        Saved.Preferences.SetInt(NoRateKey, 1);
        HideRate();
    }

    public void HideRate()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        ratePanel.Fold();
    }

    protected override void Start()
    {
        ratePanel.rate_btn.Bind(Rate);
        ratePanel.feedback_btn.Bind(Feedback);
        ratePanel.later_btn.Bind(Later);
        ratePanel.never_btn.Bind(DontShowAgain);
    }
}
