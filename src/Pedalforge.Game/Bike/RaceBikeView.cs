using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Bike;

/// <summary>Draws the race bike: in the workshop with its lettering, and on the track as the race scene's bike.</summary>
public static class RaceBikeView
{
    public static Colour HexToColor(string? hex) => BikeDesign.HexToColor(hex);

    /// <summary>The race bike as the workshop and the pre-race panel show it, wheels always set. Nothing is saved.</summary>
    public static void DrawWorkshopRacingBike(BikePicture bike) => BikeDesign.OfRaceBike().Paint(bike, alwaysWheels: true);

    /// <summary>
    /// The race bike on the track, from the track's own sprite sets. Those have one battery and one engine for each frame,
    /// so the two follow the frame and not the fitted items; there is no lettering on the track.
    /// </summary>
    public static void DrawRacingBikeForRace(BikePicture bike)
    {
        var sprites = BikePartSprites.Instance;
        var race = RaceBikeData.Instance;
        int f = race.FrameIndex;
        Lit(bike, bike.frame, bike.frameLight, sprites.frames[f], race.FrameColor);
        Lit(bike, bike.battery, bike.batteryLight, sprites.batteries[f], race.BatteryColor[f]);
        Lit(bike, bike.engine, bike.engineLight, sprites.engines[f], race.EngineColor[f]);

        // A frame's stickers are five catalogue places from its first; the sticker is drawn from that frame's own set.
        bike.Show(bike.sticker, sprites.StickersOf(f)[race.StickerIndex[f] % ItemCategory.StickersPerFrame]);
        BikePicture.Tint(bike.sticker, HexToColor(race.StickerColor[f]));

        bike.Show(bike.handlebar, sprites.handlebars[race.HandlebarIndex]);
        bike.Show(bike.saddle, sprites.saddles[race.SaddleIndex]);
        bike.Show(bike.crankset, sprites.cranksets[race.CranksetIndex]);
        bike.Show(bike.pedals, sprites.pedals[race.PedalsIndex]);
        bike.Show(bike.brakes, sprites.brakes[race.BrakesIndex]);
        bike.Show(bike.gear, sprites.gears[race.GearIndex]);
        bike.Show(bike.fork, sprites.forks[race.ForkIndex]);
        bike.Show(bike.wheelRear, sprites.wheels[race.WheelsIndex]);
        bike.Show(bike.wheelFront, sprites.wheels[race.WheelsIndex]);
        foreach (var label in bike.font)
            label.Active = false;
    }

    private static void Lit(BikePicture bike, Picture layer, Picture light, LitSprite sprite, string? colour)
    {
        bike.Show(layer, sprite.Picture);
        bike.Show(light, sprite.Light);
        BikePicture.Tint(layer, HexToColor(colour));
    }
}
