using System.Text.Json.Serialization;

namespace Pedalforge.Game.Bike;

/// <summary>The catalogue's files in assets/catalogue.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(CataloguePart[]))]
[JsonSerializable(typeof(LetteringBox[]))]
internal sealed partial class CatalogueJson : JsonSerializerContext;

/// <summary>What the catalogue file says of a part: the rest is the part tables' and the pictures'.</summary>
internal sealed record CataloguePart(string itemName, ItemRarity rarity, PartType type = PartType.Lightweight);

/// <summary>Where a frame carries the company's name, in bike space: a centre, a clockwise angle and the box the name fits.</summary>
public sealed record LetteringBox(float x, float y, float angle, float width, float height)
{
    private static LetteringBox[]? all;

    /// <summary>One box for each frame.</summary>
    public static IReadOnlyList<LetteringBox> All =>
        all ??= System.Text.Json.JsonSerializer.Deserialize(Assets.ReadText("catalogue/lettering.json"), CatalogueJson.Default.LetteringBoxArray)!;
}
