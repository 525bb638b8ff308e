namespace Pedalforge.Game.Bike;

// What a store bike earns and how it is reviewed. The arithmetic is single precision and rounds halves to even.
public static partial class ItemStaticValues
{
    private const int ShortestSaleSeconds = 2;

    /// <summary>The thousands of coins that one sale earns before marketing, the mini-game and reviews.</summary>
    public static int GetSalesPrediction(int bikePower, int storeIndex)
    {
        var coins = StoreFactor(storeIndex) * SalesBand.CoinsAt(bikePower);
        return coins < 0 ? 5 : (int)MathF.Round(coins);
    }

    /// <summary>The length of a sale in seconds. Until the player has collected one, every sale is over almost at once.</summary>
    public static int GetSalesTime(int bikePower, int storeIndex)
    {
        var seconds = StoreFactor(storeIndex) * SalesBand.SecondsAt(bikePower);
        return TutorialsData.Instance.isTutShopCollectCoins && seconds > 0 ? (int)MathF.Round(seconds) : ShortestSaleSeconds;
    }

    /// <summary>Rolls the <see cref="PartType"/> that the market wants next. It is always the first while on the race bike.</summary>
    public static int GetItemTypeRandomIndex(int storeId) => storeId < StoreRecord.Slots ? Dice.Range(0, 4) : 0;

    public static float GetRatingForReviews(int storeIndex) =>
        GetRating(CompanyData.Instance.companyLevel.value, BikeData.Instance.BikePowers[storeIndex]);

    /// <summary>The whole rating that a bike earns. Reviewers go easy on a young company.</summary>
    public static float GetRating(int companyLevel, int bikePower) =>
        Math.Max(MathF.Round(CalculateRating(companyLevel, bikePower, RatingTarget(companyLevel))), companyLevel <= 3 ? 4 : 2);

    /// <summary>A bike's rating to two decimals; <paramref name="ratingToPower"/> is the power that earns a 10.</summary>
    public static float CalculateRating(int playerLevel, int bikePower, float ratingToPower)
    {
        if (bikePower >= ratingToPower)
            return 10;

        var rating = 10 - (ratingToPower - bikePower) / (ratingToPower / 10) * ((playerLevel - 1) / 10f + 1);
        return MathF.Round(rating * 100) / 100;
    }

    /// <summary>What a whole rating multiplies a sale by, or null for a rating that leaves the store's multiplier as it is.</summary>
    public static float? GetReviewMultiplier(int rating) => rating switch
    {
        4 => 0.85f,
        5 => 0.87f,
        6 => 0.9f,
        7 => 0.95f,
        8 => 1f,
        9 => 1.1f,
        10 => 1.2f,
        _ => null,
    };

    private static float RatingTarget(int companyLevel) => companyLevel switch
    {
        2 => 90,
        3 => 120,
        4 => 374.4f,
        5 => 568,
        6 => 961.6f,
        7 => 1255.2f,
        8 => 1448.8f,
        9 => 1842.4f,
        10 => 1836,
        _ => 60,
    };

    /// <summary>What a store's place does to its sales: the same factor lengthens them.</summary>
    public static float StoreFactor(int storeIndex) => storeIndex switch
    {
        1 => 1.1f,
        2 => 1.15f,
        3 => 1.2f,
        _ => 1,
    };
}
