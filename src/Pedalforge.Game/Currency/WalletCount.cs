namespace Pedalforge.Game.Currency;

/// <summary>An amount that is already the player's (or no longer), but that the balance has yet to count up or down to.</summary>
public sealed class WalletCount
{
    private float seconds;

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

    internal void Advance() => Progress = MathF.Min(1, Progress + Clock.DeltaTime / seconds);

    internal void End() => (Progress, IsCounting) = (1, false);
}
