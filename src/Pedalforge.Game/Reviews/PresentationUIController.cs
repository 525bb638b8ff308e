namespace Pedalforge.Game.Reviews;

/// <summary>Puts the launched bike on the stage's screen whenever the launch opens.</summary>
public sealed class PresentationUIController(StoreBikePicture picture) : Component
{
    public void DrawStoresCurrentBike(int storeIndex) => picture.DrawStoresCurrentBike(storeIndex);

    protected override void OnEnable() => DrawStoresCurrentBike(StoreUIController.storeId);
}
