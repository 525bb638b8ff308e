namespace Pedalforge.Game.Shop;

/// <summary>The hearts page: two hearts for watching a video.</summary>
public sealed class HeartsPageLayout : Node
{
    public HeartsPageLayout()
    {
        Size = new(ShopLayout.PageWidth, ShopLayout.PageHeight);
        heartsVFX = new Picture("effects/rays", 520, 520) { Tint = Palette.Heart.WithAlpha(0.8f) }.Hidden();
        Add(Theme.Well(1240, 540).At(0, 10).With(
            heartsVFX.At(-340, 10),
            new Picture("ui/hearts-pile", 400, 325).At(-340, 0),
            Theme.Heading(640, 56).Phrase("Shop_FreeHearts").At(220, 180),
            Theme.Body(640, 130, size: 34).Phrase("Shop_FreeHeartsPitch").At(220, 60),
            Row(12, heart_icon = Theme.Icon(CurrencyType.Hearts, 84), heartsAmount_txt = Theme.Shout(200, 72).Plain("+2").Hugging())
                .At(220, -56),
            freeHeartsWatchVideo = Theme.Button("Shop_WatchVideo", Palette.Go, 470, 104, "video").At(220, -184)));
    }

    public Picture heart_icon { get; }

    public Label heartsAmount_txt { get; }

    /// <summary>Shines behind the pile while free hearts arrive.</summary>
    public Picture heartsVFX { get; }

    /// <summary>The free-hearts button. The card never waits, so it always shows.</summary>
    public ThickButton freeHeartsWatchVideo { get; }
}
