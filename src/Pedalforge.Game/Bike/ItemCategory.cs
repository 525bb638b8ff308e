namespace Pedalforge.Game.Bike;

/// <summary>The part categories, by the identifier (<c>itemID</c>) that tables and save keys use.</summary>
public static class ItemCategory
{
    public const string Frames = "Frames";
    public const string Batteries = "Batteries";
    public const string Engines = "Engines";
    public const string Stickers = "Stickers";
    public const string Fonts = "Fonts";
    public const string Handlebars = "Handlebars";
    public const string Saddles = "Saddles";
    public const string Cranksets = "Cranksets";
    public const string Pedals = "Pedals";
    public const string Wheels = "Wheels";
    public const string Brakes = "Brakes";
    public const string Gears = "Gears";
    public const string Forks = "Forks";

    public const int StickersPerFrame = 5;

    /// <summary>The eleven categories that give a bike its power, by power index.</summary>
    public static readonly IReadOnlyList<string> PowerOrder =
        [Frames, Batteries, Engines, Handlebars, Saddles, Cranksets, Pedals, Wheels, Brakes, Gears, Forks];

    /// <summary>The twelve catalogues: the power order, then stickers. Fonts are free and have no catalogue.</summary>
    public static readonly IReadOnlyList<string> CatalogueOrder = [.. PowerOrder, Stickers];

    public static readonly IReadOnlyList<string> ShopTabOrder =
        [Frames, Batteries, Engines, Stickers, Handlebars, Saddles, Cranksets, Pedals, Wheels, Brakes, Gears, Forks];

    public static readonly IReadOnlyList<string> BuilderBarOrder =
        [Frames, Batteries, Engines, Stickers, Fonts, Handlebars, Saddles, Cranksets, Pedals, Wheels, Brakes, Gears, Forks];

    /// <summary>A category's power index, or -1 for stickers and lettering.</summary>
    public static int PowerIndex(string itemID) => IndexIn(PowerOrder, itemID);

    /// <summary>A category's place among the twelve catalogues, or -1 for lettering.</summary>
    public static int CatalogueIndex(string itemID) => IndexIn(CatalogueOrder, itemID);

    public static int BarIndex(string itemID) => IndexIn(BuilderBarOrder, itemID);

    /// <summary>How many items a category has.</summary>
    public static int Count(string itemID) => itemID switch
    {
        Stickers => Count(Frames) * StickersPerFrame,
        Fonts => 8,
        _ => PartTable.Of(itemID)?.Coins.Length ?? 0,
    };

    private static int IndexIn(IReadOnlyList<string> order, string itemID)
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] == itemID)
                return i;
        }

        return -1;
    }
}
