/*
 * Keeps the scene names in one place, for loading a scene and for asking which one is on.
 */
namespace Pedalforge.Game.Scenes;

public static class SceneNames
{
    public const string Initial = "InitialScene";
    /// <summary>
    /// Taken from StartLevelRecord, so the record and this name cannot drift apart.
    /// </summary>
    public const string Main = StartLevelRecord.MainScene;
    public const string NpcRace = "NPCRaceScene";
    public const string Training = "TrainingScene";
    public const string PrivateRace = "PrivateRaceScene";

    /// <summary>The name of the scene that is on.</summary>
    public static string Active => Runtime.Current.Scenes.Active?.Name ?? "";
}
