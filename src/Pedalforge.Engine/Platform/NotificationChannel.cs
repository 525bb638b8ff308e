namespace Pedalforge.Engine.Platform;

/// <summary>A named group of notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
