namespace Pedalforge.Game.Bike;

// What a store bike earns and how it is reviewed. The arithmetic is single precision and rounds halves to even.
public static partial class ItemStaticValues
{
    /// <summary>The thousands of coins that one sale earns before marketing, the mini-game and reviews.</summary>
    public static int GetSalesPrediction(int bikePower, int storeIndex)
    {
        var coins = StoreFactor(storeIndex) * SalesBand.CoinsAt(bikePower);
        return coins < 0 ? 5 : (int)MathF.Round(coins);
    }

    /// <summary>A bike's rating to two decimals; <paramref name="ratingToPower"/> is the power that earns a 10.</summary>
    public static float CalculateRating(int playerLevel, int bikePower, float ratingToPower)
    {
        if (bikePower >= ratingToPower)
        {
            return 10;
        }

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

    private static float StoreFactor(int storeIndex) => storeIndex switch
    {
        1 => 1.1f,
        2 => 1.15f,
        3 => 1.2f,
        _ => 1,
    };
}
