using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Engine;

/// <summary>Everything that a run takes from its host, be that the window or the headless driver.</summary>
public sealed record RuntimeOptions(string DataFolder, TimeProvider Time, int Seed, ILogger Logger, PlatformServices Platform)
{
    /// <summary>Says whether a save file's contents can be played; the game fills this in.</summary>
    public Func<Storage.SaveFile, bool> IsSaveValid { get; init; } = _ => true;
}
