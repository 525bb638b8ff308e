using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>How a track's scenery is laid: its four background layers, the colours of its ground and of its dust.</summary>
public sealed record SceneryTheme
{
    public SceneryLayer[] Layers { get; init; } = [];

    public string Fill { get; init; } = "#4DBB8C";

    public GroundColours Ground { get; init; } = new();

    public string Dust { get; init; } = "#EBD9B4";

    public static SceneryTheme Load(string folder)
    {
        using var file = File.OpenRead(Assets.PathOf($"art/scenery/{folder}/theme.json"));
        return JsonSerializer.Deserialize(file, SceneryJson.Default.SceneryTheme) ?? new SceneryTheme();
    }
}

/// <summary>A background layer's place on the 1080-high screen, from its top, and how much it follows the camera.</summary>
public sealed record SceneryLayer(float Top, float Height, float Parallax);

public sealed record GroundColours
{
    public string Outline { get; init; } = "#1B1F3B";

    public string Surface { get; init; } = "#62D26F";

    public string SurfaceShade { get; init; } = "#2E9150";

    public string[] Soil { get; init; } = ["#A96B3E", "#8C5433", "#70412A"];
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SceneryTheme))]
internal sealed partial class SceneryJson : JsonSerializerContext;
