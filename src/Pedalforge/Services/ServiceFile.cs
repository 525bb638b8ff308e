using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Pedalforge.Desktop.Services;

/// <summary>A service's small JSON file in the data folder. Trouble with it is logged and never stops the game.</summary>
internal sealed class ServiceFile<T>(string path, JsonTypeInfo<T> shape, ILogger log)
    where T : new()
{
    private T? content;

    /// <summary>Read when first needed, which keeps it out of start-up.</summary>
    public T Content => content ??= Read();

    public void Save()
    {
        try
        {
            var temporary = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(Content, shape));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Path} could not be written: {Reason}", path, e.Message);
        }
    }

    private T Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), shape) ?? new T() : new T();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Path} cannot be read, and starts afresh: {Reason}", path, e.Message);
            return new T();
        }
    }
}
