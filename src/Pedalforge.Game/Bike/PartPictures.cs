namespace Pedalforge.Game.Bike;

/// <summary>
/// The drawn parts, by category and catalogue position. Every layer is drawn in one bike space, so any part sits right on any
/// frame; batteries and engines are drawn once for each frame they can sit on.
/// </summary>
public static class PartPictures
{
    /// <summary>The card picture of an entry.</summary>
    public static Sprite Card(string itemID, int position) => Sprite.Load(itemID switch
    {
        ItemCategory.Frames or ItemCategory.Batteries or ItemCategory.Engines or ItemCategory.Stickers
            or ItemCategory.Brakes or ItemCategory.Gears => $"bike/{Stem(itemID)}-{position}-card",
        _ => $"bike/{Stem(itemID)}-{position}",
    });

    /// <summary>The layer of an entry on the bike; batteries and engines differ with the frame they sit on.</summary>
    public static Sprite Big(string itemID, int position, int frame = 0) => Sprite.Load(itemID switch
    {
        ItemCategory.Frames or ItemCategory.Stickers => $"bike/{Stem(itemID)}-{position}-base",
        ItemCategory.Batteries or ItemCategory.Engines => $"bike/{Stem(itemID)}-{position}-on-{frame}-base",
        _ => $"bike/{Stem(itemID)}-{position}",
    });

    /// <summary>The highlights drawn over a tinted layer: frames, batteries and engines have them.</summary>
    public static Sprite Light(string itemID, int position, int frame = 0) => Sprite.Load(itemID switch
    {
        ItemCategory.Batteries or ItemCategory.Engines => $"bike/{Stem(itemID)}-{position}-on-{frame}-light",
        _ => $"bike/{Stem(itemID)}-{position}-light",
    });

    /// <summary>The wheel that turns: one picture, drawn at both axles.</summary>
    public static Sprite Wheel(int position) => Sprite.Load($"bike/wheel-{position}");

    private static string Stem(string itemID) => itemID switch
    {
        ItemCategory.Frames => "frame",
        ItemCategory.Batteries => "battery",
        ItemCategory.Engines => "engine",
        ItemCategory.Stickers => "sticker",
        ItemCategory.Handlebars => "handlebar",
        ItemCategory.Saddles => "saddle",
        ItemCategory.Cranksets => "crankset",
        ItemCategory.Pedals => "pedal",
        ItemCategory.Wheels => "wheel",
        ItemCategory.Brakes => "brake",
        ItemCategory.Gears => "gear",
        ItemCategory.Forks => "fork",
        _ => throw new ArgumentException($"{itemID} has no pictures.", nameof(itemID)),
    };
}
