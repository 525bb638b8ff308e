namespace Pedalforge.Engine.Storage;

/// <summary>Where the contents of a freshly opened <see cref="SaveFile"/> came from.</summary>
public enum SaveOrigin
{
    NewGame,
    Loaded,
    RestoredFromBackup,
    DamagedAndStartedAnew,
}
