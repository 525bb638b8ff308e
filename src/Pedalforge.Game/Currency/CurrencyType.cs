namespace Pedalforge.Game.Currency;

/// <summary>Everything that a reward can pay.</summary>
public enum CurrencyType
{
    Xp,
    Coins,
    Dp,
    Hearts,
    SilverKeys,
    GoldKeys,
    PurpleKeys,
    Trophies,
}
