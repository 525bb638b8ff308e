namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>One rider in the standings: place, face, trophies and battery, crossed out after a crash.</summary>
public sealed class StandingRow : Node
{
    public const float RowWidth = 330;
    public const float RowHeight = 62;

    private const float Pitch = 70;
    private const float FirstRowBelowTop = 56;

    public StandingRow(Sprite icon, bool isPlayer)
    {
        Size = new(RowWidth, RowHeight);
        AddRange(
            new Box(isPlayer ? Palette.Violet : Palette.Card.WithAlpha(0.92f), 14) { Outline = Palette.Ink, OutlineWidth = 3, Size = Size },
            Place = Theme.Heading(48, 40).At(-RowWidth / 2 + 34, 0),
            Icon = new Picture(icon, 52, 52).At(-RowWidth / 2 + 92, 0),
            Cross = Theme.Icon("cross", 44).At(-RowWidth / 2 + 92, 0).Hidden(),
            Theme.Icon("trophy", 30).At(-RowWidth / 2 + 141, 0),
            Trophies = new Label(new TextStyle(Typeface.Black, 29, Colour.White), 72, 32).Aligned(TextAlign.Left).At(-RowWidth / 2 + 196, 0),
            Battery = Theme.Bar(82, 20).At(RowWidth / 2 - 54, 0));
        Battery.Fill = 1;
    }

    /// <summary>The height of the row on the given line of the standings, 0 at the top.</summary>
    public static float YOf(int line) => Canvas.Height / 2f - FirstRowBelowTop - line * Pitch;

    public Label Place { get; }

    public Picture Icon { get; }

    public Picture Cross { get; }

    public Label Trophies { get; }

    public FillBar Battery { get; }
}
