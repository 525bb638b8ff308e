namespace Pedalforge.Game.Leaderboard;

/// <summary>The game's one board, the player's trophies, under the identifier that the settings give it.</summary>
public static class GameLeaderboard
{
    public static string Id => Runtime.Current.Platform.Settings.LeaderboardId;

    /// <summary>The score submitted last, or null before the first.</summary>
    public static long? Latest => Runtime.Current.Platform.Leaderboard.Latest(Id);

    public static long? Best => Runtime.Current.Platform.Leaderboard.Best(Id);

    /// <summary>Submits the player's score: the trophies held when a finished race is left.</summary>
    public static void SubmitScore(long trophies) => Runtime.Current.Platform.Leaderboard.Submit(Id, trophies);
}
