namespace Pedalforge.Game.Infrastructure;

/// <summary>The game's emblem and name over an evening landscape.</summary>
public static class TitleLayout
{
    public static Node Create() => new(
        new Backdrop("places/title"),
        new Picture("ui/logo").At(0, 290),
        Theme.Shout(1400, 170).Plain(PedalforgeGame.Title.ToUpperInvariant()).At(0, 30),
        Theme.Heading(1200, 46).Coloured(Palette.Action).Phrase("Title_Motto").At(0, -100));
}
