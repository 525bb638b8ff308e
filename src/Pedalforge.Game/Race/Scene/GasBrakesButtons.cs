/*
 * Carries presses of the on-screen gas and brake buttons to the player's bike and runs the finger
 * hints over them. The bike arrives with the PlayerInstantiated event, whose handler stores it and
 * makes the buttons usable; until then a press reaches no bike. The first press of a button or key
 * hides the hints and saves a preference, which later races read to keep them hidden.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The two pedals on the screen, with a pointing finger on each for the first races.</summary>
public sealed class GasBrakesButtons(RaceScene scene) : Singleton<GasBrakesButtons>
{
    public const string RaceFirstTut = "RaceFirstTut";

    public bool _isTutButtonGasBrake;
    public int _trackIndex;

    private DriveBike? player;

    public ThickButton gasBtn => scene.Hud.Gas;

    public ThickButton brakeBtn => scene.Hud.Brake;

    private static int RacesQuantity => RaceBikeData.Instance.RacesQuantity;

    private static Engine.Storage.KeyValueStore Preferences => Runtime.Current.SaveFile.Preferences;

    public void GasBrakesButtonsInit()
    {
        player = scene.Player;
        gasBtn.Interactable = brakeBtn.Interactable = true;
        // Training points at the controls with its own hints.
        if (RacesQuantity < 3 && !scene.IsTraining)
            TutOn();
    }

    public void TutOn()
    {
        // Only the key's presence counts, not its value. Closing the bike's card writes the same
        // key, so that too keeps the hints away the next time this runs.
        _isTutButtonGasBrake = Preferences.HasKey(RaceFirstTut);
        scene.Hud.GasHint.Active = scene.Hud.BrakeHint.Active = !_isTutButtonGasBrake;
    }

    public void OnAccelerateButtonPressed()
    {
        player?.OnAccelerateButtonPressed();
        // The limit is one race wider than the one for showing the hints: at a count of 3 no
        // finger appears, yet a press still saves the key.
        if (RacesQuantity < 4)
            TutOff();
    }

    public void OnAccelerateButtonReleased() => player?.OnAccelerateButtonReleased();

    public void OnBrakeButtonPressed()
    {
        player?.OnBrakeButtonPressed();
        scene.Hud.BrakePressed.Active = true;
        if (RacesQuantity < 4)
            TutOff();
    }

    public void OnBrakeButtonReleased()
    {
        player?.OnBrakeButtonReleased();
        scene.Hud.BrakePressed.Active = false;
    }

    /// <summary>The arrow keys stand for the two buttons, so a key ends the finger hints as a press on a button does.</summary>
    public void KeyPressed()
    {
        // This ends the hints only; it passes nothing on to the bike.
        if (RacesQuantity < 4)
            TutOff();
    }

    public void TutOff()
    {
        scene.Hud.GasHint.Active = scene.Hud.BrakeHint.Active = false;
        if (RacesQuantity >= 4)
            return;

        _isTutButtonGasBrake = true;
        Preferences.SetInt(RaceFirstTut, 1);
    }

    protected override void OnEnable()
    {
        RaceActions.PlayerInstantiated += GasBrakesButtonsInit;
        gasBtn.Pressed += OnAccelerateButtonPressed;
        gasBtn.Released += OnAccelerateButtonReleased;
        brakeBtn.Pressed += OnBrakeButtonPressed;
        brakeBtn.Released += OnBrakeButtonReleased;
    }

    protected override void Start()
    {
        _trackIndex = ItemStaticRaceValues.RaceTrackIndex;
        // The player may have been created before this runs, and then the buttons must stay as the
        // handler left them.
        if (player is null)
            gasBtn.Interactable = brakeBtn.Interactable = false;

        scene.Hud.BrakePressed.Active = false;
    }

    protected override void OnDisable()
    {
        RaceActions.PlayerInstantiated -= GasBrakesButtonsInit;
        gasBtn.Pressed -= OnAccelerateButtonPressed;
        gasBtn.Released -= OnAccelerateButtonReleased;
        brakeBtn.Pressed -= OnBrakeButtonPressed;
        brakeBtn.Released -= OnBrakeButtonReleased;
    }
}
