namespace Pedalforge.Game.Bike;

/// <summary>How rare a part is, which decides the keys that pay for it and the look of its card.</summary>
public enum ItemRarity
{
    Common,
    Rare,
    Epic,
}
