namespace Pedalforge.Game.Race.Scene;

/// <summary>What a watched video pays in a race: the doubled reward, then the restart that the game-over panel offered.</summary>
public sealed class RaceVideoRewards(UIController ui, RaceReward reward) : Component, IVideoRewards
{
    public void GrantPending()
    {
        if (reward.isDoubleReward)
            reward.RewardAfterAds();

        if (ui.isRestart)
            ui.RestartGame();
    }

    public bool HasPending => reward.isDoubleReward || ui.isRestart;

    public void ClearPending() => (reward.isDoubleReward, ui.isRestart) = (false, false);
}
