namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>One rider in the standings: place, face, trophies and battery, crossed out after a crash.</summary>
public sealed class StandingRow : Node
{
    public const float RowWidth = 300;
    public const float RowHeight = 56;

    public StandingRow(Sprite icon, bool isPlayer)
    {
        Size = new(RowWidth, RowHeight);
        AddRange(
            new Box(isPlayer ? Palette.Violet : Palette.Card.WithAlpha(0.92f), 14) { Outline = Palette.Ink, OutlineWidth = 3, Size = Size },
            Place = Theme.Heading(44, 36).At(-RowWidth / 2 + 32, 0),
            Icon = new Picture(icon, 46, 46).At(-RowWidth / 2 + 84, 0),
            Cross = Theme.Icon("cross", 40).At(-RowWidth / 2 + 84, 0).Hidden(),
            Theme.Icon("trophy", 28).At(-RowWidth / 2 + 128, 0),
            Trophies = new Label(new TextStyle(Typeface.Black, 26, Colour.White), 64, 28).Aligned(TextAlign.Left).At(-RowWidth / 2 + 178, 0),
            Battery = Theme.Bar(76, 18).At(RowWidth / 2 - 50, 0));
        Battery.Fill = 1;
    }

    public Label Place { get; }

    public Picture Icon { get; }

    public Picture Cross { get; }

    public Label Trophies { get; }

    public FillBar Battery { get; }
}
