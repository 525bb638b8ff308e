namespace Pedalforge.Game.Factory;

/// <summary>The factory on the street, the sign that fills with hearts towards its next level, and the upgrade panel.</summary>
public sealed class FactoryLayout
{
    public const int Levels = 4;

    public FactoryLayout(MainLayers layers)
    {
        factory_btns = [.. Enumerable.Range(0, Levels).Select(level => new FactoryBuilding(level))];
        layers.FactoryPanel.AddRange(factory_btns.Select(building => building.At(-220, 40)));
        upgradeSign = layers.FactoryPanel.Add(new Box(Palette.Ink.WithAlpha(0.9f), 26) { Outline = Palette.Ink, OutlineWidth = 4 }
            .Sized(560, 96).At(-220, 388).With(
                Theme.Icon(CurrencyType.Hearts, 60).At(-240, 0),
                upgradeSignTxt = Theme.Heading(440, 30).At(36, 18),
                upgradeSignFillImg = Theme.Bar(440, 22).At(36, -22)));
        upgradeFactory_Panel = layers.Panels.Add(new FactoryUpgradeLayout());
    }

    /// <summary>One building for each level; only the current one stands.</summary>
    public IReadOnlyList<FactoryBuilding> factory_btns { get; }

    public Box upgradeSign { get; }
    public FillBar upgradeSignFillImg { get; }
    public Label upgradeSignTxt { get; }
    public FactoryUpgradeLayout upgradeFactory_Panel { get; }
}
