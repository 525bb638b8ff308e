namespace Pedalforge.Game.Bike;

// Outline only: the area fills this in.
public sealed class BottomLineButtonsController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static bool isSkipped { get; set; }

    public Node color_btn { get; } = new();

    public void Initialize() { }

    public void Frames() { }

    public void IsRaceBikeFullSetUp() { }

    public void DeActivateAllItems() { }

    public void RebuildOpenCategory() { }
}
