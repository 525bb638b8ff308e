/*
 * Gives one way to reach a bike's colours, whichever store holds them. Slots up to 3 go to
 * BikeData, whose arrays are indexed by slot and frame; higher slots go to RaceBikeData, which is
 * indexed by frame alone. Get and Set make the same choices and have to be changed together.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The five colourable things of a bike, by the colour picker's index, read from and written to a slot's record.</summary>
public static class BikeColours
{
    public const int Frame = 0;
    public const int Battery = 1;
    public const int Engine = 2;
    public const int Sticker = 3;
    public const int Font = 4;

    /// <summary>The stored colour text of slot <paramref name="slot"/> (4 is the race bike) for frame <paramref name="frame"/>.</summary>
    public static string? Get(int slot, int frame, int what)
    {
        // For example, battery and frame 1 read BatteryColors[2, 1] for slot 2, but the race
        // bike's BatteryColor[1] for slot 4.
        if (slot <= 3)
        {
            var bike = BikeData.Instance;
            // The frame's own colour ignores the frame argument, as a bike has just one. An index
            // other than the first four falls through to the lettering.
            return what switch
            {
                Frame => bike.FrameColors[slot],
                Battery => bike.BatteryColors[slot, frame],
                Engine => bike.EngineColors[slot, frame],
                Sticker => bike.StickerColors[slot, frame],
                _ => bike.FontColors[slot, frame],
            };
        }

        var race = RaceBikeData.Instance;
        return what switch
        {
            Frame => race.FrameColor,
            Battery => race.BatteryColor[frame],
            Engine => race.EngineColor[frame],
            Sticker => race.StickerColor[frame],
            _ => race.FontColor[frame],
        };
    }

    /// <summary>
    /// Changes the store in memory only; the caller has to save.
    /// </summary>
    public static void Set(int slot, int frame, int what, string colour)
    {
        if (slot <= 3)
        {
            var bike = BikeData.Instance;
            switch (what)
            {
                case Frame: bike.FrameColors[slot] = colour; break;
                case Battery: bike.BatteryColors[slot, frame] = colour; break;
                case Engine: bike.EngineColors[slot, frame] = colour; break;
                case Sticker: bike.StickerColors[slot, frame] = colour; break;
                default: bike.FontColors[slot, frame] = colour; break;
            }

            return;
        }

        var race = RaceBikeData.Instance;
        switch (what)
        {
            case Frame: race.FrameColor = colour; break;
            case Battery: race.BatteryColor[frame] = colour; break;
            case Engine: race.EngineColor[frame] = colour; break;
            case Sticker: race.StickerColor[frame] = colour; break;
            default: race.FontColor[frame] = colour; break;
        }
    }
}
