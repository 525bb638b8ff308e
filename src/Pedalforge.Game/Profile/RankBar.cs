namespace Pedalforge.Game.Profile;

/// <summary>The way from one rank to the next, as the company panel, the rank-up and the rank hint all show it.</summary>
public sealed class RankBar : Node
{
    public RankBar(float width) => AddRange(
        CurrentRank = Theme.Heading(width / 2 - 10, 32).Aligned(TextAlign.Left).At(-width / 4, 48),
        NextRank = Theme.Heading(width / 2 - 10, 32).Coloured(Palette.Mint).Aligned(TextAlign.Right).At(width / 4, 48),
        Bar = Theme.Bar(width, 42, Palette.Go),
        Row(8, Theme.Icon(CurrencyType.Xp, 40), Xp = Theme.Heading(width - 80, 30).Hugging()));

    public Label CurrentRank { get; }
    public Label NextRank { get; }
    public FillBar Bar { get; }
    public Label Xp { get; }
}
