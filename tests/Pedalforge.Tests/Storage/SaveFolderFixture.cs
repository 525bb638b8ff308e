/*
 * Gives a test its own temporary folder, opens saves in it and reads back the files they leave.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Pedalforge.Engine.Storage;

namespace Pedalforge.Tests.Storage;

/// <summary>A data folder that lasts for one test.</summary>
public sealed class SaveFolderFixture : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pedalforge-");

    public string FullName => folder.FullName;

    public string SavePath => Path.Combine(folder.FullName, "save.json");

    public string BackupPath => SavePath + ".bak";

    /// <summary>
    /// Sorted by content, so a test can compare the whole list whatever the files are called.
    /// </summary>
    public IEnumerable<string> SetAsideTexts => folder.GetFiles("save.damaged-*").Select(file => File.ReadAllText(file.FullName)).Order();

    /// <summary>
    /// Without a check of its own, a test accepts any save that can be read.
    /// </summary>
    public SaveFile Open(Func<SaveFile, bool>? isValid = null) =>
        SaveFile.Open(folder.FullName, isValid ?? (_ => true), NullLogger.Instance);

    public void Dispose() => folder.Delete(recursive: true);
}
