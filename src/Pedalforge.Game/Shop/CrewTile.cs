namespace Pedalforge.Game.Shop;

/// <summary>A racer or secretary in the shop's list: a tinted tile with the picture, the name and what a tap would do.</summary>
public sealed class CrewTile : Button
{
    public CrewTile()
    {
        Size = new(290, 430);
        AddRange(
            Tint = new Box(Palette.Stop, 24) { Outline = Palette.Ink, OutlineWidth = Theme.OutlineWidth, Size = Size },
            new Box(Palette.Ink.WithAlpha(0.25f), 18).Sized(250, 262).At(0, 62),
            Picture = new Picture((Sprite?)null, 250, 262).At(0, 62),
            Name = Theme.Heading(260, 40).At(0, -104),
            new Box(Palette.Ink.WithAlpha(0.55f), 16).Sized(250, 56).At(0, -168),
            Status = Theme.Heading(230, 30).At(0, -168));
    }

    public Box Tint { get; }

    public Picture Picture { get; }

    public Label Name { get; }

    public Label Status { get; }
}
