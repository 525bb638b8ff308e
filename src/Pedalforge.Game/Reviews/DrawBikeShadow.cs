namespace Pedalforge.Game.Reviews;

/// <summary>Draws the launched bike's silhouette into the mini-game's zone whenever the zone is shown.</summary>
public sealed class DrawBikeShadow(StoreBikePicture silhouette) : Component
{
    private static readonly Colour Shadow = Palette.Ink.WithAlpha(0.55f);

    public void DrawStoresCurrentBikeShadow(int storeIndex)
    {
        silhouette.DrawStoresCurrentBike(storeIndex);
        silhouette.Silhouette(Shadow);
    }

    protected override void OnEnable() => DrawStoresCurrentBikeShadow(StoreUIController.storeId);
}
