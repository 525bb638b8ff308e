/*
 * Holds the race bike's build and power together with the player's trophies and race counts.
 * Battery, engine, sticker and font are remembered for each frame, in arrays as long as
 * BikeRecord.Frames, and the other parts have one catalogue index each.
 */
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The race bike, with the player's trophies and race counters. Arrays are indexed by frame.</summary>
public sealed class RaceBikeRecord
{
    /// <summary>
    /// Also the lower bound of both saved power ranges, so raising it invalidates saves whose power
    /// lies below the new figure.
    /// </summary>
    public const int StartingPower = 49;

    public int trophiesMax;
    public int trophiesCurrent;
    public int trophiesLast;
    public int raceBikePower = StartingPower;
    /// <summary>
    /// May exceed the cap on raceBikePower, by up to the best mechanic's power for each of the five
    /// slots.
    /// </summary>
    public int raceBikePowerPlusExtraPower = StartingPower;
    public int raceTotalScore;
    public int racesTotalAmount;
    public int raceBikeEngineType;
    public int raceBikeEngineLevel;
    public int raceBikeBatteryType;
    public int raceBikeBatteryLevel;
    public int raceBikeBrakesLevel;
    public int FrameValue;
    public string FrameColor = White;
    public int[] BatteryValues = new int[BikeRecord.Frames];
    public string[] BatteryColors = Filled(BikeRecord.Frames, White);
    public int[] EngineValues = new int[BikeRecord.Frames];
    public string[] EngineColors = Filled(BikeRecord.Frames, White);
    public int[] StickerValues = new int[BikeRecord.Frames];
    public string[] StickerColors = Filled(BikeRecord.Frames, White);
    public int[] FontTypeValues = new int[BikeRecord.Frames];
    public string[] FontColors = Filled(BikeRecord.Frames, White);
    public int HandlebarValue;
    public int SaddleValue;
    public int CranksetValue;
    public int PedalsValue;
    public int WheelValue;
    public int BrakesValue;
    public int GearValue;
    public int ForkValue;
    public int racesQuantity;
    public int racesFirstPlace;
    public int racesSecondPlace;
    public int racesThirdPlace;
}
