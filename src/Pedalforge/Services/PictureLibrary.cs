using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>Saves copies into one folder as "Pedalforge 1.png", "Pedalforge 2.png" and so on.</summary>
public sealed class PictureLibrary(string folder) : IPictureLibrary
{
    /// <summary>The user's pictures folder, or the data folder where there is none.</summary>
    public static PictureLibrary ForUser(string dataFolder)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return new PictureLibrary(Directory.Exists(pictures) ? pictures : dataFolder);
    }

    public string SaveCopy(string file)
    {
        try
        {
            for (var number = 1; ; number++)
            {
                var path = Path.Combine(folder, $"Pedalforge {number}{Path.GetExtension(file)}");
                if (Path.Exists(path))
                    continue;

                File.Copy(file, path, overwrite: false);
                return path;
            }
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
