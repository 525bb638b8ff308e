namespace Pedalforge.Game.Home;

/// <summary>What lies over what in the main scene, from the back to the front.</summary>
public sealed class MainLayers : Node
{
    public MainLayers()
    {
        Pages = new PagedView(
            Canvas.Width,
            Canvas.Height,
            RacePage.With(new Backdrop("places/workshop")),
            new Node(new Backdrop("places/street"), FactoryPanel, BusinessPage));
        AddRange(Pages, BottomLine, Screens, TopLine, Panels, Shop, Wallet, Covers, Hands, Dialogs, Effects, Loading);
    }

    /// <summary>Page 0 is the race page, page 1 the business page.</summary>
    public PagedView Pages { get; }

    public Node RacePage { get; } = new();

    /// <summary>The factory, its staff and the stores; hidden until the business is bought.</summary>
    public Node FactoryPanel { get; } = new() { Active = false };

    /// <summary>What the business page shows whether or not the business is bought.</summary>
    public Node BusinessPage { get; } = new();

    public Node BottomLine { get; } = new();

    /// <summary>Places that take the whole canvas under the top line: the parts shop, the builder, the trophy road.</summary>
    public Node Screens { get; } = new();

    public Node TopLine { get; } = new();

    /// <summary>Dialogs of the areas, each dimming what is behind it.</summary>
    public Node Panels { get; } = new();

    /// <summary>The shop, which a shortage of hearts opens over any panel.</summary>
    public Node Shop { get; } = new();

    /// <summary>The counters stay bright over panels, so that a price can be compared and a payment watched.</summary>
    public Node Wallet { get; } = new();

    /// <summary>What hides the wallet too, such as a backpack being opened.</summary>
    public Node Covers { get; } = new();

    public Node Hands { get; } = new();

    /// <summary>The secretary, warnings and whatever else may interrupt.</summary>
    public Node Dialogs { get; } = new();

    /// <summary>Toasts, flying icons and fireworks, none of which takes a touch.</summary>
    public Node Effects { get; } = new();

    public Node Loading { get; } = new();

    /// <summary>Whether anything stands between the player and the pages.</summary>
    public bool IsAnythingOpen =>
        new[] { Screens, Panels, Shop, Covers, Dialogs }.SelectMany(layer => layer.Children).Any(node => node is Popup popup ? popup.IsOpen : node.Active);

    /// <summary>Shows or hides the header together with the wallet.</summary>
    public void ShowTopLine(bool shown) => TopLine.Active = Wallet.Active = shown;
}
