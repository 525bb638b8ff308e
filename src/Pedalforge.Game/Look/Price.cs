namespace Pedalforge.Game.Look;

/// <summary>An amount beside its currency's icon, as wide as the two together.</summary>
public sealed class Price : Node
{
    private readonly Stack row;

    public Price(CurrencyType currency, float size = 36)
    {
        Icon = Theme.Icon(currency, size * 1.35f);
        Label = Theme.Heading(size * 8, size).Hugging();
        row = Add(Row(size * 0.18f, Icon, Label));
        Currency = currency;
    }

    public Picture Icon { get; }

    /// <summary>For a text other than the bare amount, such as "+5".</summary>
    public Label Label { get; }

    public CurrencyType Currency
    {
        get;
        set => (field, Icon.Sprite) = (value, value.Icon);
    }

    public float Amount
    {
        get;
        set => (field, Label.Text) = (value, Currency.Format(value));
    }

    protected override void OnChildrenChanged() => Size = row?.Size ?? Children[0].Size;
}
