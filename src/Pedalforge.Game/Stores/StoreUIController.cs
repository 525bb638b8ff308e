namespace Pedalforge.Game.Stores;

// Outline only: the area fills this in.
public sealed class StoreUIController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static int storeId { get; set; }

    public static Sprite[] storeImgSprites => field ??= Sprite.Series("business/store-{0}", 4);

    public static Sprite[] storeIconSprites => field ??= Sprite.Series("business/store-icon-{0}", 5);

    public bool isNewBikeBuildStarted { get; set; }

    public IReadOnlyList<Button> stores_btn { get; } = [new()];

    public void StoreStatus_PanelOn(int store) { }

    public void CollectStoreCoins(int store) { }

    public void OpenNewBike(int store) { }

    public void RaceNewBikeOn(int slot) { }

    public void NewBikePanelOff(bool isBackButtonPressed) { }
}
