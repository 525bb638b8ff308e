namespace Pedalforge.Game.Shop;

/// <summary>The daily gift on the business page: a box that bursts open when ready, or a shut one with the time left.</summary>
public sealed class DailyOfferLayout : Node
{
    public DailyOfferLayout()
    {
        Size = new(300, 330);
        giftBoxReady = new Button { Size = new(260, 300), Active = false }.With(
            new Picture("effects/rays", 300, 300) { Tint = Palette.Gold.WithAlpha(0.7f) }.At(0, 20),
            new Picture("ui/gift-ready", 230, 230).At(0, 20),
            giftBoxWelcomeTxt = Theme.Heading(300, 36).At(0, 150),
            Row(8, Theme.Icon(CurrencyType.Hearts, 54), giftBoxReadyRewardTxt = Theme.Heading(120, 46).Hugging()).At(0, -108));
        giftBoxNotReady = new Node(
            new Picture("ui/gift-waiting", 200, 200).At(0, 30),
            TimerFill = Theme.Bar(200, 22).At(0, -88),
            TimerText = Theme.Heading(240, 32).At(0, -124));
        shop2_btn = Theme.IconButton("shop", Palette.Heart, 76).At(126, -60);
        AddRange(giftBoxReady, giftBoxNotReady, shop2_btn);
    }

    /// <summary>The ready box, which is tapped to collect.</summary>
    public Button giftBoxReady { get; }

    public Label giftBoxReadyRewardTxt { get; }

    public Label giftBoxWelcomeTxt { get; }

    /// <summary>The shut box, shown during the wait.</summary>
    public Node giftBoxNotReady { get; }

    public FillBar TimerFill { get; }

    public Label TimerText { get; }

    /// <summary>Opens the shop beside the gift.</summary>
    public Button shop2_btn { get; }
}
