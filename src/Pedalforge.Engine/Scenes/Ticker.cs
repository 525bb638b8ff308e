namespace Pedalforge.Engine.Scenes;

/// <summary>Runs an action in every frame in which its node is active.</summary>
internal sealed class Ticker(Action tick) : Component
{
    protected override void Update() => tick();
}
