using System.Text.Json.Serialization;
using Pedalforge.Engine.Storage;

namespace Pedalforge.Game.Data;

/// <summary>Everything that the game saves as JSON. A null where a value belongs makes the whole value unreadable.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    Converters = [typeof(GridConverter<bool>), typeof(GridConverter<int>), typeof(GridConverter<string>)])]
[JsonSerializable(typeof(GameProgress))]
[JsonSerializable(typeof(SavedPart))]
[JsonSerializable(typeof(DateTimeOffset))]
[JsonSerializable(typeof(bool[][]))]
[JsonSerializable(typeof(int[][]))]
[JsonSerializable(typeof(string[][]))]
public sealed partial class GameJson : JsonSerializerContext;
