namespace Pedalforge.Game.Currency;

public static class BusinessActions
{
    /// <summary>The wallet's counters have been refreshed, as they are by every save.</summary>
    public static event Action? CurrencyUpdated;

    public static void RaiseCurrencyUpdated() => CurrencyUpdated?.Invoke();
}
