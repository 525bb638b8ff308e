/*
 * Gathers the part numbers and colours of one bike into a single value and puts them on a
 * BikePicture. OfStore and OfRaceBike take the reading from the saved data, and Paint turns it
 * into sprites, tints and lettering. A design is a snapshot: a part changed in the data afterwards
 * shows only once a new design is read and painted.
 */
namespace Pedalforge.Game.Bike;

/// <summary>What a bike is made of, read from a store slot or from the race bike, for the frame that it has on.</summary>
public readonly record struct BikeDesign(
    int Frame,
    string? FrameColor,
    int Battery,
    string? BatteryColor,
    int Engine,
    string? EngineColor,
    int Sticker,
    string? StickerColor,
    int Font,
    string? FontColor,
    int Handlebar,
    int Saddle,
    int Crankset,
    int Pedals,
    int Wheels,
    int Brakes,
    int Gear,
    int Fork)
{
    /// <summary>
    /// Battery, engine, sticker and lettering are kept per slot and per frame, the other parts per
    /// slot alone. With frame 3 in slot 2, the battery comes from [2, 3] and the saddle from [2].
    /// </summary>
    public static BikeDesign OfStore(int slot)
    {
        var bike = BikeData.Instance;
        int f = bike.FrameIndex[slot];
        // Arguments go by position and many neighbours share a type, so a swapped pair would still
        // compile; keep the record's order.
        return new(
            f, bike.FrameColors[slot], bike.BatteryIndex[slot, f], bike.BatteryColors[slot, f], bike.EngineIndex[slot, f],
            bike.EngineColors[slot, f], bike.StickerIndex[slot, f], bike.StickerColors[slot, f], bike.FontTypeIndex[slot, f],
            bike.FontColors[slot, f], bike.HandlebarIndex[slot], bike.SaddleIndex[slot], bike.CranksetIndex[slot],
            bike.PedalsIndex[slot], bike.WheelsIndex[slot], bike.BrakesIndex[slot], bike.GearIndex[slot], bike.ForkIndex[slot]);
    }

    public static BikeDesign OfRaceBike()
    {
        var bike = RaceBikeData.Instance;
        int f = bike.FrameIndex;
        // There is one race bike, so the frame number alone picks the parts that are kept per
        // frame.
        return new(
            f, bike.FrameColor, bike.BatteryIndex[f], bike.BatteryColor[f], bike.EngineIndex[f], bike.EngineColor[f],
            bike.StickerIndex[f], bike.StickerColor[f], bike.FontTypeIndex[f], bike.FontColor[f], bike.HandlebarIndex,
            bike.SaddleIndex, bike.CranksetIndex, bike.PedalsIndex, bike.WheelsIndex, bike.BrakesIndex, bike.GearIndex, bike.ForkIndex);
    }

    /// <summary>Colour text, six hexadecimal digits for red, green and blue, as a colour; an empty text is white.</summary>
    public static Colour HexToColor(string? hex) =>
        string.IsNullOrEmpty(hex) ? Colour.White : Colour.Hex(hex.AsSpan(0, Math.Min(hex.Length, 6)));

    /// <summary>
    /// Fills a bike picture. The turning wheels are filled only where they show, unless <paramref name="alwaysWheels"/>;
    /// <paramref name="tinted"/> false leaves colours, sticker, gear and lettering alone, as a silhouette wants.
    /// </summary>
    public void Paint(BikePicture bike, bool alwaysWheels = false, bool tinted = true)
    {
        // Show sets sprite, size and place but not whether a layer is active; that stays with the
        // caller.
        bike.Show(bike.frame, PartPictures.Big(ItemCategory.Frames, Frame));
        bike.Show(bike.battery, PartPictures.Big(ItemCategory.Batteries, Battery, Frame));
        bike.Show(bike.engine, PartPictures.Big(ItemCategory.Engines, Engine, Frame));
        bike.Show(bike.handlebar, PartPictures.Big(ItemCategory.Handlebars, Handlebar));
        bike.Show(bike.saddle, PartPictures.Big(ItemCategory.Saddles, Saddle));
        bike.Show(bike.crankset, PartPictures.Big(ItemCategory.Cranksets, Crankset));
        bike.Show(bike.pedals, PartPictures.Big(ItemCategory.Pedals, Pedals));
        bike.Show(bike.brakes, PartPictures.Big(ItemCategory.Brakes, Brakes));
        bike.Show(bike.fork, PartPictures.Big(ItemCategory.Forks, Fork));
        // Both wheels get the same sprite, and Show moves the front one along to its axle. The
        // builder passes alwaysWheels because it paints while its layers are still hidden and
        // shows them afterwards.
        foreach (var wheel in (Picture[])[bike.wheelRear, bike.wheelFront])
        {
            if (alwaysWheels || wheel.IsActiveInTree)
                bike.Show(wheel, PartPictures.Wheel(Wheels));
        }

        // Tinting past this point would overwrite the single colour that AsSilhouette gave the
        // layers.
        if (!tinted)
            return;

        bike.Show(bike.frameLight, PartPictures.Light(ItemCategory.Frames, Frame));
        bike.Show(bike.batteryLight, PartPictures.Light(ItemCategory.Batteries, Battery, Frame));
        bike.Show(bike.engineLight, PartPictures.Light(ItemCategory.Engines, Engine, Frame));
        bike.Show(bike.sticker, PartPictures.Big(ItemCategory.Stickers, Sticker));
        bike.Show(bike.gear, PartPictures.Big(ItemCategory.Gears, Gear));
        // One call fills the still pair, since Show also passes this sprite to the front wheel
        // nested in the layer.
        bike.Show(bike.wheels, PartPictures.Big(ItemCategory.Wheels, Wheels));
        BikePicture.Tint(bike.frame, HexToColor(FrameColor));
        BikePicture.Tint(bike.battery, HexToColor(BatteryColor));
        BikePicture.Tint(bike.engine, HexToColor(EngineColor));
        BikePicture.Tint(bike.sticker, HexToColor(StickerColor));
        // The frame number also chooses the label, so it must be a valid index into the picture's
        // font list.
        bike.Letter(Frame, CompanyData.Instance.companyName.value, LetteringFont.At(Font), HexToColor(FontColor));
    }
}
