namespace Pedalforge.Game.Race;

/// <summary>What the main scene and the race scenes tell each other, and the balance of a race.</summary>
public static partial class ItemStaticRaceValues
{
    /// <summary>The player has come back from a finished race.</summary>
    public static bool isStateAfterRace { get; set; }

    /// <summary>The player has left a race by its pause panel.</summary>
    public static bool isStateAfterRaceNotFinished { get; set; }

    public static int RaceTrackIndex { get; set; }

    public static int CurrentLeague { get; set; } = 1;

    /// <summary>False for a race against the computer bikes; true in training and in a private race.</summary>
    public static bool IsMultiplayer { get; set; }

    /// <summary>The lower track whose counter the launched race takes one off as its scene comes up; -1 for none.</summary>
    public static int TrackRaceToCount { get; set; } = -1;

    /// <summary>The race being reloaded was restarted for hearts, which it takes as it comes up.</summary>
    public static bool IsHeartsRestart { get; set; }

    /// <summary>Puts the state back as it is when the game starts.</summary>
    public static void ResetStatics()
    {
        isStateAfterRace = false;
        isStateAfterRaceNotFinished = false;
        RaceTrackIndex = 0;
        CurrentLeague = 1;
        IsMultiplayer = false;
        TrackRaceToCount = -1;
        IsHeartsRestart = false;
    }
}
