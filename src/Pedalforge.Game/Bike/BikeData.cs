/*
 * Keeps the state of the store bikes in parallel arrays, where the first index is the store and a
 * second one, if present, is the frame. UpdateProgress puts the arrays into the progress record
 * and LoadProgress takes them back, pair by pair. The two methods must mirror each other: a field
 * missing from the first is not written, and one missing from the second keeps its old value after
 * a load.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The four store bikes, by store. Each frame remembers its own battery, engine, sticker and lettering.</summary>
public sealed class BikeData : DataStore<BikeData>
{
    /// <summary>
    /// The length of the first dimension; valid store indexes run from 0 to 4.
    /// </summary>
    public const int NumShops = 5;
    /// <summary>
    /// Taken from the record, so that the arrays made here have as many frames as the save format
    /// expects.
    /// </summary>
    public const int NumFrames = BikeRecord.Frames;

    public int[] BikePowers = new int[NumShops];
    /// <summary>
    /// The frame now chosen in each store. It serves as the second index into the arrays that are
    /// kept by frame.
    /// </summary>
    public int[] FrameIndex = new int[NumShops];
    /// <summary>
    /// One colour for each store, whatever the frame. Entries are null until a colour is set or
    /// loaded.
    /// </summary>
    public string[] FrameColors = new string[NumShops];
    public int[] FramePower = new int[NumShops];
    /// <summary>
    /// Kept by store and frame, so changing the frame and back finds the earlier choice again.
    /// </summary>
    public int[,] BatteryIndex = new int[NumShops, NumFrames];
    public string[,] BatteryColors = new string[NumShops, NumFrames];
    /// <summary>
    /// Power is held once for each store, though the battery is remembered by frame; it has no
    /// memory of the other frames, and the same goes for the engine.
    /// </summary>
    public int[] BatteryPower = new int[NumShops];
    public int[,] EngineIndex = new int[NumShops, NumFrames];
    public string[,] EngineColors = new string[NumShops, NumFrames];
    public int[] EnginePower = new int[NumShops];

    /// <summary>Positions in the sticker catalogue, which holds five for each frame.</summary>
    public int[,] StickerIndex = new int[NumShops, NumFrames];

    public string[,] StickerColors = new string[NumShops, NumFrames];
    public int[,] FontTypeIndex = new int[NumShops, NumFrames];
    public string[,] FontColors = new string[NumShops, NumFrames];
    /// <summary>
    /// From here to the fork, parts belong to the store's bike and not to a frame, so a change of
    /// frame leaves them as they are.
    /// </summary>
    public int[] HandlebarIndex = new int[NumShops];
    public int[] HandlebarPower = new int[NumShops];
    public int[] SaddleIndex = new int[NumShops];
    public int[] SaddlePower = new int[NumShops];
    public int[] CranksetIndex = new int[NumShops];
    public int[] CranksetPower = new int[NumShops];
    public int[] PedalsIndex = new int[NumShops];
    public int[] PedalsPower = new int[NumShops];
    public int[] WheelsIndex = new int[NumShops];
    public int[] WheelsPower = new int[NumShops];
    public int[] BrakesIndex = new int[NumShops];
    public int[] BrakesPower = new int[NumShops];
    public int[] GearIndex = new int[NumShops];
    public int[] GearPower = new int[NumShops];
    public int[] ForkIndex = new int[NumShops];
    public int[] ForkPower = new int[NumShops];

    /// <summary>The fitted parts that match the market's type; each pays a heart.</summary>
    public int[] MatchedItemsAmount = new int[NumShops];

    /// <summary>The sales started so far.</summary>
    public int StoreBikeQuantity { get; set; }

    /// <summary>
    /// Assigns the arrays themselves and makes no copies here, so code that must keep an earlier
    /// state has to copy it first.
    /// </summary>
    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Bike;
        record.BikePowersValues = BikePowers;
        record.FrameValues = FrameIndex;
        record.FrameColors = FrameColors;
        record.FramePowers = FramePower;
        record.BatteryValues = BatteryIndex;
        // Names differ between store and record in places, such as BatteryColors and BatteryColor;
        // match the pairs by the lines here and not by spelling.
        record.BatteryColor = BatteryColors;
        record.BatteryPowers = BatteryPower;
        record.EngineValues = EngineIndex;
        record.EngineColor = EngineColors;
        record.EnginePowers = EnginePower;
        record.StickerValues = StickerIndex;
        record.StickerColor = StickerColors;
        record.FontTypeValues = FontTypeIndex;
        record.FontColor = FontColors;
        record.HandlebarValues = HandlebarIndex;
        record.HandlebarPowers = HandlebarPower;
        record.SaddleValues = SaddleIndex;
        record.SadlePowers = SaddlePower;
        record.CranksetValues = CranksetIndex;
        record.CranksetPowers = CranksetPower;
        record.PedalsValues = PedalsIndex;
        record.PedalsPowers = PedalsPower;
        record.WheelValues = WheelsIndex;
        record.WheelPowers = WheelsPower;
        record.BrakesValues = BrakesIndex;
        record.BrakesPowers = BrakesPower;
        record.GearValues = GearIndex;
        record.GearPowers = GearPower;
        record.ForkValues = ForkIndex;
        record.ForkPowers = ForkPower;
        record.matchedItemsAmount = MatchedItemsAmount;
        // A plain number, copied by value: a sale started later reaches the record only with the
        // next call.
        record.storeBikeQuantity = StoreBikeQuantity;
    }

    /// <summary>
    /// Replaces whole arrays instead of filling them. A reference to an array taken before the load
    /// no longer points at the store's data, and the lengths are from now on those of the record's
    /// arrays.
    /// </summary>
    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Bike;
        BikePowers = record.BikePowersValues;
        FrameIndex = record.FrameValues;
        FrameColors = record.FrameColors;
        FramePower = record.FramePowers;
        BatteryIndex = record.BatteryValues;
        BatteryColors = record.BatteryColor;
        BatteryPower = record.BatteryPowers;
        EngineIndex = record.EngineValues;
        EngineColors = record.EngineColor;
        EnginePower = record.EnginePowers;
        StickerIndex = record.StickerValues;
        StickerColors = record.StickerColor;
        FontTypeIndex = record.FontTypeValues;
        FontColors = record.FontColor;
        HandlebarIndex = record.HandlebarValues;
        HandlebarPower = record.HandlebarPowers;
        SaddleIndex = record.SaddleValues;
        // Reads SadlePowers, spelled as in UpdateProgress; renaming it means changing both methods
        // and the record.
        SaddlePower = record.SadlePowers;
        CranksetIndex = record.CranksetValues;
        CranksetPower = record.CranksetPowers;
        PedalsIndex = record.PedalsValues;
        PedalsPower = record.PedalsPowers;
        WheelsIndex = record.WheelValues;
        WheelsPower = record.WheelPowers;
        BrakesIndex = record.BrakesValues;
        BrakesPower = record.BrakesPowers;
        GearIndex = record.GearValues;
        GearPower = record.GearPowers;
        ForkIndex = record.ForkValues;
        ForkPower = record.ForkPowers;
        MatchedItemsAmount = record.matchedItemsAmount;
        StoreBikeQuantity = record.storeBikeQuantity;
    }
}
