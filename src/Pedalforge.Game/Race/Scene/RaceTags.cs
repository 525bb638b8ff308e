namespace Pedalforge.Game.Race.Scene;

/// <summary>The tags that the race's colliders carry, and the kinds of collider that meet.</summary>
public static class RaceTags
{
    public const int NpcCount = 5;

    public const string Ground = "Ground";
    public const string CheckPoint = "CheckPoint";
    public const string Finish = "Finish";
    public const string FreezBlock = "FreezBlock";
    public const string PlayerBike = "PlayerBike";
    public const string NpcBike = "NpcBike";
    public const string Pickup = "Pickup";

    // Bikes ride through each other: they meet the ground and the triggers only.
    public const int GroundLayer = 1;
    public const int BikeLayer = 2;
    public const int TriggerLayer = 4;
    public const int RagdollLayer = 8;

    public static string NpcBikeOf(int npcIndex) => $"NpcBike_{npcIndex}";

    /// <summary>The computer bike that a tag names, or -1.</summary>
    public static int NpcIndexOf(string? tag) =>
        tag is { Length: 9 } && tag.StartsWith("NpcBike_", StringComparison.Ordinal) && char.IsAsciiDigit(tag[8]) && tag[8] - '0' < NpcCount
            ? tag[8] - '0'
            : -1;

    /// <summary>A signed tilt in degrees, in (-180, 180].</summary>
    public static float SignedTilt(float degrees)
    {
        float tilt = degrees % 360;
        if (tilt < 0)
            tilt += 360;

        return tilt > 180 ? tilt - 360 : tilt;
    }
}
