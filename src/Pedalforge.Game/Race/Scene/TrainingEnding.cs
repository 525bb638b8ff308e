namespace Pedalforge.Game.Race.Scene;

/// <summary>How a training ride ended, which the end panel tells the player.</summary>
public enum TrainingEnding
{
    Finished,
    Crashed,
    BatteryEmpty,
}
