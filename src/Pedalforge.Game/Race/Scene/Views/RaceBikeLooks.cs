/*
 * Turns fixed part numbers into the BikeLook records that the track draws. Training and Rival both
 * end in Build, which makes sprite names from the numbers, loads them and lists the layers back to
 * front. Build clamps each part number except the frame's, which goes into the names as it is.
 * Nothing is kept between calls, so each call assembles a new record.
 */
namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// The fixed builds of the bikes that are not the player's own: the five rivals' and the park's practice bike.
/// </summary>
public static class RaceBikeLooks
{
    // Frame, battery, engine, wheel, fork, saddle, handlebar, brake, gear, crankset, pedal, and the frame's colour.
    private static readonly (int Frame, int Battery, int Engine, int Wheel, int Fork, int Saddle, int Handlebar, int Brake, int Gear, int Crankset, int Pedal, string Colour)[] Rivals =
    [
        (1, 0, 1, 3, 2, 4, 1, 2, 1, 3, 2, "A98BFF"),
        (3, 1, 0, 6, 5, 7, 4, 5, 4, 6, 5, "74B9FF"),
        (5, 2, 2, 9, 8, 10, 7, 8, 7, 9, 8, "DFE6F5"),
        (2, 3, 3, 12, 11, 13, 10, 11, 10, 12, 11, "00B894"),
        (6, 4, 4, 15, 14, 16, 13, 14, 13, 15, 14, "FDCB6E"),
    ];

    /// <summary>The bike park's practice bike, which every newcomer learns on.</summary>
    public static BikeLook Training() =>
        Build(4, 0, 0, 1, 0, 1, 0, 0, 0, 1, 0, Colour.Hex("FF9F43"), Colour.White, Colour.White, (0, Colour.White));

    /// <summary>
    /// The index goes straight into the five-row table, so it must be 0 to 4; anything else throws.
    /// Index 1 gives frame 3 tinted 74B9FF, and the null sticker leaves that layer out.
    /// </summary>
    public static BikeLook Rival(int npcIndex)
    {
        var r = Rivals[npcIndex];
        var colour = Colour.Hex(r.Colour);
        return Build(r.Frame, r.Battery, r.Engine, r.Wheel, r.Fork, r.Saddle, r.Handlebar, r.Brake, r.Gear, r.Crankset, r.Pedal,
            colour, Colour.White, Colour.White, null);
    }

    /// <summary>
    /// A null sticker or a negative index adds no sticker layer. Other indexes wrap within the
    /// frame's five: on frame 4, index 0 loads sticker 20 and index 7 would load 22.
    /// </summary>
    private static BikeLook Build(
        int frame, int battery, int engine, int wheel, int fork, int saddle, int handlebar, int brake, int gear, int crankset, int pedal,
        Colour frameTint, Colour batteryTint, Colour engineTint, (int Index, Colour Tint)? sticker)
    {
        var parts = new List<(Sprite, Colour)>
        {
            (Part("brake", brake, 16), Colour.White),
            (Part("fork", fork, 20), Colour.White),
            (Part("saddle", saddle, 20), Colour.White),
            (Part("handlebar", handlebar, 16), Colour.White),
            (Sprite.Load($"bike/frame-{frame}-base"), frameTint),
        };

        // Each frame has five stickers of its own.
        if (sticker is { } chosen && chosen.Index >= 0)
            parts.Add((Sprite.Load($"bike/sticker-{frame * 5 + chosen.Index % 5}-base"), chosen.Tint));

        // Added after the frame and its sticker, and in white, so the highlights lie over the
        // paint without taking its colour.
        parts.Add((Sprite.Load($"bike/frame-{frame}-light"), Colour.White));
        // Battery and engine pictures depend on the frame too, so the name carries both numbers:
        // battery 1 on frame 3 loads battery-1-on-3-base.
        parts.Add((Sprite.Load($"bike/battery-{Math.Clamp(battery, 0, 4)}-on-{frame}-base"), batteryTint));
        parts.Add((Sprite.Load($"bike/battery-{Math.Clamp(battery, 0, 4)}-on-{frame}-light"), Colour.White));
        parts.Add((Sprite.Load($"bike/engine-{Math.Clamp(engine, 0, 4)}-on-{frame}-base"), engineTint));
        parts.Add((Sprite.Load($"bike/engine-{Math.Clamp(engine, 0, 4)}-on-{frame}-light"), Colour.White));
        parts.Add((Part("gear", gear, 16), Colour.White));
        return new BikeLook(Part("wheel", wheel, 20), parts, Part("crankset", crankset, 20), Part("pedal", pedal, 15));
    }

    /// <summary>
    /// Holds the index within 0 to count - 1, so with a count of 16 an index of 18 loads picture
    /// 15.
    /// </summary>
    private static Sprite Part(string name, int index, int count) => Sprite.Load($"bike/{name}-{Math.Clamp(index, 0, count - 1)}");

}
