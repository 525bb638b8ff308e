using System.Text.Json;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// The balances as the save holds them. The wallet writes each as it will be once its counts have ended, in the frame that
/// booked them, so after any frame the save and the wallet agree, and a kill at any moment takes nothing back.
/// </summary>
public static class SavedBalances
{
    /// <summary>
    /// As they are on the disk, where a kill finds them: a write that failed leaves them behind as surely as a save never
    /// asked for. None while nothing is saved, or while a new game's press keeps the old stores from writing.
    /// </summary>
    public static Dictionary<CurrencyType, float>? Read(Runtime runtime)
    {
        string path = Path.Combine(runtime.DataFolder, MonkeyStart.SaveName);
        if (runtime.SaveFile.IsSealed || !File.Exists(path))
            return null;

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        if (!document.RootElement.GetProperty("save").TryGetProperty(GameProgress.Key, out var progress)
            || progress.Deserialize(GameJson.Default.GameProgress) is not { } saved)
            return null;

        var (wallet, company, bike) = (saved.Currency, saved.Company, saved.RaceBike);
        return new()
        {
            [CurrencyType.Xp] = company.companyXp,
            [CurrencyType.Coins] = wallet.coins,
            [CurrencyType.Dp] = wallet.designPoints,
            [CurrencyType.Hearts] = wallet.hearts,
            [CurrencyType.SilverKeys] = wallet.commonKeys,
            [CurrencyType.GoldKeys] = wallet.rareKeys,
            [CurrencyType.PurpleKeys] = wallet.epicKeys,
            [CurrencyType.Trophies] = bike.trophiesCurrent,
        };
    }

    /// <summary>What is wrong when the save holds a balance other than the one booked: a kill now would change it.</summary>
    public static string? Disagreement(Runtime runtime)
    {
        if (Wallet.InstanceOrNull is not { } wallet || Read(runtime) is not { } saved)
            return null;

        foreach (var (type, held) in saved)
        {
            float booked = wallet.Settled(type);
            if (MathF.Abs(held - booked) > 0.01f)
                return $"The save holds {held} {type}, but {booked} is booked: a kill now would change it.";
        }

        return null;
    }
}
