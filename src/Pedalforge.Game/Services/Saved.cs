using Pedalforge.Engine.Storage;

namespace Pedalforge.Game.Services;

/// <summary>The two stores of the save file. Whatever is written to either reaches the disk at the end of the frame.</summary>
public static class Saved
{
    public static KeyValueStore File => Runtime.Current.SaveFile.Save;

    public static KeyValueStore Preferences => Runtime.Current.SaveFile.Preferences;
}
