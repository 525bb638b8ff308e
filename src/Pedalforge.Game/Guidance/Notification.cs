namespace Pedalforge.Game.Guidance;

/// <summary>What a toast says, and the colour of its lines.</summary>
public sealed record Notification(string Text, Colour Color);
