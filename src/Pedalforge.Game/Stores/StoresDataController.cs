namespace Pedalforge.Game.Stores;

// Outline only: the area fills this in.
public sealed class StoresDataController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public IReadOnlyList<CooldownTimer> sellTimers { get; } = [new(), new(), new(), new()];

    public void StartSelling() { }

    public void UpdateStoreSlots() { }
}
