namespace Pedalforge.Game.Currency;

/// <summary>The hearts page of the shop. Its free card pays two hearts for a rewarded video watched to the end.</summary>
public sealed class CurrencyResourseController(MainScene main) : GameComponent
{
    public const int FreeHearts = 2;
    private const float CountSeconds = 1.5f;

    internal MainScene Main => main;

    /// <summary>A free-hearts video has been asked for and not yet paid or given up.</summary>
    public bool isFreeHeartsToCollect { get; set; }

    /// <summary>The free-hearts button.</summary>
    public void GetFreeHearts()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        isFreeHeartsToCollect = true;
        Ads_Rewarded.Instance.PlayRewardedVideoAd();
    }

    /// <summary>Called by the advert component once the video has been watched. The hearts are the player's from this frame.</summary>
    public void FreeHeartsReward()
    {
        isFreeHeartsToCollect = false;
        Wallet.Instance.Grant(CurrencyType.Hearts, FreeHearts, CountSeconds);
        CurrencyParticleController.Instance.ActivateReward(Vector2.Zero, CurrencyType.Hearts, FreeHearts);
    }
}
