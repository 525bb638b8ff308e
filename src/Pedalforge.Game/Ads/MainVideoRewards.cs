namespace Pedalforge.Game.Ads;

/// <summary>The main scene's three rewards: free hearts, a backpack that unlocks sooner and a track that unlocks sooner.</summary>
public sealed class MainVideoRewards(MainScene main) : Component, IVideoRewards
{
    public void GrantPending()
    {
        if (main.FreeHearts.isFreeHeartsToCollect)
            main.FreeHearts.FreeHeartsReward();

        if (main.BackpackSlots.isBackpackSpeedingUpTime)
            main.BackpackSlots.SpeedUpTimeAfterAds();

        if (TrekController.IsTrackSpeedingUp)
            main.Trek.BeforeRaceStart.SpeedUpTrackTimeAfterAds();
    }

    public bool HasPending => main.FreeHearts.isFreeHeartsToCollect || main.BackpackSlots.isBackpackSpeedingUpTime || TrekController.IsTrackSpeedingUp;

    public void ClearPending()
    {
        main.FreeHearts.isFreeHeartsToCollect = false;
        main.BackpackSlots.isBackpackSpeedingUpTime = false;
        TrekController.IsTrackSpeedingUp = false;
    }
}
