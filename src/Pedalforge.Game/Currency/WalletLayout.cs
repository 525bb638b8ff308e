/*
 * Builds the row of currency counters once, in the constructor, where each call to Counter makes a
 * node and files its icon and label by currency along the way. Counters and TargetOf read those
 * two dictionaries, so a currency without a Counter call has no entry to find.
 */
namespace Pedalforge.Game.Currency;

/// <summary>The six counters of the top line.</summary>
public sealed class WalletLayout : Node
{
    private readonly Dictionary<CurrencyType, Label> counters = [];
    private readonly Dictionary<CurrencyType, Node> icons = [];

    public WalletLayout()
    {
        var hearts = Counter(CurrencyType.Hearts, 236, trailing: 46);
        hearts_btn = new Button { Size = hearts.Size }.With(hearts, Theme.Disc(Palette.Go, 50).At(92, 0).With(Theme.Icon("plus", 34)));
        Add(Row(12,
            Counter(CurrencyType.Coins, 236),
            Counter(CurrencyType.Dp, 196),
            hearts_btn,
            Counter(CurrencyType.SilverKeys, 184),
            Counter(CurrencyType.GoldKeys, 176),
            Counter(CurrencyType.PurpleKeys, 176))
            .At(208, 490));
    }

    public IReadOnlyDictionary<CurrencyType, Label> Counters => counters;

    public Button hearts_btn { get; }

    /// <summary>Where a currency's icons fly to. The three kinds of keys share one place.</summary>
    public Node TargetOf(CurrencyType type) => icons[type is CurrencyType.SilverKeys or CurrencyType.PurpleKeys ? CurrencyType.GoldKeys : type];

    /// <summary>
    /// Trailing room narrows the label and moves its centre left by half as much, which keeps its
    /// left edge in place: a width of 236 gives 158 at 27, or 112 at 4 with 46 trailing.
    /// </summary>
    private Node Counter(CurrencyType type, float width, float trailing = 0) => new Node(
        Theme.Well(width - 26, 52).At(13, 0),
        icons[type] = Theme.Icon(type, 62).At(31 - width / 2, 0),
        counters[type] = Theme.Heading(width - 78 - trailing, 32).Plain("0").At(27 - trailing / 2, 0))
        .Sized(width, 66);
}
