namespace Pedalforge.Engine.Scenes;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>0.9 once the scene only waits for <see cref="AllowActivation"/>, and 1 when it is on.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal int BuildIndex { get; }
}
