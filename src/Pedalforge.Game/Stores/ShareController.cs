namespace Pedalforge.Game.Stores;

// Outline only: the area fills this in.
public sealed class ShareController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public void SharePanelOn() { }
}
