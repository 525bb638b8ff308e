/*
 * Writes the wallet's balances to their counters in two ways. UpdateCurrencyUI sets all six at
 * once from stored balances, whenever CurrencyData refreshes them, while LateUpdate overwrites
 * those whose currency has a running count.
 */
namespace Pedalforge.Game.Currency;

/// <summary>The wallet's counters. Each runs along with the counts booked in its currency.</summary>
public sealed class CurrencyView(Node layer) : Singleton<CurrencyView>(SecondCopy.DestroysItself)
{
    public WalletLayout Layout { get; } = layer.Add(new WalletLayout());

    public void UpdateCurrencyUI(float coins, int designPoints, int hearts, int commonKeys, int rareKeys, int epicKeys)
    {
        Show(CurrencyType.Coins, coins);
        Show(CurrencyType.Dp, designPoints);
        Show(CurrencyType.Hearts, hearts);
        Show(CurrencyType.SilverKeys, commonKeys);
        Show(CurrencyType.GoldKeys, rareKeys);
        Show(CurrencyType.PurpleKeys, epicKeys);
        // Raised last, so listeners find all six counters already rewritten.
        BusinessActions.RaiseCurrencyUpdated();
    }

    protected override void Start() => CurrencyData.Instance.RefreshCounters();

    protected override void LateUpdate()
    {
        var wallet = Wallet.Instance;
        for (int i = 0; i < wallet.Booked.Count; i++)
        {
            var count = wallet.Booked[i];
            // Wallet counts can be in a currency with no counter in this layout; those are passed
            // over.
            if (!count.IsCounting || !Layout.Counters.TryGetValue(count.Currency, out var counter))
                continue;

            // Sums every booked count of the currency, so two at once agree on the text: 100 with
            // +50 half done shows 125.
            float shown = wallet.Shown(count.Currency);
            // Coins booked in digits are written out: 1500 reads 1,500 instead of 1.5M.
            counter.Text = count is { Currency: CurrencyType.Coins, InDigits: false } ? CurrencyStaticValues.FormatNumber(shown) : $"{shown:#,0}";
        }
    }

    private void Show(CurrencyType type, float amount) => Layout.Counters[type].Text = type.Format(amount);
}
