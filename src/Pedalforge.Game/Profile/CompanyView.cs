/*
 * Writes the company's state into the header, the card, the rank-up offer and the rank hint, and
 * carries out the rank-up itself. Refresh is the full update: UpdateUI fills in name, level and
 * results, UpdateRankUpUI the rank captions and experience. RankUpPanelOn opens the offer, RankUp
 * spends the experience, and RankUpPanelOff closes it and sets isRankingUp, which makes Update
 * count the experience up.
 */
namespace Pedalforge.Game.Profile;

/// <summary>Shows the company's name, rank and results wherever they appear, and raises the rank.</summary>
public sealed class CompanyView(MainScene main) : GameSingleton<CompanyView>(SecondCopy.DestroysItself)
{
    /// <summary>
    /// Seconds counted so far, used as the share of the experience to show; back to 0 when the
    /// count ends.
    /// </summary>
    private float progress;

    public CompanyHeaderLayout Header { get; } = main.Layers.TopLine.Add(new CompanyHeaderLayout());

    public RankUpLayout companyRankPanel { get; } = main.Layers.Dialogs.Add(new RankUpLayout());

    public RankHintLayout copanyRankHintPanel { get; } = main.Layers.Effects.Add(new RankHintLayout());

    /// <summary>While set, the experience counts up from 0 on every rank bar; it clears itself after a second.</summary>
    public bool isRankingUp { get; set; }

    private static CompanyData Company => CompanyData.Instance;

    private static string Rank => Translate("Localization_Rank");

    /// <summary>
    /// Gathered on first use and then kept, as one of the bars belongs to the company panel's
    /// layout.
    /// </summary>
    private RankBar[] RankBars => field ??= [main.CompanyPanel.Layout.RankBar, companyRankPanel.RankBar, copanyRankHintPanel.RankBar];

    public void UpdateUI(string playerName, int level)
    {
        Header.companyTopNameTxt.Text = playerName;
        Header.companyTopLevelTxt.Text = companyRankPanel.currentCompanyRankTxt.Text = copanyRankHintPanel.hintCurrentCompanyRankTxt.Text = $"{level}";
        // Only name and level are passed in; the experience is read from the store, so it must be
        // current before this call.
        ShowFills(level, Company.companyCurrentXp.value);

        var (panel, bike) = (main.CompanyPanel.Layout, RaceBikeData.Instance);
        panel.companyCurrTrophiesTxt.Text = $"{bike.trophiesCurrent.value}";
        panel.companyCurrRacesTxt.Text = $"{bike.RacesQuantity}";
        panel.companyCurrFirstPlaceTxt.Text = $"{bike.RacesFirstPlace}";
        panel.companyCurrSecondPlaceTxt.Text = $"{bike.RacesSecondPlace}";
        panel.companyCurrThirdPlaceTxt.Text = $"{bike.RacesThirdPlace}";
    }

    public void UpdateRankUpUI(int level, int xp)
    {
        foreach (var bar in RankBars)
            (bar.CurrentRank.Text, bar.NextRank.Text) = ($"{Rank} {level}", $"{Rank} {level + 1}");

        ShowXp(level, xp);
        ShowFills(level, xp);
        // Shows the coming step, such as "1 + 1" with the addition in green. RankUp overwrites it
        // with the plain new level.
        companyRankPanel.companyRankTxt.Text = $"{Rank}     {level}<color=#4CD137> + 1</color>";
    }

    /// <summary>Refreshes the header and every rank bar from the company as it stands.</summary>
    public void Refresh()
    {
        UpdateUI(Company.companyName.value, Company.companyLevel.value);
        UpdateRankUpUI(Company.companyLevel.value, Company.companyCurrentXp.value);
    }

    /// <summary>Opens the offer if the experience is enough and it is not open already.</summary>
    public void RankUpPanelOn()
    {
        if (!Company.CanRankUp || companyRankPanel.IsOpen)
            return;

        companyRankPanel.PopIn();
        Refresh();
        // RankUp switched the button off, so each new offer has to switch it on again.
        companyRankPanel.companyRankUpBtn.Interactable = true;
    }

    public void RankUpPanelOff()
    {
        isRankingUp = true;
        companyRankPanel.PopOut(Ease.OutBack);
    }

    public void RankUp()
    {
        // Off at once, so that a second press during the two-second wait can't spend experience
        // again.
        companyRankPanel.companyRankUpBtn.Interactable = false;
        // Subtract before raising the level, because XpToRankUp depends on it. With 450 at level
        // 1, 400 is spent and 50 remains at level 2; the other order would take level 2's 600.
        Company.companyCurrentXp.value -= Company.XpToRankUp;
        Company.companyLevel.value++;
        SaveProgress();
        Refresh();
        // Must follow Refresh, which has just written the "+ 1" form into this label.
        companyRankPanel.companyRankTxt.Text = $"{Rank}     {Company.companyLevel.value}";
        main.PopUps.WellDoneOnOff();
        this.Wait(2, () =>
        {
            // The new rank's badge lands as the panel goes and the congratulation makes way.
            vfxController.Instance.FxLevel(Company.companyLevel.value);
            RankUpPanelOff();
            // Experience left over may be enough for the next rank too, so the offer is tried
            // again.
            this.Wait(1, RankUpPanelOn);
        }).KeepAfterClose();
    }

    public void CompanyRankHintOnOff()
    {
        SoundManager.PlaySound(Sound.LockedBtn);
        Refresh();
        // Without this, the fade-out still pending from an earlier tap would hide the note too
        // soon.
        copanyRankHintPanel.KillTweens();
        copanyRankHintPanel.Alpha = 0;
        copanyRankHintPanel.FadeTo(1, 0.1f);
        copanyRankHintPanel.FadeTo(0, 0.5f).Delay(5);
    }

    protected override void Start()
    {
        companyRankPanel.companyRankUpBtn.Bind(RankUp);
        Refresh();
        Node.Attach(new Watcher<int>(RacePilotData.Instance.RacerHiredIndex, main.RacerSkins.UpdateRiderSkin));
        // Offers a rank already earned when the scene starts.
        this.Wait(3, RankUpPanelOn);
    }

    protected override void Update()
    {
        if (!isRankingUp)
            return;

        // Only the text counts up, not the fill: with 50 experience at level 2, half a second in,
        // it reads "25 / 600".
        ShowXp(Company.companyLevel.value, Maths.RoundToInt(progress * Company.companyCurrentXp.value));
        progress += Clock.DeltaTime;
        if (progress < 1)
            return;

        (progress, isRankingUp) = (0, false);
        // Puts the exact figures back, since the last counted one may fall short.
        Refresh();
    }

    private void ShowXp(int level, int xp)
    {
        foreach (var bar in RankBars)
            bar.Xp.Text = $"{xp} / {CompanyStaticValues.GetMaxXpToRankUp(level)}";
    }

    private void ShowFills(int level, int xp)
    {
        // The cast keeps the fraction: 300 of 600 fills 0.5, where whole numbers would give 0.
        Header.XpBar.Fill = (float)xp / CompanyStaticValues.GetMaxXpToRankUp(level);
        foreach (var bar in RankBars)
            bar.Bar.Fill = Header.XpBar.Fill;
    }
}
