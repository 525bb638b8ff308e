namespace Pedalforge.Game.Factory;

// Outline only: the area fills this in.
public sealed class FactoryUIController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public void UpgradePanelOn() { }
}
