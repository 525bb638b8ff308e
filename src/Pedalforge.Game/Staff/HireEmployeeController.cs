namespace Pedalforge.Game.Staff;

// Outline only: the area fills this in.
public sealed class HireEmployeeController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static Sprite[] mechSprites => field ??= Sprite.Series("people/mechanic-{0}", 10);

    public static Sprite[] manSprites => field ??= Sprite.Series("people/manager-{0}", 10);
}
