namespace Pedalforge.Game.Reviews;

/// <summary>Draws the launched bike's silhouette into the mini-game's zone whenever the zone is shown.</summary>
public sealed class DrawBikeShadow(BikeView bikeView, StoreBikePicture silhouette) : Component
{
    private static readonly Colour Shadow = Palette.Ink.WithAlpha(0.55f);

    public void DrawStoresCurrentBikeShadow(int storeIndex)
    {
        bikeView.DrawStoresCurrentBikeShadow(storeIndex, silhouette.Bike);
        silhouette.Bike.AsSilhouette(Shadow);
    }

    protected override void OnEnable()
    {
        if (StoreUIController.storeId < StoreRecord.Slots)
            DrawStoresCurrentBikeShadow(StoreUIController.storeId);
    }
}
