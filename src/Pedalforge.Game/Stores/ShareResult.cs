namespace Pedalforge.Game.Stores;

/// <summary>What the share sheet reports.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
    Undetermined,
}
