namespace Pedalforge.Game.Shop;

// Outline only: the area fills this in.
public sealed class RacerSkins(MainScene main) : GameSingleton<RacerSkins>
{
    internal MainScene Main => main;

    public static Sprite[] skinSprites => field ??= Sprite.Series("people/racer-{0}", 9);

    public static Sprite[] skinBigSprites => field ??= Sprite.Series("people/racer-{0}-full", 9);

    public static Sprite[] secretarySprites => field ??= Sprite.Series("people/secretary-{0}", 9);

    public void UpdateRiderSkin(int personIndex) => main.Company.Header.mainRider_img.Sprite = skinSprites[personIndex];
}
