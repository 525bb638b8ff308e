namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// The pictures that a bike is drawn with on the track, by catalogue position. The track has one battery and one engine
/// for each frame, so those two sets go by frame; each frame has its own five stickers.
/// </summary>
public sealed class BikePartSprites : Singleton<BikePartSprites>
{
    private readonly Sprite[][] stickers;

    public BikePartSprites() : base(SecondCopy.TakesOver)
    {
        frames = [.. Frames().Select(f => Lit(PartPictures.Big(ItemCategory.Frames, f), PartPictures.Light(ItemCategory.Frames, f)))];
        batteries = [.. Frames().Select(f => Lit(PartPictures.Big(ItemCategory.Batteries, 0, f), PartPictures.Light(ItemCategory.Batteries, 0, f)))];
        engines = [.. Frames().Select(f => Lit(PartPictures.Big(ItemCategory.Engines, 0, f), PartPictures.Light(ItemCategory.Engines, 0, f)))];
        stickers = [.. Frames().Select(f => Enumerable.Range(f * ItemCategory.StickersPerFrame, ItemCategory.StickersPerFrame)
            .Select(position => PartPictures.Big(ItemCategory.Stickers, position)).ToArray())];
        handlebars = Set(ItemCategory.Handlebars);
        saddles = Set(ItemCategory.Saddles);
        cranksets = Set(ItemCategory.Cranksets);
        pedals = Set(ItemCategory.Pedals);
        brakes = Set(ItemCategory.Brakes);
        gears = Set(ItemCategory.Gears);
        forks = Set(ItemCategory.Forks);
        wheels = [.. Positions(ItemCategory.Wheels).Select(PartPictures.Wheel)];
    }

    /// <summary>Each frame's picture and the highlights over it.</summary>
    public LitSprite[] frames { get; }

    /// <summary>The battery as it sits on each frame.</summary>
    public LitSprite[] batteries { get; }

    /// <summary>The engine as it sits on each frame.</summary>
    public LitSprite[] engines { get; }

    public Sprite[] stickers_0 => stickers[0];

    public Sprite[] stickers_1 => stickers[1];

    public Sprite[] stickers_2 => stickers[2];

    public Sprite[] stickers_3 => stickers[3];

    public Sprite[] stickers_4 => stickers[4];

    public Sprite[] stickers_5 => stickers[5];

    public Sprite[] stickers_6 => stickers[6];

    public Sprite[] stickers_7 => stickers[7];

    public Sprite[] brakes { get; }

    public Sprite[] handlebars { get; }

    public Sprite[] saddles { get; }

    public Sprite[] cranksets { get; }

    public Sprite[] forks { get; }

    /// <summary>The turning wheel, drawn at both axles.</summary>
    public Sprite[] wheels { get; }

    public Sprite[] gears { get; }

    public Sprite[] pedals { get; }

    /// <summary>The stickers made for a frame, the frame's first sticker first.</summary>
    public Sprite[] StickersOf(int frame) => stickers[Math.Clamp(frame, 0, stickers.Length - 1)];

    private static IEnumerable<int> Frames() => Enumerable.Range(0, BikeData.NumFrames);

    private static IEnumerable<int> Positions(string itemID) => Enumerable.Range(0, PartCatalogue.Entries(itemID).Count);

    private static Sprite[] Set(string itemID) => [.. Positions(itemID).Select(position => PartPictures.Big(itemID, position))];

    private static LitSprite Lit(Sprite picture, Sprite light) => new(picture, light);
}

/// <summary>A tinted picture and the highlights drawn over it untinted.</summary>
public readonly record struct LitSprite(Sprite Picture, Sprite Light);
