using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pedalforge.Engine.Storage;

/// <summary>One of the two stores of a <see cref="SaveFile"/>. A missing value, or one of the wrong kind, reads as the fallback.</summary>
public sealed class KeyValueStore
{
    // Values are kept as JSON, so that later changes to a stored object do not reach the disk unasked.
    private readonly SortedDictionary<string, byte[]> values = new(StringComparer.Ordinal);
    private readonly SaveFile file;

    internal KeyValueStore(SaveFile file) => this.file = file;

    /// <summary>A snapshot of the keys, safe to walk while deleting.</summary>
    public IReadOnlyList<string> Keys => [.. values.Keys];

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (!file.IsSealed)
            file.RequestWrite(changed: values.Remove(key));
    }

    public int GetInt(string key, int fallback = 0) => Read(key, StorageJson.Default.Int32, fallback);

    public float GetFloat(string key, float fallback = 0)
    {
        var value = Read(key, StorageJson.Default.Single, fallback);
        return float.IsFinite(value) ? value : fallback;
    }

    public string GetString(string key, string fallback = "") => Read(key, StorageJson.Default.String, fallback);

    public bool GetBool(string key, bool fallback = false) => Read(key, StorageJson.Default.Boolean, fallback);

    /// <summary>A fresh copy of the stored value, or the type's default when there is none that can be read.</summary>
    public T? Get<T>(string key, JsonTypeInfo<T> type) => Read(key, type, default!);

    public void SetInt(string key, int value) => Set(key, value, StorageJson.Default.Int32);

    public void SetFloat(string key, float value) => Set(key, value, StorageJson.Default.Single);

    public void SetString(string key, string value) => Set(key, value, StorageJson.Default.String);

    public void SetBool(string key, bool value) => Set(key, value, StorageJson.Default.Boolean);

    /// <summary>Stores the value as it stands now.</summary>
    public void Set<T>(string key, T value, JsonTypeInfo<T> type)
    {
        if (file.IsSealed)
            return;

        var json = JsonSerializer.SerializeToUtf8Bytes(value, type);
        var changed = !values.TryGetValue(key, out var old) || !json.AsSpan().SequenceEqual(old);
        values[key] = json;
        file.RequestWrite(changed);
    }

    internal void Clear() => values.Clear();

    internal void ReadFrom(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var section))
            return;

        foreach (var entry in section.EnumerateObject())
            values[entry.Name] = JsonMarshal.GetRawUtf8Value(entry.Value).ToArray();
    }

    internal void WriteTo(Utf8JsonWriter writer, string name)
    {
        writer.WriteStartObject(name);
        foreach (var (key, json) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(json, skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private T Read<T>(string key, JsonTypeInfo<T> type, T fallback)
    {
        try
        {
            return values.TryGetValue(key, out var json) ? JsonSerializer.Deserialize(json, type) ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }
}
