using Pedalforge.Game.Backpacks;

namespace Pedalforge.Workbench.Driving;

/// <summary>A race as the reward sees it, without a race scene.</summary>
public sealed class RaceResult(int place, int track = 0) : IRaceResult
{
    public int TrackIndex { get; } = track;

    public int _playerFinishedScore { get; set; } = place;
}
