namespace Pedalforge.Game.Race.Scene;

/// <summary>The race of this scene as the reward reads it: the chosen track and the record's place.</summary>
public sealed class GameManagerResult : IRaceResult
{
    public int TrackIndex => ItemStaticRaceValues.RaceTrackIndex;

    public int _playerFinishedScore
    {
        get => GameManager.instance?._playerFinishedScore ?? 0;
        set
        {
            if (GameManager.instance is { } race)
                race._playerFinishedScore = value;
        }
    }
}
