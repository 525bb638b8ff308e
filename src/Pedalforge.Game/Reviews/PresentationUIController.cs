namespace Pedalforge.Game.Reviews;

/// <summary>Puts the launched bike on the stage's screen whenever the launch opens.</summary>
public sealed class PresentationUIController(BikeView bikeView, StoreBikePicture picture) : Component
{
    public void DrawStoresCurrentBike(int storeIndex) => bikeView.DrawStoresCurrentBike(storeIndex, picture.Bike);

    protected override void OnEnable()
    {
        if (StoreUIController.storeId < StoreRecord.Slots)
            DrawStoresCurrentBike(StoreUIController.storeId);
    }
}
