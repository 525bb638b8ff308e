namespace Pedalforge.Game.Ads;

/// <summary>The short message that there is no connection. A tap puts it away.</summary>
public sealed class NoConnectionLayout : Button
{
    public NoConnectionLayout()
    {
        (Size, Scale, Active) = (new(980, 150), Vector2.Zero, false);
        Add(Theme.Card(980, 150, Palette.Stop.Mix(Palette.Ink, 0.35f)).With(
            Theme.Icon("no-connection", 104).At(-400, 0),
            Message = Theme.Body(760, 110, size: 36).Phrase("Ads_NoConnection").At(60, 0)));
    }

    public Label Message { get; }
}
