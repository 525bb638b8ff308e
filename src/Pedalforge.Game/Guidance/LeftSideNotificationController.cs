namespace Pedalforge.Game.Guidance;

// Outline only: the area fills this in.
public sealed class LeftSideNotificationController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public void StartFreeStateStoreTimer(int slotIndex, float delay) { }
}
