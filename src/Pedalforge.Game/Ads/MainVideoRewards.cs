namespace Pedalforge.Game.Ads;

/// <summary>The main scene's three rewards: free hearts, a backpack that unlocks sooner and a track that unlocks sooner.</summary>
public sealed class MainVideoRewards(MainScene main) : Component, IVideoRewards
{
    public bool HasPending => main.FreeHearts.isFreeHeartsToCollect || main.BackpackSlots.isBackpackSpeedingUpTime || TrekController.IsTrackSpeedingUp;

    /// <summary>
    /// A new main scene has offered nothing yet. The track's flag is the one kept outside the scene, and one left by a scene
    /// that went (or a game closed) before its video came would hand the next video's cut to a track that nobody chose.
    /// </summary>
    protected override void Awake() => TrekController.IsTrackSpeedingUp = false;

    public void GrantPending()
    {
        if (main.FreeHearts.isFreeHeartsToCollect)
            main.FreeHearts.FreeHeartsReward();

        if (main.BackpackSlots.isBackpackSpeedingUpTime)
            main.BackpackSlots.SpeedUpTimeAfterAds();

        if (TrekController.IsTrackSpeedingUp)
            main.Trek.BeforeRaceStart.SpeedUpTrackTimeAfterAds();
    }

    public void ClearPending()
    {
        main.FreeHearts.isFreeHeartsToCollect = false;
        main.BackpackSlots.isBackpackSpeedingUpTime = false;
        TrekController.IsTrackSpeedingUp = false;
    }
}
