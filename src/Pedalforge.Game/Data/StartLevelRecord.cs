namespace Pedalforge.Game.Data;

/// <summary>The scene entered at every start.</summary>
public sealed class StartLevelRecord
{
    public const string MainScene = "MainScene";

    public string Level = MainScene;
}
