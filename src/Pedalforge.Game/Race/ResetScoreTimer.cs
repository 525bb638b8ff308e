/*
 * Counts down to a stored end time, not a stored remainder, so time spent away from the game
 * counts too. StartTimer saves the end and the running flag, Update refreshes the text each frame
 * until the end is reached, and OnApplicationPause reads both back on resume.
 */
namespace Pedalforge.Game.Race;

/// <summary>A saved countdown in minutes for a reset of the race score. Nothing in the game starts it yet.</summary>
public sealed class ResetScoreTimer : GameComponent
{
    public const string EndTimeKey = "StartResetTimer_EndTime";
    public const string IsRunningKey = "StartResetTimer_IsRunning";

    public event Action? TimerFinished;

    public Label? resetTimer_txt { get; set; }

    public DateTimeOffset endTime { get; private set; }

    public bool isRunning { get; private set; }

    public int timeLeftTotalMinutes { get; private set; }

    public string timeLeftToReset { get; private set; } = "0 min";

    public void StartTimer(int minutes)
    {
        // A start during a running countdown is ignored; StopTimer has to come first to set a new
        // length.
        if (isRunning)
            return;

        (isRunning, endTime) = (true, Clock.Now.AddMinutes(minutes));
        Saved.File.Set(EndTimeKey, endTime, GameJson.Default.DateTimeOffset);
        Saved.File.SetBool(IsRunningKey, true);
    }

    public void StopTimer()
    {
        isRunning = false;
        Saved.File.SetBool(IsRunningKey, false);
        Saved.File.DeleteKey(EndTimeKey);
    }

    protected override void Update()
    {
        if (!isRunning)
            return;

        var left = endTime - Clock.Now;
        if (left <= TimeSpan.Zero)
        {
            // Cleared before the event is raised, so it fires once and a handler may start the
            // timer anew.
            isRunning = false;
            Show("0 min");
            TimerFinished?.Invoke();
            return;
        }

        timeLeftTotalMinutes = (int)left.TotalMinutes;
        // The started minute counts as whole: 1 day, 2 hours and 5.5 minutes give "1d: 2h: 6min",
        // and 20 seconds give "1min".
        Show((left.Days > 0 ? $"{left.Days}d: " : "") + (left.Hours > 0 ? $"{left.Hours}h: " : "") + $"{left.Minutes + 1}min");
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;

        // A missing key leaves the value in memory untouched.
        if (Saved.File.HasKey(IsRunningKey))
            isRunning = Saved.File.GetBool(IsRunningKey);

        if (Saved.File.HasKey(EndTimeKey) && Saved.File.Get(EndTimeKey, GameJson.Default.DateTimeOffset) is { } saved && saved != default)
            endTime = saved;
    }

    private void Show(string text)
    {
        timeLeftToReset = text;
        if (resetTimer_txt is { IsActiveInTree: true })
            resetTimer_txt.Text = text;
    }
}
