namespace Pedalforge.Engine.Platform;

/// <summary>How a shown advert ended.</summary>
public enum AdvertOutcome
{
    /// <summary>It stopped without the viewer having chosen either way, as when its scene went away.</summary>
    Undetermined,
    Skipped,
    Completed,
}
