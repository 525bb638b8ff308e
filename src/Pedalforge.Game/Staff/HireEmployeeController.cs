namespace Pedalforge.Game.Staff;

// Outline only: the area fills this in.
public sealed partial class HireEmployeeController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    /// <summary>The kind of staff that the panel offers: 0 mechanics, 1 managers, 2 race mechanics.</summary>
    public static int employeeType { get; set; }

    /// <summary>The slot, 0 to 4, that the panel fills.</summary>
    public static int slotIndex { get; set; }

    public static Sprite[] mechSprites => field ??= Sprite.Series("people/mechanic-{0}", 10);

    public static Sprite[] manSprites => field ??= Sprite.Series("people/manager-{0}", 10);
}
