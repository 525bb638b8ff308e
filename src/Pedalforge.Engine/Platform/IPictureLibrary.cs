namespace Pedalforge.Engine.Platform;

/// <summary>The user's pictures folder.</summary>
public interface IPictureLibrary
{
    /// <summary>Saves a copy of the file under a name that overwrites nothing, and returns the copy's path.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    string SaveCopy(string file);
}
