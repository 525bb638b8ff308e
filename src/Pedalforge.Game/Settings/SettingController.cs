namespace Pedalforge.Game.Settings;

// Outline only: the area fills this in.
public sealed class SettingController(MainScene main) : GameSingleton<SettingController>
{
    internal MainScene Main => main;

    public void SettingOn() { }
}
