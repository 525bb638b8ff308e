namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// Paints the player's race bike, as its record has it, once the bike starts. The sixteen sprites of the bike are the
/// layers of <see cref="raceBike"/>, which the racing view then stamps where the physics has the bike.
/// </summary>
public sealed class DrawBike(RacingBikeView view) : Component
{
    /// <summary>The race-bike drawing that the track's sprites are painted into.</summary>
    public BikePicture raceBike { get; } = new();

    public void DrawRaceBike()
    {
        RaceBikeView.DrawRacingBikeForRace(raceBike);
        view.Bike = BikeLook.Of(raceBike);
    }

    protected override void Start() => DrawRaceBike();
}
