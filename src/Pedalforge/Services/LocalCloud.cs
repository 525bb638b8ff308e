using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>The cloud platform of a game that has no server: it only records the environment it was started in.</summary>
public sealed class LocalCloud : ICloudServices
{
    /// <summary>Null until started.</summary>
    public string? Environment { get; private set; }

    public Task InitializeAsync(string environment)
    {
        if (string.IsNullOrWhiteSpace(environment))
            return Task.FromException(new ArgumentException("The cloud environment has no name.", nameof(environment)));

        Environment = environment;
        return Task.CompletedTask;
    }
}
