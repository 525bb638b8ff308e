namespace Pedalforge.Game.Bike;

// Outline only: the area fills this in.
public sealed class BottomLineButtonsController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static bool isSkipped { get; set; }

    /// <summary>The categories visited in this build, in bar order.</summary>
    public bool[] isSelected { get; } = new bool[ItemCategory.BuilderBarOrder.Count];

    public Node color_btn { get; } = new();

    public void Initialize() { }

    public void Frames() { }

    public void IsRaceBikeFullSetUp() { }

    public void DeActivateAllItems() { }

    public void RebuildOpenCategory() { }
}
