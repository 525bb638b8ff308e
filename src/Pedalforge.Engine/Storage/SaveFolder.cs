using Microsoft.Extensions.Logging;

namespace Pedalforge.Engine.Storage;

/// <summary>The files behind a <see cref="SaveFile"/>: the save, its backup and the lock that keeps a second game out.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly string folder;
    private readonly ILogger log;
    private readonly FileStream? folderLock;

    // Files that had to go but would not, by path. They are dealt with before anything is written over them.
    private readonly List<(string Path, Action<string> Remove)> leftovers = [];

    public SaveFolder(string folder, ILogger log)
    {
        this.folder = folder;
        this.log = log;
        folderLock = Lock();
    }

    public string SavePath => Path.Combine(folder, "save.json");

    public string BackupPath => SavePath + ".bak";

    private string TemporaryPath => SavePath + ".tmp";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the save in one step, so that a kill at any moment leaves a complete one.</summary>
    public void Write(ReadOnlySpan<byte> contents, bool syncToDisk)
    {
        Directory.CreateDirectory(folder);
        RemoveLeftovers();
        using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(syncToDisk);
        }

        if (File.Exists(SavePath))
        {
            File.Replace(TemporaryPath, SavePath, BackupPath);
        }
        else
        {
            File.Move(TemporaryPath, SavePath);
        }
    }

    /// <summary>Deletes the backup first: a kill in between must not bring back an older game.</summary>
    public void Delete()
    {
        leftovers.Add((BackupPath, File.Delete));
        leftovers.Add((SavePath, File.Delete));
        RemoveLeftovers();
    }

    /// <summary>Keeps a damaged file under a name that nothing writes to.</summary>
    public void SetAside(string path)
    {
        leftovers.Add((path, MoveToFreeName));
        try
        {
            RemoveLeftovers();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            log.LogWarning(error, "{Path} is damaged and cannot be set aside yet", path);
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private void RemoveLeftovers()
    {
        while (leftovers is [var (path, remove), ..])
        {
            if (File.Exists(path))
                remove(path);

            leftovers.RemoveAt(0);
        }
    }

    private void MoveToFreeName(string path)
    {
        var name = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, name);
        log.LogWarning("{Path} is damaged and was set aside as {Name}", path, name);
    }

    // The system drops the lock when the process dies, so the file itself can stay.
    private FileStream? Lock()
    {
        var path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new SaveRefusedException($"The game is already running with the saved data in {folder}. Close that copy first.", error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A folder that cannot be written to can still be played from; the first save tells the player.
            log.LogWarning(error, "{Folder} cannot be locked", folder);
            return null;
        }
    }
}
