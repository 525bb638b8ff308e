namespace Pedalforge.Game.Ads;

// Outline only: the area fills this in.
public sealed class Ads_Rewarded() : GameSingleton<Ads_Rewarded>
{
    public void PlayRewardedVideoAd() { }
}
