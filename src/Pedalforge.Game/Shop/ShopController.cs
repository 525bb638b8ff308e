namespace Pedalforge.Game.Shop;

// Outline only: the area fills this in.
public sealed class ShopController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public void ShopHeartsOn() { }

    public void ShopRacerSkinOn() { }
}
