/*
 * Fills the dashboard once at the start with tint, power and a full battery, then rewrites the
 * speed at every update from the bike's shared value.
 */
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The dashboard: power, speed and the player's battery, on a handlebar tinted for the track.</summary>
public sealed class HandlebarUI(RaceHudLayout hud) : Component
{
    public const float FullPower = 6380;

    public int _raceTrackIndex;

    public static Colour TintOf(int trackIndex) => trackIndex switch
    {
        5 => Colour.Rgb(250, 239, 162),
        6 => Colour.Rgb(251, 213, 255),
        7 => Colour.Rgb(245, 188, 182),
        _ => Colour.White,
    };

    protected override void Start()
    {
        _raceTrackIndex = ItemStaticRaceValues.RaceTrackIndex;
        // An index outside 0 to 8 leaves the art's own tint, while 0 to 4 and 8 set it to white.
        if (_raceTrackIndex is >= 0 and <= 8)
            hud.HandlebarArt.Tint = TintOf(_raceTrackIndex);

        int power = RaceBikeData.Instance.raceBikePowerPlusExtraPower.value;
        hud.Power.Text = "Power: " + power;
        // Float division keeps the fraction: a power of 3190 fills half the bar.
        hud.PowerBar.Fill = power / FullPower;
        hud.Battery.Fill = 1;
    }

    protected override void Update() => hud.Speed.Text = DriveBike.bikeSpeed.value.ToString();
}
