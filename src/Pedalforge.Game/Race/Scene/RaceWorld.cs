using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The physics of a race scene, stepped after the components' fixed updates.</summary>
public sealed class RaceWorld : Singleton<RaceWorld>
{
    public const float Gravity = 9.81f;

    public PhysicsWorld World { get; } = new(new Vector2(0, -Gravity));

    protected override void Awake()
    {
        if (Node is Engine.Scenes.Scene scene)
            scene.PhysicsStep = World.Step;
    }
}
