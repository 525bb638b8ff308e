/*
 * Draws a reward card whose colour and icon follow the currency and whose amount comes from
 * CardStaticValues for the tier. Everything is settled in the constructor, so another tier or
 * currency needs a new card.
 */
namespace Pedalforge.Game.Backpacks;

/// <summary>One card of a backpack: a currency and how much of it the backpack holds.</summary>
public sealed class LootBox : Node
{
    public const string CardTag = "BackpackCard";

    public LootBox(CurrencyType enumCurrencyType, int tier, float scale = 1)
    {
        this.enumCurrencyType = enumCurrencyType;
        (Tag, Size, Scale) = (CardTag, new(230, 310), new(scale));
        // Silver keys have no case and take the soft colour; experience and purple keys share
        // violet.
        var colour = enumCurrencyType switch
        {
            CurrencyType.Xp => Palette.Violet,
            CurrencyType.Coins => Palette.Action,
            CurrencyType.Dp => Palette.Blue,
            CurrencyType.Hearts => Palette.Heart,
            CurrencyType.GoldKeys => Palette.Gold,
            CurrencyType.PurpleKeys => Palette.Violet,
            _ => Palette.Soft,
        };
        AddRange(
            Theme.Card(230, 310, colour.Mix(Palette.Card, 0.45f)),
            new Picture("effects/rays", 220, 220) { Tint = colour.WithAlpha(0.45f) }.At(0, 40),
            Theme.Icon(enumCurrencyType, 150).At(0, 40),
            Theme.Well(190, 70).At(0, -100).With(AmountText = Theme.Heading(170, 46)));
        // A tier outside the funds table throws, while a currency without a column gives 0.
        int amount = CardStaticValues.GetFundsValue(tier, enumCurrencyType);
        // Coins are tabled in thousands, so 20 reads "20K".
        AmountText.Text = enumCurrencyType == CurrencyType.Coins ? $"{amount}K" : $"{amount}";
    }

    public CurrencyType enumCurrencyType { get; }

    public Label AmountText { get; }
}
