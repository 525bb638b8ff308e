namespace Pedalforge.Engine.Scenes;

/// <summary>Shows a shared value for as long as its node is active, and lets go of it then.</summary>
public sealed class Watcher<T>(Shared<T> shared, Action<T> show) : Component
{
    protected override void OnEnable()
    {
        shared.Changed += show;
        show(shared.value);
    }

    protected override void OnDisable() => shared.Changed -= show;
}
