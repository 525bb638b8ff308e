namespace Pedalforge.Game.Currency;

/// <summary>
/// Every payment and reward goes through here, experience and trophies too. Each is booked, and saved, in the frame of the
/// thing it is for; the balance follows when its count ends. A save holds the balances as they will be by then, so closing
/// the game in the middle of a count loses nothing and gives nothing away.
/// </summary>
public sealed class Wallet : DataStore<Wallet>
{
    private readonly List<WalletCount> booked = [];

    public IReadOnlyList<WalletCount> Booked => booked;

    /// <summary>What the counter says while nothing is counting.</summary>
    public static float Balance(CurrencyType type) => type == CurrencyType.Coins ? CurrencyData.Instance.coins.value : WholeBalance(type).value;

    /// <summary>What may still be spent: the balance less the payments that are counting down.</summary>
    public float Available(CurrencyType type) => Total(type, static count => count.Amount < 0 ? 1 : 0);

    /// <summary>The balance as it will be when every booked count has ended.</summary>
    public float Settled(CurrencyType type) => MathF.Max(0, Total(type, static _ => 1));

    /// <summary>What a counting label shows just now.</summary>
    public float Shown(CurrencyType type) => MathF.Max(0, Total(type, static count => count.Progress));

    public bool CanAfford(CurrencyType type, float price) => Available(type) >= price;

    /// <summary>Books a payment if the funds cover it, and counts it down; at once when no time is given.</summary>
    public bool TrySpend(CurrencyType type, float price, float countSeconds = 0, Action? counted = null, bool inDigits = false)
    {
        if (!CanAfford(type, price))
            return false;

        Book(type, -price).Start(countSeconds, counted).InDigits = inDigits;
        return true;
    }

    /// <summary>Books a reward and counts it up; at once when no time is given.</summary>
    public WalletCount Grant(CurrencyType type, float amount, float countSeconds = 0, Action? counted = null) =>
        Book(type, amount).Start(countSeconds, counted);

    /// <summary>Books an amount whose count is started later.</summary>
    public WalletCount Book(CurrencyType type, float amount)
    {
        var count = new WalletCount(type, amount);
        booked.Add(count);
        SaveProgress();
        return count;
    }

    /// <summary>Ends every count now, without their follow-ups. The save holds the result already.</summary>
    public void SettleAll()
    {
        booked.ForEach(Apply);
        booked.Clear();
    }

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Currency;
        record.coins = Settled(CurrencyType.Coins);
        record.designPoints = (int)Settled(CurrencyType.Dp);
        record.hearts = (int)Settled(CurrencyType.Hearts);
        record.commonKeys = (int)Settled(CurrencyType.SilverKeys);
        record.rareKeys = (int)Settled(CurrencyType.GoldKeys);
        record.epicKeys = (int)Settled(CurrencyType.PurpleKeys);
        progress.Company.companyXp = (int)Settled(CurrencyType.Xp);
        progress.RaceBike.trophiesCurrent = (int)Settled(CurrencyType.Trophies);
        progress.RaceBike.trophiesMax = Math.Max(progress.RaceBike.trophiesMax, progress.RaceBike.trophiesCurrent);
    }

    public override void LoadProgress(GameProgress progress) => booked.Clear();

    internal void Finish(WalletCount count)
    {
        if (!booked.Remove(count))
            return;

        Apply(count);
        count.Counted?.Invoke();
        SaveProgress();
    }

    protected override void OnEnable() => Runtime.Current.Scenes.Leaving += SettleAll;

    protected override void OnDisable() => Runtime.Current.Scenes.Leaving -= SettleAll;

    protected override void Update()
    {
        foreach (var count in booked)
        {
            if (count.IsCounting)
                count.Advance();
        }

        // A count that starts with no time to count finishes at once and leaves the list.
        for (int i = 0; i < booked.Count; i++)
        {
            var count = booked[i];
            count.Wait();
            if (i < booked.Count && booked[i] != count)
                i--;
        }

        while (booked.Find(static count => count.Progress >= 1) is { } ended)
            Finish(ended);
    }

    private static void Apply(WalletCount count)
    {
        count.End();
        float balance = MathF.Max(0, Balance(count.Currency) + count.Amount);
        if (count.Currency == CurrencyType.Coins)
            CurrencyData.Instance.coins.value = balance;
        else
            WholeBalance(count.Currency).value = (int)balance;

        var bike = RaceBikeData.Instance;
        bike.trophiesMax.value = Math.Max(bike.trophiesMax.value, bike.trophiesCurrent.value);
    }

    private static Shared<int> WholeBalance(CurrencyType type) => type switch
    {
        CurrencyType.Xp => CompanyData.Instance.companyCurrentXp,
        CurrencyType.Dp => CurrencyData.Instance.designPoints,
        CurrencyType.Hearts => CurrencyData.Instance.hearts,
        CurrencyType.SilverKeys => CurrencyData.Instance.commonKeys,
        CurrencyType.GoldKeys => CurrencyData.Instance.rareKeys,
        CurrencyType.PurpleKeys => CurrencyData.Instance.epicKeys,
        CurrencyType.Trophies => RaceBikeData.Instance.trophiesCurrent,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private float Total(CurrencyType type, Func<WalletCount, float> share)
    {
        float total = Balance(type);
        foreach (var count in booked)
        {
            if (count.Currency == type)
                total += count.Amount * share(count);
        }

        return total;
    }
}
