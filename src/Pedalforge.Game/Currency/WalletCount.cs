namespace Pedalforge.Game.Currency;

/// <summary>An amount that is already the player's (or no longer), but that the balance has yet to count up or down to.</summary>
public sealed class WalletCount
{
    private float seconds;
    private (float Delay, float Seconds, Action? Counted)? due;

    internal WalletCount(CurrencyType currency, float amount) => (Currency, Amount) = (currency, amount);

    public CurrencyType Currency { get; }

    /// <summary>Negative for a payment.</summary>
    public float Amount { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsCounting { get; private set; }

    /// <summary>The counter shows coins as bare digits meanwhile, without K or M.</summary>
    public bool InDigits { get; set; }

    internal Action? Counted { get; private set; }

    /// <summary>Counts over game time. The action runs once the balance has changed, unless the scene is left first.</summary>
    public WalletCount Start(float countSeconds, Action? counted = null)
    {
        (seconds, Counted, IsCounting) = (countSeconds, counted, true);
        if (countSeconds <= 0)
            Wallet.Instance.Finish(this);

        return this;
    }

    /// <summary>
    /// Counts once <paramref name="delay"/> seconds of game time have gone, to set off with the icons that show it. The wallet keeps
    /// the time, so the count starts however the panel that booked it has gone meanwhile.
    /// </summary>
    public WalletCount StartAfter(float delay, float countSeconds, Action? counted = null)
    {
        due = (delay, countSeconds, counted);
        return this;
    }

    /// <summary>Starts it once its delay is over.</summary>
    internal void Wait()
    {
        if (due is not { } start || IsCounting)
            return;

        float left = start.Delay - Clock.DeltaTime;
        if (left > 0)
        {
            due = start with { Delay = left };
            return;
        }

        due = null;
        Start(start.Seconds, start.Counted);
    }

    internal void Advance() => Progress = MathF.Min(1, Progress + Clock.DeltaTime / seconds);

    internal void End() => (Progress, IsCounting) = (1, false);
}
