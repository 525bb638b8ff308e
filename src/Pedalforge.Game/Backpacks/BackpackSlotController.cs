namespace Pedalforge.Game.Backpacks;

// Outline only: the area fills this in.
public sealed class BackpackSlotController(MainScene main) : GameSingleton<BackpackSlotController>
{
    internal MainScene Main => main;

    public bool isBackpackSpeedingUpTime { get; set; }

    public void BackpackTutOn() { }

    public void MechanicSpeedUpTime(int mechanicSlot) { }

    public void SpeedUpTimeAfterAds() { }
}
