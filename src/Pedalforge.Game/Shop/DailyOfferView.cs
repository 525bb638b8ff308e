namespace Pedalforge.Game.Shop;

// Outline only: the area fills this in.
public sealed class DailyOfferView(MainScene main) : GameSingleton<DailyOfferView>
{
    internal MainScene Main => main;

    public Node giftBox { get; } = new();

    public void UpdateDailyOfferUI() { }

    public void GiftBoxStopShake() { }
}
