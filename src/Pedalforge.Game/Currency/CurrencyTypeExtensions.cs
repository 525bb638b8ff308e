namespace Pedalforge.Game.Currency;

/// <summary>How each currency looks and is written.</summary>
public static class CurrencyTypeExtensions
{
    private static readonly string[] IconNames = ["xp", "coin", "design-point", "heart", "key-silver", "key-gold", "key-purple", "trophy"];

    extension(CurrencyType type)
    {
        public Sprite Icon => Sprite.Load($"icons/{IconNames[(int)type]}");

        public string Format(float amount) => type == CurrencyType.Coins ? CurrencyStaticValues.FormatNumber(amount) : $"{amount:0}";

        /// <summary>How a count that runs up is written: coins in thousands, the rest whole with their thousands set apart.</summary>
        public string Counted(float amount) => type == CurrencyType.Coins ? CurrencyStaticValues.FormatNumber(amount) : $"{amount:#,0}";
    }
}
