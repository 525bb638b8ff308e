namespace Pedalforge.Game.Ads;

/// <summary>What a bike in the spot is made of: catalogue positions, its paint and who rides it.</summary>
public sealed record SpotBikeParts(
    int Frame,
    int Sticker,
    int Battery,
    int Engine,
    int Wheel,
    int Brake,
    int Fork,
    int Saddle,
    int Handlebar,
    int Gear,
    int Crankset,
    int Pedal,
    Colour Colour,
    Colour StickerColour,
    string Rider);
