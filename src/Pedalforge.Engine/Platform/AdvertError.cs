namespace Pedalforge.Engine.Platform;

/// <summary>Why an advert could not be set up, loaded or shown.</summary>
public enum AdvertError
{
    NotInitialized,
    NotReady,
    AlreadyShowing,
    Internal,
}
