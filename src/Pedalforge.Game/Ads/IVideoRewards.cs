namespace Pedalforge.Game.Ads;

/// <summary>
/// What a scene pays for a rewarded video. A screen that offers one sets its own pending flag and calls
/// <see cref="Ads_Rewarded.PlayRewardedVideoAd"/>; a component of the scene's root implements this, and the advert component calls
/// it once the video has ended. A scene without one grants nothing and clears nothing.
/// </summary>
public interface IVideoRewards
{
    /// <summary>The video was watched to the end: grant every reward that is pending, each by its own operation, in a fixed order.</summary>
    void GrantPending();

    /// <summary>Whether anything is still to be paid: a screen may take back its offer (a backpack opened for hearts meanwhile).</summary>
    bool HasPending { get; }

    /// <summary>The video was skipped, failed or found no connection: forget every pending reward.</summary>
    void ClearPending();
}
