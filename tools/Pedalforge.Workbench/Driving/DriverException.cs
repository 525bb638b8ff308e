namespace Pedalforge.Workbench.Driving;

/// <summary>The game logged an error, or did not let the driver do what a player should be able to.</summary>
public sealed class DriverException(string message) : Exception(message);
