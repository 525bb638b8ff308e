namespace Pedalforge.Engine.Platform;

/// <summary>A message to show at <paramref name="FireTime"/>.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, DateTimeOffset FireTime);
