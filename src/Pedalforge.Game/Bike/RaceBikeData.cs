/*
 * Holds the state of the race bike in memory and carries it to and from the saved game.
 * LoadProgress fills the fields from the race bike's record in GameProgress, and UpdateProgress
 * writes them back, so a value lasts between sessions only if it passes through both. In between,
 * SetPartsPower takes a new parts total and renews the total with the mechanics' power, while
 * RaceBikeView reads the indexes and colours through the shared Instance to draw the bike on the
 * track.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The race bike, with the player's trophies and race counters. Arrays are indexed by frame.</summary>
public sealed class RaceBikeData : DataStore<RaceBikeData>
{
    public const string ColorWhite = RecordDefaults.White;

    /// <summary>The power being summed while the builder works on this bike. It is not saved.</summary>
    public int temporaryRaceBikePower = RaceBikeRecord.StartingPower;

    /// <summary>
    /// The holder is readonly and only its value changes. A load writes into the same object, so
    /// code that keeps a reference to it still sees the current number.
    /// </summary>
    public readonly Shared<int> trophiesMax = new(0);
    public readonly Shared<int> trophiesCurrent = new(0);

    /// <summary>The trophies at the last visit to the trophy road.</summary>
    public readonly Shared<int> trophiesLast = new(0);

    public readonly Shared<int> raceBikePower = new(RaceBikeRecord.StartingPower);

    /// <summary>The parts' power plus the race mechanics': the power with which races are run.</summary>
    public readonly Shared<int> raceBikePowerPlusExtraPower = new(RaceBikeRecord.StartingPower);

    public readonly Shared<int> raceTotalScore = new(0);
    public readonly Shared<int> racesTotalAmount = new(0);
    /// <summary>
    /// Nothing here works out these types and levels from the fitted indexes below. Code that fits
    /// another engine, battery or brake has to set them as well.
    /// </summary>
    public readonly Shared<int> raceBikeEngineType = new(0);
    public readonly Shared<int> raceBikeEngineLevel = new(0);
    public readonly Shared<int> raceBikeBatteryType = new(0);
    public readonly Shared<int> raceBikeBatteryLevel = new(0);
    public readonly Shared<int> raceBikeBrakesLevel = new(0);
    /// <summary>
    /// Picks the slot in each per-frame array, so it must stay from 0 to BikeData.NumFrames - 1.
    /// </summary>
    public int FrameIndex { get; set; }
    public string FrameColor = ColorWhite;
    /// <summary>
    /// One slot for each frame, so a change of frame leaves the other frames' choices in place. On
    /// the track RaceBikeView picks the battery picture by frame and takes only the colour from
    /// these choices.
    /// </summary>
    public int[] BatteryIndex = new int[BikeData.NumFrames];
    /// <summary>
    /// A new string array holds nulls, not ColorWhite, until colours are set or loaded. Readers
    /// must accept null, as RaceBikeView.HexToColor does.
    /// </summary>
    public string[] BatteryColor = new string[BikeData.NumFrames];
    public int[] EngineIndex = new int[BikeData.NumFrames];
    public string[] EngineColor = new string[BikeData.NumFrames];
    /// <summary>
    /// RaceBikeView takes this modulo StickersPerFrame to find the place in the frame's own set:
    /// with five to a frame, 12 gives 2. The 0 of a new array gives the first sticker on any frame.
    /// </summary>
    public int[] StickerIndex = new int[BikeData.NumFrames];
    public string[] StickerColor = new string[BikeData.NumFrames];
    public int[] FontTypeIndex = new int[BikeData.NumFrames];
    public string[] FontColor = new string[BikeData.NumFrames];
    public int HandlebarIndex { get; set; }
    public int SaddleIndex { get; set; }
    public int CranksetIndex { get; set; }
    public int PedalsIndex { get; set; }
    public int WheelsIndex { get; set; }
    public int BrakesIndex { get; set; }
    public int GearIndex { get; set; }
    public int ForkIndex { get; set; }
    /// <summary>
    /// Saved apart from racesTotalAmount, in a record field of its own; neither is worked out from
    /// the other.
    /// </summary>
    public int RacesQuantity { get; set; }
    public int RacesFirstPlace { get; set; }
    public int RacesSecondPlace { get; set; }
    public int RacesThirdPlace { get; set; }

    /// <summary>What the five race-mechanic slots add to the race bike.</summary>
    public static int MechanicsExtraPower => RaceMechanicsData.Instance.RaceMechanicSlotExtraPower.Sum();

    /// <summary>
    /// Takes the power of the race bike's parts, at least the starting power. The power that races run with is kept in step,
    /// so that a panel never shows the new power beside an old total.
    /// </summary>
    public void SetPartsPower(int total)
    {
        // The minimum is applied once and the same result goes to both fields, so a total of 0
        // stores the starting power in each.
        temporaryRaceBikePower = raceBikePower.value = Math.Max(total, RaceBikeRecord.StartingPower);
        // The mechanics' power comes on top of the raised minimum: slots adding 5, 3, 0, 0 and 2
        // give the parts' power plus 10. The slots are summed at this moment, so a later change to
        // them does not alter the stored total by itself.
        raceBikePowerPlusExtraPower.value = raceBikePower.value + MechanicsExtraPower;
    }

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.RaceBike;
        record.trophiesMax = trophiesMax.value;
        record.trophiesCurrent = trophiesCurrent.value;
        record.trophiesLast = trophiesLast.value;
        record.raceBikePower = raceBikePower.value;
        record.raceBikePowerPlusExtraPower = raceBikePowerPlusExtraPower.value;
        record.raceTotalScore = raceTotalScore.value;
        record.racesTotalAmount = racesTotalAmount.value;
        record.raceBikeEngineType = raceBikeEngineType.value;
        record.raceBikeEngineLevel = raceBikeEngineLevel.value;
        record.raceBikeBatteryType = raceBikeBatteryType.value;
        record.raceBikeBatteryLevel = raceBikeBatteryLevel.value;
        record.raceBikeBrakesLevel = raceBikeBrakesLevel.value;
        record.FrameValue = FrameIndex;
        record.FrameColor = FrameColor;
        record.BatteryValues = BatteryIndex;
        record.BatteryColors = BatteryColor;
        record.EngineValues = EngineIndex;
        record.EngineColors = EngineColor;
        record.StickerValues = StickerIndex;
        record.StickerColors = StickerColor;
        record.FontTypeValues = FontTypeIndex;
        record.FontColors = FontColor;
        record.HandlebarValue = HandlebarIndex;
        record.SaddleValue = SaddleIndex;
        record.CranksetValue = CranksetIndex;
        record.PedalsValue = PedalsIndex;
        record.WheelValue = WheelsIndex;
        record.BrakesValue = BrakesIndex;
        record.GearValue = GearIndex;
        record.ForkValue = ForkIndex;
        record.racesQuantity = RacesQuantity;
        record.racesFirstPlace = RacesFirstPlace;
        record.racesSecondPlace = RacesSecondPlace;
        record.racesThirdPlace = RacesThirdPlace;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.RaceBike;
        trophiesMax.value = record.trophiesMax;
        trophiesCurrent.value = record.trophiesCurrent;
        trophiesLast.value = record.trophiesLast;
        // Both powers are taken as saved, without SetPartsPower, so loading neither applies its
        // minimum nor reads RaceMechanicsData.
        raceBikePower.value = record.raceBikePower;
        raceBikePowerPlusExtraPower.value = record.raceBikePowerPlusExtraPower;
        raceTotalScore.value = record.raceTotalScore;
        racesTotalAmount.value = record.racesTotalAmount;
        raceBikeEngineType.value = record.raceBikeEngineType;
        raceBikeEngineLevel.value = record.raceBikeEngineLevel;
        raceBikeBatteryType.value = record.raceBikeBatteryType;
        raceBikeBatteryLevel.value = record.raceBikeBatteryLevel;
        raceBikeBrakesLevel.value = record.raceBikeBrakesLevel;
        FrameIndex = record.FrameValue;
        FrameColor = record.FrameColor;
        // Assigns the array as a whole instead of filling the old one, so read the field again
        // after a load and do not keep an earlier reference.
        BatteryIndex = record.BatteryValues;
        BatteryColor = record.BatteryColors;
        EngineIndex = record.EngineValues;
        EngineColor = record.EngineColors;
        StickerIndex = record.StickerValues;
        StickerColor = record.StickerColors;
        FontTypeIndex = record.FontTypeValues;
        FontColor = record.FontColors;
        HandlebarIndex = record.HandlebarValue;
        SaddleIndex = record.SaddleValue;
        CranksetIndex = record.CranksetValue;
        PedalsIndex = record.PedalsValue;
        WheelsIndex = record.WheelValue;
        BrakesIndex = record.BrakesValue;
        GearIndex = record.GearValue;
        ForkIndex = record.ForkValue;
        RacesQuantity = record.racesQuantity;
        RacesFirstPlace = record.racesFirstPlace;
        RacesSecondPlace = record.racesSecondPlace;
        RacesThirdPlace = record.racesThirdPlace;
    }
}
