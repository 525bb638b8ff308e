using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Pedalforge.Engine.Storage;

/// <summary>The saved game and the preferences. They share one file, so a frame's changes to both are kept or lost together.</summary>
public sealed class SaveFile : IDisposable
{
    private const int Version = 1;
    private const string VersionName = "version";
    private const string SaveName = "save";
    private const string PreferencesName = "preferences";

    private readonly SaveFolder folder;
    private readonly ILogger log;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool differsFromDisk;
    private bool isWriteDue;
    private bool isFailing;

    private SaveFile(SaveFolder folder, ILogger log)
    {
        this.folder = folder;
        this.log = log;
        Save = new KeyValueStore(this);
        Preferences = new KeyValueStore(this);
    }

    /// <summary>Raised for the first of a run of failed writes. The old file is kept, and the next save tries again.</summary>
    public event Action? WriteFailed;

    public SaveOrigin Origin { get; private set; }

    public KeyValueStore Save { get; }

    public KeyValueStore Preferences { get; }

    /// <summary>While set, both stores ignore whatever is written to them.</summary>
    public bool IsSealed { get; set; }

    /// <summary>Whether a write waits for the disk, which lets it survive a power cut as well as a kill.</summary>
    public bool SyncToDisk { get; set; } = true;

    /// <summary>Takes the folder for this process and reads the save, or its backup if <paramref name="isValid"/> rejects it.</summary>
    /// <exception cref="SaveRefusedException">The folder is in use, or the save is of a newer version or cannot be opened.</exception>
    public static SaveFile Open(string folder, Func<SaveFile, bool> isValid, ILogger log)
    {
        var file = new SaveFile(new SaveFolder(folder, log), log);
        try
        {
            file.Origin = file.Load(isValid);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Writes the file if anything has changed. The engine calls this at the end of each frame.</summary>
    public void Flush()
    {
        if (!isWriteDue)
            return;

        isWriteDue = false;
        differsFromDisk = !TryOnDisk(() => folder.Write(Serialise(), SyncToDisk));
    }

    /// <summary>Empties both stores and removes the file and its backup at once, sealed or not.</summary>
    public void DeleteAll()
    {
        Clear();
        isWriteDue = false;
        differsFromDisk = !TryOnDisk(folder.Delete);
    }

    /// <summary>Lets go of the folder. Whatever has not been flushed is lost, as it would be in a kill.</summary>
    public void Dispose()
    {
        IsSealed = true;
        isWriteDue = false;
        folder.Dispose();
    }

    // After a failure even an unchanged value asks for a write, since the disk is still behind.
    internal void RequestWrite(bool changed)
    {
        differsFromDisk |= changed;
        isWriteDue = differsFromDisk;
    }

    private SaveOrigin Load(Func<SaveFile, bool> isValid)
    {
        var hadSave = File.Exists(folder.SavePath) || File.Exists(folder.BackupPath);
        if (TryLoad(folder.SavePath, isValid))
            return SaveOrigin.Loaded;

        if (TryLoad(folder.BackupPath, isValid))
        {
            RequestWrite(changed: true);
            return SaveOrigin.RestoredFromBackup;
        }

        return hadSave ? SaveOrigin.DamagedAndStartedAnew : SaveOrigin.NewGame;
    }

    private bool TryLoad(string path, Func<SaveFile, bool> isValid)
    {
        if (!File.Exists(path))
            return false;

        if (TryRead(path) && isValid(this))
            return true;

        Clear();
        folder.SetAside(path);
        return false;
    }

    private bool TryRead(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            var root = document.RootElement;
            var version = root.GetProperty(VersionName).GetInt32();
            if (version > Version)
                throw new SaveRefusedException($"The saved game in {path} was made by a newer version. Update the game to go on with it.");

            Save.ReadFrom(root, SaveName);
            Preferences.ReadFrom(root, PreferencesName);
            return version == Version;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return false;
        }
        catch (Exception error) when (SaveFolder.IsDiskError(error))
        {
            // The file may be perfectly good, so it is neither set aside nor replaced by a new game.
            throw new SaveRefusedException($"The saved game in {path} cannot be opened: {error.Message}", error);
        }
    }

    private ReadOnlySpan<byte> Serialise()
    {
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber(VersionName, Version);
        Save.WriteTo(writer, SaveName);
        Preferences.WriteTo(writer, PreferencesName);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private bool TryOnDisk(Action change)
    {
        try
        {
            change();
            isFailing = false;
        }
        catch (Exception error) when (SaveFolder.IsDiskError(error))
        {
            if (!isFailing)
            {
                isFailing = true;
                log.LogWarning(error, "{Path} cannot be written", folder.SavePath);
                WriteFailed?.Invoke();
            }
        }

        return !isFailing;
    }

    private void Clear()
    {
        Save.Clear();
        Preferences.Clear();
    }
}
