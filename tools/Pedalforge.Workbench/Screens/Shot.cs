namespace Pedalforge.Workbench.Screens;

/// <summary>A screen or panel of the game, and how a player gets there from a save (or from a new game).</summary>
public sealed record Shot(string Name, SavedGame? Save, Action<Driver> Reach);
