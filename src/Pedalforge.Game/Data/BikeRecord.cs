/*
 * Holds the saved build of each store's bike in parallel arrays. The Values fields,
 * BikePowersValues aside, are catalogue indices, the Powers fields are the power that each part
 * gives, and the colours are hex strings. Battery, engine, sticker and font are grids, so a store
 * keeps a separate choice for each frame.
 */
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The four store bikes, indexed by store and then, for what each frame remembers, by frame.</summary>
public sealed class BikeRecord
{
    public const int Slots = StoreRecord.Slots;
    /// <summary>
    /// A save whose grids have another number of columns is turned down by SaveValidator, so
    /// changing this shuts out existing saves.
    /// </summary>
    public const int Frames = 8;

    public int[] BikePowersValues = Filled(Slots, 8);
    public int[] FrameValues = new int[Slots];
    public string[] FrameColors = Filled(Slots, White);
    /// <summary>
    /// The default part powers of one bike, from this 18 to the fork's 2, add up to 49, the same
    /// figure as RaceBikeRecord.StartingPower.
    /// </summary>
    public int[] FramePowers = Filled(Slots, 18);
    public int[,] BatteryValues = new int[Slots, Frames];
    public string[,] BatteryColor = Filled(Slots, Frames, White);
    public int[] BatteryPowers = Filled(Slots, 2);
    public int[,] EngineValues = new int[Slots, Frames];
    public string[,] EngineColor = Filled(Slots, Frames, White);
    public int[] EnginePowers = Filled(Slots, 2);
    public int[,] StickerValues = new int[Slots, Frames];
    public string[,] StickerColor = Filled(Slots, Frames, White);
    public int[,] FontTypeValues = new int[Slots, Frames];
    public string[,] FontColor = Filled(Slots, Frames, White);
    public int[] HandlebarValues = new int[Slots];
    public int[] HandlebarPowers = Filled(Slots, 4);
    public int[] SaddleValues = new int[Slots];
    public int[] SadlePowers = Filled(Slots, 2);
    public int[] CranksetValues = new int[Slots];
    public int[] CranksetPowers = Filled(Slots, 2);
    public int[] PedalsValues = new int[Slots];
    public int[] PedalsPowers = Filled(Slots, 7);
    public int[] WheelValues = new int[Slots];
    public int[] WheelPowers = Filled(Slots, 2);
    public int[] BrakesValues = new int[Slots];
    public int[] BrakesPowers = Filled(Slots, 4);
    public int[] GearValues = new int[Slots];
    public int[] GearPowers = Filled(Slots, 4);
    public int[] ForkValues = new int[Slots];
    public int[] ForkPowers = Filled(Slots, 2);
    public int[] matchedItemsAmount = new int[Slots];
    public int storeBikeQuantity;
}
