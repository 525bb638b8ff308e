namespace Pedalforge.Game.Race.Scene;

/// <summary>What can hold a race.</summary>
public enum RaceHolder
{
    /// <summary>The pause panel: it holds the race and stops the clock at once.</summary>
    Pause,

    /// <summary>The bike's card, whether tapped open or opened by itself in the first race; it stops the clock a second later.</summary>
    Card,

    /// <summary>The private race's lobby, until a race is hosted or joined.</summary>
    Lobby,

    /// <summary>A training hint: it stops the clock until a control is used, but leaves the pedals and the boost live.</summary>
    Hint,
}

/// <summary>
/// The one state that holds a race. Every holder takes it and lets it go; the clock stands still exactly while a holder has
/// stopped it, and the lights, once due, start as soon as nothing holds the race. When the race is over for the player, or
/// the scene is being left, every holder is let go and none may take it again, so the end panels and the loading screen
/// always run on the clock.
/// </summary>
public sealed class RaceHold(RaceScene scene) : Singleton<RaceHold>
{
    private readonly Dictionary<RaceHolder, Action?> holders = [];
    private readonly HashSet<RaceHolder> clockStoppers = [];
    private readonly List<Action> whenFree = [];
    private bool areLightsDue;

    /// <summary>Whatever panel let the race go last, the lights it leaves due still start.</summary>
    protected override bool OutlivesPanels => true;

    /// <summary>A pause, the bike's card or the lobby holds the race: the lights wait and the engine is silent.</summary>
    public bool IsHeld
    {
        get
        {
            // Read every frame by the engine sound, so without an allocation.
            foreach (var holder in holders.Keys)
            {
                if (holder != RaceHolder.Hint)
                    return true;
            }

            return false;
        }
    }

    public bool IsClockStopped => clockStoppers.Count > 0;

    /// <summary>The player's race is over or the scene is being left: nothing holds it any more.</summary>
    public bool IsEnded { get; private set; }

    public bool Holds(RaceHolder holder) => holders.ContainsKey(holder);

    /// <summary>
    /// Takes the race for a holder, which <paramref name="letGo"/> closes should the race end under it. Refused once the
    /// race is over or being left.
    /// </summary>
    public bool Take(RaceHolder holder, Action? letGo = null)
    {
        if (IsEnded)
            return false;

        holders[holder] = letGo;
        return true;
    }

    /// <summary>Stops the clock for a holder that holds the race.</summary>
    public void StopClock(RaceHolder holder)
    {
        if (holders.ContainsKey(holder) && clockStoppers.Add(holder))
            Clock.TimeScale = 0;
    }

    /// <summary>
    /// Lets the race go for a holder. Once nothing holds it, what waited for that moment runs, and lights that are due start
    /// <paramref name="lightsAfter"/> seconds later, if nothing has taken the race again by then.
    /// </summary>
    public void Release(RaceHolder holder, float lightsAfter = 0)
    {
        if (!holders.Remove(holder))
            return;

        clockStoppers.Remove(holder);
        if (!IsClockStopped)
            Clock.TimeScale = 1;

        if (IsHeld)
            return;

        // What waited is the race's own, not the work of the press that let the race go.
        foreach (var action in TakeWhenFree())
            default(StepOrigin).Run(action);

        if (lightsAfter > 0)
            this.Wait(lightsAfter, StartLightsIfFree);
        else
            StartLightsIfFree();
    }

    /// <summary>The lights are due: they start now, or as soon as nothing holds the race.</summary>
    public void StartLightsWhenFree()
    {
        if (IsEnded)
            return;

        areLightsDue = true;
        StartLightsIfFree();
    }

    /// <summary>Runs an action now, or as soon as nothing holds the race; dropped if the race ends first.</summary>
    public void WhenFree(Action action)
    {
        if (IsEnded)
            return;

        if (IsHeld)
            whenFree.Add(action);
        else
            action();
    }

    /// <summary>Lets every holder go, closing what holds the race, and starts the clock: the race is over or being left.</summary>
    public void End()
    {
        if (IsEnded)
            return;

        IsEnded = true;
        areLightsDue = false;
        whenFree.Clear();
        var letGo = holders.Values.ToList();
        holders.Clear();
        clockStoppers.Clear();
        Clock.TimeScale = 1;
        foreach (var close in letGo)
            close?.Invoke();
    }

    protected override void OnEnable() => RaceActions.GameOver += End;

    protected override void OnDisable() => RaceActions.GameOver -= End;

    private List<Action> TakeWhenFree()
    {
        var actions = whenFree.ToList();
        whenFree.Clear();
        return actions;
    }

    private void StartLightsIfFree()
    {
        if (!areLightsDue || IsHeld || IsEnded)
            return;

        areLightsDue = false;

        // The lights are the race's own too: a panel that let the race go, and closes again later, does not take them along.
        default(StepOrigin).Run(scene.Lights.StartRace);
    }
}
