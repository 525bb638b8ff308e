using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The racers owned, and the one who rides.</summary>
public sealed class RacePilotRecord
{
    public const int Racers = 9;

    public int RacerExtraPower;
    public int RacerHiredIndex;
    public int RacerCurrentBuffIndex;
    public bool[] IsRacerHiredIndex = FirstOnly(Racers);
    public bool[] IsRacerSkinPurchased = FirstOnly(Racers);
}
