namespace Pedalforge.Game.Look;

/// <summary>A thick plate with an outline, a lit rim and a shadow.</summary>
internal sealed class Card : Box
{
    public Card(Colour colour) : base(colour, radius: 28) => Blocks = true;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds.Grown(Theme.OutlineWidth) with { Bottom = -Height / 2 - 13 }, Radius + Theme.OutlineWidth, Palette.Ink);
        painter.Fill(Bounds, Radius, Colour);
        painter.Outline(Bounds.Grown(-2), Radius - 2, Colour.Mix(Colour.White, 0.14f), 4);
    }
}
