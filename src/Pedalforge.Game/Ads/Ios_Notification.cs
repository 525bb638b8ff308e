namespace Pedalforge.Game.Ads;

/// <summary>The daily invitation's place on phones of the other kind, where the game schedules none.</summary>
public sealed class Ios_Notification : Component;
