namespace Pedalforge.Game.Race;

/// <summary>The race-score season: a countdown to the next of a series of reset dates fourteen days apart.</summary>
public sealed class ScoreTimer(MainScene main) : GameComponent
{
    public static readonly TimeSpan resetInterval = TimeSpan.FromDays(14);

    private Action? timerReset;
    private DateTimeOffset target;

    /// <summary>Midnight, local time, of the first season's first day.</summary>
    public static DateTimeOffset startDate => new(new DateTime(2024, 2, 9), Clock.Now.Offset);

    /// <summary>Raised once for each reset date that passes while the race page's timer runs. A handler is added only once.</summary>
    public event Action? TimerReset
    {
        add
        {
            if (timerReset?.GetInvocationList().Contains(value) != true)
                timerReset += value;
        }

        remove => timerReset -= value;
    }

    public Label timerText => main.Workshop.Layout.SeasonText;

    public TimeSpan timeUntilReset { get; private set; }

    public void OnTimerReset() => timerReset?.Invoke();

    /// <summary>The first reset date that is not before <paramref name="now"/>.</summary>
    public static DateTimeOffset NextResetDate(DateTimeOffset now)
    {
        var start = new DateTimeOffset(new DateTime(2024, 2, 9), now.Offset);
        if (now <= start)
            return start;

        long periods = (long)Math.Ceiling((now - start).Ticks / (double)resetInterval.Ticks);
        var next = start + resetInterval * periods;
        return next < now ? next + resetInterval : next;
    }

    public static string Format(TimeSpan left) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, "{0:D2}d:{1:D2}h:{2:D2}m:{3:D2}", left.Days, left.Hours, left.Minutes, left.Seconds);

    protected override void Start()
    {
        target = NextResetDate(Clock.Now);
        StartStep(CountDown());
    }

    private IEnumerator<After?> CountDown()
    {
        while (true)
        {
            var now = Clock.Now;
            if (now >= target)
            {
                // However many dates the wait spanned, the season resets once and moves on.
                target = NextResetDate(now + TimeSpan.FromTicks(1));
                OnTimerReset();
            }

            timeUntilReset = target - now;
            timerText.Text = main.Trek.StartPanel.SeasonText.Text = Format(timeUntilReset);
            yield return After.RealSeconds(1);
        }
    }
}
