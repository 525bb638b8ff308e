namespace Pedalforge.Game.Backpacks;

// Outline only: the area fills this in.
public sealed class LootBoxController(MainScene main) : GameSingleton<LootBoxController>
{
    internal MainScene Main => main;

    public static Sprite[] backpackSprites => field ??= Sprite.Series("backpacks/backpack-{0}", 20);
}
