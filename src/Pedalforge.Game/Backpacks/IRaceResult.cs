namespace Pedalforge.Game.Backpacks;

/// <summary>What the reward needs to know of a race: where it was run and where the player finished.</summary>
public interface IRaceResult
{
    int TrackIndex { get; }

    /// <summary>The player's place, 1 to 6; 0 while not placed. The reward records a race without a place as sixth.</summary>
    int _playerFinishedScore { get; set; }
}
