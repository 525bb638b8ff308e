namespace Pedalforge.Game.Bike;

/// <summary>Draws the race bike: in the workshop with its lettering, and on the track as the race scene's bike.</summary>
public static class RaceBikeView
{
    public static Colour HexToColor(string? hex) => BikeDesign.HexToColor(hex);

    /// <summary>The race bike as the workshop and the pre-race panel show it, wheels always set. Nothing is saved.</summary>
    public static void DrawWorkshopRacingBike(BikePicture bike) => BikeDesign.OfRaceBike().Paint(bike, alwaysWheels: true);

    /// <summary>
    /// The race bike on the track. The track's sprite set has one battery and one engine for each frame, so those follow the
    /// frame and not the fitted items; there is no lettering on the track.
    /// </summary>
    public static void DrawRacingBikeForRace(BikePicture bike)
    {
        var design = BikeDesign.OfRaceBike() with { Battery = 0, Engine = 0 };
        design.Paint(bike, alwaysWheels: true);
        foreach (var label in bike.font)
            label.Active = false;
    }
}
