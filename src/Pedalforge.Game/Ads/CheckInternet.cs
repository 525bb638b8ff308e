namespace Pedalforge.Game.Ads;

// Outline only: the area fills this in.
public sealed class CheckInternet() : GameSingleton<CheckInternet>
{
    public static bool isConnected { get; set; } = true;

    public void CheckForInternet() { }
}
