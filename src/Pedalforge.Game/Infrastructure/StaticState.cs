namespace Pedalforge.Game.Infrastructure;

/// <summary>Every static that play changes is put back here, so that a new game inherits nothing from the old one.</summary>
public static class StaticState
{
    public static void Reset()
    {
        SoundManager.ResetStatics();
        ItemStaticRaceValues.ResetStatics();
        CardStaticValues.ResetStatics();
        StoreUIController.ResetStatics();
        ReviewsController.ResetStatics();
    }
}
