using System.Text.Json.Serialization;

namespace Pedalforge.Engine.Storage;

/// <summary>The plain kinds of value that a <see cref="KeyValueStore"/> holds.</summary>
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
internal sealed partial class StorageJson : JsonSerializerContext;
