namespace Pedalforge.Engine.Scenes;

/// <summary>The root of one scene. It is built whole in its constructor; its components wake when it is put on.</summary>
public abstract class Scene : Node
{
    public string Name { get; internal set; } = "";

    public int BuildIndex { get; internal set; }

    /// <summary>Steps the scene's physics, after the components' fixed updates.</summary>
    public Action<float>? PhysicsStep { get; set; }
}
