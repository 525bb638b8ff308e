namespace Pedalforge.Game.Look;

/// <summary>A line of text on a dark band between two coloured lines: toasts, and the warnings of a race.</summary>
public sealed class MessageStrip : Node
{
    public MessageStrip(float width = 1100, float height = 110)
    {
        Size = new(width, height);
        Add(Label = new Label(Theme.Outlined(40), width - 80, height - 30));
    }

    public Label Label { get; }

    public Colour LinesColour { get; set; } = Palette.Action;

    protected override void Draw(Painter painter)
    {
        var band = Bounds;
        painter.Fill(band, 22, Palette.Card.WithAlpha(0.96f));
        painter.Fill(Rect.Around(new(0, Height / 4), new(Width - 24, Height / 2 - 12)), 14, Colour.White.WithAlpha(0.06f));
        painter.Outline(band, 22, Palette.Ink, Theme.OutlineWidth);
        foreach (float y in (ReadOnlySpan<float>)[Height / 2 - 8, 8 - Height / 2])
            painter.Line(new(30 - Width / 2, y), new(Width / 2 - 30, y), LinesColour, 6);
    }
}
