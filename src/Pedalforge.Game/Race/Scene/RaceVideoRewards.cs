namespace Pedalforge.Game.Race.Scene;

/// <summary>What a watched video pays in a race: the restart that the game-over panel offered.</summary>
public sealed class RaceVideoRewards(UIController ui) : Component, IVideoRewards
{
    public void GrantPending()
    {
        if (ui.isRestart)
            ui.RestartGame();
    }

    public void ClearPending() => ui.isRestart = false;
}
