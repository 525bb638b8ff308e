/*
 * Shows a timed hint with the wanted market type lit and the number of matching parts. Start binds
 * three info buttons to InfoOn, which refills the one shared panel on each press and lets it fade
 * by itself.
 */
namespace Pedalforge.Game.Stores;

/// <summary>The short hint of what the market asks for, opened from the builder's and the presentation's info buttons.</summary>
public sealed class BikeInfo(MainScene main) : GameComponent
{
    private static readonly Colour DarkGrey = Colour.Rgb(99, 110, 114);

    public BikeInfoLayout infoPanel { get; } = main.Layers.Effects.Add(new BikeInfoLayout().At(270, 170));

    public void InfoOn()
    {
        SoundManager.PlaySound(Sound.LockedBtn);
        // Stops fades left from an earlier press, which would otherwise work against the new ones.
        infoPanel.KillTweens();
        (infoPanel.Active, infoPanel.Alpha) = (true, 0);
        infoPanel.FadeTo(1, 0.1f).InRealTime();
        infoPanel.FadeTo(0, 0.5f).Delay(4).InRealTime();
        // The fade out runs from 4 to 4.5 seconds, so the panel is switched off just after it
        // ends.
        infoPanel.Later(4.6f, () => infoPanel.Active = false);
        // Every icon is greyed first, so the type lit by an earlier press does not stay lit beside
        // the new one.
        foreach (var picture in infoPanel.sponsorBikeType_imgs)
            picture.Tint = DarkGrey;

        int store = StoreUIController.storeId;
        // A store id at or past Slots is not used as an index; the text and counts then keep their
        // values.
        if (store >= StoreRecord.Slots)
            return;

        int matched = BikeData.Instance.MatchedItemsAmount[store];
        infoPanel.infoText.Text = Translate("Secretary_Tut_Hint_MarketRequirementNew");
        infoPanel.sponsorBikeType_imgs[SalesMarketPowerData.marketTypeIndex].Tint = Colour.White;
        (infoPanel.matchedAmountTxt[0].Text, infoPanel.matchedAmountTxt[1].Text) = ($"{matched}", $"+{matched}");
    }

    protected override void Start()
    {
        foreach (var button in (Button[])[main.Stores.Workshop.info_btn, main.Share.Layout.info2_btn, main.Stores.Workshop.info3_btn])
            button.Bind(InfoOn);
    }
}
