namespace Pedalforge.Game.Ads;

/// <summary>A dark disc whose ring empties as the time runs out, with the seconds left in its middle.</summary>
public sealed class CountdownDial : Node
{
    public CountdownDial(float side)
    {
        Size = new(side, side);
        Add(Seconds = Theme.Heading(side * 0.7f, side * 0.46f));
    }

    public Label Seconds { get; }

    /// <summary>From 1 at the start to 0 at the end.</summary>
    public float Share { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, Width / 2, Palette.Ink.WithAlpha(0.85f));
        painter.Ring(Bounds.Grown(-6), 1, Palette.Well, 10);
        painter.Ring(Bounds.Grown(-6), Share, Palette.Mint, 10);
    }
}
