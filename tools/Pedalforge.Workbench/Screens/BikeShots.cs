/*
 * Lists screenshots of bikes and their parts, each as a name, a save and the steps that bring the
 * game to the picture. Some steps tap through the real shop and builder; the others draw a sheet
 * over the main scene with Sheet or Bikes. The designs for Bikes come from Frame, which follows a
 * fixed pattern, and Chance, which draws from seeded dice, so both give the same bikes on each
 * run.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Look;

namespace Pedalforge.Workbench.Screens;

/// <summary>The bikes: every part on a sheet, every frame in its lettering, a dozen bikes put together by chance, and the builder.</summary>
public static class BikeShots
{
    /// <summary>
    /// Frame wraps its indexes with % 12, so the number of colours here and that 12 must change
    /// together.
    /// </summary>
    private static readonly string[] Colours =
        ["FFFFFF", "FF7675", "FDCB6E", "55EFC4", "74B9FF", "A29BFE", "FD79A8", "E17055", "2D3436", "00CEC9", "FFEAA7", "6C5CE7"];

    /// <summary>
    /// The steps run only when a shot's function is called. In a chain of calls, the argument of a
    /// Tap is evaluated after the calls before it have run, so a card or toggle is looked up on the
    /// panel that has just been opened. The three sheets split the shop's tabs into the first four,
    /// the next four and whatever is left.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("bikes-parts-sheet-1", Saves.MidGame, game => game.Do(() => Sheet(game, ItemCategory.ShopTabOrder.Take(4)))),
        new("bikes-parts-sheet-2", Saves.MidGame, game => game.Do(() => Sheet(game, ItemCategory.ShopTabOrder.Skip(4).Take(4)))),
        new("bikes-parts-sheet-3", Saves.MidGame, game => game.Do(() => Sheet(game, ItemCategory.ShopTabOrder.Skip(8)))),
        new("bikes-frames", Saves.MidGame, game => game.Do(() => Bikes(game, columns: 4, Enumerable.Range(0, 8).Select(Frame)))),
        new("bikes-random", Saves.MidGame, game => game.Do(() => Bikes(game, columns: 4, Enumerable.Range(0, 12).Select(Chance)))),
        new("bikes-shop", Saves.MidGame, game => game.OpenPartsShop()),
        new("bikes-shop-stickers", Saves.MidGame, game => game.OpenPartsShop().Tap(game.Main.PartsShop.buttons[3]).Wait(0.6f)),
        new("bikes-shop-buy", Saves.MidGame, game => game.OpenPartsShop().Tap(game.Main.PartsShop.buttons[1]).Wait(0.6f)
            .Tap(game.Main.Catalogue(ItemCategory.Batteries).Cards[2]).Wait(1.2f)),
        new("bikes-shop-delivered", Saves.MidGame, game => game.OpenPartsShop().Tap(game.Main.Catalogue(ItemCategory.Frames).Cards[0]).Wait(0.6f)),
        new("bikes-builder-frames", Saves.MidGame, game => game.OpenBuilder(4).Wait(1)),
        new("bikes-builder-batteries", Saves.MidGame, game => game.OpenBuilder(4).Wait(1).Tap(game.Main.Builder.toggles[1]).Wait(1.2f)),
        new("bikes-builder-fonts", Saves.MidGame, game => game.OpenBuilder(4).Wait(1).Tap(game.Main.Builder.toggles[4]).Wait(1.2f)),
        new("bikes-builder-wheels", Saves.MidGame.WithPart(ItemCategory.Wheels, 3).WithPart(ItemCategory.Wheels, 12), game =>
            game.OpenBuilder(4).Wait(1).Tap(game.Main.Builder.toggles[9]).Wait(1.2f)),
        new("bikes-builder-store", Saves.MidGame.WithPart(ItemCategory.Saddles, 9).WithPart(ItemCategory.Saddles, 16), game =>
            game.OpenBuilder(1).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.2f).Tap(game.Main.Builder.toggles[6]).Wait(1.2f)),
        new("bikes-builder-store-skip", Saves.MidGame, game =>
            game.OpenBuilder(1).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.2f).Tap(game.Main.Builder.Layout.next_btn).Wait(0.6f)),
        new("bikes-upgrade", Saves.MidGame, game => game.OpenBuilder(4).Wait(1)
            .Do(() => game.Main.Upgrades.UpgradePanelOn(ItemCategory.Frames, 0)).Wait(1.3f)),
    ];

    /// <summary>
    /// Spreads parts and colours so that neighbouring bikes differ. For f = 7 the frame's colour is
    /// number 8, the battery 2, the engine 4, the sticker the third of frame 7, and the last eight
    /// parts number 14. Those categories therefore need at least 15 parts each, and there must be
    /// eight fonts. The colour at f + 1 does not wrap, so f may be at most 10.
    /// </summary>
    private static BikeDesign Frame(int f) => new(
        f, Colours[f + 1], f % 5, Colours[(f + 3) % 12], (f + 2) % 5, Colours[(f + 5) % 12], f * ItemCategory.StickersPerFrame + f % 5,
        Colours[(f + 7) % 12], f, "FFFFFF", f * 2, f * 2, f * 2, f * 2, f * 2, f * 2, f * 2, f * 2);

    /// <summary>
    /// The dice are thrown in the order of the arguments, the frame first. A throw added or moved
    /// changes whatever is drawn after it, and so the picture.
    /// </summary>
    private static BikeDesign Chance(int seed)
    {
        var dice = new Random(seed + 11);
        int Pick(string itemID) => dice.Next(ItemCategory.Count(itemID));
        string Colour() => Colours[dice.Next(Colours.Length)];
        int frame = Pick(ItemCategory.Frames);
        // Stickers are numbered frame by frame, so the frame's number times the stickers per
        // frame, plus a throw below that count, stays among the frame's own.
        return new(
            frame, Colour(), Pick(ItemCategory.Batteries), Colour(), Pick(ItemCategory.Engines), Colour(),
            frame * ItemCategory.StickersPerFrame + dice.Next(ItemCategory.StickersPerFrame), Colour(), dice.Next(LetteringFont.All.Count),
            Colour(), Pick(ItemCategory.Handlebars), Pick(ItemCategory.Saddles), Pick(ItemCategory.Cranksets), Pick(ItemCategory.Pedals),
            Pick(ItemCategory.Wheels), Pick(ItemCategory.Brakes), Pick(ItemCategory.Gears), Pick(ItemCategory.Forks));
    }

    private static void Bikes(Driver game, int columns, IEnumerable<BikeDesign> designs)
    {
        var list = designs.ToList();
        // Rounds up, so a last row that is not full still gets its space: 8 bikes in 4 columns
        // make 2 rows, 9 would make 3.
        int rows = (list.Count + columns - 1) / columns;
        // The top 110 units are kept free of bikes.
        float cellWidth = Canvas.Width / (float)columns, cellHeight = (Canvas.Height - 110) / (float)rows;
        // The tighter of the two directions sets the scale, so a bike fits its cell both ways;
        // 0.95 leaves a gap between neighbours.
        float scale = MathF.Min(cellWidth / BikePicture.SpaceWidth, cellHeight / BikePicture.SpaceHeight) * 0.95f;
        var sheet = Place(game);
        for (int i = 0; i < list.Count; i++)
        {
            // Positions count from the middle of the canvas, and the 0.5 puts a bike in the centre
            // of its cell. In 4 columns, bike 5 is in column 1 of row 1, so 1.5 cells from the
            // left.
            var bike = new BikePicture().Scaled(scale).At(
                -Canvas.Width / 2f + cellWidth * (i % columns + 0.5f), Canvas.Height / 2f - 110 - cellHeight * (i / columns + 0.5f));
            list[i].Paint(bike, alwaysWheels: true);
            sheet.Add(bike);
        }
    }

    /// <summary>
    /// Stacks one block per category, a heading on the left and its cards beside it, with top as
    /// the upper edge of the next block.
    /// </summary>
    private static void Sheet(Driver game, IEnumerable<string> categories)
    {
        var sheet = game.Main.Layers.Screens.Add(new Node(new Backdrop("places/parts-store")));
        float top = Canvas.Height / 2f - 120;
        foreach (string itemID in categories)
        {
            // Must be at least 1, since the number of columns follows from it and is divided by
            // below.
            int count = ItemCategory.Count(itemID);
            int columns = Math.Min(count, 10);
            // Cards start 280 from the left edge, and taking 300 off the width leaves 20 free on
            // the right. Full rows of 10 shrink below 108 if the canvas is too narrow for them.
            float side = MathF.Min(108, (Canvas.Width - 300) / (float)columns);
            int rows = (count + columns - 1) / columns;
            sheet.Add(Theme.Heading(230, 32).Phrase("Bike_" + itemID).At(-Canvas.Width / 2f + 140, top - side / 2));
            for (int i = 0; i < count; i++)
            {
                // The picture is 12 smaller than its cell, which keeps neighbouring pictures
                // apart.
                var card = Theme.Framed(new Picture(PartPictures.Card(itemID, i), side - 12, side - 12))
                    .At(-Canvas.Width / 2f + 280 + side * (i % columns + 0.5f), top - side * (i / columns + 0.5f));
                sheet.Add(card);
            }

            // Moves down past all rows of the block and a gap of 16: two rows of 108 take 232.
            top -= side * rows + 16;
        }
    }

    /// <summary>
    /// Returns the backdrop's node so that the bikes become its children and are drawn with it.
    /// </summary>
    private static Node Place(Driver game) => game.Main.Layers.Screens.Add(new Node(new Backdrop("places/workshop")));
}
