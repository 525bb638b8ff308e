namespace Pedalforge.Game.Currency;

/// <summary>The hearts page of the shop. Its free card pays two hearts for a rewarded video watched to the end.</summary>
public sealed class CurrencyResourseController(MainScene main) : GameComponent
{
    public const int FreeHearts = 2;
    public const float CountSeconds = 1.5f;

    /// <summary>The free amount first.</summary>
    public static IReadOnlyList<int> heartsAmountForPrice { get; } = [FreeHearts];

    /// <summary>A free-hearts video has been asked for and not yet paid or given up.</summary>
    public bool isFreeHeartsToCollect { get; set; }

    private HeartsPageLayout Page => main.Shop.Layout.HeartsPage;

    public void UI_Initialize()
    {
        UpdateFreeHeartsUI();
        Page.freeHeartsWatchVideo.Bind(GetFreeHearts);
        Page.heartsAmount_txt.Text = $"+{heartsAmountForPrice[0]}";

        var (wallet, badge) = (CurrencyData.Instance, main.Shop.notification_icon[1]);
        bool hasKeysToSpend = wallet.commonKeys.value >= 50 || wallet.rareKeys.value > 9 || wallet.epicKeys.value > 4;
        if (BikeData.Instance.StoreBikeQuantity <= 5 && !badge.Active && hasKeysToSpend)
            badge.Active = true;
    }

    /// <summary>The free card never waits: its button always shows.</summary>
    public void UpdateFreeHeartsUI() => Page.freeHeartsWatchVideo.Active = true;

    public void GetFreeHearts()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        isFreeHeartsToCollect = true;
        Ads_Rewarded.Instance.PlayRewardedVideoAd();
    }

    /// <summary>Called by the advert component once the video has been watched. The hearts are the player's from this frame.</summary>
    public void FreeHeartsReward()
    {
        int amount = heartsAmountForPrice[0];
        isFreeHeartsToCollect = false;
        Page.heart_icon.KillTweens();
        Page.heart_icon.Scale = Vector2.One;
        Page.heart_icon.ScaleTo(1.6f, 0.2f).Delay(0.3f).Loops(10, yoyo: true);
        Page.heartsVFX.Active = true;
        Page.heartsVFX.Later(2.5f, () => Page.heartsVFX.Active = false);
        CurrencyParticleController.Instance.ActivateReward(Page.heartsVFX.CanvasPosition, CurrencyType.Hearts, amount);
        Wallet.Instance.Grant(CurrencyType.Hearts, amount, CountSeconds);
    }

    /// <summary>The hearts may have bought the parts that the builder shows, so its open category is rebuilt.</summary>
    public void UpdateItemCardUI() => main.Builder.RebuildOpenCategory();
}
