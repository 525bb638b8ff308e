namespace Pedalforge.Engine.Platform;

/// <summary>Keeps the scores that the player has submitted, board by board.</summary>
public interface ILeaderboard
{
    void Submit(string leaderboardId, long score);

    /// <summary>The score submitted last, or null before the first.</summary>
    long? Latest(string leaderboardId);

    /// <summary>The highest score submitted, or null before the first.</summary>
    long? Best(string leaderboardId);
}
