namespace Pedalforge.Engine.Storage;

/// <summary>The save must be left alone, so the game cannot start. The message is written for the player.</summary>
public sealed class SaveRefusedException(string message, Exception? cause = null) : Exception(message, cause);
