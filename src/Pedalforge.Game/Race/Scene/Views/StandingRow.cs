namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// One rider in the standings: place, face, trophies and battery, crossed out after a crash or on an empty battery. The
/// player's row also carries the company's name, above the trophies and the battery.
/// </summary>
public sealed class StandingRow : Node
{
    public const float RowWidth = 330;
    public const float RowHeight = 62;

    private const float Pitch = 70;
    private const float FirstRowBelowTop = 56;

    public StandingRow(Sprite icon, bool isPlayer)
    {
        Size = new(RowWidth, RowHeight);
        float line = isPlayer ? -13 : 0;
        AddRange(
            new Box(isPlayer ? Palette.Violet : Palette.Card.WithAlpha(0.92f), 14) { Outline = Palette.Ink, OutlineWidth = 3, Size = Size },
            Place = Theme.Heading(48, 40).At(-RowWidth / 2 + 34, 0),
            Icon = new Picture(icon, 52, 52).At(-RowWidth / 2 + 92, 0),
            Cross = Theme.Icon("cross", 44).At(-RowWidth / 2 + 92, 0).Hidden(),
            Theme.Icon("trophy", isPlayer ? 26 : 30).At(-RowWidth / 2 + 141, line),
            Trophies = new Label(new TextStyle(Typeface.Black, isPlayer ? 25 : 29, Colour.White), 72, 32).Aligned(TextAlign.Left).At(-RowWidth / 2 + 196, line),
            Battery = Theme.Bar(82, isPlayer ? 16 : 20).At(RowWidth / 2 - 54, line));
        Battery.Fill = 1;
        if (isPlayer)
            Name = Add(new Label(new TextStyle(Typeface.Black, 25, Colour.White), 200, 28) { ReadsMarkup = false }.Aligned(TextAlign.Left).At(RowWidth / 2 - 108, 14));
    }

    /// <summary>The height of the row on the given line of the standings, 0 at the top.</summary>
    public static float YOf(int line) => Canvas.Height / 2f - FirstRowBelowTop - line * Pitch;

    public Label Place { get; }

    public Picture Icon { get; }

    public Picture Cross { get; }

    /// <summary>The player's name; null on a rival's row.</summary>
    public Label? Name { get; }

    public Label Trophies { get; }

    public FillBar Battery { get; }
}
