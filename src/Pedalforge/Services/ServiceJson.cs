using System.Text.Json.Serialization;

namespace Pedalforge.Desktop.Services;

/// <summary>The shapes of the services' files.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, LocalLeaderboard.Scores>), TypeInfoPropertyName = "Leaderboards")]
[JsonSerializable(typeof(LocalNotifications.Schedule))]
internal sealed partial class ServiceJson : JsonSerializerContext;
