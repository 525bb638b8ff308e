namespace Pedalforge.Game.Bike;

// Outline only: the area fills this in.
public sealed class ShopBottomLineController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public Node partsSetPanel { get; } = new() { Active = false };

    public Button partsSetBack_btn { get; } = new();

    public Button partsSetNext_btn { get; } = new();

    public Node? TutorialCard => null;

    public void Initialize() { }
}
