namespace Pedalforge.Game.Backpacks;

/// <summary>The twenty tiers of backpack that races pay.</summary>
public static class BackpackTiers
{
    public static readonly IReadOnlyList<BackpackTier> All =
    [
        new("SpinPack", 0, 220, 4, 0),
        new("RoadBag", 40, 864, 4, 0),
        new("TrailBlaze", 90, 1944, 4, 0),
        new("Enduro", 160, 3456, 4, 0),
        new("Breakaway", 250, 5400, 4, 0),
        new("TurboBag", 360, 7776, 4, 0),
        new("Freeride", 490, 10584, 5, 1),
        new("Adventure", 640, 13824, 5, 1),
        new("SpinBag", 810, 17496, 5, 1),
        new("CycleRush", 1000, 21600, 5, 1),
        new("TrailPack", 1210, 26136, 5, 1),
        new("TorquePack", 1440, 31104, 5, 2),
        new("DashBag", 1690, 36504, 6, 3),
        new("PowerBag", 1960, 42336, 7, 3),
        new("SpinPack", 2250, 48600, 7, 3),
        new("PeakPack", 2560, 55296, 7, 3),
        new("PathRush", 2890, 62424, 7, 3),
        new("SpeedBag", 3100, 69984, 7, 3),
        new("RiderPack", 3610, 77976, 7, 3),
        new("SprintBag", 4000, 86390, 7, 3),
    ];

    /// <summary>The order in which cards are drawn. A backpack holds the first <see cref="BackpackTier.Cards"/> of them.</summary>
    public static readonly IReadOnlyList<CurrencyType> CardOrder =
    [
        CurrencyType.Xp, CurrencyType.Coins, CurrencyType.Dp, CurrencyType.SilverKeys,
        CurrencyType.GoldKeys, CurrencyType.Hearts, CurrencyType.PurpleKeys,
    ];

    /// <summary>The highest tier that a trophy total reaches.</summary>
    public static int IndexForTrophies(int trophies) => All.Skip(1).Count(tier => trophies >= tier.Trophies);
}
