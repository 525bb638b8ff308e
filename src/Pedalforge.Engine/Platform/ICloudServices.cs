namespace Pedalforge.Engine.Platform;

/// <summary>The online platform behind the lobby.</summary>
public interface ICloudServices
{
    /// <summary>Starts the platform in the named environment. The task faults if it cannot start.</summary>
    Task InitializeAsync(string environment);
}
