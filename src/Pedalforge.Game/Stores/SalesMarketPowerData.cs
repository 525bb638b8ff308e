namespace Pedalforge.Game.Stores;

// Outline only: the area fills this in.
public sealed class SalesMarketPowerData(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static int marketTypeIndex { get; set; }

    public void UpdateUI() { }

    public void GetMarketRequirement() { }
}
