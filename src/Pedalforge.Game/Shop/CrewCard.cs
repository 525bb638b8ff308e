namespace Pedalforge.Game.Shop;

/// <summary>
/// The card of one racer or secretary, which grows over the crew list within the shop. Its background covers the card alone,
/// and darkens nothing, so that the shop's tabs and close still answer while it shows.
/// </summary>
public sealed class CrewCard : Popup
{
    private static readonly Vector2 CardSize = new(1240, 540);

    public CrewCard() : base(CardSize, dims: false) => Body.Add(Theme.Card(CardSize.X, CardSize.Y));
}
