using Pedalforge.Desktop.Services;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Workbench.Driving;

/// <summary>Saves pictures into the data folder instead of the user's own, and fails when told to.</summary>
public sealed class FakePictures(string dataFolder) : IPictureLibrary
{
    private readonly PictureLibrary library = new(dataFolder);
    private readonly List<string> saved = [];

    /// <summary>Makes saving fail, as a full disk does.</summary>
    public bool Fails { get; set; }

    public IReadOnlyList<string> Saved => saved;

    public string SaveCopy(string file)
    {
        if (Fails)
            throw new IOException("No space left on device.");

        saved.Add(library.SaveCopy(file));
        return saved[^1];
    }
}
