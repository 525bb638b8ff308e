namespace Pedalforge.Game.Infrastructure;

/// <summary>
/// A countdown to a moment on the wall clock, so the wait goes on while the game is closed.
/// Its owner saves <see cref="EndTime"/>, <see cref="timerDelay"/> and <see cref="isRunning"/>, and restores them.
/// </summary>
public sealed class CooldownTimer : Component
{
    private const string Finished = "0 min";

    public event Action? TimerFinished;

    public List<Label> timeText { get; } = [];

    public List<FillBar> timeFill { get; } = [];

    /// <summary>The whole length in seconds, which the fills are a share of.</summary>
    public int timerDelay { get; set; }

    public DateTimeOffset EndTime { get; set; }

    public bool isRunning { get; set; }

    public int timeLeftTotalSeconds { get; private set; }

    /// <summary>The text last shown while running, for panels that show it elsewhere.</summary>
    public string timeLeftSelling { get; private set; } = Finished;

    public bool isTutRunning { get; private set; }

    protected override bool OutlivesPanels => true;

    public static string FormatTimeLeft(TimeSpan timeLeft) => timeLeft switch
    {
        { Days: > 0 } => $"{timeLeft.Days}d {timeLeft.Hours}h",
        { Hours: > 0 } => $"{timeLeft.Hours}h {timeLeft.Minutes}m",
        { Minutes: > 0 } => $"{timeLeft.Minutes}m {timeLeft.Seconds}s",
        _ => $"{timeLeft.Seconds}s",
    };

    public void StartTimer(int seconds)
    {
        if (!isRunning)
            Restore(running: true, Clock.Now.AddSeconds(seconds), seconds);
    }

    /// <summary>Takes up a saved countdown. One that has ended meanwhile finishes in the next frame.</summary>
    public void Restore(bool running, DateTimeOffset endTime, int delay)
    {
        (isRunning, EndTime, timerDelay) = (running, endTime, delay);
        if (running)
            Measure();
    }

    /// <summary>Stops without the event; labels and fills keep what they show.</summary>
    public void StopTimer()
    {
        isRunning = isTutRunning = false;
        StopAllSteps();
    }

    public void DecreaseTimeExternally(int seconds)
    {
        if (!isRunning)
            return;

        EndTime = EndTime.AddSeconds(-seconds);
        if (Measure())
            return;

        StopTimer();
        TimerFinished?.Invoke();
    }

    /// <summary>The short countdown of tutorial steps, in game time. It shows one second less than it is given.</summary>
    public void StartTutTimer(int sec)
    {
        isTutRunning = true;
        StartStep(TutorialCountdown(sec));
    }

    protected override void Update()
    {
        if (!isRunning)
            return;

        isRunning = Measure();
        ShowText(isRunning ? timeLeftSelling : Finished);
        foreach (var fill in timeFill)
        {
            if (fill.Active)
                fill.Fill = isRunning ? (float)timeLeftTotalSeconds / timerDelay : 0;
        }

        if (!isRunning)
            TimerFinished?.Invoke();
    }

    /// <summary>Notes the time that is left, if there is any.</summary>
    private bool Measure()
    {
        var left = EndTime - Clock.Now;
        if (left <= TimeSpan.Zero)
            return false;

        int seconds = (int)left.TotalSeconds;
        if (seconds != timeLeftTotalSeconds || timeLeftSelling == Finished)
            (timeLeftTotalSeconds, timeLeftSelling) = (seconds, FormatTimeLeft(left));

        return true;
    }

    private IEnumerator<After?> TutorialCountdown(int seconds)
    {
        if (seconds <= 0)
            yield break;

        while (--seconds > 0)
        {
            ShowText($"{seconds} sec");
            yield return After.Seconds(1);
        }

        isTutRunning = false;
        ShowText(Finished);
        TimerFinished?.Invoke();
    }

    private void ShowText(string text)
    {
        foreach (var label in timeText)
        {
            if (label.Active)
                label.Text = text;
        }
    }
}
