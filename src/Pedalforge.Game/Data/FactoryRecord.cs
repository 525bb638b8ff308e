namespace Pedalforge.Game.Data;

/// <summary>The factory, from garage (0) to giga factory.</summary>
public sealed class FactoryRecord
{
    public const int MaxLevel = 3;

    public int factoryLevel;
}
