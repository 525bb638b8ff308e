/*
 * Animates the trophy road each time it is enabled. UpdateTrophiesBar resets the road and fills
 * the bars to the count last shown, then ScrollToCurrentTrophies glides to the present count,
 * fills the bars on to it and lights the league's icon. RaceBikeData.trophiesLast links one visit
 * to the next: it is the starting point of the bars and is brought up to date only when the glide
 * is done.
 */
namespace Pedalforge.Game.Race;

/// <summary>The bars of the trophy road, and the glide to where the player's trophies stand.</summary>
public sealed class TrophiesProgressBarController(TrophyRoadLayout road) : GameComponent
{
    /// <summary>
    /// The glide takes one second divided by this, so it must be above 0. Above 2 it would end
    /// before the 0.5 s fills begun on opening, and two steps would write the same bars.
    /// </summary>
    public float scrollSpeed { get; set; } = 1;

    /// <summary>
    /// Counts from 1, so the road's lists are indexed with one less.
    /// </summary>
    public int _currentLeague { get; private set; } = 1;

    private static RaceBikeData Bike => RaceBikeData.Instance;

    public static int GetLeagueStart(int index) => Leagues.GetLeagueStart(index);

    public static int GetLeagueEnd(int index) => Leagues.GetLeagueEnd(index);

    public void UpdateTrophiesBar()
    {
        road.scrollbarView.Value = 0;
        for (int league = 0; league < Leagues.Count; league++)
        {
            road.trophiesIcon[league].Active = false;
            road.trophiesLight[league].Alpha = 0;
            road.trophiesTxt[league].Text = $"{Bike.trophiesCurrent.value}";
        }

        road.playerCurrentTrophiesTxt.Text = $"{Bike.trophiesCurrent.value:#,0}";
        // The old count is used on purpose, so that the gain since the last visit is seen growing
        // after the glide.
        UpdateProgressBars(road.progressBarsCurrentFillImage, Bike.trophiesLast.value);
        UpdateProgressBars(road.progressBarsMaxFillImage, Bike.trophiesMax.value);
    }

    public void UpdateProgressBars(IReadOnlyList<FillBar> bars, int trophies)
    {
        for (int league = 0; league < Leagues.Count; league++)
        {
            var (start, end) = (GetLeagueStart(league), GetLeagueEnd(league));
            // In a league from 100 to 300, 150 trophies give 50 / 200 = 0.25. The two checks
            // before the division leave only counts inside the league, so its length cannot be
            // zero there.
            float target = trophies < start ? 0 : trophies >= end ? 1 : (float)(trophies - start) / (end - start);
            StartStep(SmoothFill(bars[league], target));
        }
    }

    /// <summary>The scroll value that centres the trophy count on the screen.</summary>
    public float CalculateScrollPosition(int trophies)
    {
        // Stores the league as well as computing the scroll value; ScrollToCurrentTrophies relies
        // on this when it picks the icon.
        _currentLeague = ItemStaticRaceValues.CurrentLeague = Leagues.LeagueOf(trophies);
        if (trophies >= GetLeagueEnd(Leagues.Count - 1))
            return 1;

        // The scroll value at which the count stands in the middle of the screen, the road's margins included.
        var view = road.scrollbarView;
        // With a room of 1000 and a share of 0.2, 200 is visible; a count at 500, padding
        // included, gives (500 - 100) / (1000 - 200) = 0.5. Counts near either end are clamped,
        // and so stand off centre.
        float room = TrophyRoadLayout.RoadLength + 2 * view.Padding;
        float visible = room * view.VisibleShare;
        float centred = TrophyRoadLayout.PlaceOf(trophies) + view.Padding - visible / 2;
        return Maths.Clamp01(centred / (room - visible));
    }

    public IEnumerator<After?> ScrollToCurrentTrophies()
    {
        float target = CalculateScrollPosition(Bike.trophiesCurrent.value);
        float start = road.scrollbarView.Value;
        for (float elapsed = 0; elapsed < 1;)
        {
            yield return null;
            elapsed += Clock.DeltaTime * scrollSpeed;
            road.scrollbarView.Value = start + Maths.Clamp01(elapsed) * (target - start);
        }

        road.scrollbarView.Value = target;
        int league = _currentLeague - 1;
        var (icon, light) = (road.trophiesIcon[league], road.trophiesLight[league]);
        icon.Active = true;
        road.trophiesTxt[league].Text = $"{Bike.trophiesCurrent.value}";
        light.Alpha = 0;
        road.playerCurrentTrophiesTxt.Text = $"{Bike.trophiesCurrent.value:#,0}";
        UpdateProgressBars(road.progressBarsCurrentFillImage, Bike.trophiesCurrent.value);
        light.FadeTo(1, 0.2f, Ease.InOutSine);
        light.FadeTo(0, 0.5f, Ease.InOutSine).Delay(0.5f);
        icon.ScaleTo(3, 0.2f, Ease.InOutSine);
        icon.ScaleTo(1, 0.3f, Ease.InOutSine).Delay(0.9f);
        SoundManager.PlaySound(Sound.MessageTextChange);
        // Written only now, so a glide that stops earlier leaves the old count, and the gain is
        // shown again next time.
        Bike.trophiesLast.value = Bike.trophiesCurrent.value;
        SaveProgress();
    }

    protected override void OnEnable()
    {
        // Comes first because it zeroes the scroll value that the glide reads as its start.
        UpdateTrophiesBar();
        StartStep(ScrollToCurrentTrophies());
        road.Items.TrophiesItemsInit();
    }

    protected override void OnDisable() => road.scrollbarView.Value = 0;

    private static IEnumerator<After?> SmoothFill(FillBar bar, float target)
    {
        // Starting from the bar's present fill lets the second fill carry on where the first one
        // ended.
        float from = bar.Fill;
        for (float elapsed = 0; elapsed < 0.5f;)
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            bar.Fill = Maths.Lerp(from, target, elapsed / 0.5f);
        }
    }
}
