namespace Pedalforge.Game.Leaderboard;

/// <summary>Shows the leaderboard's sheet from the bottom line's rating button.</summary>
public sealed class LeaderboardSheet(MainScene main) : GameComponent
{
    public LeaderboardLayout Layout { get; } = main.Layers.Panels.Add(new LeaderboardLayout());

    public void LeaderboardOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var (latest, best) = (GameLeaderboard.Latest, GameLeaderboard.Best);
        Layout.latest_txt.Text = latest is { } score ? $"{score:#,0}" : "–";
        Layout.best_txt.Text = best is { } record ? $"{record:#,0}" : "–";
        Layout.empty_txt.Active = latest is null;
        Layout.companyName_txt.Text = CompanyData.Instance.companyName.value;
        Layout.racer_img.Sprite = RacerSkins.skinSprites[RacePilotData.Instance.RacerHiredIndex.value];
        Layout.PopIn();
    }

    public void LeaderboardOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        Layout.PopOut(Ease.InBack);
    }

    protected override void Start()
    {
        main.Home.Layout.rating_btn.Bind(LeaderboardOn);
        Layout.ok_btn.Bind(LeaderboardOff);
        Layout.CloseWith(LeaderboardOff);
    }
}
